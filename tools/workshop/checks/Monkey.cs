namespace TruckRally.Workshop;

sealed record MonkeyReport(int Actions, int SceneLoads, int DifferentScenes, string? Failure);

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
    static readonly Key[] Keys = Enum.GetValues<Key>();

    readonly Random random = new(seed);
    readonly List<string> scenesLoaded = [];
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
            if (++actions % ActionsPerDrawnFrame == 0)
                game.Host.Capture().Dispose();
        }

        return new MonkeyReport(actions, scenesLoaded.Count, scenesLoaded.Distinct().Count(), Failure());
    }

    string? Failure()
    {
        if (game.Errors.Find(error => !error.Contains(SecondSwitchRefused)) is { } first)
            return $"At {Clock.RealTime:F1} s in {Stage.ActiveScene}: {first}";
        if (Clock.RealTime - lastSceneLoad > StuckAfterSeconds)
            return $"Stuck in {Stage.ActiveScene} since {lastSceneLoad:F1} s, with {string.Join(", ", Targets().Select(target => target.Path))} in reach.";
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
            case < 88:
                game.SetKey(Pick(Keys), down: random.Next(2) == 0);
                break;
            case < 89:
                Drive();
                break;
            case < 92:
                VisitBackground();
                break;
            case < 95:
                game.Host.ScreenSize = Pick(Sizes);
                break;
            case < 96:
                game.Host.IsOnline = !game.Host.IsOnline;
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

    // Without a long pull on the gas now and then, no race would ever reach its finish.
    void Drive()
    {
        if (!game.CanTouch("Gas"))
            return;
        game.SetKey(Key.Right, down: false);
        game.SetKey(Key.Right, down: true);
        game.Run(random.Next(20, 80));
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
