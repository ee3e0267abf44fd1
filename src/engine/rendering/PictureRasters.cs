using SkiaSharp;

namespace TruckRally.Engine;

/// <summary>A picture's pixels, made once for each octave of size at which it is shown.</summary>
sealed class PictureRasters(string name, Func<SKPicture?> record, Vector2 size)
{
    const int SmallestOctave = -3;
    const int LargestOctave = 2;
    const int NaturalSlot = -SmallestOctave;
    const int LongestSide = 4096;

    // A little magnification goes unnoticed, and saves a pulsing button from needing four times the pixels.
    const float MagnificationAllowed = 1.2f;

    // Held while pixels are made or freed. Only the main thread frees them, so it can read without the lock.
    readonly Lock gate = new();
    readonly Raster?[] rasters = new Raster?[LargestOctave - SmallestOctave + 1];
    readonly bool[] ordered = new bool[LargestOctave - SmallestOctave + 1];
    SKPicture? drawing;
    bool unreadable;
    bool keptWhole;
    float naturalScale;

    /// <summary>What is opaque at its edges, once pixels have been made in patches; it hardly changes with their size.</summary>
    public Solidity? Solidity { get; private set; }

    /// <summary>The pixels to draw when one unit of the drawing covers that many on the screen.</summary>
    /// <param name="whole">Asks that from now on they are not kept in patches.</param>
    public Raster? For(float pixelsPerUnit, bool whole = false)
    {
        FollowScreen();
        if (whole && !keptWhole)
            KeepWhole();

        var octave = MathF.Ceiling(MathF.Log2(pixelsPerUnit / naturalScale / MagnificationAllowed));
        var slot = (int)Math.Clamp(octave, SmallestOctave, LargestOctave) - SmallestOctave;
        while (slot > NaturalSlot && PixelsIn(slot) > RasterBudget.MostWhenMagnified)
            slot--;

        var raster = Volatile.Read(ref rasters[slot]) ?? StandInFor(slot) ?? MakeOnSight(slot);
        raster?.LastDrawnFrame = Clock.Frame;
        return raster;
    }

    /// <summary>Has the pixels made ahead at natural size, unless there are some already.</summary>
    public void Prepare()
    {
        if (!PicturePreparer.IsRunning)
            return;
        FollowScreen();
        if (Array.TrueForAll(rasters, static raster => raster is null))
            Order(NaturalSlot);
    }

    /// <summary>Makes pixels that were ordered, unless they have been released since. Any thread may call it.</summary>
    public void Deliver(int slot)
    {
        lock (gate)
        {
            if (!ordered[slot])
                return;

            // Reading the file is the slow part. Pixels are made ahead only for what would take long to make on sight.
            var isOnScreen = Array.Exists(rasters, static raster => raster is not null);
            if (isOnScreen || RasterBudget.AllowsAhead(PixelsIn(slot)))
                Make(slot);
            else
            {
                drawing ??= Parse();
                // Ordered again when it is shown at this size, or a stand-in of another size would stay for good.
                ordered[slot] = false;
            }
        }
    }

    /// <summary>The large raster that has been out of sight for longest; null when there is none.</summary>
    public Raster? Stalest() => rasters
        .Where(raster => raster is { Cost: > 0 } && raster.LastDrawnFrame < Clock.Frame)
        .MinBy(raster => raster!.LastDrawnFrame);

    public void Release(Raster raster)
    {
        lock (gate)
        {
            var slot = Array.IndexOf(rasters, raster);
            (rasters[slot], ordered[slot]) = (null, false);
            raster.Dispose();
        }
    }

    public void Release()
    {
        lock (gate)
        {
            ReleasePixels();
            drawing?.Dispose();
            drawing = null;
        }
    }

    float PixelsIn(int slot) => size.X * size.Y * ScaleOf(slot) * ScaleOf(slot);

    float ScaleOf(int slot) => MathF.ScaleB(naturalScale, slot - NaturalSlot);

    // Another size for a frame or two is better than a frame that comes late.
    Raster? StandInFor(int slot)
    {
        if (!PicturePreparer.IsRunning || Array.FindLast(rasters, static raster => raster is not null) is not { } standIn)
            return null;
        Order(slot);
        return standIn;
    }

    // Shown for the first time: magnified pixels, which take several times as long to make, follow from other threads,
    // and those of natural size stand in meanwhile.
    Raster? MakeOnSight(int slot)
    {
        if (!PicturePreparer.IsRunning || slot <= NaturalSlot)
            return Make(slot);
        Order(slot);
        return Make(NaturalSlot);
    }

    void KeepWhole()
    {
        lock (gate)
        {
            keptWhole = true;
            Solidity = null;
            if (Array.Exists(rasters, static raster => raster?.Patches is not null))
                ReleasePixels();
        }
    }

    void FollowScreen()
    {
        // In steps, so that dragging the window's edge does not make everything anew in every frame.
        const float Steps = 12;

        RasterBudget.FitTo(Screen.Width, Screen.Height);
        var scale = MathF.Max(1, MathF.Ceiling(MathF.Min(Screen.Height / 1080f, Screen.Width / 1440f) * Steps - 0.01f)) / Steps;
        if (scale == naturalScale)
            return;
        lock (gate)
        {
            ReleasePixels();
            naturalScale = scale;
        }
    }

    void Order(int slot)
    {
        if (ordered[slot])
            return;
        ordered[slot] = true;
        PicturePreparer.Add(this, slot);
    }

    Raster? Make(int slot)
    {
        lock (gate)
            return rasters[slot] ??= Rasterise(ScaleOf(slot));
    }

    void ReleasePixels()
    {
        foreach (var raster in rasters)
            raster?.Dispose();
        Array.Clear(rasters);
        Array.Clear(ordered);
    }

    Raster? Rasterise(float scale)
    {
        drawing ??= Parse();
        if (drawing is null)
            return null;

        scale = MathF.Min(scale, LongestSide / MathF.Max(size.X, size.Y));
        var info = new SKImageInfo(
            (int)MathF.Ceiling(size.X * scale), (int)MathF.Ceiling(size.Y * scale), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / drawing.CullRect.Width, info.Height / drawing.CullRect.Height);
        surface.Canvas.DrawPicture(drawing);
        var raster = new Raster(surface.Snapshot(), keptWhole);
        Solidity ??= raster.Patches?.Solidity;
        return raster;
    }

    SKPicture? Parse()
    {
        try
        {
            return unreadable ? null : record();
        }
        catch (Exception exception)
        {
            unreadable = true;
            Log.Error($"The picture \"{name}\" cannot be drawn. {exception.Message}");
            return null;
        }
    }
}
