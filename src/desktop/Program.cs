/*
 * Runs the game from launch to exit code: the data folder is taken before the host exists, the
 * scene runs until the host is told to quit, and only then is the game told and the app closed.
 */
using System.Runtime.InteropServices;
using TruckRally.Content;
using TruckRally.Desktop;

ParentConsole.Join();
return CommandLine.Run(args, options =>
{
    try
    {
        DataFolderLock.Take(options.DataFolder);
        Housekeeping.Start();
        PicturePreparer.Start();
        using var host = new DesktopHost(options);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitProperly);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitProperly);

        App.Open(host);
        Boot.Run(options.Scene);
        var times = host.RunUntilQuit();
        GameLoop.Quit();
        App.Close();

        if (options.Verbose)
            Console.WriteLine(times);
        return 0;

        void QuitProperly(PosixSignalContext signal)
        {
            // Cancelling stops the default end of the process, so RunUntilQuit can return and the
            // steps after it still run.
            signal.Cancel = true;
            host.Quit();
        }
    }
    catch (NoWindowException failure)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
    catch (DataFolderInUseException busy)
    {
        Console.Error.WriteLine(busy.Message);
        Window.TellWithoutWindow(busy.Message);
        return 1;
    }
});
