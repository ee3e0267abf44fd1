using System.Collections;

namespace Kelo;

/// <summary>The framework's small utilities; each file of this class holds one topic.</summary>
public static partial class Utils
{
    const float OpaqueAlpha = 0.99f;
    const float ClearAlpha = 0.01f;

    public static DevicePlatform GetTargetPlatform() => App.Platform;

    /// <summary>The application's identifier, which is the same on every platform.</summary>
    public static string GetApplicationBundle(DevicePlatform platform) => App.Identifier;

    public static void LogException(Exception e, string prefix) => CatchedException.Log(prefix, e);

    /// <summary>Runs someone else's callback; what it throws is logged under the prefix and goes no further.</summary>
    public static void InvokeGuarded(Action? callback, string prefix)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception e)
        {
            LogException(e, prefix);
        }
    }

    /// <summary>The speed that covers the distance in the duration.</summary>
    public static float CalcMultiplier(float current, float target, float duration) =>
        duration == 0 ? 0 : MathF.Abs(target - current) / duration;

    public static float CalcMultiplier(Vector3 current, Vector3 target, float duration) =>
        duration == 0 ? 0 : Vector3.Distance(current, target) / duration;

    /// <summary>Where the main camera's aspect ratio lies between the two: 0 at the smaller, 1 at the larger.</summary>
    public static float GetAspectDelta(float min_aspect, float max_aspect)
    {
        var span = MathF.Abs(max_aspect - min_aspect);
        if (Camera.Main is not { } camera || span == 0)
            return 0;
        return Math.Clamp((camera.Aspect - MathF.Min(min_aspect, max_aspect)) / span, 0, 1);
    }

    public static float GetClipLength(Animator animator, string clipName)
    {
        if (animator.Clips.FirstOrDefault(clip => clip.Name == clipName) is { } found)
            return found.Length;

        Log.Error($"Animator [{animator.Name}] have no clip with name: {clipName}");
        return 0;
    }

    /// <param name="toggle_object">Activates the group's object before a fade in and deactivates it after a fade out.</param>
    public static IEnumerator FadeAction(UiGroup group, float target, float duration, Action? callback, bool toggle_object)
    {
        target = Math.Clamp(target, 0, 1);
        if (toggle_object && target > OpaqueAlpha)
            group.Object.SetActive(true);

        var fade = new DoSmoothInstruction(group.Alpha, target, duration, alpha => group.Alpha = alpha).SetUnscaleTime(true);
        while (fade.MoveNext())
            yield return null;

        if (toggle_object && target < ClearAlpha)
            group.Object.SetActive(false);
        callback?.Invoke();
    }
}
