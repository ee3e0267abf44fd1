namespace Game.Scripts.AppMetrica;

/// <summary>A list as it is stored: the one member of a JSON object.</summary>
public sealed class JsonListWrapper<T>
{
    public List<T>? list { get; init; }
}
