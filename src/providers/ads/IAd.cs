namespace TruckRally.Providers;

/// <summary>A place for one ad at a time, which loads the next ad by itself.</summary>
public interface IAd
{
    event Action? Loaded;

    event Action<AdError>? FailedToLoad;

    event Action<AdImpression>? Impression;

    event Action? Clicked;

    bool IsReady { get; }
}

/// <summary>Why an ad could not be loaded.</summary>
public sealed record AdError(string Message, bool IsNoFill = false)
{
    public static AdError NoFill { get; } = new("No fill", IsNoFill: true);
}

/// <summary>One showing of an ad; <paramref name="Cpm"/> is what a thousand of them earn, in US dollars.</summary>
public sealed record AdImpression(AdKind Kind, string Network, string CreativeId, string Identifier, double Cpm);
