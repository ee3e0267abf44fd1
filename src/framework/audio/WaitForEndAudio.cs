namespace Kelo.Audio;

/// <summary>What a routine yields to wait for the end of a stream's current clip. A paused clip has not ended.</summary>
public sealed class WaitForEndAudio(AudioStream stream) : IPending
{
    public bool IsDone
    {
        get
        {
            // Asked every frame, which is how a change of the time scale reaches the sound.
            stream.SetPitch(stream.pitch_self);
            return !stream.src.IsPlaying;
        }
    }
}
