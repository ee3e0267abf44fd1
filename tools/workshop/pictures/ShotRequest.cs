using Kelo;
using TruckRally.Content;
using TruckRally.Game;
using WeatherPlugin;

namespace TruckRally.Workshop;

/// <summary>What a screenshot is to show.</summary>
sealed record ShotRequest(string Scene, float Seconds)
{
    public (int Width, int Height) Size { get; init; } = (1280, 720);
    public Languages.Language? Language { get; init; }
    public TruckType Truck { get; init; }
    public string? DriverName { get; init; }
    public MeteoConditions Weather { get; init; }
    public TimeOnly Time { get; init; } = new(12, 0);

    /// <summary>Buttons or keys tapped in turn once the moment has come; each is given a second to settle.</summary>
    public IReadOnlyList<string> Taps { get; init; } = [];

    /// <summary>Plays up to the moment in a launch of its own. Errors that the game logs go to the console.</summary>
    public Screenshot Take() => Reach(game => game.Host.Capture());

    /// <summary>The screen point at which a finger gets at the button then; null when none can be touched.</summary>
    public Vector2? PointOf(string button) => Reach(game => game.CanTouch(button) ? game.PointOf(button) : (Vector2?)null);

    T Reach<T>(Func<RunningGame, T> look) => Device.Once(game =>
    {
        game.Host.ScreenSize = Size;
        game.Host.Now = game.Host.Now.Date + Time.ToTimeSpan();
        if (Language is { } language)
            Languages.SaveSetting(language);

        var race = Array.Find(LevelFile.SceneNames, name => name.Equals(Scene, StringComparison.OrdinalIgnoreCase));
        Storage.LastSelectedTruck = Truck;
        if (race is not null)
            Racing.Choose(race, Truck);

        Content.Boot.Run(Scene);
        game.FixWeather(Weather);
        game.RunUntil(() => Stage.ActiveScene.Name.Equals(Scene, StringComparison.OrdinalIgnoreCase));
        if (race is not null && DriverName is not null)
            game.DriveUntil(Driver.Named(DriverName, seed: 1), () => false, limit: Seconds);
        else
            game.Run(Seconds);

        foreach (var tap in Taps)
        {
            if (Enum.TryParse<Key>(tap, ignoreCase: true, out var key))
                game.Tap(key);
            else
                game.Tap(tap);
            game.Run(1);
        }

        var seen = look(game);
        game.Errors.ForEach(Console.Error.WriteLine);
        return seen;
    });
}
