/*
 * Checks that requests for full-screen ads are answered once, at the right moment, and that time,
 * sound and the interstitial interval are right afterwards. Most tests boot into the yard, wait
 * for the ads, show one and close it by its button after a chosen number of seconds. RequestReward
 * returns a list that its callbacks go on filling, so a later assertion on the same list also
 * catches an answer that comes twice or too late. The interval is set to 0 where an interstitial
 * must be ready at once.
 */
using Kelo;
using Kelo.ADS;
using Kelo.ADS.Core;
using TruckRally.Game;
using TruckRally.Providers;

namespace TruckRally.Tests;

public class FullscreenAdTests
{
    [Theory]
    [InlineData(1, "failure", false)]
    [InlineData(6, "success", false)]
    [InlineData(1, "failure", true)]
    [InlineData(6, "success", true)]
    public void A_rewarded_ad_is_answered_once_by_how_long_it_was_watched(float seconds, string answer, bool flagged) =>
        Device.Once(game =>
    {
        game.BootIntoYard().WaitForAds();

        var answers = RequestReward(flagged);
        game.Run(seconds);
        Assert.True(AdsInterop.isFullscreenAdVisible);
        game.Tap("CloseAd");

        Assert.Equal([answer], answers);
        Assert.False(AdsInterop.isFullscreenAdVisible);
        Assert.Matches(@"^Local\(\w+\)$", AdsManager.GetInfoLastActiveAd(AdKind.Rewarded));
        // Both counters are sent once even when the ad was closed too early and the answer was
        // "failure".
        Assert.Equal(["{'before_reward':'1'}", "{'after_reward':'1'}"], game.Events("ads_counter").Where(e => e.Contains("reward")));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_rewarded_request_that_joins_an_interstitial_fails_with_it_and_hears_no_later_ad() => Device.Once(game =>
    {
        game.WithAds(AdScenes.NoInterval).BootIntoYard().WaitForAds();
        AdsManager.ShowInterstitial();

        // No rewarded ad opens for this request: it shares the fate of the interstitial already on
        // screen, which Escape ends.
        var answers = RequestReward();
        game.Run(1);
        Assert.False(game.IsShown("RewardedAd"));
        game.Tap(Key.Escape);
        Assert.Equal(["failure"], answers);

        // This ad is shown without callbacks and watched long enough to earn a reward, so a
        // callback left over from the joined request would add "success" to the list.
        Assert.True(AdsManager.ShowRewardedVideoAd());
        game.Run(6);
        game.Tap("CloseAd");
        Assert.Equal(["failure"], answers);
    });

    [Fact]
    public void A_request_made_while_a_rewarded_ad_closes_fails_and_hears_no_later_ad() => Device.Once(game =>
    {
        game.BootIntoYard().WaitForAds();
        List<string> answers = [];
        // The first ad is closed after one second, which calls fail while that ad is still
        // closing. The request made there puts its own list into answers, so what is checked below
        // is the answer to the inner request, not to the outer one.
        AdsManager.ShowRewardedAd(null, fail: () => answers = RequestReward());
        game.Run(1);
        game.Tap("CloseAd");
        Assert.Equal(["failure"], answers);

        game.WaitForAds();
        Assert.True(AdsManager.ShowRewardedVideoAd());
        game.Run(6);
        Assert.Equal(["failure"], answers);
    });

    [Fact]
    public void Sound_comes_back_after_an_ad_during_which_the_clock_was_set_going() => Device.Once(game =>
    {
        game.BootInto(Scenes.MainMenu).WaitForAds();
        AdsManager.ShowRewardedVideoAd();
        game.Run(1);
        Assert.Equal((0, true), (Clock.Scale, SoundListener.Paused));

        // The ad has stopped the clock and paused the sound. A scale set meanwhile has to outlast
        // the close, and the sound must resume although the scale is no longer the 0 that the ad
        // left.
        Clock.Scale = 2;
        game.Tap("CloseAd");
        Assert.Equal((2, false), (Clock.Scale, SoundListener.Paused));
    });

    [Fact]
    public void An_interstitial_that_fails_to_show_ends_and_answers_those_who_joined_it() => Device.Once(game =>
    {
        game.WithAds(AdScenes.NoInterval).BootIntoYard().WaitForAds();
        // Without its template the interstitial's card cannot be put up, so showing it fails after
        // the request has been accepted.
        Template.Unpack(AdCard.TemplateName(AdKind.Interstitial));
        var closes = 0;
        AdsManager.OnInterstitialClosed += () => closes++;

        AdsManager.ShowInterstitial();
        // Joined before the failure comes to light; one frame later both the close event and this
        // answer must have arrived.
        var answers = RequestReward();
        game.Step();

        Assert.Equal((1, false), (closes, AdsInterop.isFullscreenAdVisible));
        Assert.Equal(["failure"], answers);
    });

    [Theory]
    [InlineData(1)] // Before the set-up,
    [InlineData(7)] // and after it with nothing to show.
    public void A_refused_request_is_answered_in_the_next_frame(float seconds) => Device.Once(game =>
    {
        game.WithAds("""{"fill": false, "interstitialInterval": 0}""").BootIntoYard().Run(seconds);
        var closes = 0;
        AdsManager.OnInterstitialClosed += () => closes++;

        AdsManager.ShowInterstitial();
        var answers = RequestReward();
        // Nothing is answered inside the calls themselves, so a caller can rely on its callbacks
        // running only after the request has returned.
        Assert.Equal((0, 0), (closes, answers.Count));
        game.Step();

        Assert.Equal((1, false), (closes, AdsInterop.isFullscreenAdVisible));
        Assert.Equal(["failure"], answers);
    });

    [Fact]
    public void The_interval_runs_from_the_set_up_and_from_the_close_of_any_full_screen_ad() => Device.Once(game =>
    {
        game.WithAds("""{"interstitialInterval": 20}""").BootIntoYard().WaitForAds();
        AssertReadyAfter20Seconds();

        AdsManager.ShowInterstitial();
        // The ad stays open for longer than the whole interval. Had the 20 seconds run from its
        // opening, the next interstitial would be ready as soon as this one closed.
        game.Run(30);
        game.Tap("CloseAd");
        AssertReadyAfter20Seconds();

        AdsManager.ShowRewardedVideoAd();
        game.Run(1);
        game.Tap("CloseAd");
        AssertReadyAfter20Seconds();

        void AssertReadyAfter20Seconds()
        {
            // Readiness has to change between 19 and 20.1 seconds, which pins the interval to 20
            // with a little room for frames.
            game.Run(19);
            Assert.False(AdsManager.IsAdReady(AdKind.Interstitial));
            game.Run(1.1f);
            Assert.True(AdsManager.IsAdReady(AdKind.Interstitial));
        }
    });

    [Theory]
    [InlineData("{}", 180)]
    [InlineData("""{"AB_ADS": 2}""", 1)]
    public void The_ads_test_shortens_the_interval(string server, int interval) => Device.Once(game =>
    {
        game.WithFile("remote-config.json", server).BootIntoYard().WaitForAds();

        Assert.Equal(interval, Sdk.Ads.InterstitialInterval);
    });

    [Fact]
    public void Kinds_that_are_switched_off_leave_the_screen_and_stay_off_after_a_restart()
    {
        using var device = new Device();
        device.Launch(game =>
        {
            game.WithAds(AdScenes.NoInterval).BootIntoYard().WaitForAds();
            // Set while the ads are running: the banner already on screen has to go too, not just
            // later ads.
            AdsInterop.enabledAds = AdTypeFlags.None;
            game.Run(1);

            Assert.Null(game.BannerArea);
            Assert.DoesNotContain(Enum.GetValues<AdKind>(), AdsManager.IsAdReady);
        });

        device.Launch(game =>
        {
            // A fixed time instead of WaitForAds, which would wait in vain for a rewarded ad.
            // Nothing is switched off in this launch, so the setting must come from what the first
            // one stored.
            game.BootIntoYard().Run(7);
            Assert.DoesNotContain(Enum.GetValues<AdKind>(), AdsManager.IsAdReady);
        });
    }

    [Theory]
    [InlineData("Children", false)]
    [InlineData("NotChildren", true)]
    public void Children_are_not_met_by_an_ad_when_they_come_back(string audience, bool shown) => Device.Once(game =>
    {
        game.WithAds($$"""{"interstitialInterval": 0, "audience": "{{audience}}"}""").BootIntoYard().WaitForAds();

        // An interstitial is ready in both cases, as the interval is 0, so the audience alone
        // decides whether the return to the game shows it.
        GameLoop.SetInBackground(true);
        GameLoop.SetInBackground(false);

        Assert.Equal(shown, game.IsShown("InterstitialAd"));
        Assert.Equal(!shown, AdsInterop.isChildrenAudience);
    });

    [Fact]
    public void A_simulated_transition_shows_a_ready_interstitial_and_goes_on() => Device.Once(game =>
    {
        game.WithAds(AdScenes.NoInterval).BootIntoYard().WaitForAds();
        var changes = 0;

        SceneLoader.SimulateTransition(() => changes++, show_ads: true);
        // The ad comes up in the middle of the transition; the change must still be made, and only
        // once.
        game.RunUntil(() => game.IsShown("InterstitialAd"));
        game.FinishTransition();

        Assert.Equal(1, changes);
        Assert.Empty(game.Errors);
    });

    // The two further flags of a request change nothing.
    static List<string> RequestReward(bool flagged = false)
    {
        List<string> answers = [];
        AdsManager.TryShowRewardedVideoAd(() => answers.Add("success"), () => answers.Add("failure"), flagged, flagged);
        return answers;
    }
}
