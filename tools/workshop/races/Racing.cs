using System.Text.Json;
using Kelo;
using TruckRally.Content;
using TruckRally.Game;
using WeatherPlugin;

namespace TruckRally.Workshop;

/// <summary>Races in a running game, one after another and each as if it were the first.</summary>
public static class Racing
{
    const string PitScene = "Pit";
    const float TimeLimit = 300;

    // The services start in the first seconds of a launch, and draw on the same chance as the race.
    const float ServicesStartUp = 6;

    /// <summary>Starts the real game and leaves it in an empty scene.</summary>
    /// <param name="config">What the remote-configuration server is to say, each as KEY=VALUE.</param>
    public static RunningGame BootToPit(this RunningGame game, params string[] config)
    {
        game.WithRemoteConfig(config);
        Content.Boot.Run(PitScene);
        SceneCatalog.Add(PitScene, root => root.Camera("Camera", size: 5));

        // Clouds and lightning draw on the race's chance, and the weather outlasts a race.
        game.FixWeather(MeteoConditions.Clear);
        game.Run(ServicesStartUp);
        return game.FinishTransition();
    }

    /// <summary>What the remote-configuration server is to say when the game boots, each as KEY=VALUE.</summary>
    public static RunningGame WithRemoteConfig(this RunningGame game, IEnumerable<string> config)
    {
        var values = new Dictionary<string, string>();
        foreach (var pair in config.Select(entry => entry.Split('=', 2)))
            values[pair[0]] = pair[1];
        game.WithFile("remote-config.json", JsonSerializer.Serialize(values, WorkshopJson.Default.DictionaryStringString));
        return game;
    }

    /// <summary>Chooses a truck and a level as the garage and the level list do.</summary>
    public static void Choose(string scene, TruckType truck)
    {
        BufferManager.SetVar(Vars.SelectedTruck, truck);
        Storage.Level = LevelFile.IndexOf(scene);
    }

    /// <summary>Goes straight to the first frame of a race, past the fade, the ads and the offers.</summary>
    public static PlaygroundController EnterRace(
        this RunningGame game, string scene, TruckType truck = TruckType.RedPickup, int seed = 1)
    {
        game.Load(PitScene);
        Choose(scene, truck);
        Rng.Seed(seed);
        game.Load(scene);
        return PlaygroundController.Instance;
    }

    /// <summary>Lets a driver drive until a condition holds; false if that takes too long.</summary>
    public static bool DriveUntil(this RunningGame game, Driver driver, Func<bool> condition, float limit = TimeLimit)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * Clock.FrameLength >= limit)
                return false;
            driver.Act();
            game.Step();
        }

        return true;
    }

    /// <param name="watch">Called in every frame from the start signal to the end, before the driver acts.</param>
    public static RaceResult Race(this RunningGame game, RaceRequest request, Action? watch = null)
    {
        game.Errors.Clear();
        Prefs.Delete(DragRaceController.TutorialKey);
        var race = game.EnterRace(request.Scene, request.Truck, request.Seed);

        // From the names and not their hashes, which differ from one process to the next.
        var whims = $"{request.Scene} {request.Truck}".Aggregate(request.Seed, (mix, letter) => mix * 31 + letter);
        var driver = Driver.Named(request.Driver, whims);
        game.DriveUntil(driver, () => race.HasStarted || race.IsOver);
        var start = Clock.Frame;
        var ended = game.DriveUntil(driver, () =>
        {
            watch?.Invoke();
            return race.IsOver;
        });
        var seconds = Math.Round((Clock.Frame - start) * Clock.FrameLength, 2);
        driver.LetGo();

        var finished = race.Outcome is not null;
        if (finished)
            game.RunUntil(() => race.IsResultFinal);
        foreach (var error in game.Errors)
            Console.Error.WriteLine($"{request.Scene}, {request.Truck}: {error}");

        var outcome = finished ? RaceResult.Finished : ended ? RaceResult.Crashed : RaceResult.Timeout;
        return new RaceResult(
            request.Scene, request.Truck.ToString(), outcome,
            finished ? race.Place : null, finished ? race.Stars : 0, race.Points, seconds, game.Errors.Count);
    }

    static void Load(this RunningGame game, string scene)
    {
        var loading = Stage.Load(scene) ?? throw new ArgumentException($"There is no scene \"{scene}\".");
        game.RunUntil(() => loading.IsDone);
    }
}
