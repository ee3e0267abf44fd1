/*
 * Reads the touches each frame and passes them, in world coordinates, to InputBase receivers.
 * OnFrame goes through them twice: TellHolders first sends moves, lifts and cancellations to the
 * receivers on the focus list, wherever the finger is, and TellFirstUnder then offers each touch
 * to what lies under it. Receivers put themselves on and off the list through SetFocus and
 * RemoveFocus while they handle a touch.
 */
namespace TruckRally.Game;

/// <summary>Hands the first two touches to the receivers in the world: to those that hold one, then to those under it.</summary>
public sealed class InputManager : Component
{
    const int MostTouches = 2;

    public LayerSet touchInputMask = LayerSet.All;

    readonly List<InputBase> focused = [];
    readonly List<TouchArea> hits = [];
    Vector2 touchPosition;
    Vector2 deltaPosition;
    bool lockTouchListener;

    /// <summary>The scene's own. Only things in a scene that has one may ask for it.</summary>
    public static InputManager Instance { get; private set; } = null!;

    public void SetFocus(InputBase receiver) => focused.Add(receiver);

    public void RemoveFocus(InputBase receiver) => focused.Remove(receiver);

    public void ClearFocus() => focused.Clear();

    public void Release()
    {
        ClearFocus();
        LockListener(false);
    }

    public void LockListener(bool locked) => lockTouchListener = locked;

    public bool IsListenerLocked() => lockTouchListener;

    public bool HasFocusedObjects() => focused.Count > 0;

    public Vector2 GetTouchPosition() => touchPosition;

    public Vector2 GetDeltaPosition() => deltaPosition;

    protected override void OnCreated() => Instance = this;

    protected override void OnFrame()
    {
        if (lockTouchListener || Camera.Main is not { } camera)
            return;

        // With one finger, moving from x 3 to 3.4 gives a delta of 0.4, and a finger just put down
        // gives 0.
        var prevTouchPosition = touchPosition;
        var touches = Input.Touches[..Math.Min(Input.Touches.Length, MostTouches)];
        // Holders are told before new touches are offered, so a receiver that takes the focus in
        // this frame does not hear another finger's lift as its own.
        foreach (var touch in touches)
        {
            if (touch.Phase != TouchPhase.Began)
                TellHolders(touch.Phase, camera.ScreenToWorld(touch.Position));
        }

        foreach (var touch in touches)
        {
            touchPosition = camera.ScreenToWorld(touch.Position);
            TellFirstUnder(touch.Phase, touchPosition);
            if (touch.Phase == TouchPhase.Began)
                prevTouchPosition = touchPosition;
        }

        deltaPosition = touchPosition - prevTouchPosition;
    }

    static bool Deliver(InputBase receiver, TouchPhase phase, Vector2 point) => phase switch
    {
        TouchPhase.Began => receiver.OnTouchDown(point),
        TouchPhase.Ended => receiver.OnTouchUp(point),
        TouchPhase.Cancelled => receiver.OnTouchExit(point),
        _ => receiver.OnTouchMove(point),
    };

    void TellHolders(TouchPhase phase, Vector2 point)
    {
        // Backward, and minding the count: a receiver may take itself or others off the list.
        for (var i = focused.Count - 1; i >= 0; i--)
        {
            // The flag is checked too, since OnTouchExit can clear it and leave the entry on the
            // list.
            if (i < focused.Count && focused[i].IsFocused())
                Deliver(focused[i], phase, point);
        }
    }

    void TellFirstUnder(TouchPhase phase, Vector2 point)
    {
        TouchArea.Pick(point, touchInputMask, hits);
        foreach (var hit in hits)
        {
            // Holders were served in the first pass. A receiver that returns false lets the touch
            // through to the next one under the point.
            if (hit.Object.Get<InputBase>() is { } receiver && !receiver.IsFocused() && Deliver(receiver, phase, point))
                return;
        }
    }
}
