/*
 * Draws ground as meshes in chunks six units wide, each built when the camera first comes near and
 * kept until the terrain is destroyed. Draw finds the chunks in view and paints them in three
 * rounds: earth, soft edges, buried pictures. BuildChunk makes all three from the surface's
 * heights and the style's bands. Hide needs no chunks and reads the surface directly. The surface
 * must have a point, run by rising x and stay unchanged, since the extent and the chunks are
 * worked out once.
 */
using SkiaSharp;

namespace TruckRally.Engine;

/// <summary>The ground below a line of points that runs from left to right. It only draws; a collider makes it solid.</summary>
public sealed class Terrain(IReadOnlyList<Vector2> surface, TerrainStyle style) : Drawable
{
    const float ChunkWidth = 6;
    const float BedrockDepth = 40;
    const float EdgeWidth = 0.07f;

    // The mean distance along the ground between two buried pictures.
    const float BuriedSpacing = 1.1f;

    // Triangles have hard edges; a thin strip that fades out smooths them.
    const float Feather = 0.022f;

    readonly Dictionary<int, Chunk> chunks = [];
    readonly Rect extent = Rect.Between(
        new Vector2(surface[0].X, surface.Min(point => point.Y) - BedrockDepth),
        new Vector2(surface[^1].X, surface.Max(point => point.Y) + EdgeWidth));

    public IReadOnlyList<Vector2> Surface => surface;

    public override Rect Bounds => extent.Transformed(Transform.LocalToWorld);

    protected internal override void Draw(Painter painter, Camera camera)
    {
        // One unit of margin takes in what leans over a chunk's border. For ground that starts at
        // 0, a view from 6.5 to 13 gives chunks 0 to 2.
        var first = ChunkAt(Transform.ToLocal(camera.View.Min).X - 1);
        var last = ChunkAt(Transform.ToLocal(camera.View.Max).X + 1);
        for (var index = first; index <= last; index++)
        {
            if (!chunks.TryGetValue(index, out var chunk))
                chunks[index] = chunk = BuildChunk(index);
            painter.DrawMesh(chunk.Earth, opaque: true);
        }

        // A neighbour's opaque earth would paint over an edge that leans across the border, so
        // edges wait until all earth is down.
        for (var index = first; index <= last; index++)
            painter.DrawMesh(chunks[index].Edges, opaque: false);

        for (var index = first; index <= last; index++)
        {
            foreach (var (picture, area) in chunks[index].Buried)
                painter.DrawPicture(picture, area, Color.White);
        }
    }

    protected internal override void Hide(Cover cover)
    {
        if (!IsUpright)
            return;

        // The earth is opaque from just under the edge's line down to its floor.
        for (var column = 0; column < Cover.Columns; column++)
        {
            var (left, right) = cover.ColumnAt(column);
            var (from, to) = (Transform.ToLocal(new Vector2(left, 0)).X, Transform.ToLocal(new Vector2(right, 0)).X);
            if (from < extent.X || to > extent.Right)
                continue;

            // Straight pieces are lowest at an end, so the column's two sides and the points
            // between them suffice.
            var lowest = MathF.Min(surface.HeightAt(from), surface.HeightAt(to));
            for (var i = surface.FirstPointFrom(from); i < surface.Count && surface[i].X < to; i++)
                lowest = MathF.Min(lowest, surface[i].Y);
            cover.Hide(
                left, right,
                Transform.ToWorld(new Vector2(from, extent.Y)).Y, Transform.ToWorld(new Vector2(from, lowest - EdgeWidth)).Y);
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var chunk in chunks.Values)
        {
            chunk.Earth.Dispose();
            chunk.Edges.Dispose();
        }
    }

    static Vector2[] Lowered(Vector2[] points, Func<float, float> depthAt) =>
        Array.ConvertAll(points, point => point with { Y = point.Y - depthAt(point.X) });

    /// <summary>
    /// Stopping just short of the right end avoids an empty last chunk: in ground from 0 to 12, x =
    /// 12 gives chunk 1, not 2.
    /// </summary>
    int ChunkAt(float x) => (int)((Math.Clamp(x, extent.X, extent.Right - 0.001f) - extent.X) / ChunkWidth);

    Chunk BuildChunk(int index)
    {
        var left = extent.X + index * ChunkWidth;
        var right = MathF.Min(extent.X + (index + 1) * ChunkWidth, extent.Right);
        var (earth, edges) = (new MeshBuilder(), new MeshBuilder());

        // Deepest first, each starting just under the one above, so that hardly a pixel is drawn twice.
        var corners = Sample(left, right, step: ChunkWidth);
        var floor = Array.ConvertAll(corners, point => point with { Y = extent.Y });
        earth.Strip(Lowered(corners, _ => TopOfBand(style.Bands.Length)), style.Bedrock, floor, style.Bedrock);
        for (var i = style.Bands.Length - 1; i >= 0; i--)
        {
            var (band, top) = (style.Bands[i], TopOfBand(i));
            var points = Sample(left, right, band.Step);
            // Depth follows from x alone, so the waves of neighbouring chunks meet at their
            // border.
            var bottom = Lowered(points, band.DepthAt);
            earth.Strip(Lowered(points, _ => top), band.Color, bottom, band.Color);
            edges.Strip(bottom, band.Color, Lowered(bottom, _ => Feather), band.Color.WithAlpha(0));
        }

        AddEdge(edges, corners);
        return new Chunk(earth.Build(), edges.Build(), Bury(index, left, right));
    }

    /// <summary>
    /// Starts a Feather above the least depth of the band before, so that no gap shows. After an
    /// unscalloped band with Depth 1 and WaveHeight 0.2 that is 0.778; the index after the last
    /// band gives the bedrock's top.
    /// </summary>
    float TopOfBand(int index) => index == 0 ? 0 : MathF.Max(0, style.Bands[index - 1].LeastDepth - Feather);

    void AddEdge(MeshBuilder mesh, Vector2[] corners)
    {
        var normals = new Vector2[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            // Points just outside stand in at the chunk's ends, so that its normals there match
            // the neighbour's.
            var before = i > 0 ? corners[i - 1] : PointAt(corners[i].X - Feather);
            var after = i < corners.Length - 1 ? corners[i + 1] : PointAt(corners[i].X + Feather);
            var outgoing = (after - corners[i]).Normalized();
            var along = ((corners[i] - before).Normalized() + outgoing).Normalized();
            // Dividing by the cosine keeps the line's width around a bend; the floor of 0.6 limits
            // the stretch at a sharp corner to about 1.67 times.
            normals[i] = new Vector2(-along.Y, along.X) / MathF.Max(Vector2.Dot(along, outgoing), 0.6f);
        }

        var half = (EdgeWidth - Feather) / 2;
        var clear = style.Edge.WithAlpha(0);
        mesh.Strip(Offset(half + Feather), clear, Offset(half), style.Edge)
            .Strip(Offset(half), style.Edge, Offset(-half), style.Edge)
            .Strip(Offset(-half), style.Edge, Offset(-half - Feather), clear);

        Vector2[] Offset(float distance) => [.. corners.Zip(normals, (corner, normal) => corner + normal * distance)];
    }

    Vector2 PointAt(float x) => new(x, surface.HeightAt(x));

    /// <summary>The surface's own points between two x, with one more at every multiple of the step.</summary>
    Vector2[] Sample(float left, float right, float step)
    {
        const float TooClose = 0.002f;

        var points = new List<Vector2> { PointAt(left) };
        // Grid lines count from x = 0, not from the chunk. Surface points at 0, 3 and 6 with a
        // step of 2 give 0, 2, 3, 4, 6.
        var gridLine = MathF.Floor(left / step) + 1;
        for (var i = surface.FirstPointFrom(left); i < surface.Count && surface[i].X < right; i++)
            Reach(surface[i]);
        Reach(PointAt(right));
        return [.. points];

        void Reach(Vector2 point)
        {
            for (; gridLine * step < point.X - TooClose; gridLine++)
            {
                // Skips a grid line that all but coincides with the point before, which would
                // leave a sliver.
                if (gridLine * step > points[^1].X + TooClose)
                    points.Add(PointAt(gridLine * step));
            }

            if (point != points[^1])
                points.Add(point);
        }
    }

    (Picture, Rect)[] Bury(int index, float left, float right)
    {
        // Seeded by the place: the ground looks the same every time, and the game's own chance is left alone.
        var random = new Random(index * 7919 + 13);
        var buried = new List<(Picture, Rect)>();
        // A picture needs its whole spacing inside the chunk, so a full one holds five. Without
        // pictures to bury the loop never runs.
        for (var x = left; style.Buried.Length > 0 && x + BuriedSpacing <= right; x += BuriedSpacing)
        {
            var picture = style.Buried[random.Next(style.Buried.Length)];
            var size = picture.WorldSize * float.Lerp(0.75f, 1.1f, random.NextSingle());
            var middle = x + BuriedSpacing * float.Lerp(0.2f, 0.8f, random.NextSingle());
            // Taking the lower ground a full width to either side helps to keep pictures on a
            // slope from sticking out.
            var ground = MathF.Min(surface.HeightAt(middle - size.X), surface.HeightAt(middle + size.X));
            var depth = float.Lerp(style.BuriedDepth.Min, style.BuriedDepth.Max, random.NextSingle());
            buried.Add((picture, Rect.Around(new Vector2(middle, ground - depth), size)));
        }

        return [.. buried];
    }

    sealed record Chunk(SKVertices Earth, SKVertices Edges, (Picture Picture, Rect Area)[] Buried);
}
