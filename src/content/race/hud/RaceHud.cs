namespace TruckRally.Content;

/// <summary>Everything that lies over a race, with the parts of it that the race controller works.</summary>
sealed record RaceHud(Gauges Gauges, SceneObject DrivingButtons, ResultTable Result, GameOverTable GameOver)
{
    // Over everything in the world, rain included.
    const int Order = 1000;

    /// <param name="level">The level's index; the first one teaches the gas pedal.</param>
    /// <param name="drag">Whether the tachometer takes the place of the driving buttons.</param>
    public static RaceHud Build(SceneObject root, int level, bool drag)
    {
        // Seen through the camera, so that it hides the table's pieces while they wait behind it.
        var canvas = root.CameraCanvas("Hud", Order);
        var gauges = Gauges.Build(canvas);
        var buttons = canvas.Group("DrivingButtons", Anchor.Fill);
        if (drag)
            buttons.Holding(Tachometer.Build());
        else
            DrivingControls.AddTo(buttons, teachesGas: level == 0);

        AddCountdown(canvas, gauges.Points);
        var pause = PauseMenu.Build(gauges.PauseButton);
        var hud = new RaceHud(gauges, buttons, ResultTable.Build(canvas), GameOverTable.Build(canvas));
        canvas.Holding(pause);
        return hud;
    }

    static void AddCountdown(SceneObject canvas, Label points)
    {
        var countdown = Lettering.Title("Countdown", "", 340).Sized(1000, 480).At(0, 150);
        canvas.Holding(countdown).Add(new Interface { textStartGO = countdown, textStart = countdown.Require<Label>(), textPoints = points });
    }
}
