namespace TruckRally.Providers;

/// <summary>
/// The root of something that a local plugin shows over the game, as a phone's system would. The game packs a
/// template named after each kind of view and decides how it looks; the plugin fills it in and listens to it.
/// </summary>
public abstract class PluginView : Component
{
    bool isClosed;

    public required PushButton CloseButton { get; init; }

    internal event Action? Closed;

    /// <summary>Puts a view on the screen, where it outlasts scene switches; null when the game packs none.</summary>
    internal static T? Show<T>() where T : PluginView
    {
        var view = Template.Find(typeof(T).Name)?.Build().Get<T>();
        view?.CloseButton.Clicked += view.Close;
        view?.Object.KeepAcrossScenes();
        return view;
    }

    internal void Close()
    {
        if (isClosed)
            return;

        isClosed = true;
        Object.Destroy();
        Closed?.Invoke();
    }
}
