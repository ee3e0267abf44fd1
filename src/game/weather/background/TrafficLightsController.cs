namespace WeatherPlugin;

/// <summary>Makes the traffic lights and lamps of a scene glow as the day darkens.</summary>
public sealed class TrafficLightsController : EnvironmentBase
{
    /// <summary>The colour that all the glows share.</summary>
    public required ITintable traffic_mat;

    protected override void OnWeatherChaged(WeatherConditions conditions) =>
        Recolor(traffic_mat, Color.White.WithAlpha(conditions.traffic_lights), Ease.InOutQuad);
}
