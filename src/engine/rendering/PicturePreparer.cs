using System.Collections.Concurrent;

namespace TruckRally.Engine;

/// <summary>
/// Makes the pixels of loaded pictures on other threads, so that they are ready when the pictures come into sight.
/// Only a host that draws every frame starts it.
/// </summary>
public static class PicturePreparer
{
    static readonly BlockingCollection<(PictureRasters Rasters, float Scale)> Waiting = [];
    static bool started;

    public static void Start()
    {
        started = true;
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, 2); i++)
            new Thread(Work) { Name = "Pictures", IsBackground = true }.Start();
    }

    /// <summary>Prepares a whole folder of art that only templates use, and that nothing would load before it is needed.</summary>
    public static void PrepareFolder(string folder)
    {
        if (!started)
            return;
        foreach (var name in Picture.NamesIn(folder))
            Picture.Load(name);
    }

    internal static void Prepare(Picture picture)
    {
        if (started && picture.Rasters is { } rasters)
            Waiting.Add((rasters, PictureRasters.NaturalScale));
    }

    static void Work()
    {
        foreach (var (rasters, scale) in Waiting.GetConsumingEnumerable())
            rasters.Prepare(scale);
    }
}
