/*
 * Checks where the banner stands, when it is hidden, how its impressions are counted and how a
 * touch area follows it. The tests boot into the bare yard scene, wait for the ads and compare
 * BannerArea, which is null while no banner shows, with what AdsManager reports. Time passes
 * through Run, so the seconds given there decide when a banner is changed.
 */
using Kelo;
using Kelo.ADS;
using Kelo.SceneManagement;
using TruckRally.Game;
using TruckRally.Providers;

namespace TruckRally.Tests;

public class BannerTests
{
    [Fact]
    public void An_override_lasts_until_the_next_switch_and_one_given_in_the_dark_waits_for_the_reveal() => Device.Once(game =>
    {
        game.BootIntoYard().WaitForAds();

        // A null visibility leaves the banner showing and only moves it.
        SceneLoader.OverrideBannerSettings(visible: null, BannerPosition.TopLeft);
        Assert.Equal((0, Screen.Height), (MathF.Round(game.BannerArea!.Value.X), MathF.Round(game.BannerArea!.Value.Top)));
        AdsManager.HideSmallBanner();
        Assert.Null(game.BannerArea);

        game.Open(AdScenes.Yard);
        Assert.NotNull(game.BannerArea);
        Assert.Equal(BannerPosition.BottomCenter, AdsManager.GetAdPos());

        SceneLoaderBase.SwitchToScene(AdScenes.Yard);
        game.Run(0.2f);
        // The switch has covered the screen by now, so the override is held back: GetAdPos keeps
        // answering BottomCenter until the transition ends.
        SceneLoader.OverrideBannerSettings(visible: true, BannerPosition.TopRight);
        Assert.Null(game.BannerArea);
        Assert.Equal(BannerPosition.BottomCenter, AdsManager.GetAdPos());

        game.FinishTransition();
        Assert.Equal(Screen.Width, game.BannerArea!.Value.Right, 0.01f);
    });

    [Fact]
    public void Each_banner_is_counted_once_and_is_changed_after_thirty_seconds_on_screen() => Device.Once(game =>
    {
        game.BootIntoYard().WaitForAds().Run(20);
        AdsManager.HideSmallBanner();
        game.Run(60);
        AdsManager.ShowSmallBanner();
        Assert.Equal(["{'show_banner':'1'}"], game.Events("ads_counter"));

        // Only time on screen counts: 20 seconds before hiding and 11 now make 31, past the limit
        // of 30, while the 60 hidden seconds brought no new banner.
        game.Run(11);

        Assert.Equal(["{'show_banner':'1'}", "{'show_banner':'2'}"], game.Events("ads_counter"));
        Assert.Equal(2, game.Entries("ads", "impression", "detail").Distinct().Count());
        Assert.Equal(["0.002", "0.002"], game.Entries("events", "ad_revenue", "amount"));
    });

    [Fact]
    public void A_touch_area_follows_the_banner_and_shrinks_to_nothing_without_it() => Device.Once(game =>
    {
        game.BootIntoYard();
        var holder = SceneObject.Create("BannerRoom");
        var area = holder.Add(new TouchArea(Vector2.One));
        holder.Add(new BannerPannelCollider { margin = 0 });

        game.WaitForAds();
        var banner = game.BannerArea!.Value;
        // With no margin the area matches the banner: corners moved 2 pixels inwards are hit, one
        // moved 2 pixels outwards is not.
        Assert.True(area.Contains(Camera.Main!.ScreenToWorld(banner.Grown(-2).Min)));
        Assert.True(area.Contains(Camera.Main.ScreenToWorld(banner.Grown(-2).Max)));
        Assert.False(area.Contains(Camera.Main.ScreenToWorld(banner.Grown(2).Max)));

        AdsManager.HideSmallBanner();
        Assert.Equal(Vector2.Zero, area.Area.Size);
    });

    [Fact]
    public void A_desktop_shows_no_banner_and_sends_no_framework_events() => Device.Once(game =>
    {
        game.Host.Platform = DevicePlatform.Desktop;

        // WaitForAds still returns here, so rewarded ads do get ready on a desktop.
        game.BootIntoYard().WaitForAds();

        Assert.Null(game.BannerArea);
        Assert.Empty(game.Journal("engine"));
        Assert.Contains("Check app version", Assert.Single(game.Errors));
    });
}
