using System.Runtime.InteropServices;
using TruckRally.Content;
using TruckRally.Desktop;

return CommandLine.Run(args, options =>
{
    try
    {
        PicturePreparer.Start();
        using var host = new DesktopHost(options);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitProperly);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitProperly);

        App.Open(host);

        // The screen is covered then, and the last scene's music is too large to leave to the collector's own judgement.
        Stage.SceneLoaded += _ => GC.Collect();
        Boot.Run(options.Scene);
        var times = host.RunUntilQuit();
        GameLoop.Quit();
        App.Close();

        if (options.Verbose)
            Console.WriteLine(times);
        return 0;

        void QuitProperly(PosixSignalContext signal)
        {
            signal.Cancel = true;
            host.Quit();
        }
    }
    catch (NoWindowException failure)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
});
