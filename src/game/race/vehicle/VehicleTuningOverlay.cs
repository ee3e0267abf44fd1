/*
 * Draws a toggle button and, once opened, two rows of arrows: the upper row picks an entry and the
 * lower one changes its value by 1 per press. Each entry pairs a reader with a writer, so the
 * panel shows and changes the truck's live values. Vehicle2D adds the panel when it starts with
 * isCarEditor set.
 */
using Kelo;

namespace TruckRally.Game;

/// <summary>A tester's panel that changes a truck's main values while it drives.</summary>
public sealed class VehicleTuningOverlay(Vehicle2D truck) : GuiPanel
{
    const float LeastMass = 1;

    readonly (string Name, Func<float> Read, Action<float> Write)[] entries =
    [
        ("Mass", () => truck.Rigidbody.Mass, value => truck.Rigidbody.Mass = MathF.Max(value, LeastMass)),
        ("Tilt power", () => truck.tiltPower, value => truck.tiltPower = value),
        ("Torque", () => truck.torque, value => truck.torque = value),
        ("Max speed", () => truck.MaxSpeed, value => truck.MaxSpeed = value),
        ("Max wheel speed", () => truck.MaxWheelsRotationSpeed, value => truck.MaxWheelsRotationSpeed = value),
        ("Max angular velocity", () => truck._maxAngularVelocity, value => truck._maxAngularVelocity = value),
    ];

    bool isOpenEditor;
    int index;

    static int Unit => Screen.Height / 8;

    protected override void OnGui(Gui gui)
    {
        if (!truck.isCarEditor)
            return;

        AdsManager.HideSmallBanner();
        var height = Screen.Height;
        gui.FontSize = height / 20;
        if (isOpenEditor)
        {
            // Adding the length first keeps the remainder from going negative: with six entries,
            // "<" at 0 gives (0 + 6 - 1) % 6 = 5, and ">" at 5 gives 12 % 6 = 0.
            index = (index + entries.Length + Stepper(gui, 0, entries[index].Name)) % entries.Length;
            var (_, read, write) = entries[index];
            if (Stepper(gui, 0.2f * height, read().ToString()) is not 0 and var step)
                write(read() + step);
        }

        // The open toggle sits below both rows: at a height of 800 they end at 100 and 260, and it
        // starts at 320.
        var toggle = new Rect(Screen.Width - height / 6, isOpenEditor ? 0.4f * height : 0, height / 6, Unit);
        isOpenEditor ^= gui.Button(toggle, isOpenEditor ? "Deactivate" : "Activate");
    }

    /// <summary>A text between two arrows; answers -1 or +1 when one of them is pressed.</summary>
    static int Stepper(Gui gui, float y, string text)
    {
        var down = gui.Button(new Rect(Screen.Width - 8.5f * Unit, y, Unit, Unit), "<");
        gui.Label(new Rect(Screen.Width - Screen.Height / 2 - 2.25f * Unit, y, Screen.Height / 2, Unit), text);
        var up = gui.Button(new Rect(Screen.Width - Unit, y, Unit, Unit), ">");
        return (up ? 1 : 0) - (down ? 1 : 0);
    }
}
