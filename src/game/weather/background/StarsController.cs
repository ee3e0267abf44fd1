/*
 * Activates and plays a child particle system while the record's moon is enabled, and stops and
 * deactivates it otherwise.
 */
namespace WeatherPlugin;

/// <summary>Shows the stars below its object whenever the moon is out.</summary>
public sealed class StarsController : EnvironmentBase
{
    Particles? stars;

    /// <summary>
    /// Inactive children count too, so stars that begin switched off are found; with none found,
    /// weather changes do nothing.
    /// </summary>
    protected override void OnCreated() => stars = Object.GetInChildren<Particles>(includeInactive: true);

    protected override void OnStarted()
    {
        if (stars is null)
            Log.Error("StarsController need to have particle in children");
    }

    protected override void OnWeatherChaged(WeatherConditions conditions)
    {
        stars?.Object.SetActive(conditions.moon.enabled);
        if (conditions.moon.enabled)
            stars?.Play();
        else
            stars?.Stop();
    }
}
