/*
 * Shows interstitial and rewarded ads and reports how they end. ShowInternal raises
 * AdsInterop.isFullscreenAdVisible, announces the ad and shows it; the callbacks that
 * AttachFullscreenAds connects lower that flag and raise the closed events. A rewarded request
 * also leaves one-time callbacks in two fields, which TakeRewardedAnswer empties together. A show
 * that is refused with no ad on screen runs its ending callback in the next frame.
 */
using Kelo.ADS.Core;
using Kelo.Utility;
using TruckRally.Providers;

namespace Kelo;

public static partial class AdsManager
{
    static SafeEvent<Action>? interstitialShowEvent;
    static SafeEvent<Action>? interstitialClosedEvent;
    static SafeEvent<Action>? rewardedShowEvent;
    static SafeEvent<Action>? rewardedCompletedEvent;
    static SafeEvent<Action>? rewardedClosedEvent;
    static SafeEvent<Action>? rewardedSuccessfulOnceEvent;
    static SafeEvent<Action>? rewardedFailOnceEvent;
    static AdKind? lastShownKind;

    public static event Action OnInterstitialShown
    {
        add => interstitialShowEvent += value;
        remove => interstitialShowEvent -= value;
    }

    public static event Action OnInterstitialClosed
    {
        add => interstitialClosedEvent += value;
        remove => interstitialClosedEvent -= value;
    }

    public static event Action OnRewardedShown { add => rewardedShowEvent += value; remove => rewardedShowEvent -= value; }

    public static event Action OnRewardedComplete
    {
        add => rewardedCompletedEvent += value;
        remove => rewardedCompletedEvent -= value;
    }

    public static event Action OnRewardedClosed { add => rewardedClosedEvent += value; remove => rewardedClosedEvent -= value; }

    /// <summary>Whether any full-screen ad is on screen.</summary>
    public static bool IsDisplayedRewardedVideo() => AdsInterop.isFullscreenAdVisible;

    public static void ResetLastInterstitialTime() => Sdk.Ads.RestartInterval();

    /// <summary>Shows an interstitial; when there is none, <see cref="OnInterstitialClosed"/> is raised in the next frame.</summary>
    public static void ShowInterstitial()
    {
        // True also when an ad is already on screen; nothing is scheduled then, as a closing call
        // would lower the flag under that ad.
        if (!ShowInternal(AdKind.Interstitial))
            NextFrameCall.Add(CallbackInterstitialClosed);
    }

    public static bool ShowRewardedVideoAd()
    {
        var shown = ShowInternal(AdKind.Rewarded);
        // The delay lets TryShowRewardedVideoAd add its fail callback first; a direct call here
        // would come too early to run it.
        if (!shown)
            NextFrameCall.Add(() => CallbackRewardFail("Not ready"));
        return shown;
    }

    public static void ShowRewardedAd(Action? success, Action? fail) => TryShowRewardedVideoAd(success, fail, false, false);

    /// <summary>Shows a rewarded ad, or joins the ad on screen; exactly one of the two callbacks is run later.</summary>
    /// <param name="firstFlag">Accepted for callers that pass it; it changes nothing.</param>
    /// <param name="secondFlag">Accepted for callers that pass it; it changes nothing.</param>
    public static bool TryShowRewardedVideoAd(Action? successful, Action? fail, bool firstFlag = false, bool secondFlag = false)
    {
        // Read before the show, which raises the flag itself and would make a new ad look like a
        // joined one.
        var joins = AdsInterop.isFullscreenAdVisible;
        if (joins)
            KeloDebug.ADS.Warning("Rewarded video ad already displayed, subscribed to current shown.");

        var shown = joins || ShowRewardedVideoAd();
        // Without an ad there is nothing to earn, so just the fail callback waits, for
        // CallbackRewardFail in the next frame.
        if (shown)
            rewardedSuccessfulOnceEvent += successful;
        rewardedFailOnceEvent += fail;
        return shown;
    }

    /// <summary>The one gate for full-screen ads; true means that an ad is on screen, and its end will be announced.</summary>
    internal static bool ShowInternal(AdKind kind)
    {
        if (kind == AdKind.Banner)
            return false;

        if (AdsInterop.isFullscreenAdVisible)
        {
            KeloDebug.ADS.Error($"Show {kind} failed: Fullscreen Ad already visible");
            return true;
        }

        if (current is null)
        {
            KeloDebug.ADS.Error($"Show {kind} failed: Ads Manager bridge not created");
            return false;
        }

        var ad = current.FullscreenAd(kind);
        if (!ad.IsReady)
        {
            KeloDebug.ADS.Log($"Show {kind} failed. Ad not ready.");
            return false;
        }

        lastShownKind = kind;
        // Raised before the listeners and Show run, so that a listener that asks for another ad is
        // stopped at the check above.
        AdsInterop.isFullscreenAdVisible = true;
        (kind == AdKind.Interstitial ? interstitialShowEvent : rewardedShowEvent)?.Invoke();
        KeloDebug.ADS.Log("Call Show " + kind);
        ad.Show();
        return true;
    }

    /// <summary>
    /// A banner would come out as the interstitial here, so callers handle AdKind.Banner first.
    /// </summary>
    static IFullscreenAd FullscreenAd(this IAdManager manager, AdKind kind) =>
        kind == AdKind.Rewarded ? manager.Rewarded : manager.Interstitial;

    static void AttachFullscreenAds(IAdManager manager)
    {
        manager.Interstitial.Impression += CallbackSaveImpression;
        manager.Interstitial.FailedToShow += CallbackInterstitialFail;
        manager.Interstitial.Closed += CallbackInterstitialClosed;
        manager.Rewarded.Impression += CallbackSaveImpression;
        manager.Rewarded.FailedToShow += CallbackRewardFail;
        manager.Rewarded.Completed += CallbackRewardCompleted;
        manager.Rewarded.Closed += CallbackRewardClosed;
    }

    static void CallbackInterstitialClosed()
    {
        KeloDebug.ADS.Log("Callback Interstitial Ad Closed");
        // After a real showing the flag is still up here: a listener that asks for a rewarded ad
        // joins the ending one, and EndAd answers it with its fail callback.
        interstitialClosedEvent?.Invoke();
        EndAd(AdKind.Interstitial);
    }

    static void CallbackInterstitialFail(string error)
    {
        KeloDebug.ADS.Warning("Interstitial Ad Failed to Show: " + error);
        // Here the flag falls before the event, so a listener may ask for another ad at once.
        EndAd(AdKind.Interstitial);
        interstitialClosedEvent?.Invoke();
    }

    // A request that joined an interstitial, or a rewarded ad as it closed, can earn nothing and must not hear a later ad.
    static void EndAd(AdKind kind)
    {
        // Taken before the flag falls and run after it, so that a fail callback can request a new
        // ad without losing the new callbacks. If a rewarded ad was shown last, a refused
        // interstitial takes nothing.
        var joined = lastShownKind == kind ? TakeRewardedAnswer(earned: false) : null;
        AdsInterop.isFullscreenAdVisible = false;
        joined?.InvokeAndClear();
    }

    static void CallbackRewardCompleted()
    {
        KeloDebug.ADS.Log("Callback Rewarded Ad Completed");
        // Empties both fields, so the close that follows finds no fail callback for the same
        // request. The flag stays up until then.
        TakeRewardedAnswer(earned: true)?.InvokeAndClear();
        rewardedCompletedEvent?.Invoke();
    }

    static void CallbackRewardClosed()
    {
        KeloDebug.ADS.Log("Callback Rewarded Ad Closed");
        Sdk.Ads.RestartInterval();
        // Answers requests that earned nothing. Any made by these callbacks or by the closed
        // listeners still join this ad, and EndAd answers them.
        TakeRewardedAnswer(earned: false)?.InvokeAndClear();
        rewardedClosedEvent?.Invoke();
        EndAd(AdKind.Rewarded);
    }

    static void CallbackRewardFail(string error)
    {
        KeloDebug.ADS.Warning("Rewarded Ad Failed to Show: " + error);
        // Also reached in the next frame when no ad was ready. The flag falls first, so a fail
        // callback can try again.
        AdsInterop.isFullscreenAdVisible = false;
        TakeRewardedAnswer(earned: false)?.InvokeAndClear();
        rewardedClosedEvent?.Invoke();
    }

    /// <summary>Ends the rewarded request in progress, and gives the callbacks that answer it.</summary>
    static SafeEvent<Action>? TakeRewardedAnswer(bool earned)
    {
        var answer = earned ? rewardedSuccessfulOnceEvent : rewardedFailOnceEvent;
        // Clearing both drops the callbacks of the outcome that did not happen, so a later ad
        // cannot run them.
        rewardedSuccessfulOnceEvent = rewardedFailOnceEvent = null;
        return answer;
    }
}
