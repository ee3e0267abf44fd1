namespace TruckRally.Content;

/// <summary>A truck as a piece of UI, about 460 by 400 units, that stands on the spot where it is put.</summary>
public static class TruckPortrait
{
    const float WheelTurnPerRadius = 1.3f;
    const float BodySway = 1.2f;

    public static SceneObject Standing(string name, TruckLook look) =>
        Ui.Group(name, Anchor.Center,
            Ui.Group("Chassis", Anchor.Center,
                    Ui.Group("Cab", Anchor.Center,
                        Piece("Driver", look.Driver.Art, look.Driver.At),
                        Piece("Body", look.Body, default)),
                    Piece("BackWheel", look.BackWheel.Art, look.BackWheel.At),
                    Piece("FrontWheel", look.FrontWheel.Art, look.FrontWheel.At))
                .At(0, look.Clearance * Picture.UnitsPerWorldUnit));

    /// <summary>The same with turning wheels and a swaying body.</summary>
    public static SceneObject Driving(string name, TruckLook look)
    {
        var truck = Standing(name, look);
        truck.Find("BackWheel")?.Spinning(WheelTurnPerRadius * look.BackWheel.Radius);
        truck.Find("FrontWheel")?.Spinning(WheelTurnPerRadius * look.FrontWheel.Radius);
        truck.Find("Cab")?.Rocking(BodySway, period: 0.7f);
        return truck;
    }

    /// <summary>The same with the engine idling.</summary>
    public static SceneObject Idling(string name, TruckLook look)
    {
        var truck = Standing(name, look);
        truck.Find("Cab")?.Rocking(BodySway, period: 0.9f);
        return truck;
    }

    /// <summary>The same on a shadow, for where no road is drawn under it.</summary>
    public static SceneObject Parked(string name, TruckLook look) =>
        Ui.Group(name, Anchor.Center, Piece("Shadow", "garage/truck-shadow", default), Idling("Truck", look));

    /// <summary>
    /// The same on its roof, a little askew, with its wheels spinning in the air and its roof on the spot; no taller than
    /// the height given, nor bigger than drawn.
    /// </summary>
    public static SceneObject UpsideDown(string name, TruckLook look, float height)
    {
        const float Askew = 9;

        var driver = ((Picture)look.Driver.Art).WorldBounds.Top + look.Driver.At.Y;
        var roof = (MathF.Max(((Picture)look.Body).WorldBounds.Top, driver) + look.Clearance) * Picture.UnitsPerWorldUnit;
        return Ui.Group(name, Anchor.Center, Driving("Truck", look).Turned(180 - Askew).At(0, roof))
            .Scaled(MathF.Min(1, height / roof));
    }

    static SceneObject Piece(string name, Picture picture, Vector2 at) => Ui.Figure(name, picture).At(at * Picture.UnitsPerWorldUnit);
}
