namespace WeatherPlugin;

/// <summary>Lets the light rain, the heavy rain or the snow fall: one of them at most.</summary>
public sealed class FalloutsController : EnvironmentBase
{
    public required ParticlesHolder follout_particles;

    (MeteoConditions Kind, Particles Emitter)[] WeatherParticles => field ??=
    [
        (MeteoConditions.Rain, follout_particles.LightRainParticle),
        (MeteoConditions.RainShower, follout_particles.HeavyRainParticle),
        (MeteoConditions.Snow, follout_particles.SnowParticle),
    ];

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Activate(MeteoConditions.Clear);
    }

    protected override void OnWeatherChaged(WeatherConditions conditions) => Activate(conditions.meteo_conditions);

    void Activate(MeteoConditions meteo_cond)
    {
        Log.Info($"Activating {meteo_cond}");
        var falling = meteo_cond == MeteoConditions.Thunderstorm ? MeteoConditions.RainShower : meteo_cond;
        foreach (var (kind, emitter) in WeatherParticles)
        {
            if (kind == falling)
                emitter.Play();
            else
                emitter.Stop();
        }
    }
}

/// <summary>The emitters of everything that falls from the sky.</summary>
public sealed record ParticlesHolder(Particles LightRainParticle, Particles HeavyRainParticle, Particles SnowParticle);
