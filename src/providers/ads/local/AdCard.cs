namespace TruckRally.Providers;

/// <summary>
/// The root of an ad of the local network. The game packs one template for each kind, a canvas with this on it, and
/// decides how it looks; the network only places it and listens to it.
/// </summary>
public sealed class AdCard : Component
{
    /// <summary>Names what this copy advertises.</summary>
    public required string CreativeId { get; init; }

    /// <summary>What the card covers; a banner's is anchored to its place on the screen.</summary>
    public required UiRect Frame { get; init; }

    /// <summary>A tap on it counts as a click.</summary>
    public required PushButton Face { get; init; }

    /// <summary>Ends a full-screen ad.</summary>
    public PushButton? CloseButton { get; init; }

    /// <summary>Answers a click, unless ad sounds are muted.</summary>
    public SoundSource? TapSound { get; init; }

    /// <summary>Told how much of a rewarded ad has been watched; 1 means that the reward is earned.</summary>
    public Action<float>? ShowProgress { get; init; }

    public static string TemplateName(AdKind kind) => $"{kind}Ad";

    internal static Template? FindTemplate(AdKind kind) => Template.Find(TemplateName(kind));
}
