/*
 * Builds the table for a lost race with two pictures, a crash and an empty tank, and lets the fuel
 * gauge choose between them. Build puts a CausePicture on the inactive backdrop; switching the
 * backdrop on runs OnEnabled, which reads the gauge at that moment. The caller gets the table's
 * transform and the backdrop, to work separately.
 */
namespace TruckRally.Content;

/// <summary>The table after a crash or an empty tank. It makes light of it, and its big button tries again.</summary>
sealed record GameOverTable(Transform Table, SceneObject Backdrop)
{
    const float ButtonRow = -268;

    public static GameOverTable Build(SceneObject canvas, TruckLook truck, Image fuel)
    {
        canvas.Holding(Panels.Dimmer("GameOverBackdrop").Inactive().As(out var backdrop));
        var table = canvas.Table("GameOver").Holding(
            Ui.Image("Board", "hud/game-over-table").At(0, 60),
            Lettering.Title("Title", "Oops!", 88).Localized("race_oops").Sized(460, 124).At(0, 346),
            Ui.Group("Crash", Anchor.Center,
                    Ui.Image("Ground", "hud/oops").Sized(552, 360),
                    TruckPortrait.UpsideDown("Truck", truck, height: 290).At(0, -150))
                .At(0, 58).As(out var crash),
            Ui.Group("EmptyTank", Anchor.Center,
                    TruckPortrait.Parked("Portrait", truck).Scaled(0.85f).At(-120, -115),
                    Ui.Image("Sign", "hud/out-of-fuel").Sized(230).At(205, 90))
                .Inactive().As(out var emptyTank),
            RaceExits.Menu(164).At(-245, ButtonRow),
            RaceExits.Restart(230).At(0, ButtonRow).BoundTo(Key.Enter).Pulsing(),
            RaceExits.Levels(Hue.Purple, 164).At(245, ButtonRow).BoundTo(Key.Escape));
        // The table is parked out of view but not inactive, so only on the backdrop does being
        // enabled mark the loss.
        backdrop.Add(new CausePicture(fuel, crash, emptyTank));
        return new GameOverTable(table.Transform, backdrop);
    }

    /// <summary>On the backdrop, which appears as the race is lost: shows what went wrong.</summary>
    sealed class CausePicture(Image fuel, SceneObject crash, SceneObject emptyTank) : Component
    {
        protected override void OnEnabled()
        {
            // The two tests are opposites, so one picture shows: a fill of 0.01 still counts as a
            // crash, 0 as an empty tank.
            crash.SetActive(fuel.FillAmount > 0);
            emptyTank.SetActive(fuel.FillAmount <= 0);
        }
    }
}
