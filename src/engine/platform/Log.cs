namespace TruckRally.Engine;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>The game's log: "game.log" in the data folder, and the host's console. Any thread may write.</summary>
public static class Log
{
    static readonly Lock Gate = new();
    static IHost? host;
    static LogFile? file;

    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) =>
        Write(LogLevel.Error, $"{exception.GetType().Name}: {exception.Message}\n{exception.StackTrace}".TrimEnd()
            + (exception.InnerException is { } cause ? $"\ncaused by {cause}" : ""));

    /// <summary>Runs a callback; what it throws is logged instead of ending the frame.</summary>
    public static void Guard(Action? callback) => Guard(callback, static call => call?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Open(IHost newHost)
    {
        host = newHost;
        file = new LogFile(Path.Combine(newHost.DataFolder, "game.log"));
    }

    internal static void Flush()
    {
        lock (Gate)
            file?.Flush();
    }

    internal static void Close()
    {
        lock (Gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    static void Write(LogLevel level, string message)
    {
        lock (Gate)
        {
            if (host is not null)
            {
                file?.Write(host.Now, level, message);
                host.Print(level, message);
            }

            Written?.Invoke(level, message);
        }
    }
}
