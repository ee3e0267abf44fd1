using System.Collections.Concurrent;
using Svg.Skia;

namespace TruckRally.Engine;

/// <summary>
/// Makes the pixels of loaded pictures on other threads, so that they are ready when the pictures come into sight.
/// Only a host that draws every frame starts it.
/// </summary>
public static class PicturePreparer
{
    const string FirstDrawing =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><path d="M0 0Q2 0 2 2z" stroke="#000"/></svg>""";

    static readonly BlockingCollection<(PictureRasters Rasters, int Slot)> Orders = [];

    /// <summary>Whether pictures are made ahead. Tests turn it on without the threads, and deliver the orders themselves.</summary>
    internal static bool IsRunning { get; set; }

    public static void Start()
    {
        IsRunning = true;
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, 3); i++)
            new Thread(Work) { Name = "Pictures", IsBackground = true }.Start();
    }

    /// <summary>Prepares a whole folder of art that only templates use, and that nothing would load before it is needed.</summary>
    public static void PrepareFolder(string folder)
    {
        if (!IsRunning)
            return;
        foreach (var name in Picture.NamesIn(folder))
            Picture.Load(name);
    }

    internal static void Add(PictureRasters rasters, int slot) => Orders.Add((rasters, slot));

    /// <summary>Delivers on this thread what has been ordered, where no thread of its own does.</summary>
    internal static void DeliverOrdered()
    {
        while (Orders.TryTake(out var order))
            order.Rasters.Deliver(order.Slot);
    }

    static void Work()
    {
        // The library takes a long time over its first drawing. Let that be while the window opens.
        SKSvg.CreateFromSvg(FirstDrawing)?.Dispose();

        foreach (var (rasters, slot) in Orders.GetConsumingEnumerable())
            rasters.Deliver(slot);
    }
}
