using TruckRally.Game;

namespace TruckRally.Workshop;

/// <summary>Plays a race with nothing but fingers on its buttons. Make it once the race scene has started.</summary>
public abstract class Driver
{
    const int TapFrames = 3;

    readonly Dictionary<string, Finger> fingers = [];

    public static IReadOnlyList<string> Names { get; } = ["gas", "child", "skilled", "reckless"];

    protected static PlaygroundController Race => PlaygroundController.Instance;
    protected static Vehicle2D Truck => Race.SelectedVehicle;

    public static Driver Named(string name, int seed) => name switch
    {
        "gas" => new GasDriver(),
        "child" => new ChildDriver(seed),
        "skilled" => new SkilledDriver(),
        "reckless" => new RecklessDriver(),
        _ => throw new ArgumentException($"There is no driver \"{name}\"."),
    };

    /// <summary>Moves its fingers for the next frame. Once the race is over it keeps them off the tables' buttons.</summary>
    public void Act()
    {
        if (Race.IsOver)
        {
            LetGo();
            return;
        }

        foreach (var finger in fingers.Values)
        {
            if (finger.LiftAt <= Clock.Frame)
                finger.Lift();
        }

        if (Truck.DragRaceController is { } gearbox)
            Shift(gearbox);
        else
            Drive();
    }

    public void LetGo()
    {
        foreach (var finger in fingers.Values)
            finger.Lift();
    }

    protected abstract void Drive();

    protected abstract void Shift(DragRaceController gearbox);

    /// <summary>Keeps a button down for that many frames from now, if it can be reached.</summary>
    protected void Press(string button, int frames = TapFrames)
    {
        if (!fingers.TryGetValue(button, out var finger))
            fingers[button] = finger = new Finger(fingers.Count, Race.interButt.Find(button));
        finger.Press(frames);
    }

    /// <summary>Presses and lifts, unless the finger is still down or the button is greyed out.</summary>
    protected void Tap(string button)
    {
        if (!fingers.TryGetValue(button, out var finger) || finger.IsFree)
            Press(button);
    }

    sealed class Finger(int number, SceneObject? button)
    {
        Vector2? point;

        public int LiftAt { get; private set; }
        public bool IsFree => point is null && button?.Get<PushButton>() is { Interactable: true };

        public void Press(int frames)
        {
            LiftAt = Clock.Frame + frames;
            if (point is null && button is not null && (point = KeyBinding.ReachablePoint(button)) is { } reached)
                Input.ReportTouch(number, TouchPhase.Began, reached);
        }

        public void Lift()
        {
            if (point is { } held)
                Input.ReportTouch(number, TouchPhase.Ended, held);
            point = null;
        }
    }
}
