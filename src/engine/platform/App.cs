namespace TruckRally.Engine;

/// <summary>The running program and the device under it.</summary>
public static class App
{
    public const string Name = "Truck Rally";
    public const string Identifier = "com.example.truckrally";

    static IHost? host;
    static int mainThread;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

#if DEBUG
    public static bool IsDebugBuild => true;
#else
    public static bool IsDebugBuild => false;
#endif

    public static DevicePlatform Platform => Host.Platform;
    public static bool IsMobile => Platform != DevicePlatform.Desktop;

    /// <inheritdoc cref="IHost.ComputerSystem"/>
    public static ComputerSystem ComputerSystem => Host.ComputerSystem;
    public static string DataFolder => Host.DataFolder;

    /// <summary>The folder for files that can be fetched again.</summary>
    public static string CacheFolder => Path.Combine(DataFolder, "cache");

    /// <inheritdoc cref="IHost.Locale"/>
    public static string Locale => Host.Locale;

    public static bool IsOnline => Host.IsOnline;

    /// <inheritdoc cref="IHost.CompilesAhead"/>
    public static bool CompilesAhead => Host.CompilesAhead;

    public static NetworkReach Network =>
        !IsOnline ? NetworkReach.None : Host.IsOnMobileData ? NetworkReach.MobileData : NetworkReach.Local;

    public static string Clipboard { get => Host.Clipboard; set => Host.Clipboard = value; }

    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThread;

    internal static IHost Host => host ?? throw new InvalidOperationException("The engine has no host yet.");

    /// <summary>Puts the engine on a host. The calling thread becomes the main thread.</summary>
    /// <exception cref="DataFolderInUseException">Another game runs on the host's data folder; nothing has been written.</exception>
    public static void Open(IHost newHost)
    {
        DataFolderLock.Take(newHost.DataFolder);
        host = newHost;
        mainThread = Environment.CurrentManagedThreadId;
        Rng.Seed(newHost.RandomSeed);
        Log.Open(newHost);
        if (DataFolderLock.Problem is { } problem)
            Log.Warning(problem);
        Prefs.Open(newHost.DataFolder);
    }

    /// <summary>Lets go of files and threads. It saves nothing: that is <see cref="GameLoop.Quit"/>.</summary>
    public static void Close()
    {
        Download.AbortAll();
        Picture.ReleaseAll();
        Log.Close();
        DataFolderLock.Release();
    }

    public static void Quit() => Host.Quit();

    /// <inheritdoc cref="IHost.Tidy"/>
    public static void Tidy() => Host.Tidy();

    internal static void RequireMainThread()
    {
        if (!IsMainThread)
            throw new InvalidOperationException("Scene objects can be changed on the main thread only.");
    }
}
