using Game.Analitics;
using Game.Scripts.AppMetrica;
using Kelo;
using Kelo.Audio;
using Kelo.SceneManagement;
using AnalyticsManager = Game.Scripts.AppMetrica.AnalyticsManager;

namespace TruckRally.Game;

/// <summary>Runs one race. This part sets it up and starts it; the others drive, finish and show the result.</summary>
public sealed partial class PlaygroundController : Component
{
    const float CountdownDelay = 3;
    const float CameraHoldDelay = 1;
    const float CameraApproachDelay = 3.5f;
    const float CameraApproachTime = 1;
    const float CameraApproachDepth = -4.84f;
    const float MusicVolume = 0.4f;

    static readonly Vector2 CameraFromStart = new(2, -2.3f);
    static readonly Vector2 SpawnFromStart = new(-14, 1);
    static readonly Vector3 HiddenGameOverTable = new(0, 8, 0);
    static readonly Vector3 HiddenResultTable = new(0, 8.5f, 0);

    /// <summary>The trucks that the player may have chosen. Later siblings of the first are added when the scene wakes.</summary>
    public required List<Vehicle2D> vehicles;

    public required ManagerTracks_ trackManager;
    public required WorkShopCamera carCamera;
    public required Template explosionTemplate;
    public required Particles firework;
    public ParalaxBackground? paralax;

    /// <summary>The group of driving buttons.</summary>
    public required SceneObject interButt;

    /// <summary>The dark backdrop behind the game-over table.</summary>
    public required SceneObject fonPause;

    /// <summary>The out-of-fuel sign.</summary>
    public required SceneObject fuelEnded;

    /// <summary>The fuel gauge; its fill is the fuel.</summary>
    public required Image timer;

    /// <summary>The speedometer's needle; found by its tag when not set.</summary>
    public UiRect? speedometr;

    public required IReadOnlyList<Label> LevelText;

    /// <summary>
    /// The result table, slid by its local position. Its child 5 is the result text, with a mark below it for each outcome.
    /// </summary>
    public required Transform finishTable;

    /// <summary>The game-over table, slid by its local position.</summary>
    public required Transform tableGameOver;

    Vehicle2D? _selectedVehicle;

    /// <summary>The player has crossed the finish line. A crash does not raise it.</summary>
    public static event Action? OnGameOver;

    /// <summary>The player's truck has been released at the start signal.</summary>
    public static event Action? StartGame;

    public static event Action? OnSelectedTruckActivated;

    /// <summary>The running race. Only things in a race scene may ask for it.</summary>
    public static PlaygroundController Instance { get; private set; } = null!;

    /// <summary>The player's truck.</summary>
    public Vehicle2D SelectedVehicle => _selectedVehicle ?? throw new InvalidOperationException("The race has no truck yet.");

    public V2DInputController CarController => SelectedVehicle.InputController;

    /// <summary>The level's index: the number in the scene's name.</summary>
    public int Level { get; set; }

    /// <summary>Whether the start signal has come.</summary>
    public bool HasStarted { get; private set; }

    public void SendLevelStartFinishEvent(bool isStart)
    {
        var number = Level + 1;
        AnalyticsManager.ReportEvent("Levels_funnel", EventPath.Of($"lvl{number}", isStart ? "start" : "finish"));
        if (!isStart)
            AnalyticsManager.ReportEvent("Level_finished", EventPath.Of(number, ""));
    }

    protected override void OnCreated()
    {
        Instance = this;
        PlaceCamera();
        if (vehicles is [{ Object.Parent: { } garage }, ..])
            vehicles.AddRange([.. garage.Children.Skip(vehicles.Count).Select(child => child.Get<Vehicle2D>()).OfType<Vehicle2D>()]);
    }

    protected override void OnEnabled() => Interface.onStartGameSignal += ReleasePlayer;

    protected override void OnDisabled() => Interface.onStartGameSignal -= ReleasePlayer;

    protected override void OnStarted()
    {
        PlaceCamera();
        Tweens.After(CountdownDelay, Interface.Instance.StartGameSignal).OwnedBy(this);
        BufferManager.SetVar(Vars.GameAttempt, BufferManager.GetVar<int>(Vars.GameAttempt) + 1);
        BufferManager.SetVar(Vars.AfterGame, 1);
        PauseManager.SetPause(false);
        if (!ActivateSelectedTruck())
        {
            Enabled = false;
            return;
        }

        ReadLevel();
        Tweens.After(CameraHoldDelay, () => carCamera.IsEnabled = false).OwnedBy(this);
        Tweens.After(CameraApproachDelay, MoveCameraToTruck).OwnedBy(this);
        AudioController.PlayMusic("JELK_game").Volume(MusicVolume);
        ResetScreen();
        PlaceTrucks();
        paralax?.Init();
        SendLevelStartFinishEvent(isStart: true);
    }

    protected override void OnFrame()
    {
        if (_finishProcess == ResultStage.CountFuel)
            CountFuel();
        paralax?.MovePlans();
        Finish();
        ShowSpeed();
        Drive();
    }

    void PlaceCamera() =>
        carCamera.Transform.Position = (trackManager.start.Position.XY() + CameraFromStart).WithZ(carCamera.Transform.Position.Z);

    void MoveCameraToTruck()
    {
        var place = SelectedVehicle.Transform.Position.XY().WithZ(CameraApproachDepth) + carCamera.offSetCamera;
        carCamera.Transform.MoveTo(place, CameraApproachTime);
    }

    bool ActivateSelectedTruck()
    {
        if (vehicles.Count == 0)
        {
            Log.Error("There is no any available truck in scene. Fill list of trucks before start");
            return false;
        }

        var type = BufferManager.GetVar<TruckType>(Vars.SelectedTruck);
        _selectedVehicle = vehicles.Find(truck => truck.TruckType == type);
        if (_selectedVehicle is null)
        {
            Log.Error($"There is no available truck with type {type}. Activated first available truck");
            _selectedVehicle = vehicles[0];
        }

        foreach (var truck in vehicles)
            truck.Object.SetActive(truck == _selectedVehicle);
        _maxspeed = _selectedVehicle.MaxSpeed;
        OnSelectedTruckActivated?.Invoke();
        return true;
    }

    void ReadLevel()
    {
        Level = int.Parse(SceneLoaderBase.GetCurrentSceneName().Split('_')[1]);
        AnalyticsCollector.SaveAnalitics($"Start_Level_{Level}");
        foreach (var label in LevelText)
            label.Text = $"Level {Level + 1}";
        Storage.Level = Level + 1;

        var firstVisitKey = Level switch { 2 => "ShowOne", 5 => "ShowTwo", _ => null };
        if (firstVisitKey is not null && !Prefs.Has(firstVisitKey))
            Prefs.SetInt(firstVisitKey, 1);
    }

    void ResetScreen()
    {
        speedometr ??= Stage.FindTagged(RaceNames.SpeedometerTag)?.Get<UiRect>();
        speedometr?.Transform.LocalAngle = 0;
        tableGameOver.LocalPosition = HiddenGameOverTable;
        finishTable.LocalPosition = HiddenResultTable;
        ShowGameOverBackdrop(false);
        timer.FillAmount = 1;
        fuelEnded.SetActive(false);
        Interface.Instance.Init();
        ResetResultTable();
    }

    void PlaceTrucks()
    {
        var spawn = (trackManager.start.Position.XY() + SpawnFromStart).WithZ(0);
        SelectedVehicle.ReleaseWheels();
        SelectedVehicle.Init();
        SelectedVehicle.Transform.Place(spawn, 0);
        foreach (var bot in BotController.instances)
            bot.Transform.Position = spawn;
    }

    void ReleasePlayer()
    {
        HasStarted = true;
        SelectedVehicle.ReleaseWheels();
        SelectedVehicle.Rigidbody.IsKinematic = false;
        SelectedVehicle.jumpEnable = true;
        carCamera.Init(SelectedVehicle.Transform);
        StartGame?.Invoke();
        StartRoutine(HelpWhenStuck());
    }
}
