/*
 * Packs small templates, wired up in code, under the names by which the overlays find them; a test
 * that skips PackOverlays therefore runs the overlays without templates. The names given to the
 * child objects matter as well, because the tests tap and read the parts by them.
 */
using Kelo;
using Kelo.SceneManagement;
using TruckRally.Content;

namespace TruckRally.Tests;

/// <summary>The barest templates that the fader, the warning panel and the service message work with.</summary>
static class OverlayFixtures
{
    /// <summary>
    /// Blue, so that a captured pixel tells the cover from the white fill.
    /// </summary>
    public static readonly Color CoverColor = new(0, 0, 1);

    public static void PackOverlays(this RunningGame game)
    {
        Template.Pack("FadeScreen", FadeScreen);
        Template.Pack("WarningPanel", Warning);
        Template.Pack("ServiceMessage", () =>
            Ui.Label("ServiceMessage", "", 40).Sized(400, 100).As(out var root)
                .With(new ServiceMessage { message = root.Get<Label>() }));
    }

    /// <summary>
    /// Alpha 0 and a fill of 0 leave the screen uncovered at first, and the percentage stays
    /// inactive until a fade asks for the loading display.
    /// </summary>
    static SceneObject FadeScreen() => Ui.Backdrop("FadeScreen", CoverColor)
        .With(new UiGroup { Alpha = 0 }, new ServiceFade())
        .Holding(
            Ui.Backdrop("Fill", Color.White).Filled(ImageFill.FromLeft, 0),
            Ui.Label("Percent", "?", 40).With(new LoadingPercent()).Inactive());

    static SceneObject Warning()
    {
        var root = Ui.Group("WarningPanel", Anchor.Fill);
        return root.With(new WarningPanel
        {
            warning_text = Part("Message", 0, new Label()),
            image = Part("Picture", 1, new Image()),
            process_indicator = Part("Progress", 2, new Image()),
            toggle = Part("Choice", 3, new Toggle()),
            accept_button = Part("Accept", -1, new PushButton()),
            cancel_button = Part("Cancel", -2, new PushButton()),
        });

        // Columns lie 250 apart and boxes are 200 wide, so parts do not overlap: Cancel, in column
        // -2, sits at x = -500. Parts start inactive, which leaves it to the panel to switch on
        // those it needs.
        T Part<T>(string name, int column, T component) where T : Component =>
            root.Box(name, 200, 200).At(column * 250, 0).Inactive().Add(component);
    }
}
