using System.Collections;
using Game.Scripts.FirebaseRemote;

namespace TruckRally.Game;

/// <summary>A rival's driver: more gas when it is behind the player, and a way out when it is stuck or far back.</summary>
public sealed class BotController : Component
{
    const float RunUpGas = 0.5f;
    const float NearWithin = 3;
    const float StuckWithin = 1;
    const float HopClearance = 1;

    static readonly Vector2 Hop = new(1.5f, 1.5f);
    static readonly Vector3 DropBehindPlayer = new(-20, 17, 0);

    /// <summary>The bots of the running race, in the order they woke.</summary>
    public static readonly List<BotController> instances = [];

    public required V2DInputController inputController;

    /// <summary>From 0, easy, to 1; more counts as 1.</summary>
    public float addDifficulty;

    float rotationBot;
    bool startGame;

    public Vehicle2D vehicle => field ??= Object.Require<Vehicle2D>();

    /// <summary>Each bot that joins a race is a little keener than the one before.</summary>
    public void SetBotDifficulty(int botIndex) => addDifficulty += botIndex switch { 1 => 0.2f, 2 => 0.4f, _ => 0 };

    public void StartBot()
    {
        SetOff(gas: 1);
        startGame = true;
        vehicle.ReleaseWheels();
        StartRoutine(HopWhenStuck());
    }

    /// <summary>Sets the truck on its wheels a little further on, if there is room.</summary>
    public void SpringBot()
    {
        var landing = Transform.Position.XY() + Hop;
        if (Physics.Overlapping(landing, HopClearance).Exists(found => found.Object.Tag != RaceNames.BotTag))
            return;
        Transform.Position += Hop.WithZ(0);
        Transform.LocalAngles = default;
    }

    public void RotationBot(float value) => rotationBot = value;

    /// <summary>Tilts a truck that stands on its nose or its tail back toward level.</summary>
    public void BotControll() =>
        rotationBot = Transform.Angle switch { >= 45 and <= 135 => 1, >= 225 and <= 315 => -1, _ => rotationBot };

    protected override void OnCreated()
    {
        instances.Add(this);
        addDifficulty = FBRemoteConfig.GetValue(ConfigKey.AB_Harder) switch { 2 => 0.3f, 3 => 0.6f, 4 => 1, _ => addDifficulty };
        Log.Info($"Additional difficulty = {addDifficulty}");
    }

    protected override void OnEnabled() => Interface.onStartGameSignal += StartBot;

    protected override void OnDisabled() => Interface.onStartGameSignal -= StartBot;

    protected override void OnStarted() => SetOff(RunUpGas);

    protected override void OnFrame()
    {
        var player = PlaygroundController.Instance.SelectedVehicle.Transform.Position;
        if (player.X - Transform.Position.X >= ByDifficulty(easy: 120, hard: 30))
            Transform.Position = player + DropBehindPlayer;

        if (startGame)
        {
            var isBehind = Transform.Position.X < player.X - NearWithin;
            inputController.gasbot = isBehind ? ByDifficulty(easy: 1, hard: 1.5f) : ByDifficulty(easy: 0.5f, hard: 1);
            if (addDifficulty > 0)
                vehicle.MaxSpeed = isBehind ? ByDifficulty(easy: 20, hard: 40) : ByDifficulty(easy: 15, hard: 30);
        }

        vehicle.SetTorque(inputController.gasbot);
    }

    protected override void OnPhysicsStep() => vehicle.SetTilt(-rotationBot);

    float ByDifficulty(float easy, float hard) => Maths.Lerp(easy, hard, addDifficulty);

    void SetOff(float gas)
    {
        inputController.gasbot = gas;
        (vehicle.Rigidbody.IsKinematic, vehicle.Rigidbody.HasGravity) = (false, true);
    }

    IEnumerator HopWhenStuck()
    {
        while (true)
        {
            var noted = Transform.Position.X;
            yield return Wait.Seconds(ByDifficulty(easy: 5, hard: 3));
            if (Transform.Position.X - noted <= StuckWithin)
                SpringBot();
        }
    }
}
