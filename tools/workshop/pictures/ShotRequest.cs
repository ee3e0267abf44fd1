using Kelo;
using WeatherPlugin;

namespace TruckRally.Workshop;

/// <summary>What a screenshot is to show.</summary>
sealed record ShotRequest(string Scene, float Seconds)
{
    public (int Width, int Height) Size { get; init; } = (1280, 720);
    public Languages.Language? Language { get; init; }
    public MeteoConditions Weather { get; init; }
    public TimeOnly Time { get; init; } = new(12, 0);

    /// <summary>Plays up to the moment in a launch of its own. Errors that the game logs go to the console.</summary>
    public Screenshot Take() => Device.Once(game =>
    {
        game.Host.ScreenSize = Size;
        game.Host.Now = game.Host.Now.Date + Time.ToTimeSpan();
        if (Language is { } language)
            Languages.SaveSetting(language);

        Content.Boot.Run(Scene);
        game.FixWeather(Weather);
        game.RunUntil(() => Stage.ActiveScene.Name.Equals(Scene, StringComparison.OrdinalIgnoreCase));
        game.Run(Seconds);

        var shot = game.Host.Capture();
        game.Errors.ForEach(Console.Error.WriteLine);
        return shot;
    });
}
