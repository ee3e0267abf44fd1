/*
 * Plays through scenes with test ads and checks where the banner stands, when it hides and when an
 * interstitial interrupts a scene change. Most tests wait for ads after booting, so that a missing
 * banner or interstitial means a decision of the game and not an ad still loading. Two helpers
 * find the controls under the banner by comparing screen areas, for both UI widgets and touch
 * areas in the world.
 */
using Kelo;
using TruckRally.Game;
using TruckRally.Providers;

namespace TruckRally.Tests;

public class AdsInTheGameTests
{
    static readonly (int Width, int Height)[] Screens = [(960, 720), (1280, 720), (1680, 720)];

    [Theory]
    [InlineData(Scenes.MainMenu, 0, 0)]
    [InlineData(Scenes.NewGarage, 0.5f, 1)]
    [InlineData(Scenes.Level_0, 1, 1)]
    [InlineData(Scenes.Level_2_Drag, 1, 1)]
    [InlineData(Scenes.Level_49, 0.5f, 0)]
    public void The_banner_stands_where_the_scene_says_and_covers_no_control(Scenes scene, float x, float y) => Device.Once(game =>
    {
        game.BootInto(scene).WaitForAds().Run(3);

        foreach (var screen in Screens)
        {
            game.Host.ScreenSize = screen;
            game.Run(0.5f);
            var (banner, anchor) = (game.BannerArea!.Value, new Vector2(x, y));

            // The same fraction is taken of the screen and of the banner, and both points must
            // meet. For (0.5, 1) at 1280 by 720 that is (640, 720): the banner is centred and
            // flush with the edge at the largest y.
            Assert.Equal(0, Vector2.Distance(anchor * Screen.Size, banner.Min + anchor * banner.Size), 0.1f);
            Assert.Empty(ControlsUnder(BannerFace(game)));
        }
    });

    [Theory]
    [InlineData(Scenes.Level_0)]
    [InlineData(Scenes.Level_49)]
    public void The_banner_covers_no_button_of_the_result_table(Scenes scene) => Device.Once(game =>
    {
        game.BootInto(scene).WaitForAds().SkipToResult();
        // Proves that the table is up and takes touches; otherwise the loop below would check the
        // banner against a race without it.
        Assert.True(game.CanTouch("Result/Levels"));

        // Its main button swells and shrinks.
        for (var look = 0; look < 12; look++, game.Run(0.1f))
            Assert.Empty(ControlsUnder(BannerFace(game)));
    });

    [Fact]
    public void The_banner_leaves_for_a_switch_and_stays_away_from_scenes_without_one() => Device.Once(game =>
    {
        game.BootInto(Scenes.MainMenu).WaitForAds();

        SceneLoader.SwitchToScene(Scenes.NewGarage);
        game.Step(2);
        // Two steps into the switch the banner must already be gone; it may return only with the
        // new scene.
        Assert.Null(game.BannerArea);
        Assert.NotNull(game.FinishTransition().BannerArea);

        Assert.Null(game.Open(Scenes.Levels).BannerArea);
        Assert.Null(game.Open(Scenes.RateMeScene).BannerArea);
    });

    [Theory]
    [InlineData(Scenes.MainMenu, null)] // The question whether to quit.
    [InlineData(Scenes.MainMenu, "Settings")]
    [InlineData(Scenes.Level_0, "Pause")]
    public void The_banner_hides_under_a_dialog_and_returns_to_its_place(Scenes scene, string? button) => Device.Once(game =>
    {
        game.BootInto(scene).WaitForAds();
        var place = game.BannerArea;
        // Without this check a banner that never appeared would pass the comparison at the end, as
        // null equals null.
        Assert.NotNull(place);

        if (button is null)
            game.Tap(Key.Escape);
        else
            game.Tap(button);
        game.Run(1);
        Assert.Null(game.BannerArea);

        // Escape closes whichever dialog is open, also the one that Escape itself opened.
        game.Tap(Key.Escape);
        game.Run(1);
        Assert.Equal(place, game.BannerArea);
    });

    [Fact]
    public void An_interstitial_holds_the_way_out_of_a_race_until_it_is_closed() => Device.Once(game =>
    {
        game.WithAds(AdScenes.NoInterval).BootInto(Scenes.Level_0).WaitForAds();

        game.Tap("Pause");
        game.Run(1);
        game.Tap("PausePanel/Levels");
        // Even after 20 seconds the ad must still be open, with the old scene, the stopped clock
        // and the paused sound waiting behind it.
        game.Run(20);
        Assert.True(game.CanTouch("CloseAd"));
        Assert.Equal((Scenes.Level_0, 0f, true), (SceneLoader.GetCurrentScene(), Clock.Scale, SoundListener.Paused));

        game.Tap("CloseAd");
        game.FinishTransition();

        Assert.Equal((Scenes.Levels, 1f, false), (SceneLoader.GetCurrentScene(), Clock.Scale, SoundListener.Paused));
        // The filter drops counter events about other things; the two that remain must come once
        // each and in this order.
        Assert.Equal(["{'before_inter':'1'}", "{'after_inter':'1'}"], game.Events("ads_counter").Where(e => e.Contains("inter")));
        Assert.Contains("EXIT_LEVEL Level_0_V2", game.Entries("app", "screen_view", "screenName"));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_main_menu_is_left_without_an_interstitial() => Device.Once(game =>
    {
        game.WithAds(AdScenes.NoInterval).BootInto(Scenes.MainMenu).WaitForAds();
        // An interstitial is ready, so its absence on leaving the menu is a choice and not a lack
        // of ads.
        Assert.True(AdsManager.IsAdReady(AdKind.Interstitial));

        game.Open(Scenes.NewGarage);
        Assert.DoesNotContain("Interstitial", game.Entries("ads", "impression", "kind"));

        // Leaving the garage under the same settings does show one, so the rule concerns the main
        // menu alone here.
        game.Open(Scenes.Levels);
        Assert.Contains("Interstitial", game.Entries("ads", "impression", "kind"));
    });

    [Fact]
    public void Without_fill_there_is_no_ad_of_any_kind() => Device.Once(game =>
    {
        // A fixed run replaces WaitForAds, since without fill there is no ad to wait for.
        game.WithAds("""{"fill": false, "interstitialInterval": 0}""").BootInto(Scenes.MainMenu).Run(7);

        foreach (var scene in new[] { Scenes.NewGarage, Scenes.Level_0, Scenes.MainMenu })
            Assert.Null(game.Open(scene).BannerArea);

        Assert.Empty(game.Entries("ads", "impression", "kind"));
        Assert.Empty(game.Errors);
    });

    static Rect BannerFace(RunningGame game) => game.AreaOf("BannerAd/Banner/Face");

    static IEnumerable<string> ControlsUnder(Rect banner)
    {
        // The "or" belongs to the type pattern, so the condition on the path applies to both kinds
        // of target and keeps the banner's own parts out. A widget without a UiRect gets a default
        // area.
        var widgets = Stage.FindAll<Component>()
            .Where(part => part is IPressTarget or IClickTarget && !part.Object.Path.Contains("BannerAd"))
            .Select(part => (part.Object.Path, Area: part.Object.Get<UiRect>()?.ScreenArea ?? default));
        // Touch areas live in the world, so their rectangles go through the object's matrix and
        // the camera's before they can be compared with the banner.
        var sprites = Stage.FindAll<TouchArea>().Select(area => (area.Object.Path,
            Area: area.Area.Transformed(area.Transform.LocalToWorld * Camera.Main!.WorldToScreenMatrix)));

        // What spans the screen, such as the garage's swipe area, is no button that a banner could hide.
        return widgets.Concat(sprites)
            .Where(control => control.Area.Overlaps(banner) && control.Area.Width < Screen.Width / 2)
            .Select(control => control.Path);
    }
}
