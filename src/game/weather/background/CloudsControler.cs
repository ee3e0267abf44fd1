using System.Collections;

namespace WeatherPlugin;

/// <summary>Drifts a few clouds across the camera's view, and brings each one back on the right when it has left.</summary>
public sealed class CloudsControler : EnvironmentBase
{
    // Clouds leave and enter this far outside the view; they come back up to `offset` further out.
    const float margin = 5;
    const float offset = 10;
    const float BirthplaceX = 20;

    public required Camera Cam;
    public required Template[] CloudPrefabs;
    public int CloudsCount = 8;
    public float paralax_y_shift;
    public float paralax_value = 0.2f;

    /// <summary>The least and the greatest height above the camera.</summary>
    public Vector2 position_range = new(2, 7);

    public Vector2 velocity_range = new(0.3f, 1);
    public Vector2 alpha_range = new(0.7f, 0.9f);

    readonly List<Cloud> clouds = [];
    Transform? ActionCamera;
    Color CloudsColor;
    Vector2 CloudsScale = Vector2.One;

    /// <summary>Never raised: the background light makes up the shadows of clouds by itself.</summary>
    public static event Action<float>? OnCloudsShadow { add { } remove { } }

    // Read afresh, since the race camera zooms and a window can be resized.
    float ScreenHalfWidth => Cam.Size * Cam.Aspect;

    /// <summary>Moves all the clouds as one more layer of the parallax.</summary>
    public void MoveBackground(float shift_x, float shift_y, float cameraX, float cameraY, float maxParallax)
    {
        var x = Transform.Position.X - MathF.Max(shift_x, 0) * paralax_value;
        var y = cameraY + paralax_y_shift * (1 - shift_y) * (1 - paralax_value / maxParallax);
        Transform.Position = Transform.Position with { X = x, Y = y };
    }

    protected override void OnStarted() => StartRoutine(CreateClouds());

    protected override void Init()
    {
        if (ActionCamera is null)
            return;

        foreach (var cloud in clouds)
            Launch(cloud, Rng.Range(-ScreenHalfWidth + margin, ScreenHalfWidth + margin + offset));
        base.Init();
    }

    protected override void OnPhysicsStep()
    {
        if (ActionCamera is not null)
            Transform.Position = Transform.Position with { Y = ActionCamera.Position.Y };
    }

    protected override void OnFrame()
    {
        if (ActionCamera is null)
            return;

        var LeftBound = ActionCamera.Position.X - ScreenHalfWidth - margin;
        foreach (var cloud in clouds)
        {
            cloud.Transform.LocalPosition -= Vector3.UnitX * cloud.Speed * Clock.Delta;
            if (cloud.Transform.Position.X >= LeftBound)
                continue;

            Launch(cloud, ScreenHalfWidth + margin + Rng.Range(0, offset));
            Restyle(cloud, seconds: 0);
        }
    }

    protected override void OnWeatherChaged(WeatherConditions conditions)
    {
        // A record that comes before the last cloud is made would be missed by the later ones; Init fetches it.
        if (ActionCamera is null || conditions.clouds_color == CloudsColor)
            return;

        CloudsColor = conditions.clouds_color;
        CloudsScale = conditions.clouds_scale_range;
        foreach (var cloud in clouds)
            Restyle(cloud, Transition);
    }

    static float Within(Vector2 range) => Rng.Range(range.X, range.Y);

    IEnumerator CreateClouds()
    {
        while (clouds.Count < CloudsCount)
        {
            var template = CloudPrefabs[Rng.Range(0, CloudPrefabs.Length)];
            var cloud = template.Spawn(Object);
            cloud.Transform.Position = new Vector3(BirthplaceX, 0, Transform.Position.Z);
            clouds.Add(new Cloud(cloud.Transform, cloud.Require<ITintable>()));
            yield return null;
        }

        ActionCamera = Cam.Transform;
        Init();
    }

    void Launch(Cloud cloud, float xFromCamera)
    {
        var place = Cam.Transform.Position.XY() + new Vector2(xFromCamera, Within(position_range));
        cloud.Transform.Position = place.WithZ(cloud.Transform.Position.Z);
        cloud.Speed = Within(velocity_range);
    }

    void Restyle(Cloud cloud, float seconds)
    {
        var color = CloudsColor.WithAlpha(Within(alpha_range));
        var scale = new Vector3(Within(CloudsScale));
        cloud.Tint.KillTweens();
        cloud.Transform.KillTweens();
        if (seconds > 0)
        {
            cloud.Tint.TintTo(color, seconds);
            cloud.Transform.ScaleTo(scale, seconds);
        }
        else
        {
            cloud.Tint.Color = color;
            cloud.Transform.LocalScale = scale;
        }
    }

    sealed record Cloud(Transform Transform, ITintable Tint)
    {
        public float Speed { get; set; }
    }
}
