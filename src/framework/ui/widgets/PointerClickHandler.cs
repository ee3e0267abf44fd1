namespace Kelo;

/// <summary>Reports taps on its object as an event.</summary>
public class PointerClickHandler : PointerClickBase
{
    public event Action<PointerEvent>? click;

    public PointerClickHandler OnClick(Action<PointerEvent> handler)
    {
        click += handler;
        return this;
    }

    protected override void Click(PointerEvent eventData) => click?.Invoke(eventData);
}
