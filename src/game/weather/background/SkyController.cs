/*
 * Converts the record's sky colour to bytes and hands it to Recolor, which fades to it or sets it
 * at once.
 */
namespace WeatherPlugin;

/// <summary>Tints the sky on its object.</summary>
public sealed class SkyController : EnvironmentBase
{
    ITintable Sky => field ??= Object.Require<ITintable>();

    protected override void OnWeatherChaged(WeatherConditions conditions)
    {
        var (red, green, blue, alpha) = conditions.sky_color;
        Recolor(Sky, Color.FromBytes(ToByte(red), ToByte(green), ToByte(blue), ToByte(alpha)));
    }

    /// <summary>
    /// Clamped before the cast, since a channel above 1 would not fit a byte.
    /// </summary>
    static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * byte.MaxValue);
}
