namespace TruckRally.Providers;

/// <summary>The places on the screen for a banner.</summary>
public enum BannerPosition
{
    TopCenter,
    TopLeft,
    TopRight,
    BottomCenter,
    BottomLeft,
    BottomRight,
    MiddleCenter,
    MiddleLeft,
    MiddleRight,
    Undefined,
}

/// <summary>Turns banner positions into screen geometry.</summary>
public static class BannerPositions
{
    /// <summary>The point of the screen, from (0, 0) at the bottom left to (1, 1), that a banner there is attached to.</summary>
    public static Vector2 Anchor(this BannerPosition position) => position switch
    {
        BannerPosition.TopLeft => new(0, 1),
        BannerPosition.TopCenter => new(0.5f, 1),
        BannerPosition.TopRight => new(1, 1),
        BannerPosition.MiddleLeft => new(0, 0.5f),
        BannerPosition.MiddleCenter => new(0.5f, 0.5f),
        BannerPosition.MiddleRight => new(1, 0.5f),
        BannerPosition.BottomLeft => new(0, 0),
        BannerPosition.BottomRight => new(1, 0),
        _ => new(0.5f, 0),
    };
}
