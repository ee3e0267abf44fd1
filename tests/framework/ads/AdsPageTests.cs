/*
 * Drives the ads page of the hidden menu by tapping its captions, then checks the labels, the
 * banner and the ad settings that result. Both tests open the menu over the main menu scene, once
 * WaitForAds has seen a rewarded ad ready. PageTexts reads the labels afresh on each call, and
 * Scroll moves the list between its ends before buttons further along are tapped.
 */
using Kelo;
using TruckRally.Game;
using TruckRally.Providers;
using static TruckRally.Tests.HiddenMenuTests;

namespace TruckRally.Tests;

public class AdsPageTests
{
    [Fact]
    public void The_page_shows_ads_on_demand_and_follows_what_becomes_of_them() => Device.Once(game =>
    {
        OpenMenu(game.BootInto(Scenes.MainMenu).WaitForAds());
        Assert.Contains("Last Interstitial information not found", PageTexts(game));

        // Two interstitials about a second apart: the 180 seconds that apply again once the menu
        // closes cannot be in force here.
        for (var time = 0; time < 2; time++)
        {
            TapCaption(game, "Interstitial");
            game.Tap("CloseAd");
            game.Run(1);
        }

        Assert.Contains(PageTexts(game), text => text.StartsWith("Last Interstitial: Local("));

        Scroll(game);
        TapCaption(game, "Rewarded");
        game.Tap("CloseAd");
        Assert.Contains("Reward failed", PageTexts(game));

        game.Run(1);
        TapCaption(game, "Rewarded");
        game.Run(5);
        game.Tap("CloseAd");
        Assert.Contains("Reward received", PageTexts(game));

        TapCaption(game, "ValidateAd");
        TapCaption(game, "Open Debugger 0");
        // The debugger holds pointer input off while it is up; a tap mid-screen dismisses it and
        // must give the input back.
        Assert.False(PointerRouter.Current!.Enabled);
        game.Tap(Screen.Area.Center);
        Assert.True(PointerRouter.Current.Enabled);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Closing_the_menu_restores_the_interval_and_the_scenes_banner_rule() => Device.Once(game =>
    {
        OpenMenu(game.BootInto(Scenes.MainMenu).WaitForAds());
        Scroll(game);

        TapCaption(game, "Ad Right");
        TapCaption(game, "Ad Bot|Top");
        Assert.Equal(BannerPosition.TopRight, AdsManager.GetAdPos());
        Assert.False(game.AreaOf("RectView").Overlaps(game.BannerArea!.Value));
        TapCaption(game, "Banner");
        Assert.Null(game.BannerArea);

        Scroll(game, toEnd: false);
        TapCaption(game, "Close");
        game.Run(1);

        // The page left the banner hidden at the top right, so these values can come only from the
        // scene's own rule.
        Assert.Equal((true, BannerPosition.BottomLeft), (AdsManager.GetBannerVisible(), AdsManager.GetAdPos()));
        Assert.Equal((180, false), (Sdk.Ads.InterstitialInterval, AdsManager.IsAdReady(AdKind.Interstitial)));
    });

    static IEnumerable<string> PageTexts(RunningGame game) =>
        game.Find("AdsPage").GetAllInChildren<Label>().Select(label => label.Text);

    /// <summary>
    /// Position 1 is the top of the list and 0 its end.
    /// </summary>
    static void Scroll(RunningGame game, bool toEnd = true)
    {
        game.Find("RectView").Require<ScrollView>().Position = toEnd ? 0 : 1;
        game.Step();
    }
}
