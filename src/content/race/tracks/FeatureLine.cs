namespace TruckRally.Content;

/// <summary>One line of a level file: a feature's name and its settings, as in <c>boxes of=hay count=3</c>.</summary>
public sealed class FeatureLine
{
    readonly Dictionary<string, string> unread = [];

    public FeatureLine(string[] words)
    {
        Name = words[0];
        foreach (var word in words.Skip(1))
        {
            if (word.Split('=') is not [var name, var text]) throw new FormatException($"\"{word}\" is not of the form name=value");
            if (!unread.TryAdd(name, text)) throw new FormatException($"\"{name}\" is given twice");
        }
    }

    public string Name { get; }

    /// <summary>A setting that no feature has asked for, which is most likely a slip of the pen.</summary>
    public string? FirstUnread => unread.Keys.FirstOrDefault();

    public string? Word(string name) => unread.Remove(name, out var text) ? text : null;

    /// <summary>One of the names in a table of <see cref="TrackLooks"/>; null if the line gives none.</summary>
    public string? Look<T>(string name, Dictionary<string, T> table) => Word(name) switch
    {
        null => null,
        var word when table.ContainsKey(word) => word,
        _ => throw new FormatException($"\"{name}\" must be one of {string.Join(", ", table.Keys)}"),
    };

    public float Number(string name, float usual) => Word(name) switch
    {
        null => usual,
        var text when float.TryParse(text, out var value) && float.IsFinite(value) => value,
        _ => throw new FormatException($"\"{name}\" must be a number"),
    };

    public float Length(string name, float usual) =>
        Number(name, usual) is > 0 and var value ? value : throw new FormatException($"\"{name}\" must be above 0");

    public int Count(string name, int usual) =>
        Length(name, usual) is var value && float.IsInteger(value)
            ? (int)value
            : throw new FormatException($"\"{name}\" must be a whole number");
}
