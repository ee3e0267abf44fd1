/*
 * Tests the warning panel, the service message and the wait for a network that speaks through the
 * panel. Panels stack like other ordered views, so the newest hides the older ones, and closing it
 * brings the one below back. Most tests pack the overlay templates first, then steer by simulated
 * time and by taps on named parts; one leaves the templates out to see that the calls still work.
 */
using Kelo;

namespace TruckRally.Tests;

public class WarningPanelTests
{
    [Fact]
    public void Only_the_newest_panel_shows_and_time_to_close_counts_only_while_visible() => Device.Once(game =>
    {
        game.PackOverlays();
        var first = WarningPanel.Show("first").HideMessage(3);
        game.Run(1);
        var second = WarningPanel.Show("second").OnCancel(null);
        game.Run(5);
        // While a panel is up, this returns the current one instead of opening another.
        Assert.Same(second, WarningPanel.ShowWarningTryLater());

        game.Tap("Cancel");
        game.Run(0.4f);
        // Closing takes time: 0.4 seconds after the tap the second panel is still on the screen.
        Assert.Equal("second", game.TextOf("Message"));
        game.Run(1.9f);
        // The first panel was visible for 1 of its 3 seconds, so 2 are left, and they run only
        // once the second has gone. That is later than 0.4 after the tap, so at 2.3 it must still
        // be there, and the further second below is enough to end it.
        Assert.Same(first, WarningPanel.Instance);
        Assert.Equal("first", game.TextOf("Message"));
        game.Run(1);

        Assert.False(game.IsShown("WarningPanel") || WarningPanel.IsShown || OrderedViewsManager.IsVisibilityAny());
    });

    [Fact]
    public void A_panel_that_is_closing_does_not_become_current_again() => Device.Once(game =>
    {
        game.PackOverlays();
        var panel = WarningPanel.Show("closing");
        OrderedViewsManager.SetVisibility(false);

        // The panel is told to close while the whole stack is hidden. Making the stack visible
        // again would normally show its top view, which must no longer be this panel.
        panel.HideMessage();
        OrderedViewsManager.SetVisibility(true);

        Assert.False(WarningPanel.IsShown);
    });

    [Fact]
    public void Over_the_fade_the_picture_accepts_and_anywhere_else_is_the_background() => Device.Once(game =>
    {
        game.PackOverlays();
        var taps = new List<string>();
        WarningPanel.ShowNoConnection(layer_above_fade: true)
            .OnAccept(() => taps.Add("accept"), close_on_accept: false)
            .OnFadeClick(() => taps.Add("background"));
        ServiceFade.FadeScreen(1, 0, null);

        game.Tap("Picture");
        game.Tap(new Vector2(5, 5));

        Assert.Equal(["accept", "background"], taps);
        Assert.False(WarningPanel.IsShown);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// Greek stands for a language without a translation of its own and falls back to English.
    /// </summary>
    [Theory]
    [InlineData("ru-RU", "Пожалуйста, подождите")]
    [InlineData("zh-CN", "请耐心等待")]
    [InlineData("el-GR", "Please wait")]
    public void Please_wait_speaks_the_language_and_spins_until_there_is_progress(string locale, string text) => Device.Once(game =>
    {
        game.PackOverlays();
        game.Host.Locale = locale;

        var panel = WarningPanel.ShowPleaseWait();
        game.Run(0.5f);
        var indicator = game.Find("Progress").Require<Image>();
        Assert.Equal(text, game.TextOf("Message"));
        // Without progress the fill grows with time, by 0.5 in half a second.
        Assert.Equal(0.5f, indicator.FillAmount, 0.001f);

        panel.SetProgress(0.2f);
        game.Run(0.5f);
        // Once progress is set, the fill stays at that value however much time passes, while the
        // indicator itself is seen to have turned.
        Assert.Equal(0.2f, indicator.FillAmount);
        Assert.InRange(indicator.Transform.LocalAngle, 29, 32);
    });

    [Fact]
    public void Without_templates_panels_and_messages_do_no_harm() => Device.Once(game =>
    {
        var panel = WarningPanel.ShowPleaseWait().SetProgress(1).SetToggle("x", null, true).OnAccept(null);
        // With no template there is no toggle to read, so the method reports false although
        // SetToggle asked for true.
        Assert.False(panel.TryGetToggleValue(out _));
        WarningPanel.Hide();
        ServiceMessage.Show("x", 0.1f).SetPosition(Placement.UpperLeft);
        game.Run(1);

        Assert.False(panel.IsAlive);
        Assert.True(ServiceContainer.gameObject.IsActiveInScene);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_new_service_message_outlasts_the_time_of_the_one_before() => Device.Once(game =>
    {
        game.PackOverlays();
        ServiceMessage.Show("old", 1);
        ServiceMessage.Show("new", 2).SetPosition(Placement.MiddleRight);

        // The first message's time ends at 1 second and must not take the second away, which lasts
        // until 2: it is there at 1.9 and gone at 2.1.
        game.Run(1.9f);
        Assert.Equal("new", game.TextOf("ServiceMessage"));
        Assert.Equal(Screen.Width, game.AreaOf("ServiceMessage").Right, 0.01f);
        game.Run(0.2f);

        Assert.False(game.IsShown("ServiceMessage"));
    });

    /// <summary>
    /// Accept follows the advice and goes on waiting for WiFi, Cancel goes on over mobile data, and
    /// ticking the choice before Accept lets the download go on too.
    /// </summary>
    [Theory]
    [InlineData("Accept", false)]
    [InlineData("Cancel", true)]
    [InlineData("Choice Accept", true)]
    public void A_download_waits_for_a_network_and_asks_before_it_uses_mobile_data(string taps, bool goesOn) => Device.Once(game =>
    {
        game.PackOverlays();
        (game.Host.IsOnline, game.Host.IsOnMobileData, NetworkReachabilityHandler.isUseWiFiOnly) = (false, true, true);
        var wait = CoroutineHandler.Start(NetworkReachabilityHandler.WaitAllowLoading());
        game.Run(1);
        Assert.Equal("Waiting for network connection", game.TextOf("Message"));

        game.Host.IsOnline = true;
        game.Run(1);
        Assert.Equal("Recommended to use WiFi only", game.TextOf("Message"));
        foreach (var name in taps.Split(' '))
            game.Tap(name);
        game.Run(1);
        // The panel closes after either answer, even when the wait itself continues.
        Assert.Equal((goesOn, false), (wait.IsDone, game.IsShown("WarningPanel")));

        // Leaving mobile data ends a wait that is still running within one step; in the other
        // cases it was over already.
        game.Host.IsOnMobileData = false;
        game.Step();
        Assert.True(wait.IsDone);
    });
}
