using SkiaSharp;

namespace TruckRally.Engine;

/// <summary>Plays an animated WebP or GIF once over the whole screen, cropped to fill it. No touch gets past it.</summary>
public sealed class MoviePlayer : Graphic
{
    // What browsers give a frame that names no duration.
    const int DefaultFrameMilliseconds = 100;
    const int MostPixels = 4096 * 4096;

    readonly SKCodec codec;
    readonly SKCodecFrameInfo[] frames;
    readonly SKBitmap pixels;
    SKImage? image;
    int frameDue;
    int frameDecoded = -1;
    float secondsInFrame;

    MoviePlayer(SKCodec codec)
    {
        this.codec = codec;
        frames = codec.FrameInfo;
        pixels = new SKBitmap(codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul));
    }

    /// <summary>Starts a movie and returns at once. One that cannot be played is logged.</summary>
    /// <param name="path">A packed file, or else a path from the data folder.</param>
    public static void PlayFullScreen(string path, Color background)
    {
        var codec = SKCodec.Create(PackedFiles.Locate(path) ?? Path.Combine(App.DataFolder, path));
        if (codec is not { FrameCount: > 0 } || (long)codec.Info.Width * codec.Info.Height > MostPixels)
        {
            codec?.Dispose();
            Log.Error($"The movie \"{path}\" cannot be played: it is missing, too large, or no animated WebP or GIF.");
            return;
        }

        var screen = new SceneObject("Movie");
        screen.Add(new UiRect { BlocksPointer = true });
        screen.Add(new UiCanvas { Order = short.MaxValue });
        screen.Add(new MoviePlayer(codec) { Color = background });
        screen.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        secondsInFrame += Clock.RealDelta;
        while (secondsInFrame >= SecondsOf(frameDue))
        {
            if (frameDue == frames.Length - 1)
            {
                Object.Destroy();
                return;
            }

            secondsInFrame -= SecondsOf(frameDue++);
        }
    }

    protected override void OnDestroyed()
    {
        image?.Dispose();
        pixels.Dispose();
        codec.Dispose();
    }

    private protected override void Prepare(Rect area)
    {
        if (frameDecoded == frameDue)
            return;

        // A frame may hold only what changed, so none can be skipped.
        while (frameDecoded < frameDue)
            DecodeNextFrame();
        image?.Dispose();
        image = SKImage.FromPixelCopy(pixels.Info, pixels.GetPixels());
    }

    private protected override void DrawBody(Painter painter, Rect area)
    {
        painter.FillRect(area, Color);
        var size = new Vector2(pixels.Width, pixels.Height);
        var scale = MathF.Max(area.Width / size.X, area.Height / size.Y);
        if (image is not null)
            painter.DrawImage(image, Rect.Around(area.Center, size * scale), Color.White);
    }

    private protected override void DrawSilhouette(Painter painter, Rect area, Color color, float growth) =>
        painter.FillRect(area.Grown(growth), color);

    float SecondsOf(int frame) => (frames[frame].Duration > 0 ? frames[frame].Duration : DefaultFrameMilliseconds) / 1000f;

    void DecodeNextFrame()
    {
        var next = frameDecoded + 1;
        var buildsOnLast = next > 0 && frames[next].RequiredFrame == frameDecoded;
        codec.GetPixels(pixels.Info, pixels.GetPixels(), new SKCodecOptions(next, buildsOnLast ? frameDecoded : -1));
        frameDecoded = next;
    }
}
