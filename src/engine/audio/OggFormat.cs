using System.Buffers.Binary;

namespace TruckRally.Engine;

/// <summary>What the first and last pages of an Ogg Vorbis file say about it, read without decoding anything.</summary>
readonly record struct OggFormat(int Channels, int SampleRate, int Frames)
{
    const int PageHeaderBytes = 27;
    const int GranuleOffset = 6;
    const int ChannelsOffset = 11;
    const int SampleRateOffset = 12;
    const int LongestPage = 65307;
    const int LongestSeconds = 20 * 60;
    const int HighestSampleRate = 192_000;

    /// <summary>The format of a file that cannot be played: no sound, over at once.</summary>
    public static readonly OggFormat Silence = new(1, Mixer.SampleRate, 0);

    public static OggFormat Read(Stream file)
    {
        Span<byte> first = stackalloc byte[PageHeaderBytes + 1 + SampleRateOffset + sizeof(int)];
        file.ReadExactly(first);
        var identification = first[(PageHeaderBytes + 1)..];
        if (!first.StartsWith("OggS"u8) || !identification.StartsWith("\u0001vorbis"u8))
            throw new InvalidDataException("not an Ogg Vorbis file");

        int channels = identification[ChannelsOffset];
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(identification[SampleRateOffset..]);
        var frames = ReadFrameCount(file);
        if (channels is not (1 or 2) || sampleRate is <= 0 or > HighestSampleRate || frames > (long)sampleRate * LongestSeconds)
            throw new InvalidDataException("not a mono or stereo sound of a playable length");
        return new OggFormat(channels, sampleRate, (int)frames);
    }

    // The page that ends the stream (flag 4, or 5 when it continues a packet) carries the total count.
    static long ReadFrameCount(Stream file)
    {
        var tail = new byte[Math.Min(file.Length, LongestPage)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        var page = Math.Max(tail.AsSpan().LastIndexOf("OggS\0\u0004"u8), tail.AsSpan().LastIndexOf("OggS\0\u0005"u8));
        var frames = page < 0 || page + PageHeaderBytes > tail.Length
            ? -1
            : BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(page + GranuleOffset));
        return frames >= 0 ? frames : throw new InvalidDataException("the file is cut short");
    }
}
