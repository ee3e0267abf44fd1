using NVorbis;

namespace TruckRally.Engine;

/// <summary>A clip's samples. They are decoded on the thread pool and can be played while the rest is still coming.</summary>
sealed class DecodedSound
{
    const int ChunkFrames = 4096;

    volatile int framesReady;

    public DecodedSound(OggFormat format, Func<Stream> open, Action<Exception> onFailure)
    {
        Format = format;
        Decoding = Task.Run(() => Decode(open, onFailure));
    }

    public DecodedSound(OggFormat format, short[] samples)
    {
        Format = format;
        Samples = samples;
        framesReady = format.Frames;
        Decoding = Task.CompletedTask;
    }

    public OggFormat Format { get; }

    /// <summary>Interleaved by channel; valid up to <see cref="FramesReady"/>.</summary>
    public short[] Samples { get; private set; } = [];

    public int FramesReady => framesReady;
    public Task Decoding { get; }

    void Decode(Func<Stream> open, Action<Exception> onFailure)
    {
        Samples = new short[Format.Frames * Format.Channels];
        try
        {
            using var reader = new VorbisReader(open(), closeOnDispose: true);
            var chunk = new float[ChunkFrames * Format.Channels];
            for (int filled = 0, count; filled < Samples.Length; filled += count)
            {
                count = reader.ReadSamples(chunk, 0, Math.Min(chunk.Length, Samples.Length - filled));
                if (count == 0)
                    break;

                for (var i = 0; i < count; i++)
                    Samples[filled + i] = (short)(chunk[i] * short.MaxValue);
                framesReady = (filled + count) / Format.Channels;
            }
        }
        catch (Exception problem)
        {
            onFailure(problem);
        }

        // What could not be decoded plays as silence, so that the sound still ends on time.
        framesReady = Format.Frames;
    }
}
