namespace TruckRally.Content;

/// <summary>The table after a crash or an empty tank. It makes light of it, and its big button tries again.</summary>
sealed record GameOverTable(Transform Table, SceneObject Backdrop)
{
    const float ButtonRow = -268;

    public static GameOverTable Build(SceneObject canvas)
    {
        canvas.Holding(Panels.Dimmer("GameOverBackdrop").Inactive().As(out var backdrop));
        var table = canvas.Table("GameOver").Holding(
            Ui.Image("Board", "hud/game-over-table").At(0, 60),
            Lettering.Title("Title", "Oops!", 88).Localized("race_oops").Sized(460, 124).At(0, 346),
            Ui.Image("Picture", "hud/oops").Sized(552, 360).At(0, 58),
            RaceExits.Menu(164).At(-245, ButtonRow),
            RaceExits.Restart(230).At(0, ButtonRow).BoundTo(Key.Enter).Pulsing(),
            RaceExits.Levels(Hue.Purple, 164).At(245, ButtonRow).BoundTo(Key.Escape));
        return new GameOverTable(table.Transform, backdrop);
    }
}
