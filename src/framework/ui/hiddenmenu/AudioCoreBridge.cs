using Kelo.Audio;

namespace Kelo.Utility;

/// <summary>The test overlay's one way into the audio module.</summary>
public static class AudioCoreBridge
{
    /// <summary>Sets whether every sound's pitch follows the time scale.</summary>
    public static void ChangeHandleTimeScaleForAudio(bool handle)
    {
        foreach (var group in AudioControllerBase.GetGroups())
            group.HandleTimeScale = handle;
    }
}
