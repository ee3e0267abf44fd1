namespace TruckRally.Content;

/// <summary>Something that stands on a track.</summary>
/// <param name="Foot">The middle of its underside.</param>
/// <param name="Look">Its name in <see cref="TrackLooks"/>, for the kinds that come in several.</param>
public readonly record struct TrackItem(TrackItemKind Kind, Vector2 Foot, string Look = "")
{
    /// <summary>What the player gets for destroying it.</summary>
    public int Points => Kind switch
    {
        TrackItemKind.Barrel => 10,
        TrackItemKind.Box or TrackItemKind.BalloonBox or TrackItemKind.Star => TrackLooks.All.Boxes[Look].Points,
        TrackItemKind.Wreck => 50,
        _ => 0,
    };
}

/// <summary>The things that a track feature can put down.</summary>
public enum TrackItemKind
{
    Barrel,
    Box,
    BalloonBox,
    Star,
    Wreck,
    Container,
    Ramp,
    Hump,
    Brazier,
    Nozzle,
    Splash,
}

/// <summary>The sizes that features need in order to stack and space their items; they match the pictures.</summary>
public static class ItemSizes
{
    public static readonly Vector2 Barrel = new(0.92f, 1.2f);
    public static readonly Vector2 Box = new(1, 1);
    public static readonly Vector2 Wreck = new(3, 1);
    public static readonly Vector2 Container = new(4, 1.6f);
    public static readonly Vector2 Ramp = new(4, 1.6f);
}
