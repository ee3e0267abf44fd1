namespace TruckRally.Providers;

/// <summary>An app's page in the local store.</summary>
public sealed class StorePage : PluginView
{
    /// <summary>Told the id of the app to present.</summary>
    public required Action<string> ShowApp { get; init; }
}
