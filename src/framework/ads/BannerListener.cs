using TruckRally.Providers;

namespace Kelo.ADS;

/// <summary>The base of scene objects that follow the banner's size and place.</summary>
public class BannerListener : Component
{
    /// <summary>The point of the screen, from (0, 0) at the bottom left to (1, 1), that a banner there is attached to.</summary>
    public static Vector2 GetAnchor(BannerPosition position) => position switch
    {
        BannerPosition.TopCenter => new(0.5f, 1),
        BannerPosition.TopLeft => new(0, 1),
        BannerPosition.TopRight => new(1, 1),
        BannerPosition.BottomCenter => new(0.5f, 0),
        BannerPosition.BottomRight => new(1, 0),
        _ => Vector2.Zero,
    };

    public void UpdateBannerPanel()
    {
        if (AdsManager.GetBannerVisible())
            BannerUpdated(AdsManager.GetBannerSizeInPX(), GetAnchor(AdsManager.GetAdPos()));
        else
            BannerUpdated(Vector2.Zero, GetAnchor(BannerPosition.BottomCenter));
    }

    protected override void OnEnabled()
    {
        UpdateBannerPanel();
        AdsManager.OnAdsEnabled += OnAdsEnabled;
        AdsManager.OnBannerHidden += UpdateBannerPanel;
        AdsManager.OnBannerShown += UpdateBannerPanel;
    }

    protected override void OnDisabled()
    {
        AdsManager.OnAdsEnabled -= OnAdsEnabled;
        AdsManager.OnBannerHidden -= UpdateBannerPanel;
        AdsManager.OnBannerShown -= UpdateBannerPanel;
    }

    /// <summary>Told the banner's size in pixels, which is zero while it is hidden.</summary>
    protected virtual void BannerUpdated(Vector2 size, Vector2 anchor)
    {
    }

    void OnAdsEnabled(bool allowed) => UpdateBannerPanel();
}
