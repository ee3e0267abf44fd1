namespace WeatherPlugin;

/// <summary>Lets lightning strike now and then, on the beat of an animator that runs only while thunder is possible.</summary>
public sealed class ThunderController : EnvironmentBase
{
    const float padding = 2;
    const float ThunderIntencityIncrease = 0.2f;

    /// <summary>Two bolts, so that one strike can show both.</summary>
    public required Particles[] Thunderbolts;

    public required Camera Cam;

    float screen_half_width;
    float ThunderChance;

    /// <summary>Lightning strikes; it carries how much brighter the light flashes.</summary>
    public static event Action<float>? OnThunder;

    Animator Beat => field ??= Object.Require<Animator>();

    public void SpawnThunder()
    {
        if (Rng.Value >= ThunderChance)
            return;

        OnThunder?.Invoke(ThunderIntencityIncrease);
        var first = Rng.Range(0, Thunderbolts.Length);
        Show(Thunderbolts[first]);
        if (Rng.Value < ThunderChance / 2)
            Show(Thunderbolts[(first + 1) % Thunderbolts.Length]);
    }

    protected override void OnStarted() => screen_half_width = Cam.Size * Cam.Aspect - padding;

    protected override void OnWeatherChaged(WeatherConditions conditions)
    {
        ThunderChance = conditions.thunder_chance;
        Beat.Enabled = ThunderChance > 0;
    }

    void Show(Particles bolt)
    {
        bolt.Transform.LocalPosition = new Vector3(Rng.Range(-screen_half_width, screen_half_width), 0, 0);
        bolt.Play();
    }
}
