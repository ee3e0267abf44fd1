/*
 * Downloads one bundle, or takes it from the cache, and retries until the load is settled.
 * LoadFromServer deals with the missing network, then RequestUntilSettled makes one request per
 * pass: Watch follows it frame by frame and Judge turns the outcome into the next step. Attempts,
 * the last error and the stall flag are fields, because these methods share them. Endings chosen
 * here go through BreakLoad, which hands over the bundle, or null for a failure.
 */
using System.Collections;
using System.Net;
using Kelo.SceneManagement;
using Kelo.Utility;

namespace Kelo.AssetBundles;

public partial class LoadAssetBundle
{
    const string analyticsTable = "asset_bundle";
    const float StallGraceSeconds = 5;

    // Real time, because a transition may run while the game is paused.
    static readonly Wait RetryDelay = Wait.RealSeconds(3);

    BundleRequest? load_operation;
    WarningPanel? network_panel;
    WarningPanel? server_panel;
    int attempts_left;
    string last_error = "";
    bool stalled;

    enum NextStep { End, RetryNow, RetryLater, AskForUpdate }

    /// <summary>Set for the rest of the run once the main server has failed.</summary>
    public static bool isUsingAlternativeServer { get; private set; }

    static string MainRoot => KeloSettings.settings.global_bundle_storage_path;

    static string AlternativeRoot => BundlesManager.settings?.global_bundle_storage_alernativePath ?? "";

    // The second server has to be as trustworthy as the first.
    string? AlternativeUrl => MainRoot.Length > 0 && AlternativeRoot.StartsWith("https://", StringComparison.Ordinal)
        ? identifier.Replace(MainRoot, AlternativeRoot)
        : null;

    public void HandleWaitServerConnection(bool isShow = true) => ShowWaitingPanel(ref server_panel, isShow);

    static void Report(string what) => AnalyticsManager.Log(AnalyticsEvents.DownloadFromServer, analyticsTable, what);

    /// <summary>
    /// Keeps one panel per field: showing again leaves the open one and hiding again does nothing,
    /// so Watch can ask for it every frame.
    /// </summary>
    static void ShowWaitingPanel(ref WarningPanel? panel, bool show)
    {
        if (show)
        {
            panel ??= WarningPanel.Show(NetworkReachabilityHandler.LangTextWaitNetworcConnection(), true, true);
            return;
        }

        panel?.HideMessage();
        panel = null;
    }

    IEnumerator LoadFromServer()
    {
        attempts_left = allowed_attempts;
        var cached_version = IsCached();
        KeloDebug.AssetBundles.Log($"Start Load: {identifier} Cached: {cached_version}");
        // A cached bundle needs no network, so it skips the wait, the offline exit and the Started
        // report.
        if (!cached_version)
        {
            KeloDebug.AssetBundles.Log($"Is Cached: {identifier} Cached: {cached_version}");
            if (allow_wait_connection)
            {
                yield return NetworkReachabilityHandler.WaitAllowLoading(StillWaitReachable, StillShowDialog);
            }
            else if (!App.IsOnline)
            {
                KeloDebug.AssetBundles.Log($"Skip Load: {identifier} Not Reachable network");
                BreakLoad(null);
                yield break;
            }

            Report("Started");
        }

        try
        {
            yield return RequestUntilSettled();
        }
        finally
        {
            load_operation = null;
            ShowWaitingPanel(ref network_panel, show: false);
        }
    }

    IEnumerator RequestUntilSettled()
    {
        for (var next = NextStep.RetryNow; next != NextStep.End && !isDone;)
        {
            // Chosen afresh on each pass, so a switch made by another job also moves this one's
            // next request to the second server.
            var source = isUsingAlternativeServer ? AlternativeUrl ?? identifier : identifier;
            var timeout = KeloSettings.settings.asset_bundle_request_timeout;
            using (var request = load_operation = new BundleRequest(identifier, bundle_hash, source, timeout))
            {
                yield return Watch(request, stallLimit: timeout + StallGraceSeconds);
                // Judging happens inside the using block, since the request is disposed at its
                // end. If isDone is already set, the outcome is dropped and BreakLoad does not run
                // for a settled load.
                next = isDone ? NextStep.End : Judge(request, source);
            }

            if (next == NextStep.RetryLater)
                yield return RetryDelay;

            // The game cannot go on without the bundle, so the screen stays covered under the dialog.
            while (next == NextStep.AskForUpdate && !isDone)
                yield return null;
        }
    }

    IEnumerator Watch(BundleRequest request, float stallLimit)
    {
        var (receivedBytes, lastMovement) = (0, Clock.RealTime);
        stalled = false;
        do
        {
            yield return null;
            // Without a download there is nothing to follow; Succeed takes this case as a bundle
            // from the cache.
            if (request.Download is not { } download)
                yield break;

            if (download.ReceivedBytes != receivedBytes)
                (receivedBytes, lastMovement) = (download.ReceivedBytes, Clock.RealTime);
            if (content_length == 0)
                content_length = download.ExpectedBytes;
            // The time counts from the last change in received bytes, not from the start. With a
            // timeout of 30, the limit is 35 seconds without progress.
            stalled = !request.IsDone && Clock.RealTime > lastMovement + stallLimit;
            HandleNotReachableMessage();
        }
        while (!request.IsDone && !isDone && !stalled);
    }

    /// <summary>
    /// The order of the tests matters. A stalled request is unfinished, so its result is not read.
    /// A 404 is handled before the server switch and uses up no attempt. A download that succeeded
    /// without giving a bundle is retried on the same server.
    /// </summary>
    NextStep Judge(BundleRequest request, string source)
    {
        if (stalled)
            return Fail("Timeout");
        if (request.Download is not { } download || request.Bundle is not null)
            return Succeed(request, source);
        if (download.Status == (int)HttpStatusCode.NotFound)
            return NotFound(source);
        if (download.Succeeded)
            return Fail($"Bundle is Null|Code:{download.Status}");

        // Changing servers costs neither an attempt nor a delay. The next source equals
        // AlternativeUrl, so a further error moves on to Fail instead of switching again.
        if (AlternativeUrl is not null && source != AlternativeUrl)
        {
            SwitchToAlternativeServer();
            return NextStep.RetryNow;
        }

        if (!download.WasCutShort)
            return Fail($"{download.Error}|Code:{download.Status}");

        KeloDebug.AssetBundles.Log($"Bundle was loaded not fully: {source}:{download.ReceivedBytes}/{content_length}");
        ClearAllCachedVersions();
        return Fail("Not fully downloaded");
    }

    NextStep Succeed(BundleRequest request, string source)
    {
        var cached = request.Download is null;
        KeloDebug.AssetBundles.Log($"Complete: {source} Cached: {cached}");
        if (!cached)
        {
            Report("Done");
            PathInfo.ClearOtherCachedVersions(identifier, bundle_hash);
        }

        return BreakLoad(request.Bundle);
    }

    NextStep NotFound(string source)
    {
        // Where no update dialog is possible, a missing bundle ends the load with null. Otherwise
        // the load stays open until isDone is set.
        if (!allow_update_app_dialogue || !App.IsMobile)
            return BreakLoad(null);

        content_length = 0;
        ServiceMessage.Hide(0);
        Report("Not found " + source);
        WarningPanel.ShowUpdateApplication();
        return NextStep.AskForUpdate;
    }

    // A job that will not wait for the network gives up sooner: each of its failures counts twice.
    NextStep Fail(string error_message)
    {
        var patient = allow_wait_connection && App.IsMobile;
        // The second call charges the same failure again, without a second report because
        // last_error now holds the message. With 3 attempts a patient job gives up at its fourth
        // failure; an impatient one goes from 3 to 1 and gives up at its second.
        if (IsBreakOnError(error_message) || (!patient && IsBreakOnError(last_error)))
            return BreakLoad(null);
        return NextStep.RetryLater;
    }

    bool IsBreakOnError(string error_message)
    {
        // An empty last_error tells HandleNotReachableMessage that nothing has failed yet, so a
        // failure needs some text.
        if (error_message.Length == 0)
            error_message = "Skip on lost connection";
        KeloDebug.AssetBundles.Error($"Load error: {error_message}. URL: {identifier}");
        if (error_message != last_error)
            Report(error_message);
        if (attempts_left <= 0)
            return true;

        attempts_left--;
        KeloDebug.AssetBundles.Log($"Attempts left:{attempts_left}");
        last_error = error_message;
        return false;
    }

    static void SwitchToAlternativeServer()
    {
        if (isUsingAlternativeServer)
            return;

        isUsingAlternativeServer = true;
        KeloDebug.AssetBundles.Error($"Change server from: {MainRoot} to: {AlternativeRoot}");
        Report("Change server");
    }

    NextStep BreakLoad(Bundle? bundle)
    {
        ServiceMessage.Hide(0);
        ShowWaitingPanel(ref network_panel, show: false);
        OnLoadDoneReturn(bundle);
        return NextStep.End;
    }

    void HandleNotReachableMessage()
    {
        // After the first failure the panel is left as it is, until BreakLoad or the end of
        // LoadFromServer hides it.
        if (last_error.Length == 0)
            ShowWaitingPanel(ref network_panel, show: SceneLoaderBase.IsLoadingLevel() && !App.IsOnline);
    }
}
