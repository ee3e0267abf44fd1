namespace TruckRally.Engine;

/// <summary>
/// Keys that press the button on its object as one more finger: a real touch in its middle, for as long as the key is held.
/// A button that is covered or off the screen is out of a key's reach, as it is of a finger's.
/// </summary>
public sealed class KeyBinding(params Key[] keys) : Component
{
    // Past the number of any real finger.
    const int FirstFinger = 1 << 30;

    static readonly List<KeyBinding> Running = [];
    static readonly List<Key> Waiting = [];
    static readonly List<(Key Key, KeyBinding Button)> Holding = [];
    static readonly Key[] AllKeys = Enum.GetValues<Key>();

    Vector2 lastPoint;

    /// <summary>The screen point at which a finger would press an object; null while it cannot be reached.</summary>
    public static Vector2? ReachablePoint(SceneObject button)
    {
        if (!button.IsActiveInScene || button.Transform.LocalToWorld.GetDeterminant() == 0)
            return null;

        if (button.GetInParents<UiCanvas>() is not null && button.Get<UiRect>() is { } rect)
        {
            Canvases.LayOut();
            var middle = rect.ScreenArea.Center;
            return Screen.Area.Contains(middle) && Canvases.ObjectAt(middle)?.IsWithin(button) == true ? middle : null;
        }

        if (Camera.Main is not { } camera || !camera.SeesDepth(button.Transform.Position.Z))
            return null;
        var point = camera.WorldToScreen(button.Transform.Position.XY());
        return Screen.Area.Contains(point) && Canvases.ObjectAt(point) is null ? point : null;
    }

    internal static void PressButtons()
    {
        foreach (var key in AllKeys)
        {
            if (Input.WasPressed(key))
                Waiting.Add(key);
        }

        // A key that is held before its button appears, as the gas is while a race fades in, presses it then.
        Waiting.RemoveAll(static key => !Input.IsHeld(key) || TryPress(key));
        Holding.RemoveAll(static hold => TryRelease(hold.Key, hold.Button));
        Input.ApplyTouchReports();
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    static bool TryPress(Key key)
    {
        for (var i = Running.Count - 1; i >= 0; i--)
        {
            var button = Running[i];
            if (!button.Binds(key) || ReachablePoint(button.Object) is not { } point)
                continue;
            button.lastPoint = point;
            Holding.Add((key, button));
            Input.ReportTouch(FirstFinger + (int)key, TouchPhase.Began, point);
            return true;
        }

        return false;
    }

    static bool TryRelease(Key key, KeyBinding button)
    {
        if (Input.IsHeld(key))
            return false;
        var point = ReachablePoint(button.Object);
        Input.ReportTouch(FirstFinger + (int)key, point is null ? TouchPhase.Cancelled : TouchPhase.Ended, point ?? button.lastPoint);
        return true;
    }

    bool Binds(Key key) => Array.IndexOf(keys, key) >= 0;
}
