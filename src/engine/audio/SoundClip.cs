namespace TruckRally.Engine;

/// <summary>A sound in an Ogg Vorbis file. It is decoded only once somebody can hear it.</summary>
public sealed class SoundClip
{
    const string Extension = ".ogg";
    const string PackedFolder = "sounds/";

    // Longer clips, which is the music, give their memory back when nothing plays them.
    const float LongestKeptSeconds = 10;

    static readonly Dictionary<string, SoundClip> Packed = [];

    readonly Func<Stream> open;
    readonly WeakReference<DecodedSound?> decoded = new(null);
    DecodedSound? kept;
    OggFormat? format;

    SoundClip(string name, Func<Stream> open) => (Name, this.open) = (name, open);

    /// <summary>A clip of samples that are already in memory.</summary>
    internal SoundClip(string name, DecodedSound sound) : this(name, () => Stream.Null) => (kept, format) = (sound, sound.Format);

    public string Name { get; }

    /// <summary>In seconds; 0 for a damaged file.</summary>
    public float Length => (float)Format.Frames / Format.SampleRate;

    internal OggFormat Format => format ??= ReadFormat();

    /// <summary>The packed clip at a path such as "Sounds/NonLanguage/poof"; null when there is none.</summary>
    public static SoundClip? Load(string path) =>
        PackedFiles.Locate(UnderSounds(path) + Extension) is { } file ? FromFile(file) : null;

    /// <summary>The packed clips in and below a folder such as "Sounds/NonLanguage/".</summary>
    public static SoundClip[] LoadAll(string folder) =>
        [.. PackedFiles.List(UnderSounds(folder), "*" + Extension).Select(PackedFiles.Locate).OfType<string>().Select(FromFile)];

    public static SoundClip FromOgg(string name, byte[] ogg) => new(name, () => new MemoryStream(ogg, writable: false));

    public override string ToString() => Name;

    /// <summary>Its samples, which may still be arriving.</summary>
    internal DecodedSound Decode()
    {
        if (Format.Frames == 0)
            kept ??= new DecodedSound(Format, []);
        if (kept is not null)
            return kept;

        if (!decoded.TryGetTarget(out var sound))
            decoded.SetTarget(sound = new DecodedSound(Format, open, ReportDamage));
        if (Length <= LongestKeptSeconds)
            kept = sound;
        return sound;
    }

    static string UnderSounds(string path) =>
        PackedFolder + (path.StartsWith(PackedFolder, StringComparison.OrdinalIgnoreCase) ? path[PackedFolder.Length..] : path);

    static SoundClip FromFile(string file)
    {
        if (!Packed.TryGetValue(file, out var clip))
            Packed[file] = clip = new SoundClip(Path.GetFileNameWithoutExtension(file), () => File.OpenRead(file));
        return clip;
    }

    OggFormat ReadFormat()
    {
        try
        {
            using var file = open();
            return OggFormat.Read(file);
        }
        catch (Exception problem) when (problem.IsDiskFault() || problem is InvalidDataException)
        {
            ReportDamage(problem);
            return OggFormat.Silence;
        }
    }

    void ReportDamage(Exception problem) => Log.Error($"The sound \"{Name}\" cannot be played: {problem.Message}");
}
