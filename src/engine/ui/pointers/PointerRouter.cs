/*
 * Turns touches into UI notices such as press, click and drag. Route reads the frame's touches: a
 * new one goes to Press, which finds its targets and stores a PointerEvent in pointers; later ones
 * go to Follow, which runs Drag, WatchEdge and Lift in that order. These send their notices
 * through Tell, which reaches the running components of one object. Disabling the router lifts the
 * fingers still down, without a click.
 */
namespace TruckRally.Engine;

/// <summary>The event system: while enabled, it follows each finger separately and tells the UI objects under it.</summary>
public sealed class PointerRouter : Component
{
    // Generous, because a small child's tap is never quite still.
    const float DragThresholdPerScreenHeight = 0.02f;

    /// <summary>
    /// Tell can run again inside a listener; a nested run pops or makes a list of its own, so the
    /// outer loop's list stays unchanged.
    /// </summary>
    static readonly Stack<List<IPointerTarget>> ListenerPool = [];

    readonly List<PointerEvent> pointers = [];

    PointerRouter() { }

    public static PointerRouter? Current { get => field is { IsAlive: true } ? field : null; private set; }

    /// <summary>The object that was pressed last, and that typing goes to.</summary>
    public SceneObject? Selected { get => field is { IsAlive: true } ? field : null; set; }

    /// <summary>The one router, made when it is first needed and kept across scenes.</summary>
    public static PointerRouter Ensure()
    {
        if (Current is { } existing)
            return existing;
        var holder = new SceneObject("EventSystem");
        var router = Current = holder.Add(new PointerRouter());
        holder.KeepAcrossScenes();
        return router;
    }

    /// <summary>The object that a finger at a screen point would press.</summary>
    public static SceneObject? PressTargetAt(Vector2 screenPoint) => PressTargetOf(Canvases.ObjectAt(screenPoint));

    internal static bool Answers<T>(SceneObject item) where T : IPointerTarget
    {
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is { IsRunning: true } and T)
                return true;
        }

        return false;
    }

    internal void Route()
    {
        foreach (var touch in Input.Touches)
        {
            // A listener told about the previous touch may have disabled the router, and
            // OnDisabled has then lifted the pointers; going on would press anew.
            if (!IsRunning)
                return;
            // A touch that began while the router was off has no pointer, so its later phases are
            // skipped.
            if (touch.Phase == TouchPhase.Began)
                Press(touch);
            else if (PointerOf(touch.Finger) is { } pointer)
                Follow(pointer, touch);
        }
    }

    protected override void OnDisabled()
    {
        while (pointers.Count > 0)
            Lift(pointers[^1], mayClick: false);
    }

    static SceneObject? PressTargetOf(SceneObject? item)
    {
        // A hit on a label inside a button climbs to the button; null means that nothing on the
        // way up answers.
        while (item is not null && !Answers<IPressTarget>(item) && !Answers<IClickTarget>(item))
            item = item.Parent;
        return item;
    }

    static SceneObject? DragTargetOf(SceneObject? item)
    {
        while (item is not null && !Answers<IDragTarget>(item))
            item = item.Parent;
        return item;
    }

    static void Tell<T>(SceneObject? item, PointerEvent pointer, Action<T, PointerEvent> notice) where T : IPointerTarget
    {
        // Chosen beforehand: what the first one does must not keep the news from the others.
        var listeners = ListenerPool.TryPop(out var spare) ? spare : [];
        // With a null item the count is null, the comparison is false, and nobody is told.
        for (var i = 0; i < item?.Components.Count; i++)
        {
            if (item.Components[i] is T listener && item.Components[i].IsRunning)
                listeners.Add(listener);
        }

        foreach (var listener in listeners)
            Log.Guard((target: (T)listener, pointer, notice), static call => call.notice(call.target, call.pointer));
        listeners.Clear();
        ListenerPool.Push(listeners);
    }

    PointerEvent? PointerOf(int finger)
    {
        foreach (var pointer in pointers)
        {
            if (pointer.Finger == finger)
                return pointer;
        }

        return null;
    }

    void Press(Touch touch)
    {
        var hit = Canvases.ObjectAt(touch.Position);
        var pointer = new PointerEvent
        {
            Finger = touch.Finger,
            PressPosition = touch.Position,
            Position = touch.Position,
            Pressed = PressTargetOf(hit),
            Dragged = DragTargetOf(hit),
        };
        // Stored before the notice, so that a listener that disables the router has this pointer
        // lifted too.
        pointers.Add(pointer);
        // A press on nothing clears the selection.
        Selected = pointer.Pressed;
        Tell<IPressTarget>(pointer.Pressed, pointer, static (target, e) => target.OnPointerDown(e));
    }

    void Follow(PointerEvent pointer, Touch touch)
    {
        (pointer.Position, pointer.Delta) = (touch.Position, touch.Delta);
        if (touch.Delta != Vector2.Zero)
            Drag(pointer);
        if (touch.Phase != TouchPhase.Resting)
            WatchEdge(pointer);
        if (touch.IsOver)
            Lift(pointer, mayClick: touch.Phase == TouchPhase.Ended);
    }

    void Drag(PointerEvent pointer)
    {
        // Measured from the press, not from the last frame: on a screen 1000 high, 20 is still a
        // tap and 21 starts a drag.
        if (!pointer.IsDragging && pointer.Dragged is not null
            && Vector2.Distance(pointer.PressPosition, pointer.Position) > DragThresholdPerScreenHeight * Screen.Height)
        {
            pointer.IsDragging = true;
            // A list dragged by a button inside it takes the finger over: the button hears
            // OnPointerUp now and gets no click.
            if (pointer.Pressed != pointer.Dragged)
                LetGo(pointer);
            Tell<IDragTarget>(pointer.Dragged, pointer, static (target, e) => target.OnDragBegan(e));
        }

        if (pointer.IsDragging)
            Tell<IDragTarget>(pointer.Dragged, pointer, static (target, e) => target.OnDrag(e));
    }

    static void WatchEdge(PointerEvent pointer)
    {
        // Reads as (target == pressed) == IsInside, so it returns while nothing has changed. A
        // finger that slides off gives false == true, goes on, and flips IsInside to false.
        if (pointer.Pressed is not { } pressed || PressTargetAt(pointer.Position) == pressed == pointer.IsInside)
            return;
        pointer.IsInside = !pointer.IsInside;
        if (pointer.IsInside)
            Tell<IPressTarget>(pressed, pointer, static (target, e) => target.OnPointerReturn(e));
        else
            Tell<IPressTarget>(pressed, pointer, static (target, e) => target.OnPointerExit(e));
    }

    void Lift(PointerEvent pointer, bool mayClick)
    {
        pointers.Remove(pointer);
        // Kept because LetGo clears it, and the click comes after OnPointerUp.
        var pressed = pointer.Pressed;
        LetGo(pointer);
        if (pointer.IsDragging)
            Tell<IDragTarget>(pointer.Dragged, pointer, static (target, e) => target.OnDragEnded(e));
        else if (mayClick && pointer.IsInside)
            Tell<IClickTarget>(pressed, pointer, static (target, e) => target.OnPointerClick(e));
    }

    void LetGo(PointerEvent pointer)
    {
        var pressed = pointer.Pressed;
        pointer.Pressed = null;
        // With two fingers on one button, the first to leave stays silent and the last sends
        // OnPointerUp. Pressed is cleared above so that this pointer does not count itself.
        if (!pointers.Exists(other => other.Pressed == pressed))
            Tell<IPressTarget>(pressed, pointer, static (target, e) => target.OnPointerUp(e));
    }
}
