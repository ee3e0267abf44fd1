using Kelo.ADS.Core;
using Kelo.Utility;
using TruckRally.Providers;

namespace Kelo;

public static partial class AdsManager
{
    static BannerSize bannerSize;
    static SafeEvent<Action>? bannerShownEvent;
    static SafeEvent<Action>? bannerHiddenEvent;

    public static event Action OnBannerShown { add => bannerShownEvent += value; remove => bannerShownEvent -= value; }

    public static event Action OnBannerHidden { add => bannerHiddenEvent += value; remove => bannerHiddenEvent -= value; }

    internal static IBannerView? bannerView { get; private set; }

    /// <summary>The rules that the banner follows: the framework's own until a game installs others.</summary>
    internal static BaseBannerLifecycle bannerLifecycle { get => field ??= new SmallBannerAdLifecycle(null); set; }

    public static bool GetBannerVisible() => bannerLifecycle.IsVisible();

    public static BannerPosition GetAdPos() => bannerView?.Position ?? BannerPosition.BottomCenter;

    public static Vector2 GetBannerSizeInPX() => bannerView?.SizeInPixels ?? Vector2.Zero;

    /// <summary>Hides the banner until the end of the scene.</summary>
    public static void HideSmallBanner() => bannerLifecycle.Hide();

    /// <summary>Shows the banner until the end of the scene, whatever the scene's rule.</summary>
    public static void ShowSmallBanner() => bannerLifecycle.Show();

    /// <summary>Moves the banner until the end of the scene.</summary>
    public static void SetBannerPosition(BannerPosition position) => bannerLifecycle.SetPositionInternal(position);

    /// <summary>Returns the banner to the scene's rule.</summary>
    public static void RefreshSmallBannerForCurrentScene() => bannerLifecycle.RefreshForCurrentScene();

    internal static void SetBannerActiveInternal(bool active)
    {
        (active && bannerView is not null ? bannerShownEvent : bannerHiddenEvent)?.Invoke();
        bannerView?.IsActive = active;
    }

    static void AttachBanner(IAdManager manager)
    {
        bannerView = manager.GetBannerView(bannerSize);
        bannerView.Impression += CallbackBannerImpression;
        bannerView.FailedToLoad += CallbackBannerFail;
    }

    static void CallbackBannerImpression(AdImpression metadata)
    {
        KeloDebug.ADS.Log("Callback Banner Ad Shown");
        CallbackSaveImpression(metadata);
    }

    static void CallbackBannerFail(AdError error) =>
        KeloDebug.ADS.Log("Callback Banner Ad Failed to Show with error: " + error.Message);
}
