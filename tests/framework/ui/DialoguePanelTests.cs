/*
 * Checks when dialogue panels open, close, hide and pause the game. ShowPanel builds a box over a
 * backdrop and attaches the panel made by the test; the quit question uses QuitMenu instead.
 * Because panels move over time, each test alternates taps with Run calls and looks both at the
 * panel's state and at what is on screen.
 */
using Kelo;
using Kelo.ADS.Core;
using Kelo.SceneManagement;
using TruckRally.Content;
using static TruckRally.Tests.UiFixtures;

namespace TruckRally.Tests;

public class DialoguePanelTests
{
    /// <summary>
    /// A point outside the box, so a tap here lands on the blocker.
    /// </summary>
    static readonly Vector2 Corner = new(5, 5);

    [Fact]
    public void A_tap_beside_the_panel_closes_it_but_not_while_it_opens() => Device.Once(game =>
    {
        var panel = ShowPanel(game, (box, blocker) => new DialoguePanel { pannel = box, blocker = blocker });
        Assert.False(game.IsShown("Box"));

        panel.TogglePannel();
        // This tap comes while the panel is still opening and must be ignored. The later tap on
        // the box must not close it either.
        game.Tap(Corner);
        game.Run(0.3f);
        game.Tap("Box");
        Assert.True(panel.isVisible);
        Assert.Equal(1, panel.pannel.Transform.LocalScale.X, 0.001f);

        game.Tap(Corner);
        // The state changes at once, but the box stays on screen until the closing movement ends.
        Assert.Equal((false, true), (panel.isVisible, game.IsShown("Box")));
        game.Run(0.3f);
        Assert.False(game.IsShown("Box") || game.IsShown("Blocker"));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_higher_view_closes_a_linked_panel_or_only_hides_it(bool closes) => Device.Once(game =>
    {
        var panel = ShowPanel(game, (box, blocker) =>
            new DialoguePanel { pannel = box, blocker = blocker, contains_external_links = true, disable_on_overlap_view = closes });
        panel.ShowPannel(true, false);

        var higher = SceneObject.Create("Higher").With(new OrderedGameObject());
        game.Run(0.3f);
        Assert.False(game.IsShown("Box"));
        // Taking the higher view away tells the two cases apart: a hidden panel returns, a closed
        // one does not.
        higher.SetActive(false);

        Assert.Equal(!closes, game.IsShown("Box"));
    });

    [Fact]
    public void The_pause_panel_follows_the_pause_and_never_leaves_the_game_frozen() => Device.Once(game =>
    {
        // An unusual value, so that restoring it after the pause can be told from leaving
        // NeverDims.
        Screen.DimsAfter = 60;
        var panel = ShowPanel(game, (box, blocker) => new PausePanel { pannel = box, blocker = blocker });

        game.Tap(Key.Escape);
        game.Run(0.3f);
        Assert.Equal((true, true, Screen.NeverDims), (PauseManager.IsPaused(), game.IsShown("Box"), Screen.DimsAfter));
        game.Tap(Corner);
        Assert.Equal((false, false, 60), (PauseManager.IsPaused(), panel.isVisible, Screen.DimsAfter));

        // A pause made while a fullscreen ad is visible must not bring up the panel.
        AdsInterop.isFullscreenAdVisible = true;
        PauseManager.SetPause(true);
        Assert.False(panel.isVisible);
        // With the panel disabled there is nothing to resume from, so no pause may be left after
        // the key.
        panel.Enabled = false;
        game.Tap(Key.Escape);
        Assert.False(PauseManager.IsPaused());
    });

    [Fact]
    public void The_back_key_opens_and_closes_the_quit_question_except_during_a_transition() => Device.Once(game =>
    {
        game.PackOverlays();
        SceneObject.Create("Menu").Add<QuitMenu>();

        game.Tap(Key.Escape);
        Assert.Equal("Do you want to quit ?", game.TextOf("Message"));
        // The second press closes the question, so the panel checked below could come only from
        // the press during the transition.
        game.Tap(Key.Escape);
        game.Run(0.6f);
        SceneLoaderBase.SimulateTransition(() => { }, show_ads: null);
        game.Tap(Key.Escape);
        Assert.False(game.IsShown("WarningPanel"));

        // Gives the transition time to end, after which the key works again.
        game.Run(2);
        game.Tap(Key.Escape);
        game.Tap("Accept");
        Assert.True(game.Host.WantsToQuit);
    });

    /// <summary>
    /// The panel receives its box and blocker through the factory, before it is attached and shown.
    /// </summary>
    static T ShowPanel<T>(RunningGame game, Func<UiRect, SceneObject, T> make) where T : DialoguePanel
    {
        var (blocker, box) = (Ui.Backdrop("Blocker", Color.Black), Plate("Box"));
        var panel = make(box.Require<UiRect>(), blocker);
        game.Show(Ui.Group("Dialog", Anchor.Fill, blocker, box).With(panel));
        return panel;
    }
}
