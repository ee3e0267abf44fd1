namespace TruckRally.Content;

/// <summary>The table after the finish: stars, the place, the score and the fuel that is left.</summary>
sealed record ResultTable(Transform Table, Transform Title, Transform[] Stars, Transform FuelRow, Image Fuel, Label Points)
{
    // The pieces that drop in land at these scales.
    const float TitleScale = 1.4f;
    const float PieceScale = 1.6f;

    const float OutcomeRow = -12;
    const float ScoreRow = -140;
    const float ButtonRow = -300;

    static readonly (Vector2 Place, float Size, float Turn)[] StarSockets =
    [
        (new Vector2(-205, 136), 0.86f, 12),
        (new Vector2(0, 152), 1, 0),
        (new Vector2(205, 136), 0.86f, -12),
    ];

    public static ResultTable Build(SceneObject canvas)
    {
        // The race finds the outcome by its place: it must stay child 5.
        var table = canvas.Table("Result").Holding(
            Ui.Image("Rays", "ui/rays").Sized(720).Scaled(2).Tinted(Palette.Cream.WithAlpha(0.6f)).Spinning(period: 40),
            Ui.Image("Board", "hud/result-table").At(0, 70),
            Dropping("Title", TitleScale, Lettering.Title("Text", "Finish!", 88).Localized("race_finish").Sized(540, 124))
                .At(0, 336).As(out var title),
            Ui.Group("Stars", Anchor.Center).As(out var sockets),
            Ui.Group("Score", Anchor.Center,
                    Gauges.PointsPill("Total", out var points).At(-215, 2),
                    Dropping("FuelRow", PieceScale, Gauges.FuelGauge(out var fuel)).At(190, 0).As(out var fuelRow))
                .At(0, ScoreRow),
            Outcome().At(70, OutcomeRow),
            RaceExits.Menu(164).At(-250, ButtonRow),
            RaceExits.Restart(164).At(-40, ButtonRow),
            RaceExits.Levels(Hue.Green, 212).At(210, ButtonRow + 4).BoundTo(Key.Enter).Pulsing());
        return new ResultTable(table.Transform, title.Transform, AddStars(sockets), fuelRow.Transform, fuel, points);
    }

    static Transform[] AddStars(SceneObject sockets)
    {
        foreach (var (place, size, turn) in StarSockets)
            sockets.Image("Socket", "ui/star-empty").At(place).Scaled(size).Turned(turn);

        var stars = StarSockets
            .Select(socket => Dropping("Star", PieceScale, Ui.Image("Picture", "ui/star").Scaled(socket.Size).Turned(socket.Turn)).At(socket.Place))
            .ToArray();
        sockets.Holding(stars);
        return [.. stars.Select(star => star.Transform)];
    }

    /// <summary>The place in words, with a mark for each outcome in the order of <see cref="RaceOutcome"/>.</summary>
    static SceneObject Outcome()
    {
        return Lettering.Title("Outcome", "", 92).Sized(460, 130)
            .Holding(Mark("Won", "hud/cup-gold"), Mark("Lost", "hud/cup-silver"), Mark("Drew", "hud/draw"));

        static SceneObject Mark(string name, Picture picture) =>
            Ui.Image(name, picture).Scaled(0.62f).Anchored(Anchor.Left).At(-65, 0).Rocking(6).Inactive();
    }

    /// <summary>Wraps a piece so that it has the size it was drawn at once it has landed.</summary>
    static SceneObject Dropping(string name, float landedScale, SceneObject piece) =>
        Ui.Group(name, Anchor.Center, Ui.Group("Landed", Anchor.Center, piece).Scaled(1 / landedScale)).Scaled(landedScale);
}
