namespace Game.Scripts.AppMetrica;

/// <summary>Builds the parameters of a game event, which the event service shows as a tree of texts.</summary>
public static class EventPath
{
    /// <summary><c>Of("Levels", "Enter", 5)</c> is <c>{"Levels": {"Enter": "5"}}</c>.</summary>
    public static Dictionary<string, object> Of(object key, object next, params ReadOnlySpan<object> rest) =>
        new() { [$"{key}"] = rest.IsEmpty ? $"{next}" : Of(next, rest[0], rest[1..]) };
}
