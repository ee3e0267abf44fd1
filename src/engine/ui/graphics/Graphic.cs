namespace TruckRally.Engine;

/// <summary>What is drawn in an object's <see cref="UiRect"/>. An object has at most one.</summary>
public abstract class Graphic : Component, ITintable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    internal void Draw(Painter painter, Rect area)
    {
        Prepare(area);
        var outline = Object.Get<Outline>() is { Enabled: true } enabled ? enabled : null;
        var growth = outline?.Width ?? 0;
        if (Object.Get<Shadow>() is { Enabled: true } shadow)
            DrawSilhouette(painter, area with { X = area.X + shadow.Offset.X, Y = area.Y + shadow.Offset.Y }, Faded(shadow), growth);
        if (outline is not null)
            DrawSilhouette(painter, area, Faded(outline), growth);
        DrawBody(painter, area);

        // An effect lies behind the whole graphic and shows through when that fades, so it has to fade faster.
        Color Faded(GraphicEffect effect) => effect.Color.WithAlpha(effect.Color.A * Alpha * Alpha * painter.Light.A);
    }

    private protected virtual void Prepare(Rect area) { }

    private protected abstract void DrawBody(Painter painter, Rect area);

    private protected abstract void DrawSilhouette(Painter painter, Rect area, Color color, float growth);
}
