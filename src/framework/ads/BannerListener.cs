using TruckRally.Providers;

namespace Kelo.ADS;

/// <summary>The base of scene objects that follow the banner's size and place.</summary>
public class BannerListener : Component
{
    /// <summary>The screen anchor of a place at the top or bottom edge; zero for any other.</summary>
    public static Vector2 GetAnchor(BannerPosition position) =>
        position <= BannerPosition.BottomRight ? position.Anchor() : Vector2.Zero;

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
