/*
 * Gathers the workshop's commands under one root and runs the one that the arguments name.
 */
using System.CommandLine;
using TruckRally.Workshop;

var commands = new RootCommand("Runs Truck Rally without a window, and bakes its assets.");
commands.Add(RaceCommand.Create());
commands.Add(SweepCommand.Create());
commands.Add(BenchCommand.Create());
commands.Add(ShotCommand.Create());
commands.Add(PointCommand.Create());
commands.Add(SheetCommand.Create());
commands.Add(LintCommand.Create());
commands.Add(MonkeyCommand.Create());
commands.Add(RoadCommand.Create());
commands.Add(BakeSoundsCommand.Create());
commands.Add(LevelInfoCommand.Create());
commands.Add(ExportTrackCommand.Create());
commands.Add(PackBundlesCommand.Create());
// The command's result becomes the process's exit code, so scripts can tell a failed check from a
// passed one.
return commands.Parse(args).Invoke();
