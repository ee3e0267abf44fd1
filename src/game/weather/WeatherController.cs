namespace WeatherPlugin;

/// <summary>Keeps the weather for the whole run: the forecast once it has come, and random weather until then.</summary>
public sealed class WeatherController : Component
{
    const float request_interval = 2;
    const float random_interval = 10;
    const float MinutesPerHour = 60;
    const float Now = -1;

    public MeteoConditions actual_forecast;
    public MeteoConditions current_forecast;
    public bool forecast_available;

    /// <summary>Runs a fast day with changing random weather in place of the real one.</summary>
    public bool DemoTimelapse;

    /// <summary>Hours of the demo clock per frame, up to 0.5.</summary>
    public float Timelapse_speed = 0.01f;

    /// <summary>Hours of the demo clock between draws of the weather, from 2 to 6.</summary>
    public float WeatherChangePeriod = 4;

    readonly IForecastAdapter[] forecast_adapters = [new OpenWeatherMapAdapter()];
    LocationManager.LocationData? location_data;
    WeatherConditions? current_conditions;
    bool actual = true;
    bool randomised;
    float hours;
    float minutes;
    float last_request_time;
    float last_random_time;

    // The local minute and the scene in which the record was last built from the clock.
    (int Hour, int Minute) clock_minute;
    Scene? clock_scene;

    public delegate void Callback(WeatherConditions conditions);

    public static event Callback? OnWeatherChaged;

    public static WeatherController? Instance { get; private set; }

    /// <summary>The weather in force, at the time of day of the local clock; a scene that starts gets it afresh.</summary>
    public WeatherConditions GetCurrentConditions()
    {
        if (!forecast_available)
            current_forecast = GetForecast();
        if (current_conditions?.meteo_conditions != current_forecast || (FollowsClock && clock_scene != Stage.ActiveScene))
            current_conditions = FromClock(current_forecast);
        return current_conditions;
    }

    /// <summary>A new record. Negative hours or minutes stand for those of the local clock.</summary>
    public WeatherConditions GetConditions(MeteoConditions kind, float hours = Now, float minutes = Now)
    {
        var now = Clock.Now;
        return new WeatherConditions(hours < 0 ? now.Hour : hours, minutes < 0 ? now.Minute / MinutesPerHour : minutes, kind);
    }

    public void SetCurrentConditions(WeatherConditions conditions)
    {
        current_conditions = conditions;
        OnWeatherChaged?.Invoke(conditions);
    }

    public void SetConditionsToActual()
    {
        actual = true;
        SetCurrentConditions(FromClock(actual_forecast));
    }

    protected override void OnCreated()
    {
        Instance = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnEnabled()
    {
        foreach (var adapter in forecast_adapters)
            adapter.OnForecastReceived += OnForecastReceived;
        LocationManager.OnLocationReceived += OnLocationReceived;
    }

    protected override void OnDisabled()
    {
        foreach (var adapter in forecast_adapters)
            adapter.OnForecastReceived -= OnForecastReceived;
        LocationManager.OnLocationReceived -= OnLocationReceived;
    }

    protected override void OnFrame()
    {
        if (DemoTimelapse)
            Timelapse();
        else if (!actual)
            SetConditionsToActual();
        else
            FollowClock();
    }

    bool FollowsClock => actual && !DemoTimelapse;

    WeatherConditions FromClock(MeteoConditions kind)
    {
        var now = Clock.Now;
        (clock_minute, clock_scene) = ((now.Hour, now.Minute), Stage.ActiveScene);
        return GetConditions(kind);
    }

    // Each minute, and in each new scene, the record is made again; what has moved is shown.
    void FollowClock()
    {
        var now = Clock.Now;
        if (current_conditions is not { } shown || ((now.Hour, now.Minute) == clock_minute && clock_scene == Stage.ActiveScene))
            return;

        var fresh = FromClock(shown.meteo_conditions);
        if (fresh.time_preiod != shown.time_preiod || fresh.sun != shown.sun || fresh.moon != shown.moon)
            SetCurrentConditions(fresh);
        else
            current_conditions = fresh;
    }

    // The two intervals keep the controllers of one scene, which ask one after another, on the same draw.
    MeteoConditions GetForecast()
    {
        if (Clock.Time - last_request_time <= request_interval)
            return current_forecast;
        last_request_time = Clock.Time;

        if (Clock.Time - last_random_time <= random_interval)
            return current_forecast;
        last_random_time = Clock.Time;
        return Utils.GetRandomForecast();
    }

    void OnLocationReceived(LocationManager.LocationData location)
    {
        location_data = location;
        LoadForecast();
    }

    // Each adapter is asked once in a run, whatever comes of it.
    void LoadForecast()
    {
        if (location_data is not null && forecast_adapters.FirstOrDefault(adapter => adapter.IsActual() is null) is { } unasked)
            StartRoutine(unasked.LoadForecast(location_data));
    }

    void OnForecastReceived(bool success)
    {
        if (!success)
        {
            LoadForecast();
            return;
        }

        var kind = forecast_adapters.Last(adapter => adapter.IsActual() == true).GetForecast();
        if (forecast_available && kind == actual_forecast)
            return;

        actual_forecast = current_forecast = kind;
        forecast_available = true;
        if (!DemoTimelapse)
            SetConditionsToActual();
    }

    void Timelapse()
    {
        if (actual)
            (actual, hours, minutes) = (false, 0, 0);

        var atHourMark = hours % WeatherChangePeriod == 0;
        if (atHourMark && !randomised)
            current_forecast = Utils.GetRandomForecast();
        randomised = atHourMark;
        SetCurrentConditions(GetConditions(current_forecast, hours, minutes));

        minutes += Timelapse_speed;
        if (minutes > 1)
            (hours, minutes) = ((hours + 1) % WeatherSettings.HoursPerDay, minutes - 1);
    }
}
