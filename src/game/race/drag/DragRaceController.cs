/*
 * Simulates a gearbox whose RPM rises by itself after the start, turning it into throttle and
 * rewarding well-timed shifts. OnCreated scales the values by level and, on the player's truck,
 * draws the gears that the bots share. Launch starts the run on StartGame; from then on OnFrame
 * raises the RPM, and it writes the throttle to PlaygroundController for the player or to
 * finalBotGas for a bot. Upshift judges the moment and may start a boost, whose isWheelie flag
 * makes OnPhysicsStep lift the nose.
 */
using Kelo;
using Kelo.Audio;

namespace TruckRally.Game;

/// <summary>A truck's gearbox in a drag race: the RPM climbs by itself, and a shift at the right moment gives a boost.</summary>
public sealed class DragRaceController : Component
{
    public const string TutorialKey = "DragRaceTutor";
    public const string PerfectShiftsKey = "DragRacePecrectClick";
    public const int LastGear = 5;

    const float FirstGearTop = 3000;
    const int PerfectShiftPoints = 100;
    const float PerfectBoostFactor = 3;
    const float BoostVolume = 0.5f;
    const int HintedPerfectShifts = 2;
    const float StartPush = 200;
    const float StartPushTime = 1;
    const float BrakingForce = 3000;
    const float StoppedSpeed = 0.1f;
    const float LevellingGain = 10;
    const float TimedSpeed = 30;
    const float UsualTimeToSpeed = 20.34f;

    public float maxCarGas = 0.1f;
    public float minCarGas = 0.05f;
    public float personalCarRatio = 1;
    public float wheelieCarRatio = 1;
    public float minRPM;
    public float maxRPM = 8000;

    /// <summary>What a shift divides the RPM by.</summary>
    public float nextGearRatio = 3;

    public int baseOptimalRpmMax = 6000;
    public int rpmRange = 1000;

    /// <summary>The width of the first gear's perfect shift.</summary>
    public float baseBoostRmpSize = 1000;

    /// <summary>The width of a good shift.</summary>
    public float yellowBoostRpmSize = 2000;

    public float boostRpmDec = 0.8f;
    public float rpmUpSpeed = 1000;
    public float boostTime = 0.5f;
    public float wheelieAngle = 35;
    public float wheelieStabilityForce = 200;
    public float wheelieDampingForce = 2000;
    public int levelCnt = 49;

    bool gameStarted;
    bool isStartBoost;
    bool isVoicePlayed;
    float? speedTestStartTime;

    /// <summary>Raised with the new gear's index.</summary>
    public event Action<int>? OnUpshift;

    /// <summary>The gears of every truck in the race; the player's truck draws them.</summary>
    public static Gear[] gears { get; private set; } = [];

    public int currentGearIndex { get; private set; }
    public float CurrentRPM { get; private set; }
    public float currCarGas { get; private set; }
    public float finalBotGas { get; private set; }
    public float difficultyModifier { get; private set; }
    public bool isWheelie { get; private set; }
    public bool finishStop { get; private set; }

    Vehicle2D Car => field ??= Object.Require<Vehicle2D>();
    /// <summary>
    /// Fails while gears is empty, so the player's OnCreated must run before the first OnFrame of
    /// any truck.
    /// </summary>
    Gear CurrentGear => gears[currentGearIndex];
    bool IsPlayer => Object.Tag != RaceNames.BotTag;

    public void Upshift()
    {
        if (!gameStarted || currentGearIndex == LastGear)
            return;

        // Judged against the old gear, so it comes before the index goes up. With an optimum of
        // 6000 and a perfect width of 1000, 5600 is perfect and boosts for 1.5 seconds, 5300 is
        // good and boosts for 0.5, and 4900 gets no boost.
        var miss = MathF.Abs(CurrentRPM - CurrentGear.optimalRpmMax);
        var isPerfect = miss < CurrentGear.boostRpmSize / 2;
        if (isPerfect || miss < yellowBoostRpmSize / 2)
            PerfectRPMBoost(isPerfect ? PerfectBoostFactor * boostTime : boostTime);
        if (IsPlayer)
            AnswerShift(isPerfect);

        currentGearIndex++;
        // Listeners see the new index but still the RPM from before the drop.
        OnUpshift?.Invoke(currentGearIndex);
        isVoicePlayed = false;
        // A shift at the optimum lands on the next gear's optimalRpmMin, which DrawGears works out
        // with the same division; an earlier one lands below the band and pulls less.
        CurrentRPM /= nextGearRatio;
    }

    /// <summary>Nitro and a wheelie. Boosts that overlap end with the first of them.</summary>
    public void PerfectRPMBoost(float time)
    {
        SetBoosting(true);
        if (IsPlayer)
            AudioController.PlaySound("SFX-finish_car", StreamGroup.FX, BoostVolume);
        DelayedCallHandler.DelayedCallScaled(() => SetBoosting(false), time);
    }

    public void StopOnFinish()
    {
        finishStop = true;
        Car.StepOnBrake();
    }

    protected override void OnCreated()
    {
        const float WindowLostAtLastLevel = 300;
        const float PaceGainedAtLastLevel = 0.5f;

        difficultyModifier = (float)Storage.Level / levelCnt;
        // Must shrink before DrawGears, which sizes the windows from it. With the default values,
        // level 49 turns 1000 into 700, and the RPM climbs at 1500 a second.
        baseBoostRmpSize -= WindowLostAtLastLevel * difficultyModifier;
        var pace = 1 + PaceGainedAtLastLevel * difficultyModifier;
        (rpmUpSpeed, maxCarGas, minCarGas) = (rpmUpSpeed * pace, maxCarGas * pace, minCarGas * pace);
        if (IsPlayer)
            gears = DrawGears();
    }

    protected override void OnEnabled() => PlaygroundController.StartGame += Launch;

    protected override void OnDisabled() => PlaygroundController.StartGame -= Launch;

    protected override void OnFrame()
    {
        if (gameStarted)
        {
            CurrentRPM = Math.Clamp(CurrentRPM + rpmUpSpeed * Clock.Delta, minRPM, maxRPM);
            if (IsPlayer)
                HintAtShift();
        }

        currCarGas = float.Lerp(minCarGas, maxCarGas, Pull());
        var gas = currCarGas * personalCarRatio * (isWheelie ? wheelieCarRatio : 1);
        if (IsPlayer)
            PlaygroundController.Instance.CarGase = gas;
        else
            finalBotGas = gas;
    }

    protected override void OnPhysicsStep()
    {
        var body = Car.Rigidbody;
        var (angle, gain, damping) = isWheelie
            ? (wheelieAngle, wheelieStabilityForce, wheelieDampingForce)
            : (0, LevellingGain, LevellingGain);
        // A spring towards the wanted angle, with damping: a level, still truck in a wheelie is
        // twisted by 200 * 35 = 7000, and by less as it rises.
        body.Twist(gain * (angle - Maths.ShortestTurn(0, body.Angle)) - damping * body.AngularVelocity);

        if (isStartBoost)
            body.Push(new Vector2(StartPush, 0));
        // The flag clears once the speed is down to 0.1, and before the push, so that braking does
        // not go on to drive the truck backwards.
        finishStop &= body.Velocity.X > StoppedSpeed;
        if (finishStop)
            body.Push(new Vector2(-BrakingForce, 0));

        if (speedTestStartTime is { } start && body.Velocity.Length() >= TimedSpeed)
        {
            speedTestStartTime = null;
            var time = Clock.PhysicsTime - start;
            Log.Info($"{(IsPlayer ? "Player" : "Bot")} - {Name}: time - {time}, SpeedModifier: {time / UsualTimeToSpeed}");
        }
    }

    static void AnswerShift(bool isPerfect)
    {
        if (isPerfect)
        {
            PlaygroundController.Instance.Points += PerfectShiftPoints;
            // HintAtShift falls silent once this count passes 2.
            Prefs.SetInt(PerfectShiftsKey, Prefs.GetInt(PerfectShiftsKey) + 1);
        }
        else
        {
            AudioController.PlaySound("press_right_moment");
        }
    }

    // The tops fall above and below the middle by turns, so that a shift cannot be learnt by rhythm.
    Gear[] DrawGears()
    {
        var side = Rng.Value > 0.5f ? 1 : -1;
        List<Gear> drawn = [new Gear(1, 0, FirstGearTop, baseBoostRmpSize)];
        // Runs until there are LastGear + 1 gears, so that indices 0 to 5 are valid.
        for (; drawn.Count <= LastGear; side = -side)
        {
            // A draw of 0.4 on the upper side gives 6400, and the next gear's band then starts at
            // 6400 / 3, about 2133.
            var top = baseOptimalRpmMax + side * Rng.Value * rpmRange;
            drawn.Add(new Gear(1, drawn[^1].optimalRpmMax / nextGearRatio, top, drawn[^1].boostRpmSize * boostRpmDec));
        }

        return [.. drawn];
    }

    /// <summary>1 inside the gear's best band, falling to 0 at both ends of the scale.</summary>
    float Pull()
    {
        // For a band of 1000 to 6000 on a scale of 0 to 8000, 500 gives 0.5; so does 7000, since
        // passing maxRPM first makes the share fall as the RPM rises.
        if (CurrentRPM < CurrentGear.optimalRpmMin)
            return Maths.ShareBetween(minRPM, CurrentGear.optimalRpmMin, CurrentRPM);
        return CurrentRPM > CurrentGear.optimalRpmMax ? Maths.ShareBetween(maxRPM, CurrentGear.optimalRpmMax, CurrentRPM) : 1;
    }

    void Launch()
    {
        gameStarted = true;
        Car.MaxSpeed = float.PositiveInfinity;
        Car.SetMaxWheelRotationSpeed(float.PositiveInfinity);
        speedTestStartTime = Clock.PhysicsTime;
        PerfectRPMBoost(boostTime);
        isStartBoost = true;
        CallAfter(StartPushTime, () => isStartBoost = false);
    }

    void HintAtShift()
    {
        // Due from the lower edge of the perfect window, 2500 for a top of 3000 and a width of
        // 1000. Upshift clears isVoicePlayed, so the hint comes at most once a gear.
        var isDue = CurrentRPM > CurrentGear.optimalRpmMax - CurrentGear.boostRpmSize / 2 && currentGearIndex < LastGear;
        if (isDue && !isVoicePlayed && Prefs.Has(TutorialKey) && Prefs.GetInt(PerfectShiftsKey) <= HintedPerfectShifts)
        {
            isVoicePlayed = true;
            AudioController.PlaySound("press_now");
        }
    }

    void SetBoosting(bool boosting)
    {
        Car.InputController.isNitro = isWheelie = boosting;
        // The cap on turning is lifted so that it does not hold back the wheelie twist, and is
        // restored from the truck's own value.
        Car.Rigidbody.MaxAngularVelocity = boosting ? float.PositiveInfinity : Car._maxAngularVelocity;
    }
}
