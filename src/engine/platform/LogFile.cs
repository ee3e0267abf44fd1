/*
 * Appends time-stamped lines through a buffered writer that opens on the first write and is
 * replaced once the counted length passes the limit. A disk fault while writing, flushing or
 * closing sets a flag that turns later writes into no-ops. The class takes no lock itself; Log
 * makes these calls under its own.
 */
namespace TruckRally.Engine;

/// <summary>A log file of bounded size: when it is full it becomes the ".old" file and a new one starts.</summary>
sealed class LogFile(string path) : IDisposable
{
    const int MaxLength = 1 << 20;
    const string TimeFormat = "yyyy-MM-dd HH:mm:ss.fff";

    StreamWriter? writer;
    /// <summary>
    /// Bytes when the file is opened, then characters added, so text outside ASCII makes it lag
    /// behind the real size.
    /// </summary>
    long length;
    bool broken;

    public void Write(DateTimeOffset time, LogLevel level, string message)
    {
        if (broken)
            return;

        try
        {
            if (writer is null || length > MaxLength)
                writer = Reopen();

            Span<char> stamp = stackalloc char[TimeFormat.Length];
            time.TryFormat(stamp, out _, TimeFormat);
            writer.Write(stamp);
            writer.Write(level switch { LogLevel.Error => " E ", LogLevel.Warning => " W ", _ => " I " });
            writer.WriteLine(message);
            // The 4 is the three-character level mark plus one for the line end: a 10-character
            // message adds 23 + 10 + 4 = 37.
            length += stamp.Length + message.Length + 4;
            if (level != LogLevel.Info)
                writer.Flush();
        }
        catch (Exception exception) when (exception.IsDiskFault())
        {
            // A full or read-only disk must not stop the game; the console still gets every warning.
            broken = true;
        }
    }

    public void Flush() => WithWriter(static open => open.Flush());

    public void Dispose() => WithWriter(static open => open.Dispose());

    void WithWriter(Action<StreamWriter> action)
    {
        try
        {
            if (writer is not null)
                action(writer);
        }
        catch (Exception exception) when (exception.IsDiskFault())
        {
            broken = true;
        }
    }

    StreamWriter Reopen()
    {
        writer?.Dispose();
        writer = null;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // On the first opening the count is still 0, so the size on disk decides.
        if (new FileInfo(path) is { Exists: true } existing && Math.Max(length, existing.Length) > MaxLength)
            File.Move(path, path + ".old", overwrite: true);

        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        length = stream.Length;
        return new StreamWriter(stream);
    }
}
