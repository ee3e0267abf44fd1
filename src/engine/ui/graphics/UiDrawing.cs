namespace TruckRally.Engine;

/// <summary>Walks a canvas's tree and draws its graphics under the groups, masks and pressed controls above them.</summary>
static class UiDrawing
{
    // Outlines and shadows reach a little past their rectangle.
    const float OffScreenMargin = 100;

    public static void Draw(UiCanvas canvas, Painter painter)
    {
        var light = painter.Light;
        Draw(canvas.Object, painter, canvas.Camera, canvas.WorldToScreen, light);
        painter.Light = light;
    }

    static void Draw(SceneObject item, Painter painter, Camera? camera, Matrix3x2 worldToScreen, Color tint)
    {
        if (item.Get<UiGroup>() is { Enabled: true } group)
            tint = tint.WithAlpha(tint.A * Maths.Clamp01(group.Alpha));
        if (tint.A <= 0)
            return;

        var area = item.Get<UiRect>()?.LaidOutArea ?? default;
        if (item.Get<Control>() is { Enabled: true } control)
        {
            // Sinking is only drawn: the transform stays free for tweens, and the touch area keeps its size.
            worldToScreen = Matrix3x2.CreateScale(control.DrawnScale, item.Transform.ToWorld(area.Center)) * worldToScreen;
            tint *= control.DrawnTint;
        }

        var localToScreen = item.Transform.LocalToWorld * worldToScreen;
        if (localToScreen.GetDeterminant() == 0)
            return;

        (painter.Matrix, painter.Light) = (localToScreen, tint);
        if (item.Get<Graphic>() is { Enabled: true, Color.A: > 0 } graphic
            && camera?.SeesDepth(item.Transform.Position.Z) != false
            && area.Transformed(localToScreen).Grown(OffScreenMargin).Overlaps(Screen.Area))
            graphic.Draw(painter, area);

        var masked = item.Get<Mask>() is { Enabled: true };
        if (masked)
            painter.PushClip(area);
        for (var i = 0; i < item.Children.Count; i++)
        {
            if (Canvases.Includes(item.Children[i]))
                Draw(item.Children[i], painter, camera, worldToScreen, tint);
        }

        if (masked)
            painter.PopClip();
    }
}
