namespace TruckRally.Providers;

/// <summary>A notification as it drops into the window. It leaves by itself unless it is tapped or closed first.</summary>
public sealed class NotificationCard : PluginView
{
    const float SecondsShown = 8;

    public required PushButton Face { get; init; }
    public required Label Title { get; init; }
    public required Label Message { get; init; }
    public required SceneObject LargeIcon { get; init; }

    /// <summary>Announces a notification that asks for a sound.</summary>
    public required Action Chime { get; init; }

    float shownFor;

    protected override void OnFrame()
    {
        shownFor += Clock.RealDelta;
        if (shownFor >= SecondsShown)
            Close();
    }
}
