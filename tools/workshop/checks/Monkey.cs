using TruckRally.Game;

namespace TruckRally.Workshop;

/// <summary>What a run of the monkey did, and what stopped it if anything did.</summary>
sealed record MonkeyReport(int Actions, int SceneLoads, int DifferentScenes, string Sightings, string? Failure);

/// <summary>Uses the game the way a toddler and a careless parent would together.</summary>
sealed class Monkey(RunningGame game, int seed)
{
    // Random tapping leaves any healthy screen long before this.
    const float StuckAfterSeconds = 600;
    const int Fingers = 3;
    const int ActionsPerDrawnFrame = 400;

    // When two buttons that leave a scene are hit in one frame, the loader follows the first and rightly refuses the second.
    const string SecondSwitchRefused = "the next transition is impossible";

    static readonly (int, int)[] Sizes = [(1280, 720), (1024, 768), (1680, 720), (640, 360), (720, 1280), (240, 240), (1919, 1079)];
    static readonly string[] RoadToRace = ["SettingsPanel/Close", "Play", "Select", "Start"];
    static readonly Key[] Keys = Enum.GetValues<Key>();

    readonly Random random = new(seed);
    readonly List<string> scenesLoaded = [];
    readonly Sightings sightings = new(game);
    float lastSceneLoad;

    public MonkeyReport Play(float minutes)
    {
        Stage.SceneLoaded += scene =>
        {
            scenesLoaded.Add(scene.Name);
            lastSceneLoad = Clock.RealTime;
        };
        game.Boot();

        var actions = 0;
        while (Clock.RealTime < minutes * 60 && Failure() is null)
        {
            Act();
            game.Step(random.Next(random.Next(10) == 0 ? 240 : 20));
            sightings.LookAround();
            if (++actions % ActionsPerDrawnFrame == 0)
                game.Host.Capture().Dispose();
        }

        return new MonkeyReport(actions, scenesLoaded.Count, scenesLoaded.Distinct().Count(), $"{sightings}", Failure());
    }

    string? Failure()
    {
        if (game.Errors.Find(error => !error.Contains(SecondSwitchRefused)) is { } first)
            return $"At {Clock.RealTime:F1} s in {Stage.ActiveScene}: {first}";
        if (Clock.RealTime - lastSceneLoad > StuckAfterSeconds)
        {
            var inReach = string.Join(", ", Targets().Select(target => target.Path));
            return $"Stuck in {Stage.ActiveScene} since {lastSceneLoad:F1} s, with {inReach} in reach.";
        }

        return null;
    }

    void Act()
    {
        var finger = random.Next(Fingers);
        switch (random.Next(100))
        {
            case < 30:
                game.Tap(AimedPoint());
                break;
            case < 35:
                Mash();
                break;
            case < 43:
                game.Tap(AnyPoint());
                break;
            case < 51:
                game.Drag(AnyPoint(), AnyPoint());
                break;
            case < 60:
                game.Lift(finger);
                game.Press(AimedPoint(), finger);
                break;
            case < 66:
                game.Lift(finger);
                break;
            case < 78:
                game.Tap(Pick(Keys));
                break;
            case < 86:
                game.SetKey(Pick(Keys), down: random.Next(2) == 0);
                break;
            case < 89:
                PushOn();
                break;
            case < 92:
                VisitBackground();
                break;
            case < 95:
                game.Host.ScreenSize = Pick(Sizes);
                break;
            case < 96:
                game.Host.IsOnline = random.Next(5) > 0;
                break;
            default:
                game.Type($"{random.Next(10)}");
                break;
        }
    }

    // Several buttons in the very same frame, as a flat hand presses them.
    void Mash()
    {
        var points = Enumerable.Range(Fingers, 3).Select(finger => (finger, AimedPoint())).ToArray();
        foreach (var phase in (TouchPhase[])[TouchPhase.Began, TouchPhase.Ended])
        {
            foreach (var (finger, point) in points)
                Input.ReportTouch(finger, phase, point);
            game.Step();
        }
    }

    // Left to chance alone, nearly all the time goes by in the main menu and hardly a race is finished.
    void PushOn()
    {
        for (var step = 0; step < RoadToRace.Length && Sightings.Race is null; step++)
        {
            if (game.CanTouch(RoadToRace[step]))
                game.Tap(RoadToRace[step]);
            game.Run(random.Next(2, 4));
            if (game.IsShown("Level 1"))
                game.Tap(AimedPoint());
        }

        if (Sightings.Race is { IsOver: false } race && game.CanTouch("Pause"))
            Drive(race);
    }

    void Drive(PlaygroundController race)
    {
        for (var finger = 0; finger < Fingers; finger++)
            game.Lift(finger);
        foreach (var key in Keys)
            Input.ReportKey(key, down: false);
        game.Step();

        // Leaning on a tilt key is the way to land on one's head.
        if (random.Next(3) == 0)
            game.SetKey(Pick([Key.Q, Key.E]), down: true);
        var driver = Driver.Named(Pick([.. Driver.Names]), random.Next());
        game.DriveUntil(driver, () => !race.IsAlive || race.IsOver, limit: random.Next(10, 120));
        driver.LetGo();
        sightings.LookAround();
    }

    void VisitBackground()
    {
        GameLoop.SetFocused(false);
        GameLoop.SetInBackground(true);
        game.Host.Now += TimeSpan.FromMinutes(random.Next(600));
        GameLoop.SetInBackground(false);
        GameLoop.SetFocused(true);
    }

    static SceneObject[] Targets() =>
        [.. Stage.AllObjects().Where(item => item.Get<IPointerTarget>() is not null && KeyBinding.ReachablePoint(item) is not null)];

    Vector2 AimedPoint() => Targets() is { Length: > 0 } targets ? KeyBinding.ReachablePoint(Pick(targets))!.Value : AnyPoint();

    Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
