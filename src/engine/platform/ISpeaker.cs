namespace TruckRally.Engine;

/// <summary>A sound device that plays what is queued on it: interleaved stereo samples at <see cref="SampleRate"/>.</summary>
public interface ISpeaker
{
    const int SampleRate = 44100;

    /// <summary>How many sample pairs wait to be played.</summary>
    int QueuedFrames { get; }

    void Queue(ReadOnlySpan<float> samples);
}
