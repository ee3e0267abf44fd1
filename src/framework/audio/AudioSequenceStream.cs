/*
 * Runs as a coroutine in which each MoveNext starts one step and puts into Current what to wait
 * for. For each index the pause comes first and then the clip; when both run out, the pass ends
 * and either the stream completes or Reset begins another. The owning AudioStream creates it, may
 * change repeats while it plays, and calls Stop to end it.
 */
using System.Collections;

namespace Kelo.Audio;

/// <summary>The routine that plays a request's clips, pauses and repetitions on one stream. It starts when it is made.</summary>
public sealed class AudioSequenceStream : IEnumerator
{
    readonly AudioStream stream;
    readonly SoundClip?[] clips;
    readonly float[] intervals;
    readonly Routine routine;
    int index;
    /// <summary>
    /// True while the pause at the current index is still to be taken.
    /// </summary>
    bool delayNow = true;

    public AudioSequenceStream(AudioStream stream, AudioHandler handler)
    {
        this.stream = stream;
        clips = handler.audio_clips ?? [];
        intervals = handler.intervals ?? [];
        repeats = handler.repeats;
        // Computed once from the request's pitch; later pitch changes on the stream do not alter
        // it.
        length = handler.CalculateFullLength();
        // Started last, so that MoveNext cannot run before the fields it reads are set.
        routine = CoroutineHandler.Start(this);
    }

    /// <summary>The seconds that one pass takes.</summary>
    public float length { get; }

    /// <summary>The passes left, this one included; negative is endless.</summary>
    public int repeats { get; set; }

    public object? Current { get; private set; }

    public bool MoveNext()
    {
        Current = null;
        // A destroyed source stops the stream, which drops the completion action.
        if (!stream.src.IsAlive)
            stream.Stop();
        else if (delayNow && index < intervals.Length)
            BeginPause();
        else if (index < clips.Length)
            BeginClip();
        else if (repeats is 0 or 1)
            stream.CompleteStream();
        else
            BeginPass();

        // Stopping the stream stops the routine.
        return true;
    }

    public void Reset() => (index, delayNow) = (0, true);

    internal void Stop() => routine.Stop();

    internal bool Contains(string clip_name)
    {
        foreach (var clip in clips)
        {
            if (clip_name.Equals(clip?.Name, StringComparison.OrdinalIgnoreCase))
                return true;
        }

        return false;
    }

    void BeginPause()
    {
        Current = stream.src.IgnoresListenerPause ? Wait.RealSeconds(intervals[index]) : Wait.Seconds(intervals[index]);
        delayNow = false;
    }

    void BeginClip()
    {
        if (clips[index] is { } clip)
        {
            stream.src.Clip = clip;
            stream.src.Play();
            // Applied after Play, so that a stream paused between two clips also holds the next
            // one.
            stream.src.Paused = stream.paused;
            Current = new WaitForEndAudio(stream);
        }

        index++;
        delayNow = true;
    }

    void BeginPass()
    {
        // A count of 3 drops to 2 and then 1 after the first two passes, and the third pass
        // completes; a negative count is left alone.
        if (repeats > 0)
            repeats--;
        Reset();
    }
}
