/*
 * Runs the native review flow behind a wait panel, which is shown as soon as the object is built.
 * Start hands this object to the plugin, which answers through onComplete or onFailed; both only
 * queue their work with NextFrameCall, so that it does not run on the plugin's thread.
 */
using Kelo.Utility;
using TruckRally.Providers;

namespace Kelo.Services;

/// <summary>One run of the review plugin, which may call back from any thread.</summary>
sealed class InAppReviewAndroid(Action? callback) : PluginListener(nativePackage + "AppReviewListener")
{
    const string nativePackage = "com.davedivavar.review.";

    readonly WarningPanel progressPanel = WarningPanel.ShowPleaseWait(layer_above_fade: true, externalLink: true);

    public void Start()
    {
        try
        {
            PluginBridge.Call(nativePackage + "AppReviewBridge", "launch", this);
        }
        catch (Exception e)
        {
            KeloDebug.SceneLoader.Exception("Launch In-App review failed", e);
            onFailed();
        }
    }

    public void onComplete()
    {
        NextFrameCall.Add(progressPanel.HideMessage);
        if (callback is not null)
            NextFrameCall.Add(callback);
    }

    public void onFailed()
    {
        // Failure goes on to onComplete, so the panel is hidden and the callback runs in either
        // case.
        NextFrameCall.Add(InAppReview.OpenBrowser);
        onComplete();
    }
}
