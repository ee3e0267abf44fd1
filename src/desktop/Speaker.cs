/*
 * Plays stereo float samples through an SDL audio stream that a background thread keeps filled.
 * TryOpen yields a running speaker or null, and the constructor starts the thread, which calls
 * SpeakerFeed until Dispose ends it.
 */
using SDL;
using static SDL.SDL3;

namespace TruckRally.Desktop;

/// <summary>The system's default sound device.</summary>
sealed unsafe class Speaker : ISpeaker, IDisposable
{
    const int Channels = 2;
    const int TopUpMilliseconds = 8;

    readonly SDL_AudioStream* stream;
    readonly Thread feeder;
    volatile bool closing;

    Speaker(SDL_AudioStream* stream)
    {
        this.stream = stream;
        feeder = new Thread(Feed) { Name = "Sound", IsBackground = true };
        feeder.Start();
    }

    /// <summary>
    /// A frame is one sample for each channel, 8 bytes here, so 4800 queued bytes are 600 frames.
    /// </summary>
    public int QueuedFrames => SDL_GetAudioStreamQueued(stream) / (Channels * sizeof(float));

    public static Speaker? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = ISpeaker.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        // SDL opens such a stream paused, so it must be resumed to be heard.
        return stream is not null && SDL_ResumeAudioStreamDevice(stream) ? new Speaker(stream) : null;
    }

    public void Queue(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
    }

    public void Dispose()
    {
        // The order matters: the feeder must see the flag and finish before the stream it uses is
        // destroyed.
        closing = true;
        feeder.Join();
        SDL_DestroyAudioStream(stream);
    }

    void Feed()
    {
        for (; !closing; Thread.Sleep(TopUpMilliseconds))
            SpeakerFeed.TopUp(this);
    }
}
