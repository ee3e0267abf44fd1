namespace WeatherPlugin;

/// <summary>A part of a scene that shows the weather: the current record when it is enabled, then every new one.</summary>
public abstract class EnvironmentBase : Component
{
    /// <summary>Seconds that a change of weather takes; 0 shows it at once.</summary>
    public float params_transition_time = 0.5f;

    bool catchingUp;

    /// <summary>How long the change in hand may take. A scene that opens at night must not flash its daylight first.</summary>
    protected float Transition => catchingUp ? 0 : params_transition_time;

    protected override void OnEnabled()
    {
        Init();
        WeatherController.OnWeatherChaged += OnWeatherChaged;
    }

    protected override void OnDisabled() => WeatherController.OnWeatherChaged -= OnWeatherChaged;

    protected virtual void Init()
    {
        if (WeatherController.Instance is not { } weather)
            return;

        catchingUp = true;
        OnWeatherChaged(weather.GetCurrentConditions());
        catchingUp = false;
    }

    protected abstract void OnWeatherChaged(WeatherConditions conditions);

    /// <summary>Takes something to a colour over the transition, in place of any change under way.</summary>
    protected void Recolor(ITintable tinted, Color color, Ease ease = Ease.OutQuad)
    {
        tinted.KillTweens();
        if (Transition > 0)
            tinted.TintTo(color, Transition).Eased(ease);
        else
            tinted.Color = color;
    }
}
