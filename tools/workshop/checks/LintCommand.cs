/*
 * Runs the whole lint on a device of its own, prints problems to the error stream and a summary to
 * the output, and exits with 1 if there are problems.
 */
using System.CommandLine;

namespace TruckRally.Workshop;

/// <summary>The <c>lint</c> command: prints what <see cref="Lint"/> finds, and fails if it finds anything.</summary>
static class LintCommand
{
    public static Command Create()
    {
        var command = new Command("lint", "Build every scene and template; fail on a missing picture, sound, text key or reference.");
        command.SetAction(_ =>
        {
            var (problems, summary) = Device.Once(game =>
            {
                var lint = new Lint(game);
                // The tuple is filled from left to right, so the summary counts the objects that
                // the check has just visited.
                return (lint.CheckEverything(), lint.Summary);
            });

            problems.ForEach(Console.Error.WriteLine);
            Console.WriteLine($"{summary}: {problems.Count} problems");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
