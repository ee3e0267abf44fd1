namespace TruckRally.Content;

/// <summary>The table after the finish: stars, the place, the score and the fuel that is left.</summary>
sealed record ResultTable(Transform Table, Transform Title, Transform[] Stars, Transform FuelRow, Image Fuel, Label Points)
{
    // The pieces that drop in land at these scales.
    const float TitleScale = 1.4f;
    const float PieceScale = 1.6f;

    const float PlaceColumn = -339;
    const float ScoreColumn = 176;
    const float ButtonRow = -282;
    const float PortraitColumn = -768;
    const float PortraitScale = 0.7f;

    static readonly (Vector2 Place, float Size, float Turn)[] StarSockets =
    [
        (new Vector2(-212, 112), 0.96f, 12),
        (new Vector2(0, 146), 1.16f, 0),
        (new Vector2(212, 112), 0.96f, -12),
    ];

    /// <param name="groundAt">The height of the race's road at an x, on which the truck beside the table stands.</param>
    public static ResultTable Build(SceneObject canvas, TruckLook truck, Func<float, float> groundAt)
    {
        // The race finds the outcome by its place: it must stay child 5.
        var table = canvas.Table("Result").Holding(
            Ui.Image("Board", "hud/result-table").At(0, 65),
            Ui.Image("Rays", "ui/rays").Sized(400).At(PlaceColumn, 90).Spinning(period: 20),
            Dropping("Title", TitleScale, Lettering.Title("Text", "Finish!", 88).Localized("race_finish").Sized(400, 124))
                .At(0, 381).As(out var title),
            Ui.Group("Stars", Anchor.Center).At(ScoreColumn, 0).As(out var sockets),
            Ui.Group("Score", Anchor.Center,
                    Gauges.PointsPill("Total", out var points).At(-180, 2),
                    Dropping("FuelRow", PieceScale, Gauges.FuelGauge(out var fuel).Scaled(0.88f)).At(170, 0).As(out var fuelRow))
                .At(ScoreColumn, -76),
            Outcome().At(PlaceColumn, -116),
            // On the road left of the board, which leaves that much room on the narrowest screen.
            TruckPortrait.Idling("Portrait", truck).Scaled(PortraitScale).At(PortraitColumn, 0)
                .With(new StandsOnRoad(groundAt, truck)),
            RaceExits.Menu(164).At(-225, ButtonRow),
            RaceExits.Restart(164).At(-15, ButtonRow),
            RaceExits.Levels(Hue.Green, 220).At(225, ButtonRow).BoundTo(Key.Enter, Key.Escape).Pulsing());
        return new ResultTable(table.Transform, title.Transform, AddStars(sockets), fuelRow.Transform, fuel, points);
    }

    static Transform[] AddStars(SceneObject sockets)
    {
        foreach (var (place, size, turn) in StarSockets)
            sockets.Image("Socket", "ui/star-empty").At(place).Scaled(size).Turned(turn);

        return Array.ConvertAll(StarSockets, socket =>
        {
            var picture = Ui.Image("Picture", "ui/star").Scaled(socket.Size).Turned(socket.Turn);
            sockets.Holding(Dropping("Star", PieceScale, picture).At(socket.Place).As(out var star));
            return star.Transform;
        });
    }

    /// <summary>The place in words, with a mark for each outcome in the order of <see cref="RaceOutcome"/>.</summary>
    static SceneObject Outcome()
    {
        // Outlined in white, as ink would swallow the dark green of a draw.
        return Ui.Label("Outcome", "", 66).Sized(296, 104).Outlined(Color.White, 7).Shadowed(Palette.Ink, 4)
            .Holding(Mark("Won", "hud/cup-gold"), Mark("Lost", "hud/cup-silver"), Mark("Drew", "hud/draw"));

        static SceneObject Mark(string name, Picture picture) =>
            Ui.Image(name, picture).Scaled(1.25f).At(0, 205).Rocking(4).Inactive();
    }

    /// <summary>Wraps a piece so that it has the size it was drawn at once it has landed.</summary>
    static SceneObject Dropping(string name, float landedScale, SceneObject piece) =>
        Ui.Group(name, Anchor.Center, Ui.Group("Landed", Anchor.Center, piece).Scaled(1 / landedScale)).Scaled(landedScale);
}
