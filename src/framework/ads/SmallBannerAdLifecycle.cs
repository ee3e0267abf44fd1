namespace Kelo.ADS.Core;

/// <summary>The framework's banner rules: at the bottom centre of every scene.</summary>
public class SmallBannerAdLifecycle(BaseBannerLifecycle? previous) : BaseBannerLifecycle(previous)
{
    /// <summary>Takes over from the lifecycle in use.</summary>
    public SmallBannerAdLifecycle() : this(AdsManager.bannerLifecycle)
    {
    }
}
