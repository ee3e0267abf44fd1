using System.Diagnostics;
using static SDL.SDL3;

namespace TruckRally.Desktop;

/// <summary>Holds the game to sixty frames a second on any display, since several rules count frames.</summary>
sealed class FramePacer
{
    // A "60 Hz" display is often a hair slower. Forgiving that much a frame saves a double step every few seconds.
    const double DriftForgiven = 0.0001;

    readonly Stopwatch watch = Stopwatch.StartNew();
    double due;

    double Now => watch.Elapsed.TotalSeconds;

    /// <summary>Sleeps until the next frame is due, and says how much time it covers: always whole frames.</summary>
    public double WaitForNextFrame()
    {
        var late = Now - due;
        if (late < 0)
            SDL_DelayNS((ulong)(-late * 1e9));

        var elapsed = (1 + Math.Floor(Math.Max(late, 0) / Clock.FrameLength)) * Clock.FrameLength;
        due += elapsed + Math.Clamp(late, 0, DriftForgiven);
        return elapsed;
    }

    /// <summary>Forgets the time that has passed without frames.</summary>
    public void Restart() => due = Now;
}
