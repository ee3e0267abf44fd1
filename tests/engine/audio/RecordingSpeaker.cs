namespace TruckRally.Tests;

/// <summary>A speaker that keeps what it is given. Its queue drains only when a test says so.</summary>
sealed class RecordingSpeaker : ISpeaker
{
    public List<float> Heard { get; } = [];
    public int QueuedFrames { get; set; }

    public void Queue(ReadOnlySpan<float> samples)
    {
        Heard.AddRange(samples);
        QueuedFrames += samples.Length / 2;
    }
}
