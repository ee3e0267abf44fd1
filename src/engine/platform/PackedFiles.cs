using System.Text.Json;

namespace TruckRally.Engine;

/// <summary>The read-only files shipped with the game, by their path under "assets".</summary>
public static class PackedFiles
{
    static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets") + Path.DirectorySeparatorChar;

    /// <summary>Where the packed files lie on disk.</summary>
    public static string Folder => Path.TrimEndingDirectorySeparator(Root);

    public static bool Exists(string path) => Locate(path) is not null;

    /// <summary>Where a packed file lies on disk; null when there is none. No path leads out of the pack.</summary>
    public static string? Locate(string path)
    {
        if (path.Contains('\0'))
            return null;
        var file = Path.GetFullPath(Path.Combine(Root, path));
        return file.StartsWith(Root, StringComparison.Ordinal) && File.Exists(file) ? file : null;
    }

    public static string? ReadText(string path) => Locate(path) is { } file ? File.ReadAllText(file) : null;

    /// <summary>
    /// Reads a file that the game cannot do without, as hand-written JSON of a type in a generated context built with
    /// <see cref="HandWrittenJson.NewOptions"/>.
    /// </summary>
    public static T ReadJson<T>(string path, HandWrittenJsonContext types) =>
        JsonSerializer.Deserialize<T>(
            ReadText(path) ?? throw new FileNotFoundException($"\"{path}\" is not packed."), types.Options)
        ?? throw new InvalidDataException($"\"{path}\" is empty.");

    /// <summary>The paths of the files in and below a folder, in alphabetical order.</summary>
    public static string[] List(string folder, string pattern = "*") => Directory.Exists(Root + folder)
        ? [.. Directory.EnumerateFiles(Root + folder, pattern, SearchOption.AllDirectories)
            .Select(file => file[Root.Length..].Replace('\\', '/'))
            .Order(StringComparer.Ordinal)]
        : [];
}
