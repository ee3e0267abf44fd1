using System.CommandLine;

var commands = new RootCommand("Runs Truck Rally without a window, and bakes its assets.");
return commands.Parse(args).Invoke();
