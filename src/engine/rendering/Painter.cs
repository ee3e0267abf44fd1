using SkiaSharp;

namespace TruckRally.Engine;

/// <summary>Draws on the screen. Shapes are given with y up, in the space that <see cref="Matrix"/> maps to screen points.</summary>
public sealed class Painter(SKCanvas canvas) : IDisposable
{
    const int MostTintsKept = 512;

    readonly SKPaint imagePaint = new();
    readonly SKPaint shapePaint = new();
    readonly Dictionary<uint, SKColorFilter> tints = [];
    (Color[] Colors, SKVertices Mesh)? gradient;
    uint currentTint = uint.MaxValue;
    Matrix3x2 screenToCanvas;

    /// <summary>From the space that shapes are given in to screen points.</summary>
    public Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;

    /// <summary>A colour that everything drawn is multiplied by.</summary>
    public Color Light { get; set; } = Color.White;

    /// <summary>How many pixels a unit covers under the current matrix, along its more stretched axis.</summary>
    public float PixelsPerUnit => MathF.Max(Stretch.X, Stretch.Y);

    bool IsUpright => Matrix.M12 == 0 && Matrix.M21 == 0;
    Vector2 Stretch => new(float.Hypot(Matrix.M11, Matrix.M12), float.Hypot(Matrix.M21, Matrix.M22));

    public void Clear(Color color) => canvas.Clear(color.ToArgb());

    public void FillRect(Rect area, Color color)
    {
        UpsideDownCanvas().DrawRect(Flipped(area), ShapePaint(color, solid: IsUpright));
    }

    /// <summary>Fills an area with evenly spaced colours that blend, from its top to its bottom.</summary>
    public void FillGradient(Rect area, params ReadOnlySpan<Color> colors)
    {
        if (gradient is not { } kept || !colors.SequenceEqual(kept.Colors))
        {
            gradient?.Mesh.Dispose();
            var mesh = new MeshBuilder();
            var step = 1f / (colors.Length - 1);
            for (var i = 1; i < colors.Length; i++)
            {
                var (top, bottom) = (1 - (i - 1) * step, 1 - i * step);
                mesh.Strip([new(0, top), new(1, top)], colors[i - 1], [new(0, bottom), new(1, bottom)], colors[i]);
            }

            gradient = kept = (colors.ToArray(), mesh.Build());
        }

        var matrix = Matrix;
        Matrix = new Matrix3x2(area.Width, 0, 0, area.Height, area.X, area.Y) * matrix;
        DrawMesh(kept.Mesh, opaque: Array.TrueForAll(kept.Colors, static color => color.A >= 1));
        Matrix = matrix;
    }

    /// <summary>Draws a line with round ends.</summary>
    public void DrawLine(Vector2 from, Vector2 to, float width, Color color)
    {
        var along = to - from;
        var matrix = Matrix;
        Matrix = Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X)) * Matrix3x2.CreateTranslation(from) * matrix;
        var capsule = new SKRect(-width / 2, -width / 2, along.Length() + width / 2, width / 2);
        UpsideDownCanvas().DrawRoundRect(capsule, width / 2, width / 2, ShapePaint(color, solid: false));
        Matrix = matrix;
    }

    /// <summary>Stretches a picture over an area.</summary>
    public void DrawPicture(Picture picture, Rect area, Color tint)
    {
        var perUnit = Stretch * Vector2.Abs(area.Size) / picture.Size;
        if (tint.A <= 0 || !(perUnit.X * perUnit.Y > 0))
            return;

        // Turned patches would show hairline cracks between them.
        var raster = picture.Rasters?.For(MathF.Max(perUnit.X, perUnit.Y), whole: !IsUpright);
        if (raster?.Whole is { } image)
            DrawImage(image, area, tint);
        else if (raster?.Patches is { } patches)
        {
            UpsideDownCanvas().Translate(area.X, -area.Top);
            canvas.Scale(area.Width / raster.Width, area.Height / raster.Height);
            DrawPatches(patches, tint);
        }
    }

    /// <summary>
    /// Stretches a picture over an area, keeping its borders at <paramref name="borderScale"/> times their drawn size.
    /// </summary>
    public void DrawSliced(Picture picture, Rect area, Color tint, float borderScale = 1)
    {
        if (picture.Slice is not { } slice)
        {
            DrawPicture(picture, area, tint);
            return;
        }

        // In an area too small for the borders they shrink alike, so that round corners stay round.
        var room = area.Size / new Vector2(slice.Left + slice.Right, slice.Top + slice.Bottom);
        borderScale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        var perUnit = borderScale * PixelsPerUnit;
        if (tint.A <= 0 || !(perUnit > 0) || picture.Rasters?.For(perUnit, whole: true)?.Whole is not { } image)
            return;

        var pixels = new Vector2(image.Width, image.Height) / picture.Size;
        var to = Flipped(area);
        ReadOnlySpan<float> fromX = [0, slice.Left * pixels.X, image.Width - slice.Right * pixels.X, image.Width];
        ReadOnlySpan<float> fromY = [0, slice.Top * pixels.Y, image.Height - slice.Bottom * pixels.Y, image.Height];
        ReadOnlySpan<float> toX = [to.Left, to.Left + slice.Left * borderScale, to.Right - slice.Right * borderScale, to.Right];
        ReadOnlySpan<float> toY = [to.Top, to.Top + slice.Top * borderScale, to.Bottom - slice.Bottom * borderScale, to.Bottom];

        var paint = ImagePaint(tint);
        UpsideDownCanvas();
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                canvas.DrawImage(
                    image,
                    new SKRect(
                        fromX[column], fromY[row],
                        MathF.Max(fromX[column + 1], fromX[column] + 1), MathF.Max(fromY[row + 1], fromY[row] + 1)),
                    new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]),
                    Raster.Smooth,
                    paint);
            }
        }
    }

    /// <summary>Keeps drawing inside an area until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect area)
    {
        canvas.Save();
        UpsideDownCanvas().ClipRect(Flipped(area));
    }

    public void PopClip() => canvas.Restore();

    public void Dispose()
    {
        imagePaint.Dispose();
        shapePaint.Dispose();
        gradient?.Mesh.Dispose();
        ForgetTints();
    }

    internal void BeginFrame()
    {
        screenToCanvas = new Matrix3x2(1, 0, 0, -1, 0, Screen.Height);
        Matrix = Matrix3x2.Identity;
        Light = Color.White;
        canvas.RestoreToCount(1);
    }

    /// <summary>Skia's canvas under the current matrix. Its y runs down, as images and glyphs expect: negate every y.</summary>
    internal SKCanvas UpsideDownCanvas()
    {
        var m = Matrix * screenToCanvas;
        canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
        return canvas;
    }

    internal void DrawImage(SKImage image, Rect area, Color tint) =>
        UpsideDownCanvas().DrawImage(image, Flipped(area), Raster.Smooth, ImagePaint(tint));

    /// <summary>Draws coloured triangles whose points have their y negated.</summary>
    internal void DrawMesh(SKVertices mesh, bool opaque) =>
        UpsideDownCanvas().DrawVertices(mesh, SKBlendMode.Modulate, ShapePaint(Color.White, opaque));

    static SKRect Flipped(Rect area) => new(area.X, -area.Top, area.Right, -area.Y);

    void DrawPatches(Patchwork patches, Color tint)
    {
        if (patches.Plain is { } plain)
            canvas.DrawVertices(plain, SKBlendMode.Modulate, ShapePaint(tint, solid: true));

        var paint = ImagePaint(tint);
        paint.Shader = patches.Texture;
        if (patches.Detail is { } detail)
            canvas.DrawVertices(detail, SKBlendMode.Modulate, paint);
        if (patches.OpaqueDetail is { } opaque)
        {
            paint.BlendMode = tint.A * Light.A >= 1 ? SKBlendMode.Src : SKBlendMode.SrcOver;
            canvas.DrawVertices(opaque, SKBlendMode.Modulate, paint);
            paint.BlendMode = SKBlendMode.SrcOver;
        }

        paint.Shader = null;
    }

    // A solid shape has hard edges and no see-through parts. In an opaque colour it need not be blended, which is much quicker.
    SKPaint ShapePaint(Color color, bool solid)
    {
        color *= Light;
        shapePaint.Color = color.ToArgb();
        shapePaint.IsAntialias = !solid;
        shapePaint.BlendMode = solid && color.A >= 1 ? SKBlendMode.Src : SKBlendMode.SrcOver;
        return shapePaint;
    }

    SKPaint ImagePaint(Color color)
    {
        var argb = (color * Light).ToArgb();
        imagePaint.Color = argb | 0x00ffffff;

        var tint = argb | 0xff000000;
        if (tint != currentTint)
        {
            currentTint = tint;
            imagePaint.ColorFilter = tint == uint.MaxValue ? null : TintFilter(tint);
        }

        return imagePaint;
    }

    SKColorFilter TintFilter(uint tint)
    {
        if (tints.TryGetValue(tint, out var filter))
            return filter;
        if (tints.Count >= MostTintsKept)
            ForgetTints();
        return tints[tint] = SKColorFilter.CreateBlendMode(new SKColor(tint), SKBlendMode.Modulate);
    }

    void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
