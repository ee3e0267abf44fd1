using System.CommandLine;

var commands = new RootCommand("Runs Truck Rally without a window, and bakes its assets.");
commands.Add(TruckRally.Workshop.BakeSoundsCommand.Create());
return commands.Parse(args).Invoke();
