namespace TruckRally.Content;

/// <summary>One line of a level file: a feature's name and its numbers, as in <c>hills length=60 height=2</c>.</summary>
public sealed class FeatureLine
{
    readonly Dictionary<string, float> unread = [];

    public FeatureLine(string[] words)
    {
        Name = words[0];
        foreach (var word in words.Skip(1))
        {
            if (word.Split('=') is not [var name, var text] || !float.TryParse(text, out var value) || !float.IsFinite(value))
                throw new FormatException($"\"{word}\" is not of the form name=number");
            if (!unread.TryAdd(name, value)) throw new FormatException($"\"{name}\" is given twice");
        }
    }

    public string Name { get; }

    /// <summary>A number that no feature has asked for, which is most likely a slip of the pen.</summary>
    public string? FirstUnread => unread.Keys.FirstOrDefault();

    public float Number(string name, float usual) => unread.Remove(name, out var value) ? value : usual;

    public float Length(string name, float usual) =>
        Number(name, usual) is > 0 and var value ? value : throw new FormatException($"\"{name}\" must be above 0");

    public int Count(string name, int usual) =>
        Length(name, usual) is var value && float.IsInteger(value)
            ? (int)value
            : throw new FormatException($"\"{name}\" must be a whole number");
}
