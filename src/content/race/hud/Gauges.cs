namespace TruckRally.Content;

/// <summary>The row along the top of a race. It stops short of the right corner, which is the banner's.</summary>
sealed record Gauges(SceneObject PauseButton, Image Fuel, Label Points, UiRect Needle, Label Level, SceneObject OutOfFuel)
{
    const float Row = -88;

    public static Gauges Build(SceneObject dashboard)
    {
        dashboard.Group("Gauges", Anchor.TopLeft,
            Buttons.Round("Pause", Hue.Purple, "pause", 136).At(90, Row).BoundTo(Key.Escape).As(out var pause),
            FuelGauge(out var fuel).At(382, Row),
            PointsPill("Points", out var points).At(710, Row + 2),
            Ui.Image("Speedometer", "hud/speedometer").Sized(210, 133).At(980, Row + 6).Holding(
                Ui.Image("Needle", "hud/speedometer-needle").Sized(158, 35).At(0, -38.5f)
                    .Tagged(RaceNames.SpeedometerTag).As(out var needle)),
            Ui.Image("LevelSign", "hud/level-sign").Sized(250, 84).At(1232, Row).Holding(
                Lettering.Title("Level", "", 44).Stretched(24, 12).At(0, 4).As(out var level)));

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
