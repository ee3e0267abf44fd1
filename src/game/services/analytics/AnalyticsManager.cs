/*
 * Gathers play statistics on an object that outlives scene changes and sends them through
 * ReportEvent, which drops an event unless AppMetEnabled is on and the remote event list names it.
 * OnCreated loads the launch count, the play time and the discovered scenes from the preference
 * store; SaveData writes the last two back on pause and quit. Scene loads and unloads drive the
 * funnel, flow and discovery events. Init waits for FBRController to finish merging, then reports
 * the session and deals with the install referrer.
 */
using System.Collections;
using System.Text.Json;
using Game.Scripts.FirebaseRemote;
using TruckRally.Game;
using TruckRally.Providers;

namespace Game.Scripts.AppMetrica;

/// <summary>Counts launches, scenes and play time, and is the gate through which every game event is reported.</summary>
public sealed class AnalyticsManager : Component
{
    public const string SessionCountKey = "session_count";
    public const string LifeTimeKey = "lifetime";
    public const string SceneListKey = "scene_list";
    public const string InstallReferrerKey = "InstallReferrerInited";

    // Times are reported in steps of this many seconds, which keeps the service's event trees small.
    const float TimeStep = 10f;
    const double ImpressionsPerCpm = 1000;

    List<string> _sceneList = [];
    string _currentScene = "";
    float _roomEnterTime;
    Routine? _counterCoroutine;
    int _sceneNumber;
    /// <summary>
    /// Seconds played in earlier runs. SaveData adds this run's time to the stored figure but not
    /// to this field, so saving on pause and again on quit counts nothing twice.
    /// </summary>
    int _lifeTime;

    /// <summary>The number of this launch, from 1.</summary>
    public static int SessionCount { get; private set; }

    public static bool IsFirstInit => SessionCount == 1;

    static bool IsSwitchedOn => ConfigKey.AppMetEnabled.IsOn();

    static string MinutesAndSeconds
    {
        get
        {
            // Rounding up comes before the split, so 59.2 seconds read "1:00" and not "0:60".
            var seconds = (int)MathF.Ceiling(Clock.Time);
            return $"{seconds / 60}:{seconds % 60:00}";
        }
    }

    public static void ReportEvent(string name)
    {
        if (!IsAllowed(name))
            return;

        Sdk.EventAnalytics.ReportEvent(name);
        Log.Info($"Event sent: {name}");
    }

    public static void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (!IsAllowed(name))
            return;

        var json = JsonSerializer.Serialize(parameters, GameJson.Default.IReadOnlyDictionaryStringObject);
        Sdk.EventAnalytics.ReportEvent(name, json);
        Log.Info($"Event sent: {name} {json}");
    }

    /// <summary>
    /// Revenue skips the event list and obeys the switch alone, which ignoreConfig overrides.
    /// </summary>
    public static void ReportAdRevenue(AdImpression metadata, RevenueAdType adType, bool ignoreConfig)
    {
        if (!IsSwitchedOn && !ignoreConfig)
            return;

        // Cpm is the price of a thousand impressions, so a Cpm of 2.5 reports 0.0025 for this one.
        var revenue = new AdRevenue(
            metadata.Cpm / ImpressionsPerCpm, "USD", metadata.Network, metadata.Identifier, metadata.Identifier, adType,
            "publisher_defined");
        Sdk.EventAnalytics.ReportAdRevenue(revenue);
        Log.Info($"Ad revenue sent: {revenue}");
    }

    public static void SendInstallReferrer() => Sdk.InstallReferrer.RequestDetails(details =>
    {
        // Stored before the error check, so a failed request also counts as done and Init does not
        // ask again on the next launch.
        Prefs.SetInt(InstallReferrerKey, 1);
        if (details.Error is not null)
        {
            Log.Error("Error occurred!");
            ReportEvent("Partner", EventPath.Of("Error", ""));
            return;
        }

        ReportEvent("Partner", EventPath.Of(details.Referrer.Contains("organic") ? "Organic" : "Aquired", ""));
        FBRemoteConfig.RefreshOrganicConfig(false);
    });

    public void SaveData()
    {
        var seconds = (int)Clock.Time;
        var scenes = SceneListAsJson();
        Log.Info($"Try save: {scenes} {_lifeTime} {seconds}");
        // Until a scene is known, the stored play time and list stay as they are.
        if (_sceneList.Count == 0)
            return;

        Prefs.SetInt(LifeTimeKey, _lifeTime + seconds);
        Prefs.SetString(SceneListKey, scenes);
    }

    protected override void OnCreated()
    {
        Object.KeepAcrossScenes();
        SessionCount = Prefs.GetInt(SessionCountKey) + 1;
        _lifeTime = Prefs.GetInt(LifeTimeKey);
        _sceneList = ReadSceneList();
        Prefs.SetInt(SessionCountKey, SessionCount);
    }

    protected override void OnEnabled()
    {
        Stage.SceneLoaded += OnSceneLoaded;
        Stage.SceneUnloaded += OnSceneUnloaded;
        FBRController.OnRemoteLoadingDone += Init;
    }

    protected override void OnDisabled()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        Stage.SceneUnloaded -= OnSceneUnloaded;
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused)
            SaveData();
    }

    protected override void OnAppQuit() => SaveData();

    /// <summary>
    /// The switch is tested first, so the event list is neither parsed nor logged about while
    /// reporting is off.
    /// </summary>
    static bool IsAllowed(string name) => IsSwitchedOn && FBRemoteConfig.HasEvent(name);

    static int InTimeSteps(float seconds) => (int)MathF.Ceiling(seconds / TimeStep);

    static List<string> ReadSceneList()
    {
        if (!Prefs.Has(SceneListKey))
            return [];

        try
        {
            // JSON that holds null or lacks the list gives an empty list, like a missing key;
            // every scene then counts as undiscovered.
            return JsonSerializer.Deserialize(Prefs.GetString(SceneListKey), GameJson.Default.JsonListWrapperString)?.list ?? [];
        }
        catch (JsonException)
        {
            Log.Warning($"The stored \"{SceneListKey}\" is malformed and counts as empty.");
            return [];
        }
    }

    static void OnSceneUnloaded(Scene scene) => ReportEvent("funnel", EventPath.Of(scene.Name, "Exit", MinutesAndSeconds));

    void OnSceneLoaded(Scene scene) => SendLoadAnalytics(scene.Name);

    void Init()
    {
        // Unsubscribing first makes this run once for each subscription, however often the
        // configuration is merged.
        FBRController.OnRemoteLoadingDone -= Init;
        ReportEvent("session_numb", EventPath.Of(SessionCount, ""));
        RestartCounter();

        if (Prefs.Has(InstallReferrerKey))
            FBRemoteConfig.SendUserProperty();
        else
            SendInstallReferrer();
    }

    void SendLoadAnalytics(string name)
    {
        RestartCounter();
        ReportEvent("funnel", EventPath.Of(name, "Enter", MinutesAndSeconds));

        // The stay belongs to the scene being left, so it must be worked out before the fields
        // below move on to the new one. It is a number of steps, not seconds: 25 seconds give 3.
        var stay = InTimeSteps(Clock.Time - _roomEnterTime);
        if (_currentScene.Length > 0)
            ReportEvent("user_flow", EventPath.Of(SessionCount, _sceneNumber, _currentScene, stay));

        if (!_sceneList.Contains(name))
        {
            Log.Info(SceneListAsJson());
            _sceneList.Add(name);
            ReportEvent("Discovered", EventPath.Of(name, InTimeSteps(Clock.Time + _lifeTime)));
        }

        _currentScene = name;
        // Starts at 0 and is raised after the report, so the first scene is reported as number 1
        // when the second one loads.
        _sceneNumber++;
        _roomEnterTime = Clock.Time;
    }

    string SceneListAsJson() =>
        JsonSerializer.Serialize(new JsonListWrapper<string> { list = _sceneList }, GameJson.Default.JsonListWrapperString);

    void RestartCounter()
    {
        _counterCoroutine?.Stop();
        _counterCoroutine = StartRoutine(CountTimeSteps());
    }

    /// <summary>
    /// Each scene load restarts this loop, so a part of a step is lost: a stay of 25 seconds sends
    /// two events.
    /// </summary>
    IEnumerator CountTimeSteps()
    {
        while (true)
        {
            yield return Wait.Seconds(TimeStep);
            ReportEvent("10_counter", EventPath.Of(_currentScene, ""));
        }
    }
}
