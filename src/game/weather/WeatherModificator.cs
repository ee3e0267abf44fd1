namespace WeatherPlugin;

/// <summary>How one kind of weather changes the look of the day. Clouds left unsaid are white and of their own size.</summary>
/// <param name="sky_lights_visible">Whether sun, moon and stars may show.</param>
/// <param name="CloudsScale">The smallest and the largest scale of a cloud.</param>
public sealed record WeatherModificator(
    bool sky_lights_visible,
    float sun_intencity,
    float SkyColorChangePersent,
    float thunder_chance,
    Vector2 CloudsScale = default,
    Color CloudsCol = default)
{
    public Vector2 CloudsScale { get; } = CloudsScale == default ? Vector2.One : CloudsScale;
    public Color CloudsCol { get; } = CloudsCol == default ? Color.White : CloudsCol;
}
