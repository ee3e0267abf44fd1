using Kelo;

namespace TruckRally.Content;

/// <summary>Everything that lies over a race, with the parts of it that the race controller works.</summary>
/// <param name="Dashboard">The buttons and gauges, which make way for either table.</param>
sealed record RaceHud(SceneObject Dashboard, Gauges Gauges, ResultTable Result, GameOverTable GameOver)
{
    // Over everything in the world, rain included.
    const int Order = 1000;

    // The camera keeps the road high on the screen, so the numbers stand on the open ground between the grid and the
    // buttons, where they hide no driver at any aspect.
    const float CountdownSize = 280;
    const float CountdownBelowMiddle = -150;

    /// <param name="level">The level's index; the first one teaches the gas pedal.</param>
    /// <param name="drag">Whether the tachometer takes the place of the driving buttons.</param>
    /// <param name="groundAt">The height of the road at an x.</param>
    public static RaceHud Build(SceneObject root, int level, bool drag, Func<float, float> groundAt)
    {
        // Seen through the camera, so that it hides the table's pieces while they wait behind it.
        var canvas = root.CameraCanvas("Hud", Order);
        var dashboard = canvas.Group("Dashboard", Anchor.Fill);
        var gauges = Gauges.Build(dashboard);
        if (drag)
            dashboard.Holding(Tachometer.Build());
        else
            DrivingControls.AddTo(dashboard, teachesGas: level == 0);

        AddCountdown(canvas, gauges.Points);
        var pause = PauseMenu.Build(gauges.PauseButton);
        var truck = TruckTable.Of(ChosenTruck());
        var hud = new RaceHud(
            dashboard, gauges, ResultTable.Build(canvas, truck, groundAt), GameOverTable.Build(canvas, truck, gauges.Fuel));
        canvas.Holding(pause);
        return hud;
    }

    static TruckType ChosenTruck() =>
        BufferManager.GetVar<TruckType>(Vars.SelectedTruck) is var type && Enum.IsDefined(type) ? type : default;

    static void AddCountdown(SceneObject canvas, Label points)
    {
        var countdown = canvas.Label("Countdown", "", CountdownSize).Sized(1100, 560).At(0, CountdownBelowMiddle)
            .Outlined(Palette.Ink, 16).Shadowed(Palette.Ink, 14);
        canvas.Add(new Interface { textStartGO = countdown, textStart = countdown.Require<Label>(), textPoints = points });
    }
}
