/*
 * Starts the attribution SDK once the ads service reports in, then sends where the install came
 * from and which installer was used. Init only subscribes; the ads callback raises
 * OnTenjinReadyForInit and calls InitTenjin, which settles tracking consent, connects and raises
 * OnInitialized. The attribution answer arrives later in OnAttributionAnswer, which stores the
 * organic flag and logs the events. Keys in Prefs keep both reports from being repeated on later
 * launches. A TenjinCallbackObject kept across scenes hosts routines and connects again when the
 * app resumes.
 */
using System.Collections;
using TruckRally.Providers;

namespace Kelo.TenjinAnalytics;

/// <summary>Starts the install-attribution service after the ads service, and reports once where this install came from.</summary>
public static class TenjinProvider
{
    /// <summary>
    /// Prefs key holding 1 for an organic install and 0 for one from an ad network; the same text
    /// also names an event.
    /// </summary>
    public const string OrganicKey = "OrganicUser";
    public const string InstallerNameKey = "InstallerName";

    /// <summary>
    /// Set only after an answer with content has been handled, so until then each start that sends
    /// attribution info asks again.
    /// </summary>
    const string FirstOpenKey = "TenjinFirstOpenComplete";
    const string AttributionStage = "attributionInfo";
    const string AdNetworkField = "ad_network";
    const string OrganicNetwork = "organic";

    static TenjinCallbackObject? _behaviour;
    static int failedAttempts;

    /// <summary>
    /// Raised just before the start, the last moment to join OnInitialized for it.
    /// </summary>
    public static event Action? OnTenjinReadyForInit;

    /// <summary>
    /// Listeners are dropped as they are raised, so each subscription hears one start at most.
    /// </summary>
    public static event Action? OnInitialized;

    public static event Action? OnInitializedFailed;

    public static event Action? OnAttributionInfoRecieved;

    /// <summary>
    /// Tells only of an answer in this run. It is not restored from Prefs, so it stays false on
    /// launches where the request is skipped as already done.
    /// </summary>
    public static bool IsAttributionInfoRecieved { get; private set; }

    /// <summary>
    /// An install with no answer yet counts as organic.
    /// </summary>
    public static bool IsOrganicUser => Prefs.GetInt(OrganicKey, 1) == 1;

    static TenjinSettings _settings => TenjinSettings.Instance;

    public static void Init()
    {
        AdsManager.onCASManagerInitialized += OnCASManagerInitCallback;
        Log.Info($"Attribution waits for the ads service at {Clock.RealTime:0.00} s");
    }

    /// <summary>
    /// Any exception on the way, a listener's included, counts as a failed start: it is logged,
    /// tracked and raised as OnInitializedFailed.
    /// </summary>
    public static void InitTenjin()
    {
        try
        {
            TenjinSdkInitTracker.TrackInitStart();
            Log.Info($"Attribution starts at {Clock.RealTime:0.00} s");
            EnsureBehaviour();
            Sdk.Attribution.Initialize(GetCurrentPlatformKey(), _settings.appStoreType);
            // Consent must be settled before Connect, or the first connection would go out without
            // the user's choice applied.
            SettleTracking();
            Sdk.Attribution.Connect();

            // The list is emptied before it is called, so a listener added during the call is kept
            // for the next start, and a repeated start does not run the old ones again.
            var listeners = OnInitialized;
            OnInitialized = null;
            listeners?.Invoke();
            TenjinSdkInitTracker.TrackInitComplete();
            Log.Info($"Attribution has started at {Clock.RealTime:0.00} s");

            if (_settings.sendAttributionInfo)
                SendAttributionInfo();
            if (_settings.sendInstallerName)
                SendInstallerNameEvent();
        }
        catch (Exception e)
        {
            Log.Error("Attribution failed to start: " + e.Message);
            TenjinSdkInitTracker.TrackInitFail(e.Message);
            OnInitializedFailed?.Invoke();
        }
    }

    public static void SendAttributionInfo()
    {
        if (Prefs.Has(FirstOpenKey))
            return;

        TenjinSdkInitTracker.SendInitStatusEvent(AttributionStage, "start");
        failedAttempts = 0;
        Sdk.Attribution.RequestAttribution(OnAttributionAnswer);
    }

    /// <summary>
    /// The key is written after the log call, so an exception before that point leaves the event to
    /// be tried at a later start.
    /// </summary>
    public static void SendInstallerNameEvent()
    {
        if (Prefs.Has(InstallerNameKey))
            return;

        try
        {
            var fields = new Dictionary<string, object?> { ["Source"] = Sdk.Attribution.InstallerName, ["Version"] = App.Version };
            AnalyticsManager.Log("InstallerName", fields);
            Prefs.SetInt(InstallerNameKey, 1);
            Log.Info("The installer's name was sent");
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    /// <summary>
    /// "organic" stores 1 and any other network 0. An answer without the field leaves the stored
    /// value as it was.
    /// </summary>
    public static void SetOrganicUser(IReadOnlyDictionary<string, string> data)
    {
        if (data.TryGetValue(AdNetworkField, out var network))
            Prefs.SetInt(OrganicKey, network == OrganicNetwork ? 1 : 0);
    }

    public static void SendOnlyAdNetwork(IReadOnlyDictionary<string, string> data)
    {
        if (data.TryGetValue(AdNetworkField, out var network))
            AnalyticsManager.Log(network == OrganicNetwork ? "OrganicUser" : "NotOrganicUser", AdNetworkField, network);
    }

    /// <summary>
    /// Sends nothing while tracking is limited. A value of 5 goes out as the text "5", a missing
    /// one as null.
    /// </summary>
    public static void SendEvent(string name, int? value = null)
    {
        if (!_settings.limitUserTracking)
            Sdk.Attribution.SendEvent(name, value?.ToString());
    }

    public static string GetAnalyticsInstallationId() => Sdk.Attribution.InstallationId;

    public static string? GetCustomerUserId() => Sdk.Attribution.CustomerUserId;

    public static void SetCustomerUserId(string id) => Sdk.Attribution.CustomerUserId = id;

    public static void ConnectWithCustomerUserId(string id)
    {
        // The id is set first so that it is in place when the connection is made.
        SetCustomerUserId(id);
        Sdk.Attribution.Connect();
    }

    /// <summary>
    /// The routine runs on the object kept across scenes, so a scene change does not end it.
    /// </summary>
    public static Routine StartCoroutine(IEnumerator routine) => EnsureBehaviour().StartRoutine(routine);

    public static string GetCurrentPlatformKey() => _settings.androidKey;

    /// <summary>
    /// Called by TenjinCallbackObject on both pause and resume; only a resume connects.
    /// </summary>
    public static void OnApplicationPause(bool paused)
    {
        if (!paused)
            Sdk.Attribution.Connect();
    }

    static TenjinCallbackObject EnsureBehaviour() =>
        _behaviour ??= SceneObject.Create(nameof(TenjinCallbackObject)).Add(new TenjinCallbackObject());

    /// <summary>
    /// Runs the start whether or not the ads service reports an error.
    /// </summary>
    static void OnCASManagerInitCallback(AdsInitialization configuration)
    {
        // After an error the handler stays joined, so a later report from the ads service starts
        // attribution again.
        if (configuration.Error is null)
            AdsManager.onCASManagerInitialized -= OnCASManagerInitCallback;
        // Must join before InitTenjin, which raises and empties the event.
        if (_settings.isIrldEnabled)
            OnInitialized += () => EnableImpressionRevenue(configuration.Manager);

        OnTenjinReadyForInit?.Invoke();
        InitTenjin();
    }

    static void EnableImpressionRevenue(IAdManager manager)
    {
        // Takes the size of a fresh setup, and the plain banner where that setup has none chosen.
        var size = Sdk.Ads.NewSetup().BannerSize;
        manager.GetBannerView(size == BannerSize.NotChosen ? BannerSize.Banner : size);
        Log.Info("Impression-level revenue is on");
    }

    /// <summary>
    /// With tracking limited, the stored consent decides and the method returns before the
    /// advertising identifier is read. Otherwise it opts in.
    /// </summary>
    static void SettleTracking()
    {
        if (_settings.limitUserTracking)
        {
            var consents = Sdk.Attribution.OptInOrOutByConsent();
            Log.Info($"Attribution consent: {(consents ? "opted in" : "opted out")}");
            return;
        }

        Sdk.Attribution.OptIn();
        Log.Info("Attribution: opted in");

        // Read only to report trouble: a missing identifier is logged and sent as an error event,
        // a blank one gives a warning, and the start goes on in both cases.
        var advertisingId = Sdk.Attribution.ReadAdvertisingId(AppActivity.Current);
        if (advertisingId is null)
        {
            Log.Error("The device has no record of an advertising identifier");
            TenjinSdkInitTracker.SendErrorEvent("GAID", "null", "adInfo is null");
        }
        else if (advertisingId.All(digit => digit is '0' or '-'))
        {
            Log.Warning("The advertising identifier is empty or all zeros");
        }
    }

    /// <summary>
    /// Handles one reply to RequestAttribution. A null or empty one is only counted and reported,
    /// the first as "attempt_1"; FirstOpenKey stays unset, so a later start can ask again.
    /// </summary>
    static void OnAttributionAnswer(IReadOnlyDictionary<string, string>? answer)
    {
        if (answer is not { Count: > 0 })
        {
            failedAttempts++;
            Log.Info($"No attribution at attempt {failedAttempts}");
            TenjinSdkInitTracker.SendInitStatusEvent(AttributionStage, "attempt_fail", "attempt_" + failedAttempts);
            return;
        }

        // The identifier names the child's device: it stays out of the log as it does out of the events.
        // Plain loops: the queries' generic code over the answer's pairs would be compiled in play.
        var data = new Dictionary<string, string>(answer.Count);
        // Holds the same pairs as data, typed as the analytics facade wants them.
        var fields = new Dictionary<string, object?>(answer.Count);
        foreach (var (key, value) in answer)
        {
            if (key == "advertising_id")
                continue;
            data.Add(key, value);
            fields.Add(key, value);
            Log.Info($"Attribution {key}: {value}");
        }

        failedAttempts = 0;
        // Stored before the event below is raised, so its listeners can already read
        // IsOrganicUser.
        SetOrganicUser(data);
        AnalyticsManager.Log("TenjinAttributionInfo", fields);
        TenjinSdkInitTracker.SendInitStatusEvent(AttributionStage, "received");
        SendOnlyAdNetwork(data);
        // Written after the reports, so an exception earlier in this method leaves the request to
        // be made again.
        Prefs.SetInt(FirstOpenKey, 1);
        IsAttributionInfoRecieved = true;
        OnAttributionInfoRecieved?.Invoke();
    }
}
