namespace TruckRally.Content;

/// <summary>What a table slides in on. The race parks it 8 units or more up, and brings it to 0.</summary>
static class TableRail
{
    const float CanvasUnitsPerUnit = 200;

    // As high as the canvas is at 4:3. On a taller screen the mask hides a parked table, where the screen's edge would not.
    static readonly Vector2 Window = new(1920, 1440);

    /// <summary>Makes a parked table, inside which the units are the canvas's again.</summary>
    public static SceneObject Table(this SceneObject canvas, string name) =>
        canvas.Box($"{name}Window", Window.X, Window.Y).With(new Mask())
            .Group("Rail", Anchor.Center).Scaled(CanvasUnitsPerUnit)
            .Group(name, Anchor.Center).Scaled(1 / CanvasUnitsPerUnit).At(0, 8);
}
