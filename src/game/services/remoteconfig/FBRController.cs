/*
 * Drives the remote configuration from start to finish. Init fills the table from defaults and
 * cache, then checks that the service is available; success leads through FetchDataAsync and
 * FetchComplete to Merge, which updates FBRemoteConfig, reports the state and raises
 * OnRemoteLoadingDone. A check that fails is repeated once after a delay. AnalyticsManager starts
 * its session reports on that event, so they wait until a merge has happened.
 */
using System.Collections;
using Game.Scripts.AppMetrica;
using TruckRally.Providers;

namespace Game.Scripts.FirebaseRemote;

/// <summary>Fetches the remote configuration once a run, has it merged into the table, and reports what came.</summary>
public sealed class FBRController : Component
{
    const float RetryDelay = 100f;
    const string UnresolvedDependencies = "Could not resolve all dependencies of the remote configuration";

    /// <summary>
    /// The server's values as last merged, kept as objects because they are sent as event
    /// parameters.
    /// </summary>
    readonly Dictionary<string, object> _remoteConfigValue = [];
    bool _isFirstTry = true;

    public required FBRemoteConfig fBRemoteConfig;

    /// <summary>The state of <see cref="ConfigKey.AppMetEnabled"/>.</summary>
    public enum StateFBR
    {
        Default,
        Disable,
        Enable,
        Wrong,
    }

    /// <summary>The names of the events about the remote configuration.</summary>
    public enum FBRType
    {
        RemoteConfig,
        Received_remote,
        Received_remote_first_launch,
    }

    /// <summary>
    /// Raised at the end of Merge and nowhere else, so listeners hear nothing when the availability
    /// check fails.
    /// </summary>
    public static event Action? OnRemoteLoadingDone;

    public static void TestLogShowValueServer(IRemoteConfigSdk remote)
    {
        Log.Info("<color=red>Total value: </color>" + remote.Values.Count);
        foreach (var (key, value) in remote.Values)
        {
            Log.Info("<color=red>Key: </color>" + key);
            Log.Info("<color=red>Value: </color>" + value);
        }
    }

    public void Init()
    {
        // The table must be filled before the check can call back, since a merge changes existing
        // entries and adds none.
        fBRemoteConfig.SetDefaultConfig();
        Sdk.RemoteConfig.CheckAvailable(OnDependencyStatusReceived);
    }

    protected override void OnStarted() => Object.KeepAcrossScenes();

    void OnDependencyStatusReceived(DependencyCheck check)
    {
        Log.Info("<color=cyan>Remote config initialization begins</color>");
        if (check.Failure is not null)
        {
            OnDependencyCheckFailed(check.Failure);
        }
        else if (check.IsAvailable)
        {
            Log.Info("<color=cyan>Remote config initialized successfully</color>");
            FetchDataAsync();
        }
        else
        {
            Log.Exception(new InvalidOperationException(UnresolvedDependencies));
        }
    }

    void OnDependencyCheckFailed(Exception failure)
    {
        // The first failure schedules another check after 100 seconds; the second reports the
        // state held in the table and gives up.
        if (_isFirstTry)
            StartRoutine(CheckAgainLater());
        else
            SentEventStateFBR(FBRemoteConfig.GetValue(ConfigKey.AppMetEnabled));

        _isFirstTry = false;
        fBRemoteConfig.DebugLogShow();
        Log.Exception(new InvalidOperationException(UnresolvedDependencies, failure));
    }

    IEnumerator CheckAgainLater()
    {
        yield return Wait.Seconds(RetryDelay);
        Sdk.RemoteConfig.CheckAvailable(OnDependencyStatusReceived);
    }

    void FetchDataAsync()
    {
        Log.Info("Fetching the remote config with a refresh interval of zero");
        Sdk.RemoteConfig.Fetch(FetchComplete);
    }

    void FetchComplete(FetchStatus status)
    {
        // A pending status is not a success either, so it logs both errors and still goes on to
        // activate.
        if (status == FetchStatus.Pending)
            Log.Error("Retrieval hasn't finished.");
        if (status != FetchStatus.Success)
            Log.Error($"{nameof(FetchComplete)} was unsuccessful\nLastFetchStatus: {status}");

        // After a failure the values of an earlier run are still there to merge.
        Sdk.RemoteConfig.Activate(Merge);
    }

    void Merge()
    {
        var serverValues = Sdk.RemoteConfig.Values;
        foreach (var (name, text) in serverValues)
        {
            Log.Info($"{name} {text}");
            _remoteConfigValue[name] = text;
        }

        // The merge has to precede the report and the event, because both the state below and the
        // listeners read the merged table.
        fBRemoteConfig.RefreshRemoteConfig(serverValues);
        SentEventStateFBR(FBRemoteConfig.GetValue(ConfigKey.AppMetEnabled));
        fBRemoteConfig.DebugLogShow();
        OnRemoteLoadingDone?.Invoke();
    }

    /// <summary>
    /// GetValue has already cut the value down to its variant: 102 arrives as 2 and gives Enable,
    /// while a missing entry arrives as -1 and gives Wrong.
    /// </summary>
    void SentEventStateFBR(int value) => SentEvent(Enum.IsDefined((StateFBR)value) ? (StateFBR)value : StateFBR.Wrong);

    void SentEvent(StateFBR state)
    {
        var type = AnalyticsManager.SessionCount == 1 ? FBRType.Received_remote_first_launch : FBRType.Received_remote;
        // A plain on or off state sends the values together as one event; otherwise each value
        // becomes an event of its own with the state in its path, such as AB_Jump, Wrong, 2.
        if (state is StateFBR.Disable or StateFBR.Enable)
        {
            AnalyticsManager.ReportEvent(type.ToString(), _remoteConfigValue);
            return;
        }

        foreach (var (name, value) in _remoteConfigValue)
            AnalyticsManager.ReportEvent(type.ToString(), EventPath.Of(name, state, value));
    }
}
