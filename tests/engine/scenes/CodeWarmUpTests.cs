/*
 * Checks that compiling code ahead changes nothing in how a launch plays, and that it spares the
 * compiling at the first call. The first test plays the same launch with and without it and
 * compares the two as text; the second warms up one small class and counts what the thread still
 * compiles when the class is used.
 */
using System.Runtime;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using TruckRally.Game;

namespace TruckRally.Tests;

public class CodeWarmUpTests
{
    [Fact]
    public void A_launch_that_compiles_ahead_plays_as_one_that_does_not()
    {
        var ahead = Launch(compilesAhead: true);
        var asItGoes = Launch(compilesAhead: false);

        // Two launches that both failed to reach the menu could be equal too, so the scene is
        // checked first.
        Assert.StartsWith(nameof(Scenes.MainMenu), ahead);
        Assert.Equal(asItGoes, ahead);
    }

    // What the screen shows and what the game has logged and journalled six seconds into a launch.
    static string Launch(bool compilesAhead) => Device.Once(game =>
    {
        game.Host.CompilesAhead = compilesAhead;
        game.BootInto(Scenes.MainMenu).Run(6);

        using var shot = game.Host.Capture();
        // The files are sorted because the system promises no order for them, and a different
        // order would look like a difference in play.
        var journals = Directory.GetFiles(Path.Combine(game.Host.DataFolder, "analytics")).Order(StringComparer.Ordinal)
            .Select(file => $"{Path.GetFileName(file)}:\n{File.ReadAllText(file)}");
        // The picture goes in as a hash, so a single differing byte makes the launches unequal.
        return string.Join('\n', [Stage.ActiveScene.Name, .. game.Errors, .. game.Warnings, .. journals,
            Convert.ToHexString(SHA256.HashData(shot.Bitmap.Bytes))]);
    });

    [Fact]
    public void A_method_compiled_ahead_is_not_compiled_again_when_first_called_through_its_interface()
    {
        CodeWarmUp.Start([typeof(Counter)]).Wait();
        var counter = MakeCounter();
        // The first call's result is dropped: it gets the counting call itself compiled, so that
        // this does not fall between the two readings below.
        JitInfo.GetCompiledMethodCount(currentThread: true);

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var sum = counter.SumTo(4);
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal(10, sum);
        Assert.Equal(0, compiled);
    }

    // Made out of sight, so that the call cannot be bound to the class when this test is compiled.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static ICounter MakeCounter() => new Counter();

    interface ICounter
    {
        int SumTo(int last);
    }

    sealed class Counter : ICounter
    {
        public int SumTo(int last)
        {
            var sum = 0;
            for (var i = 1; i <= last; i++)
                sum += i;
            return sum;
        }
    }
}
