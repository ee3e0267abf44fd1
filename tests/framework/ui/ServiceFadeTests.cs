/*
 * Tests the screen fade: when its callback and the receivers' events come, how an interruption
 * ends it, and what it does without a template. Listen registers a recording receiver, and the
 * callbacks add to the same list, so one comparison covers the sequence of both. Whether
 * PackOverlays is called first decides if a fade takes time or ends at once.
 */
using Kelo;
using Kelo.SceneManagement;

namespace TruckRally.Tests;

public class ServiceFadeTests
{
    [Fact]
    public void A_fade_covers_the_screen_in_real_time_and_keeps_fingers_off_it_until_it_has_gone() => Device.Once(game =>
    {
        game.PackOverlays();
        var events = Listen();
        // With game time stopped, the fade can only finish if it counts real time.
        Clock.Scale = 0;
        game.Step();

        ServiceFade.FadeScreen(1, 0.5f, () => events.Add("covered"));
        game.Run(0.45f);
        // The receiver hears of the dark as the fade begins, while the callback waits for its end:
        // after 0.45 of 0.5 seconds it has not come yet.
        Assert.Equal(["dark"], events);
        game.Run(0.1f);
        using (var shot = game.Host.Capture())
            Assert.Equal(OverlayFixtures.CoverColor, shot[5, 5]);
        Assert.NotNull(Canvases.ObjectAt(Screen.Size / 2));

        // The screen is covered already, so there is nothing to wait for and null is returned, yet
        // the receiver and the callback still hear of it.
        Assert.Null(ServiceFade.FadeScreen(1, 0.5f, () => events.Add("covered already")));
        ServiceFade.FadeScreen(0, 0.5f, () => events.Add("uncovered"));
        game.Run(0.6f);

        Assert.Equal(["dark", "covered", "dark", "covered already", "visible", "uncovered"], events);
        Assert.Null(Canvases.ObjectAt(Screen.Size / 2));
    });

    [Fact]
    public void An_interrupted_fade_calls_back_once_even_if_it_throws_and_the_next_takes_its_full_time() => Device.Once(game =>
    {
        game.PackOverlays();
        ServiceFade.FadeScreen(1, 0, null);
        // Listening starts after the screen was covered, which keeps that first "dark" out of the
        // list.
        var events = Listen();
        ServiceFade.FadeScreen(0, 1, () =>
        {
            events.Add("first");
            throw new InvalidOperationException();
        });
        game.Run(0.5f);

        // Interrupting runs the first callback before the new fade announces itself, and its
        // exception must not stop the new fade. That one starts from a half covered screen but
        // still lasts its whole second, so nothing more has come after 0.9.
        ServiceFade.FadeScreen(1, 1, () => events.Add("second"));
        game.Run(0.9f);
        Assert.Equal(["first", "dark"], events);
        game.Run(1);

        Assert.Equal(["first", "dark", "second"], events);
        Assert.Contains("is interrupted", Assert.Single(game.Warnings));
        Assert.Contains("Service Fade Callback", Assert.Single(game.Errors));
    });

    [Fact]
    public void A_fade_that_an_interrupted_one_starts_calls_back_too() => Device.Once(game =>
    {
        game.PackOverlays();
        List<string> ended = [];
        // The callback of the interrupted fade starts another fade in the midst of the
        // interruption. That follower is cut short too and must report its end before the
        // interrupter does.
        ServiceFade.FadeScreen(1, 1, () => ServiceFade.FadeScreen(0, 1, () => ended.Add("follower")));
        game.Run(0.5f);

        ServiceFade.FadeScreen(1, 1, () => ended.Add("interrupter"));
        game.Run(2);

        Assert.Equal(["follower", "interrupter"], ended);
    });

    [Fact]
    public void A_fill_takes_fifty_frames_then_shows_the_progress_and_holds() => Device.Once(game =>
    {
        game.PackOverlays();
        game.Step();
        var (start, covered) = (Clock.Frame, false);

        ServiceFade.FadeScreenFillAmount(1, 0.5f, () => covered = true, visible_loading_ui: true);
        game.RunUntil(() => game.IsShown("Percent"));
        Assert.InRange(Clock.Frame - start, 50, 51);
        // The template's "?" has been replaced by an empty text, and a number appears only once
        // progress is reported.
        Assert.Equal("", game.TextOf("Percent"));
        SceneLoaderBase.ChangeLoadProgress(0.5f);
        game.RunUntil(() => covered);

        // The fill needs 50 or 51 frames and the hold about 15 more, so the callback comes well
        // after the percentage appears.
        Assert.InRange(Clock.Frame - start, 65, 67);
        Assert.Equal("50.0 %", game.TextOf("Percent"));
    });

    /// <summary>
    /// The two ends differ: 0.05 already counts as fully visible, while 0.95 does not yet count as
    /// getting dark. The callback comes last in each case.
    /// </summary>
    [Theory]
    [InlineData(1, "dark done")]
    [InlineData(0.95f, "done")]
    [InlineData(0.05f, "visible done")]
    public void Without_a_template_a_fade_ends_at_once(float target, string expected) => Device.Once(game =>
    {
        var events = Listen();

        ServiceFade.FadeScreen(target, 1, () => events.Add("done"));

        Assert.Equal(expected, string.Join(' ', events));
    });

    static List<string> Listen()
    {
        var receiver = new Receiver();
        ServiceFade.AddReceiver(receiver);
        // Registering the same receiver twice is deliberate: the expected lists hold each event
        // once, so a duplicate must be ignored.
        ServiceFade.AddReceiver(receiver);
        return receiver.Events;
    }

    sealed class Receiver : IFadeCallbackReceiver
    {
        public List<string> Events { get; } = [];

        public void OnScreenBeganToGetDark() => Events.Add("dark");

        public void OnScreenBecameFullyVisible() => Events.Add("visible");
    }
}
