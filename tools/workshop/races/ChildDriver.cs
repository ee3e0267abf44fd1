using TruckRally.Game;

namespace TruckRally.Workshop;

/// <summary>Presses anything, for any length of time, with pauses; like most children, it likes the gas best.</summary>
sealed class ChildDriver(int seed) : Driver
{
    static readonly string?[] RightHand = ["Gas", "Gas", "Gas", "Gas", "Gas", "Gas", "Gas", "Brake", null, null];
    static readonly string?[] LeftHand = ["TiltBack", "TiltForward", "Spring", "Rocket", null];

    // Its own chance, so that its whims leave the game's alone.
    readonly Random whim = new(seed);
    int rightBusyUntil;
    int leftBusyUntil;

    protected override void Drive()
    {
        if (Clock.Frame > rightBusyUntil)
            rightBusyUntil = Choose(RightHand, longestHold: 4, longestPause: 0.4f);
        if (Clock.Frame > leftBusyUntil)
            leftBusyUntil = Choose(LeftHand, longestHold: 1, longestPause: 3);
    }

    protected override void Shift(DragRaceController gearbox)
    {
        if (Clock.Frame > rightBusyUntil)
            rightBusyUntil = Choose(["Tachometer"], longestHold: 0.4f, longestPause: 7);
    }

    int Choose(string?[] buttons, float longestHold, float longestPause)
    {
        var hold = Frames(longestHold);
        if (buttons[whim.Next(buttons.Length)] is { } button)
            Press(button, hold);
        return Clock.Frame + hold + Frames(longestPause);
    }

    int Frames(float longest) => whim.Next(2, (int)(longest / Clock.FrameLength));
}
