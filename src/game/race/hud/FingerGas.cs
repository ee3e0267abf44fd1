/*
 * Each frame the touch count starts or cancels one waiting routine, and chakerTime holds it. The
 * field stays set after the routine has run out, so the finger is shown once per idle spell, and
 * only a touch clears it for the next wait.
 */
using System.Collections;

namespace TruckRally.Game;

/// <summary>The finger that appears when the screen has not been touched for a while.</summary>
public sealed class FingerGas : Component
{
    const float IdleTime = 10;

    public required SceneObject finger;

    Routine? chakerTime;
    int loggedTouches = -1;

    protected override void OnFrame()
    {
        var touches = Input.Touches.Length;
        if (touches != loggedTouches)
            Log.Info($"{loggedTouches = touches}++++++++++++");

        if (touches == 0 && chakerTime is null)
        {
            Log.Info("start");
            chakerTime = StartRoutine(ShowWhenIdle());
        }
        else if (touches > 0 && chakerTime is not null)
        {
            // A touch at 9 s stops the wait before the finger shows; lifting it starts a full 10 s
            // again.
            Log.Info("prestop");
            chakerTime.Stop();
            chakerTime = null;
            finger.SetActive(false);
            Log.Info("stop");
        }
    }

    IEnumerator ShowWhenIdle()
    {
        yield return Wait.Seconds(IdleTime);
        finger.SetActive(true);
    }
}
