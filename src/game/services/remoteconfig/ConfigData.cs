namespace Game.Scripts.FirebaseRemote;

/// <summary>One entry of the table of remote switches.</summary>
public sealed class ConfigData(ConfigKey key, string value, bool initEveryLoad)
{
    public ConfigKey Key { get; set; } = key;

    public string Value { get; set; } = value;

    /// <summary>Whether the server's value is taken at every fetch, rather than only while nothing is cached.</summary>
    public bool InitEveryLoad { get; } = initEveryLoad;
}
