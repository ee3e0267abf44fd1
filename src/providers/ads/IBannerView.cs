namespace TruckRally.Providers;

/// <summary>A small ad at an edge of the screen, which changes its ad now and then.</summary>
public interface IBannerView : IAd
{
    BannerPosition Position { get; set; }

    /// <summary>Whether the banner is on screen whenever it has an ad.</summary>
    bool IsActive { get; set; }

    Vector2 SizeInPixels { get; }
}

/// <summary>The sizes that banners come in.</summary>
public enum BannerSize
{
    NotChosen,
    Banner,
}
