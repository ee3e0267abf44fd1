/*
 * Combines the scene's rule, overrides from the API and the state of the fade into one decision
 * about the banner. RestoreImpression works it out, and either hides the banner or places it and
 * registers this object with OrderedViewsManager; OnVisibilityChanged then switches the view
 * through AdsManager. While the screen is faded, requests are just stored, and
 * OnScreenBecameFullyVisible applies them. Subclasses supply the rules for scene, order and
 * position.
 */
using Kelo.SceneManagement;
using Kelo.Utility;
using TruckRally.Providers;

namespace Kelo.ADS.Core;

/// <summary>Decides whether and where the banner shows: by the scene's rule, never under a fade, and below every dialog.</summary>
public abstract class BaseBannerLifecycle : IFadeCallbackReceiver, IOrderedView
{
    Visibility visibleByAPI;
    BannerPosition positionByAPI = BannerPosition.Undefined;
    bool visibleNow;
    /// <summary>
    /// The wish for a banner, which stays true while a higher view keeps visibleNow false.
    /// </summary>
    bool shouldVisible;
    bool screenIsFaded;

    /// <summary>Starts following the fader; given a previous lifecycle, takes over its state and its place.</summary>
    protected BaseBannerLifecycle(BaseBannerLifecycle? previous)
    {
        // With null, the caller has to install this object as AdsManager.bannerLifecycle; until
        // then IsAllowedToShow refuses.
        if (previous is not null)
        {
            // Comes before AddReceiver: receivers of the same class are equal, so a later removal
            // could take out the new one.
            ServiceFade.RemoveReceiver(previous);
            visibleNow = previous.visibleNow;
            shouldVisible = previous.shouldVisible;
            visibleByAPI = previous.visibleByAPI;
            positionByAPI = previous.positionByAPI;
            AdsManager.bannerLifecycle = this;
        }

        ServiceFade.AddReceiver(this);
    }

    enum Visibility : byte
    {
        /// <summary>
        /// Zero, so a new lifecycle starts without an override.
        /// </summary>
        ByScene,
        ForcedShown,
        ForcedHidden,
    }

    public void Hide()
    {
        visibleByAPI = Visibility.ForcedHidden;
        KeloDebug.ADS.Log("Force hide banner until end of scene");
        // Under a fade the override waits for RestoreImpression, which runs when the screen is
        // clear.
        if (!screenIsFaded)
            HideInternal();
    }

    public void Show()
    {
        visibleByAPI = Visibility.ForcedShown;
        KeloDebug.ADS.Log("Force show banner until end of scene");
        if (!screenIsFaded)
            ShowInternal();
    }

    public void SetPositionInternal(BannerPosition position)
    {
        positionByAPI = position;
        KeloDebug.ADS.Log($"Force change banner position to {position} until end of scene");
        if (!screenIsFaded)
            SetPositionNative(position);
    }

    public void RefreshForCurrentScene()
    {
        DropOverrides();
        RestoreImpression();
    }

    public void RestoreImpression()
    {
        if (screenIsFaded)
            return;

        var sceneName = Stage.ActiveScene.Name;
        if (!IsVisible(sceneName))
        {
            HideInternal();
            return;
        }

        var position = GetPosition(sceneName);
        KeloDebug.ADS.Log("Banner can be visible with position " + position);
        // Placed first, so that the banner does not appear at its old place and then jump.
        SetPositionNative(position);
        ShowInternal();
    }

    public bool IsVisible() => visibleNow;

    public bool IsVisible(string sceneName)
    {
        // Overrides come before the scene's rule: ForcedShown gives true even on zero_scene, which
        // is otherwise refused.
        if (visibleByAPI == Visibility.ForcedHidden)
            return Refuse("lifecycle is overridden until end of scene.");

        return visibleByAPI == Visibility.ForcedShown
            || (sceneName != SceneLoaderBase.zero_scene && IsVisibleOnScene(sceneName))
            || Refuse($"Scene {sceneName} in lifecycle black list");
    }

    public BannerPosition GetPosition(string? sceneName)
    {
        if (positionByAPI != BannerPosition.Undefined)
            return positionByAPI;
        // Without a scene name the banner stays where it is.
        return string.IsNullOrEmpty(sceneName) ? AdsManager.GetAdPos() : GetPositionOnScene(sceneName);
    }

    public void OnVisibilityChanged(bool visible)
    {
        // Stops late notices after HideInternal, and repeats that would raise the shown or hidden
        // event again.
        if (!shouldVisible || visible == visibleNow)
            return;

        if (AdsManager.bannerView is null)
        {
            KeloDebug.ADS.Warning("The banner was requested before the ad view exists");
            return;
        }

        // Set before the call below, because banner listeners read GetBannerVisible when its event
        // reaches them.
        visibleNow = visible;
        KeloDebug.ADS.Log(visible ? "Banner shown" : "Banner hidden: a view of higher order is open");
        AdsManager.SetBannerActiveInternal(visible);
    }

    public void OnScreenBeganToGetDark()
    {
        // Dropped at the start of the fade, so that overrides made during it last into the next
        // scene.
        DropOverrides();
        screenIsFaded = true;

        var position = GetPositionOnScreenFade();
        if (position == BannerPosition.Undefined)
        {
            KeloDebug.ADS.Log("Banner Hidden on screen began to get dark");
            HideInternal();
        }
        else if (IsAllowedToShow())
        {
            SetPositionNative(position);
            AdsManager.SetBannerActiveInternal(true);
        }
    }

    public void OnScreenBecameFullyVisible()
    {
        // Must fall first, or RestoreImpression returns at once.
        screenIsFaded = false;
        RestoreImpression();
    }

    // Equal by class, so that the fader holds one receiver for each set of rules.
    public override bool Equals(object? obj) => obj?.GetType() == GetType();

    public override int GetHashCode() => GetType().GetHashCode();

    protected virtual bool IsVisibleOnScene(string sceneName) => true;

    /// <summary>
    /// The lowest order there is, so no view can be ordered beneath the banner.
    /// </summary>
    protected virtual int GetVisibleOrder() => int.MinValue;

    protected virtual BannerPosition GetPositionOnScene(string sceneName) => BannerPosition.BottomCenter;

    /// <summary>Where the banner stays during a scene switch; <see cref="BannerPosition.Undefined"/> hides it.</summary>
    protected virtual BannerPosition GetPositionOnScreenFade() => BannerPosition.Undefined;

    protected virtual void OnPositionChanged(BannerPosition position)
    {
    }

    static bool Refuse(string reason)
    {
        KeloDebug.ADS.Log("Banner not visible: " + reason);
        return false;
    }

    void DropOverrides()
    {
        visibleByAPI = Visibility.ByScene;
        positionByAPI = BannerPosition.Undefined;
    }

    void SetPositionNative(BannerPosition position)
    {
        AdsManager.bannerView?.Position = position;
        // A subclass that throws here must not keep RestoreImpression from reaching ShowInternal.
        try
        {
            OnPositionChanged(position);
        }
        catch (Exception e)
        {
            KeloDebug.ADS.Exception("On position changed", e);
        }
    }

    void ShowInternal()
    {
        // Set before AddView, since OnVisibilityChanged ignores notices without it.
        shouldVisible = true;
        if (IsAllowedToShow())
            OrderedViewsManager.AddView(this, GetVisibleOrder());
    }

    void HideInternal()
    {
        // Cleared before RemoveView, so that a notice during the removal is ignored and banner
        // listeners then find it hidden.
        visibleNow = shouldVisible = false;
        OrderedViewsManager.RemoveView(this);
        AdsManager.SetBannerActiveInternal(false);
    }

    bool IsAllowedToShow()
    {
        // A lifecycle that has been replaced may still get calls; it must not show anything.
        if (!ReferenceEquals(AdsManager.bannerLifecycle, this))
            return false;
        if (!App.IsMobile)
            return Refuse("current runtime platform not supported!");
        if (AdsManager.bannerView is null)
            return Refuse("the ad view is not created yet");
        return !Sdk.Ads.HasOwnBanner || Refuse("the ads service shows a banner of its own");
    }
}
