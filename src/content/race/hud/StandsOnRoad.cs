namespace TruckRally.Content;

/// <summary>
/// Keeps a truck portrait on a table standing on the road of the race behind it, wherever the camera has stopped and
/// whatever the screen's shape: the wheels on the ground at the portrait's place, the truck leaning with the slope.
/// </summary>
/// <remarks>The place is worked out for the table at rest, so the portrait slides in with the table and lands with it.</remarks>
sealed class StandsOnRoad(Func<float, float> groundAt, TruckLook look) : Component
{
    // Seen whole however low the road runs.
    const float LowestFoot = 24;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera || Object.GetInParents<UiCanvas>() is not { ScaleFactor: > 0 } canvas)
            return;

        // World units per canvas unit; the canvas is centred on the camera.
        var unit = canvas.ScaleFactor / camera.PixelsPerUnit;
        var centre = camera.Transform.Position.XY();
        var at = Transform.LocalPosition.XY();
        var scale = Transform.LocalScale.X * Picture.UnitsPerWorldUnit;
        float GroundUnder(float wheelX) => groundAt(centre.X + (at.X + wheelX * scale) * unit);

        var (back, front) = (look.BackWheel.At.X, look.FrontWheel.At.X);
        var (backY, frontY) = (GroundUnder(back), GroundUnder(front));
        var footY = ((backY + frontY) / 2 - centre.Y) / unit;
        var lowest = -Screen.Height / canvas.ScaleFactor / 2 + LowestFoot;
        Transform.LocalPosition = new Vector3(at.X, MathF.Max(footY, lowest), 0);
        Transform.LocalAngle = Maths.AngleOf(new Vector2((front - back) * scale * unit, frontY - backY));
    }
}
