namespace TruckRally.Engine;

/// <summary>Another game runs on the data folder.</summary>
public sealed class DataFolderInUseException(string folder)
    : Exception($"{App.Name} is already running with its data in {folder}; this copy closes without touching it.")
{
    public string Folder { get; } = folder;
}

/// <summary>
/// One game at a time on a data folder: two would each save their own progress, and the last to quit would undo the
/// other's. The lock is the system's, on an open file, so it goes with the process however that ends, and a game that was
/// killed never keeps the next one out.
/// </summary>
public static class DataFolderLock
{
    public const string FileName = "running.lock";

    static FileStream? held;
    static string? heldFolder;

    /// <summary>Why the folder could not be locked, when it could not be for a reason other than another game.</summary>
    public static string? Problem { get; private set; }

    /// <summary>Holds the folder until <see cref="Release"/> or the end of the process. Taking it again changes nothing.</summary>
    /// <exception cref="DataFolderInUseException">Another game holds it; nothing has been written.</exception>
    public static void Take(string folder)
    {
        folder = Path.GetFullPath(folder);
        if (heldFolder == folder)
            return;

        Release();
        var path = Path.Combine(folder, FileName);
        try
        {
            if (!Directory.Exists(folder))
                Directory.CreateDirectory(folder);
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception e) when (e.IsDiskFault())
        {
            // A folder that may not be written to can still be locked through a file that is only read.
            try
            {
                held = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
            }
            catch (IOException again) when (again.GetType() == typeof(IOException) && File.Exists(path))
            {
                throw new DataFolderInUseException(folder);
            }
            catch (Exception again) when (again.IsDiskFault())
            {
                Problem = $"{path} could not be locked, so another copy of the game could use the folder too: {e.Message}";
            }
        }

        heldFolder = folder;
    }

    public static void Release()
    {
        held?.Dispose();
        (held, heldFolder, Problem) = (null, null, null);
    }
}
