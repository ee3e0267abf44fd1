using System.Collections;
using Kelo.ADS.Core;
using Kelo.Utility;

namespace Kelo;

/// <summary>The game's one pause state: time stands still and all sound is held.</summary>
public static class PauseManager
{
    static readonly SafeEvent<Action<bool>> pauseEvent = new();
    static bool pauseState;

    // False while the game itself asked for the pause, which coming back from the background must not lift.
    static bool allowAppPause = true;

    public static event Action<bool> OnPause
    {
        add => pauseEvent.Add(value);
        remove => pauseEvent.Remove(value);
    }

    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(PauseManager));
        ApplicationEventAgent.OnPause += OnApplicationPause;
    }

    public static bool IsPaused() => pauseState;

    public static void TogglePause() => SetPause(!pauseState);

    public static void SetPause(bool pause)
    {
        if (pause == allowAppPause)
        {
            allowAppPause = !pause;
            KeloDebug.SceneLoader.Log(pause ? "App pause locked" : "App pause unlocked");
        }

        ApplyPauseState(pause);
    }

    static void OnApplicationPause(bool pause)
    {
        if (!allowAppPause || AdsInterop.isFullscreenAdVisible)
            return;

        KeloDebug.SceneLoader.Log($"App pause changed to {pause} by the application's pause event");
        ApplyPauseState(pause);
    }

    static void ApplyPauseState(bool pause)
    {
        if (pause == pauseState)
            return;

        pauseState = pause;
        Clock.Scale = pause ? 0 : 1;
        SoundListener.Paused = pause;
        if (pause)
            CoroutineHandler.Start(UpdateTimeScale());
        pauseEvent.Invoke(pause);
    }

    // A physics step during a pause means that other code has set the clock going again.
    static IEnumerator UpdateTimeScale()
    {
        while (pauseState)
        {
            Clock.Scale = 0;
            yield return Wait.PhysicsStep;
        }
    }
}
