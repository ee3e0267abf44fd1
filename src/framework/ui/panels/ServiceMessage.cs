namespace Kelo;

/// <summary>One short text over everything, which may go away by itself. Without its template it shows nothing.</summary>
public class ServiceMessage : AgentObject<ServiceMessage>
{
    public Label? message;

    bool is_empty_prefab;

    /// <param name="duration">Seconds of game time; with 0 it stays until it is hidden.</param>
    public static ServiceMessage Show(string message, float duration)
    {
        if (!CheckUIAgent("ServiceMessage", false) || Instance is not { } shown)
        {
            shown = ServiceContainer.AddComponent<ServiceMessage>();
            shown.is_empty_prefab = true;
        }

        shown.Object.SetActive(true);
        shown.CancelCalls();
        if (duration > 0)
            Hide(duration);
        return shown.SetMessage(message);
    }

    public static void Hide(float delay = 0)
    {
        if (Instance is not { is_empty_prefab: false } shown)
            return;
        if (delay > 0)
            shown.CallAfter(delay, () => Hide());
        else
            shown.Object.SetActive(false);
    }

    public ServiceMessage SetPosition(Placement anchor)
    {
        if (Object.Get<UiRect>() is { } rect)
            rect.Pivot = rect.AnchorMin = rect.AnchorMax = anchor.Fractions();
        return this;
    }

    public ServiceMessage SetAlligment(Placement anchor)
    {
        message?.Alignment = anchor;
        return this;
    }

    public ServiceMessage SetMessage(string text)
    {
        message?.Text = text;
        return this;
    }
}
