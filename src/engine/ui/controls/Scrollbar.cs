namespace TruckRally.Engine;

/// <summary>A position from 0 (left or bottom) to 1, shown and dragged by a handle if it has one.</summary>
public sealed class Scrollbar : Control, IDragTarget
{
    public Scrollbar() => PressedScale = 1;

    public Axis Axis { get; init; }
    public UiRect? Handle { get; set; }

    /// <summary>The handle's length as a fraction of the bar's.</summary>
    public float HandleSize { get; set => field = Maths.Clamp01(value); } = 0.2f;

    /// <summary>It lies a little outside 0 to 1 while a scroll view is pulled past its end.</summary>
    public float Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    public event Action<float>? Changed;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!Interactable || HandleSize >= 1)
            return;
        var bar = Object.Require<UiRect>();
        var along = ((bar.ScreenToLocal(pointer.Position) - bar.Area.Min) / bar.Size)[(int)Axis];
        Value = Maths.ShareBetween(HandleSize / 2, 1 - HandleSize / 2, along);
    }

    protected override void OnLateFrame()
    {
        if (Handle is null)
            return;
        var (min, max) = (Vector2.Zero, Vector2.One);
        min[(int)Axis] = Maths.Clamp01(Value) * (1 - HandleSize);
        max[(int)Axis] = min[(int)Axis] + HandleSize;
        Handle.Stretch();
        (Handle.AnchorMin, Handle.AnchorMax) = (min, max);
    }
}
