using System.Text;

namespace TruckRally.Engine;

/// <summary>Writes a file, and the folder it needs, so that a crash leaves the old content or the new but never a part.</summary>
public static class WholeFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, byte[] data)
    {
        var draft = new FileInfo(path + ".tmp");
        draft.Directory?.Create();
        File.WriteAllBytes(draft.FullName, data);
        draft.MoveTo(path, overwrite: true);
    }
}
