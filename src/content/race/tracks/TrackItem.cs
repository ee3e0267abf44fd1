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
