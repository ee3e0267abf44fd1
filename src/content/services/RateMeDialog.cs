/*
 * Build makes the dialog as a plain object to be placed in a scene, and Overlay wraps the same
 * thing in a canvas of its own. The plugin's scripts are attached to the parts they serve: prompt,
 * close button, rate button, stars and backdrop. Stars also makes the animator that runs the
 * inviting wave, and the plugin's star controller switches it by two triggers.
 */
using RateMePlugin;

namespace TruckRally.Content;

/// <summary>The rate-me dialog: a prompt, five stars that wave until one is chosen, and the buttons to answer or leave.</summary>
static class RateMeDialog
{
    // Over every scene and the banner, under the fader.
    const int OverlayOrder = 30500;

    const int StarCount = 5;
    /// <summary>
    /// Stars 4 and 5 count as positive, and 1 to 3 do not.
    /// </summary>
    const int FirstPositiveStar = 4;
    const float StarPitch = 186;
    const float HintPeriod = 2.6f;
    const float HintStagger = 0.14f;

    /// <summary>The dialog on a canvas of its own, to lie over any scene.</summary>
    public static SceneObject Overlay() => Ui.Overlay("RateMeCanvas", OverlayOrder).Holding(Build(boardX: 0));

    public static SceneObject Build(float boardX)
    {
        var rate = Buttons.Wide("Rate", Hue.Green, Buttons.Icon("check", 130), width: 420, height: 190).BoundTo(Key.Enter).Pulsing();
        // The script needs the button's animator, so this has to come after Pulsing.
        rate.Add(new RateButtonScript { animator = rate.Require<Animator>() });

        var title = Lettering.Title("Title", "Having fun?", 80).Localized("rate_title");
        var board = Panels.Titled("Board", 1120, 720, title).Holding(
            Lettering.Caption("Prompt", "", 56).Sized(920, 170).At(0, 160).With(new TextScript()),
            Panels.Well("Well", 980, 250).At(0, -70).Holding(Stars()),
            rate.Anchored(Anchor.Bottom).At(0, 20),
            Buttons.Round("Close", Hue.Red, "close", 170).Anchored(Anchor.TopRight).At(-25, -35)
                .BoundTo(Key.Escape).With(new CloseButton()));

        // Only the board moves with boardX; the backdrop, which is fully transparent, stays where
        // it is.
        return Ui.Backdrop("RateMe", Palette.Ink.WithAlpha(0)).Blocking().With(new PanelScript()).Holding(board.At(boardX, 10));
    }

    static SceneObject Stars()
    {
        var row = Ui.Group("Stars", Anchor.Center);
        var (hint, rest) = (new AnimationClip("Hint", HintPeriod) { Loops = true }, new AnimationClip("Rest"));
        for (var number = 1; number <= StarCount; number++)
        {
            // Places run from -2 to 2 around the middle star, so the row spans -372 to 372 between
            // the centres of its outer stars.
            var place = number - (StarCount + 1) / 2f;
            var star = row.Image($"Star{number}", "ui/star-empty").Sized(180, 173).At(place * StarPitch, 4).Clicking()
                .With(new RateMeStar
                {
                    positive = number >= FirstPositiveStar,
                    pressedStarImage = "ui/star",
                    unPressedStarImage = "ui/star-empty",
                });

            // A wave of gold runs along the row, to show what the stars are for.
            var shine = star.Image("Shine", "ui/star").Stretched().Tinted(Color.White.WithAlpha(0)).Require<Image>();
            // Star 1 starts at 0.44 and star 5 at 1.0. The last shine is gone at 2.0, which leaves
            // 0.6 of the 2.6 period as a pause before the wave returns.
            var start = 0.3f + number * HintStagger;
            hint.Scale(star.Transform, (start, 1), (start + 0.18f, 1.2f), (start + 0.45f, 1))
                .Fade(shine, (start, 0), (start + 0.15f, 1), (start + 0.7f, 1), (start + 1, 0));
            // Rest sets every value that Hint changes, or a star caught in mid-wave would stay
            // swollen or golden.
            rest.Scale(star.Transform, (0, 1)).Fade(shine, (0, 0));
        }

        // The triggers bear the controller's own constants, so that its calls find these clips.
        var animator = row.Add(new Animator(hint, rest) { UsesRealTime = true }
            .OnTrigger(RateMeStarAnimatorController.PlayTrigger, goTo: hint.Name)
            .OnTrigger(RateMeStarAnimatorController.StopTrigger, goTo: rest.Name));
        return row.With(new RateMeStarAnimatorController { anim = animator });
    }
}
