namespace TruckRally.Content;

/// <summary>
/// The row along the top of a race. It stops short of the right corner, which is the banner's, and it leaves the sky open
/// above the player's truck, which the camera keeps left of the middle: a balloon crate hanging there must be seen to
/// be jumped for. So the pause button, the fuel and the level stand at the left edge, the stars and the speedometer
/// just right of the middle, whatever the shape of the screen.
/// </summary>
sealed record Gauges(SceneObject PauseButton, Image Fuel, Label Points, UiRect Needle, Label Level, SceneObject OutOfFuel)
{
    const float Row = -88;

    // At 5:4, the narrowest shape that the HUD is laid out for, a little over 9% of the screen's height.
    const float PauseSize = 140;

    // Where the stars begin, measured from the middle of the screen: clear of the crate over the truck, and of the next
    // one ahead, from 16:9 on, where the truck stands nearest the middle in the HUD's units. At the left, the fuel ends
    // clear of the crate over the truck at 5:4.
    const float MiddleStart = -30;

    public static Gauges Build(SceneObject dashboard)
    {
        dashboard.Group("Gauges", Anchor.Fill,
            Buttons.Round("Pause", Hue.Purple, "pause", PauseSize).Anchored(Anchor.TopLeft).At(84, Row).BoundTo(Key.Escape)
                .As(out var pause),
            FuelGauge(out var fuel).Scaled(0.75f).Anchored(Anchor.TopLeft).At(316, -60),
            Ui.Image("LevelSign", "hud/level-sign").Sized(250, 84).Scaled(0.8f).Anchored(Anchor.TopLeft).At(340, -136).Holding(
                Lettering.Title("Level", "", 44).Stretched(24, 12).At(0, 4).As(out var level)),
            PointsPill("Points", out var points).Scaled(0.88f).Anchored(Anchor.Top).At(MiddleStart + 123, Row + 2),
            Ui.Image("Speedometer", "hud/speedometer").Sized(210, 133).Scaled(0.82f).Anchored(Anchor.Top).At(MiddleStart + 340, Row)
                .Holding(Ui.Image("Needle", "hud/speedometer-needle").Sized(158, 35).At(0, -38.5f)
                    .Tagged(RaceNames.SpeedometerTag).As(out var needle)));

        var outOfFuel = dashboard.Image("OutOfFuel", "hud/out-of-fuel").At(0, 210).Pulsing(swell: 0.12f, period: 0.8f).Inactive();
        return new Gauges(pause, fuel, points, needle.Require<UiRect>(), level.Require<Label>(), outOfFuel);
    }

    public static SceneObject FuelGauge(out Image fuel)
    {
        var fill = Ui.Image("Fuel", "hud/fuel-fill").At(14, 0).Filled(ImageFill.FromLeft);
        fuel = fill.Require<Image>();
        return Ui.Image("FuelGauge", "hud/fuel-gauge")
            .Holding(fill, Ui.Image("Can", "hud/fuel-can").Sized(100, 116).At(-162, 4).Turned(8));
    }

    public static SceneObject PointsPill(string name, out Label points)
    {
        var number = Lettering.Caption("Number", "0", 52).Sized(136, 72).At(52, 2);
        points = number.Require<Label>();
        return Ui.Image(name, "hud/points-pill").Holding(number);
    }
}
