using WeatherPlugin;

namespace TruckRally.Content;

/// <summary>The weather's part of the zero scene.</summary>
static class WeatherObjects
{
    // The controller keeps its object for the whole run, and so the location's answer has time to arrive.
    public static void Build(SceneObject root) => root.Child("Weather").With(new WeatherController(), new LocationManager());
}
