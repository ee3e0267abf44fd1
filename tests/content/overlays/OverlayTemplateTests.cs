/*
 * Checks the warning panel and the two screen fades in a running game, by where things lie, what
 * taps do and which colour the corners have.
 */
using Kelo;
using TruckRally.Content;

namespace TruckRally.Tests;

public class OverlayTemplateTests
{
    [Fact]
    public void The_fullest_message_fits_the_screen_and_a_closed_one_takes_no_more_taps() => Device.Once(game =>
    {
        Catalog.Register();
        var accepted = 0;
        WarningPanel.Show("Message").SetTitle("Title").SetToggle("Toggle", null, true).SetEndlessProgress(true)
            .OnCancel(null).OnAccept(() => accepted++);
        game.Run(0.5f);
        Assert.All(["Title", "Message", "Toggle", "Cancel", "Accept"], name =>
            Assert.True(Screen.Area.Contains(game.AreaOf(name).Min) && Screen.Area.Contains(game.AreaOf(name).Max), name));

        // Looked up once, before the first tap, so that the second hits the same spot even if the
        // button is gone by then.
        var accept = game.PointOf("Accept");
        game.Tap(accept);
        game.Tap(accept);

        Assert.Equal(1, accepted);
    });

    [Theory]
    [InlineData(FadeType.Standard)]
    [InlineData(FadeType.FillAmount)]
    public void Either_fade_covers_every_corner_and_clears_again(FadeType kind) => Device.Once(game =>
    {
        Catalog.Register();
        game.Host.ScreenSize = (210, 90);

        // The order matters: the fade to 1 must end in blue at each corner, and the fade to 0
        // starts from that covered screen and must uncover the black.
        foreach (var (target, expected) in new[] { (1, Palette.Blue), (0, Color.Black) })
        {
            _ = kind == FadeType.Standard
                ? ServiceFade.FadeScreen(target, 0.5f, null)
                : ServiceFade.FadeScreenFillAmount(target, 0.5f, null, true);
            // Outlasts the fade of half a second, so the shot shows its end state.
            game.Run(1.5f);
            using var shot = game.Host.Capture();
            Assert.All([shot[0, 0], shot[209, 0], shot[0, 89], shot[209, 89]], corner => Assert.Equal(expected, corner));
        }
    });
}
