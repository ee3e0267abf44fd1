using System.Collections;
using Kelo.Audio;

namespace TruckRally.Game;

// The player's controls, the fuel, the speedometer and the score.
public sealed partial class PlaygroundController
{
    public const int BoxSound = 1;
    public const int BarrelSound = 2;

    const float FuelPerStep = 0.00002f;
    const float StandstillSpeed = 0.05f;
    const float SpringLift = 1.5f;
    const float SoundLock = 0.5f;
    const float NeedleSweep = -180;
    const float NeedleTurnTime = 0.1f;

    const float StuckCheckPeriod = 5;
    const float StuckWithin = 3;
    const float FreeAfter = 15;
    const float StuckTorqueFactor = 2;
    const float StuckRampTime = 8;

    readonly HashSet<int> lockedSounds = [];
    int _points;
    float _maxspeed = 13;
    bool _gototart = true;
    bool _flagFinish;
    (float From, float To, float Elapsed) needleTurn = (0, 0, NeedleTurnTime);

    public static event Action<int>? OnPointsUpdate;

    /// <summary>The pedal: 1 gas, -1 brake, 0 neither.</summary>
    public float CarGase { get; set; }

    /// <summary>The tilt: +1 nose down, -1 nose up.</summary>
    public float RotationCar { get; set; }

    /// <summary>From 0, an empty tank, to 1.</summary>
    public float Fuel => timer.FillAmount;

    /// <summary>What the speedometer last read.</summary>
    public float Speed { get; private set; }

    /// <summary>The score that bursting every obstacle would give.</summary>
    public int MaxCoin { get; private set; }

    public int Points
    {
        get => _points;
        set
        {
            _points = value;
            Interface.Instance.TextPoints = value.ToString();
            OnPointsUpdate?.Invoke(value);
        }
    }

    public void AddToPileAllPoints(int points) => MaxCoin += points;

    /// <summary>A score in whole percent of the reachable one.</summary>
    public float PointsResult(int points) => MaxCoin > 0 ? points * 100 / MaxCoin : 100;

    public void AddFuel(float amount) => timer.FillAmount += amount;

    /// <summary>Plays an obstacle's sound, unless it has only just played: a whole pyramid breaks with one crash.</summary>
    public void AudioPlay(int ID)
    {
        if (ID is not (BoxSound or BarrelSound) || !lockedSounds.Add(ID))
            return;
        AudioController.PlaySound(ID == BoxSound ? "box1" : "EXPL1");
        Tweens.After(SoundLock, () => lockedSounds.Remove(ID)).OwnedBy(this);
    }

    public void ExplosionFX(Vector2 position) => explosionTemplate.Spawn(position.WithZ(0));

    /// <summary>The classic spring: lifts the truck and sets it level.</summary>
    public void SpringCar()
    {
        SelectedVehicle.Transform.Position += new Vector3(0, SpringLift, 0);
        SelectedVehicle.Transform.LocalAngles = default;
    }

    public void SpringCarAB() => SelectedVehicle.JumpFlip();

    public void LaunchRocket() => SelectedVehicle.LaunchRocket();

    public void Upshift() => SelectedVehicle.Upshift();

    /// <summary>Takes the forced gas off at the stop line.</summary>
    public void EndRunUp() => _gototart = false;

    protected override void OnPhysicsStep()
    {
        if (!IsOver && CarGase != 0)
            timer.FillAmount -= FuelPerStep;
        if (Fuel > 0 || !_flagFinish)
        {
            _flagFinish = Fuel <= 0;
            fuelEnded.SetActive(_flagFinish);
        }
    }

    void Drive()
    {
        CarController.gas = _gototart ? 1 : _flagFinish ? 0 : CarGase;
        CarController.rotation = RotationCar;
        if (_flagFinish && SelectedVehicle.Rigidbody.Velocity.Length() <= StandstillSpeed)
        {
            fuelEnded.SetActive(false);
            GameOver();
        }
    }

    // The speed changes almost every frame, so one turn is steered to each new reading instead of starting a tween for it.
    void ShowSpeed()
    {
        if (speedometr?.Transform is not { } needle)
            return;

        var speed = MathF.Truncate(MathF.Abs(SelectedVehicle.Rigidbody.Velocity.X) * 1000) / 1000;
        if (speed != Speed && NeedleSweep * speed / _maxspeed is > NeedleSweep and < 0 and var angle)
            needleTurn = needleTurn.Elapsed < NeedleTurnTime ? needleTurn with { To = angle } : (needleTurn.To, angle, 0);
        Speed = speed;

        needleTurn.Elapsed = MathF.Min(needleTurn.Elapsed + Clock.Delta, NeedleTurnTime);
        needle.LocalAngle = float.Lerp(needleTurn.From, needleTurn.To, Ease.InOutCubic.At(needleTurn.Elapsed / NeedleTurnTime));
    }

    /// <summary>Doubles the torque of a truck that gets nowhere, until it is well past the spot.</summary>
    IEnumerator HelpWhenStuck()
    {
        var truck = SelectedVehicle;
        var usualTorque = truck.torque;
        var (period, second) = (Wait.Seconds(StuckCheckPeriod), Wait.Seconds(1));
        while (true)
        {
            var noted = truck.Transform.Position.X;
            yield return period;
            if (truck.Transform.Position.X - noted > StuckWithin)
                continue;

            var ramp = Tweens.To(truck.torque, StuckTorqueFactor * usualTorque, StuckRampTime, value => truck.torque = value)
                .OwnedBy(this);
            do
                yield return second;
            while (truck.Transform.Position.X - noted < FreeAfter);
            ramp.Kill();
            truck.torque = usualTorque;
        }
    }
}
