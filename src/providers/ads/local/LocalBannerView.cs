/*
 * Shows one banner card, and only while the banner is both active and loaded. Changes of position
 * or activity, loading and disabling all go through Present, which builds, places or hides the
 * card. OnFrame runs down a countdown while the card shows and then calls Load; OnLoaded drops a
 * card that has been seen, so that Present builds the next.
 */
namespace TruckRally.Providers;

/// <summary>A small card at an edge of the screen, swapped for the next after it has been seen for the refresh interval.</summary>
sealed class LocalBannerView(LocalAds network) : LocalAd(network, AdKind.Banner), IBannerView
{
    AdCard? card;
    bool hasBeenSeen;
    float timeUntilRefresh;

    public BannerPosition Position
    {
        get;
        set
        {
            field = value;
            Present();
        }
    } = BannerPosition.BottomCenter;

    public bool IsActive
    {
        get;
        set
        {
            field = value;
            Present();
        }
    }

    public Vector2 SizeInPixels => Card is { } shown ? shown.Frame.OwnSize * shown.Object.Require<UiCanvas>().ScaleFactor : default;

    AdCard? Card => card ??= BuildCard();

    bool IsOnScreen => IsActive && IsLoaded;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Present();
    }

    protected override void OnLoaded()
    {
        if (hasBeenSeen)
        {
            card?.Object.Destroy();
            card = null;
            hasBeenSeen = false;
        }

        timeUntilRefresh = Network.BannerRefreshInterval;
        Present();
    }

    protected override void OnFrame()
    {
        // Time off screen does not count. An interval of 0 never refreshes, and a spent countdown
        // calls Load once, then waits for OnLoaded to reset it.
        if (!IsOnScreen || timeUntilRefresh <= 0)
            return;

        timeUntilRefresh -= Clock.RealDelta;
        if (timeUntilRefresh <= 0)
            Load();
    }

    void Present()
    {
        if (!IsOnScreen || Card is not { } shown)
        {
            // The field is used here because the Card property would build a card just to hide it.
            card?.Object.SetActive(false);
            return;
        }

        shown.Frame.AnchorMin = shown.Frame.AnchorMax = shown.Frame.Pivot = Position.Anchor();
        shown.Object.SetActive(true);
        if (!hasBeenSeen)
            ReportImpression(shown);
        hasBeenSeen = true;
    }
}
