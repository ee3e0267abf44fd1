namespace WeatherPlugin;

/// <summary>Puts the sun or the moon on its arc and fades it in and out. While hidden it keeps its last place.</summary>
public abstract class SkyObjectController : EnvironmentBase
{
    Rect arc;

    Sprite[] Sprites => field ??= [.. Object.GetAllInChildren<Sprite>()];

    public float GetLeftBound() => arc.X;

    public float GetBottomBound() => arc.Y;

    public float GetBoundsWidth() => arc.Width;

    public float GetBoundsHeight() => arc.Height;

    protected void TakeBounds(Rect? bounds, string boundsName)
    {
        if (bounds is null)
            Log.Error($"{boundsName} are not set for {Name}");
        arc = bounds ?? default;
    }

    protected void Show(SkyObject body)
    {
        if (body.enabled)
            Transform.LocalPosition = (arc.Min + body.position * arc.Size).WithZ(Transform.LocalPosition.Z);
        foreach (var sprite in Sprites)
            Recolor(sprite, sprite.Color.WithAlpha(body.enabled ? 1 : 0));
    }
}
