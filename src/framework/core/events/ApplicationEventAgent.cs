/*
 * Three static SafeEvents hold the handlers, and the one live agent raises them from the engine's
 * callbacks. Subscribing creates the agent when there is none, since without it no callback would
 * arrive; unsubscribing does not. The lists are static, so handlers outlast a destroyed agent.
 */
namespace Kelo;

/// <summary>Turns the engine's application notices into framework events, and saves the preferences on quit.</summary>
public sealed class ApplicationEventAgent : AgentObject<ApplicationEventAgent>
{
    static readonly SafeEvent<Action<bool>> applicationPause = new();
    static readonly SafeEvent<Action<bool>> applicationFocus = new();
    static readonly SafeEvent<Action> applicationQuit = new();

    public static event Action<bool> OnPause
    {
        add => Subscribe(applicationPause, value);
        remove => applicationPause.Remove(value);
    }

    public static event Action<bool> OnFocus
    {
        add => Subscribe(applicationFocus, value);
        remove => applicationFocus.Remove(value);
    }

    public static event Action OnQuit
    {
        add => Subscribe(applicationQuit, value);
        remove => applicationQuit.Remove(value);
    }

    protected override void OnAppPaused(bool paused) => applicationPause.Invoke(paused);

    protected override void OnAppFocused(bool focused) => applicationFocus.Invoke(focused);

    protected override void OnAppQuit()
    {
        // Runs before the save, so preferences that a handler writes on quit are saved too.
        applicationQuit.Invoke();
        Prefs.Save();
    }

    static void Subscribe<THandler>(SafeEvent<THandler> target, THandler handler) where THandler : Delegate
    {
        CheckAgent();
        target.Add(handler);
    }
}
