/*
 * Checks how the scene loader consults offers during a switch; an offer may redirect to a scene of
 * its own, show an ad or change how the screen dims. Tests add offers by hand or let the loader
 * create them from marked classes, then switch and compare the active scene, the priorities asked
 * and the logged errors. A redirected player goes on to the suspended scene after OnComplete, and
 * an ad holds the switch until AdsInterop reports it closed. The nested classes supply offers that
 * throw, marked classes that are or are not usable, and an assembly that cannot list its types.
 */
using System.Reflection;
using Kelo;
using Kelo.ADS.Core;
using Kelo.SceneManagement;

namespace TruckRally.Tests;

public class OfferTests
{
    [Fact]
    public void Offers_are_asked_by_priority_until_one_redirects_and_the_player_then_goes_on() => Device.Once(game =>
    {
        game.EnterSandbox();
        List<int> asked = [];
        var redirect = new RedirectingOffer();
        // The offers are added out of order to show that the loader sorts them, highest priority
        // first.
        SceneLoaderBase.AddOffer(new NotingOffer(40, asked));
        SceneLoaderBase.AddOffer(new NotingOffer(500, asked));
        SceneLoaderBase.AddOffer(redirect);
        SceneLoaderBase.AddOffer(new NotingOffer(90, asked) { Throws = true });
        SceneLoaderBase.AddOffer(new NotingOffer(600, asked) { Valid = false });

        SceneLoaderBase.SwitchToScene("B");
        game.FinishTransition();
        // The redirect ends the round before 40 is asked, and B is kept as the suspended target.
        Assert.Equal(("Offer", "B"), (Stage.ActiveScene.Name, SceneLoaderBase.GetSuspendedSceneName()));
        Assert.Equal([500, 90], asked);
        Assert.Contains("offer InvalidOperationException - bad offer", Assert.Single(game.Errors));
        // Five were added: the invalid 600 is gone, while the 90 that threw stays listed.
        Assert.Equal(4, SceneLoaderBase.OffersList!.Count);

        redirect.OnComplete();
        game.FinishTransition();
        // The offer's scene does not count as the previous one; the player came from A.
        Assert.Equal(("B", "A"), (Stage.ActiveScene.Name, SceneLoaderBase.GetPreviousSceneName()));
        Assert.Null(SceneLoaderBase.GetSuspendedSceneName());
        // The way on to B asks again from the top, and this time the round passes the redirect and
        // reaches 40.
        Assert.Equal([500, 90, 500, 90, 40], asked);
    });

    [Fact]
    public void A_redirect_needs_the_network_another_target_and_its_interval_in_game_time() => Device.Once(game =>
    {
        game.EnterSandbox();
        var redirect = new RedirectingOffer();
        SceneLoaderBase.AddOffer(redirect);

        // Neither of the first two switches may redirect: this one leads to the scene already
        // active, the next runs offline.
        game.Open("A");
        game.Host.IsOnline = false;
        game.Open("B");
        game.Host.IsOnline = true;
        SceneLoaderBase.SwitchToScene("A");
        game.FinishTransition();
        redirect.OnComplete();
        game.FinishTransition();

        // The interval is measured in game time, so these 70 paused seconds do not count towards
        // it, but the 65 running ones below do.
        PauseManager.SetPause(true);
        game.Run(70);
        PauseManager.SetPause(false);
        game.Open("B").Run(65);
        SceneLoaderBase.SwitchToScene("A");
        game.FinishTransition();
        Assert.Equal("Offer", Stage.ActiveScene.Name);
    });

    [Fact]
    public void An_ad_holds_the_transition_until_it_closes() => Device.Once(game =>
    {
        game.EnterSandbox();
        SceneLoaderBase.AddOffer(new NotingOffer(-300, [], showsAd: true));

        SceneLoaderBase.SwitchToScene("B");
        game.Run(5);
        // The flag alone holds the switch: A stays active for as long as it is set, and clearing
        // it lets B load.
        AdsInterop.isFullscreenAdVisible = true;
        game.Run(5);
        Assert.Equal("A", Stage.ActiveScene.Name);

        AdsInterop.isFullscreenAdVisible = false;
        game.FinishTransition();
        Assert.Equal("B", Stage.ActiveScene.Name);
    });

    [Fact]
    public void For_children_only_the_ad_that_was_announced_by_its_cover_is_shown() => Device.Once(game =>
    {
        game.EnterSandbox();
        AdsInterop.isChildrenAudience = true;
        List<int> asked = [];
        var ad = new NotingOffer(-300, asked, showsAd: true) { Ready = false };
        SceneLoaderBase.AddOffer(ad);

        SceneLoaderBase.SwitchToScene("B");
        // The ad becomes ready only after the switch began under a cover that did not announce it,
        // so it must not be asked.
        ad.Ready = true;
        game.FinishTransition();
        Assert.Empty(asked);

        // With the ad ready beforehand the loader picks the fill cover, and the ad is asked during
        // the next switch.
        Assert.Equal(FadeType.FillAmount, SceneLoaderBase.GetFadeType());
        SceneLoaderBase.SwitchToScene("C");
        game.Run(3);
        Assert.Equal([-300], asked);
    });

    /// <summary>
    /// Without validates the offer throws in IsValid; with it, it passes and throws in CanBeShown,
    /// once for each audience.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void An_offer_that_throws_before_it_is_shown_holds_up_no_switch(bool forChildren, bool validates) => Device.Once(game =>
    {
        game.EnterSandbox();
        AdsInterop.isChildrenAudience = forChildren;
        SceneLoaderBase.AddOffer(new BrokenOffer(validates));

        game.Open("B");

        Assert.Equal("B", Stage.ActiveScene.Name);
        Assert.Contains("offer InvalidOperationException", Assert.Single(game.Errors));
    });

    [Fact]
    public void Marked_classes_become_offers_unless_they_are_empty_or_no_offers() => Device.Once(game =>
    {
        // Has to be set before the launch, since the offers already exist when scene A is entered.
        SceneLoaderBase.GameAssembly = typeof(OfferTests).Assembly;
        game.EnterSandbox();
        // Of the three marked classes one remains: the empty scene list drops AwakeNowhere without
        // an error, while NoOffer is logged.
        Assert.IsType<AwakeInB>(Assert.Single(SceneLoaderBase.OffersList!));
        Assert.EndsWith("NoOffer are not ISceneOffer", Assert.Single(game.Errors));

        game.Open("B");
        Assert.Equal(Screen.NeverDims, Screen.DimsAfter);
        game.Open("C");
        Assert.Equal(60, Screen.DimsAfter);
    });

    [Fact]
    public void A_listing_of_the_classes_that_fails_makes_no_offers_and_the_switch_goes_on() => Device.Once(game =>
    {
        SceneLoaderBase.GameAssembly = new HalfLoaded();
        game.EnterSandbox();

        game.Open("B");

        Assert.Equal("B", Stage.ActiveScene.Name);
        Assert.Empty(SceneLoaderBase.OffersList!);
        Assert.Contains("create offer ReflectionTypeLoadException", Assert.Single(game.Errors));
    });

    /// <summary>
    /// Throws as reflection does when some classes cannot be loaded: the usable type and a null for
    /// the missing one. The usable type is a valid offer, yet the test expects none to be made from
    /// the partial list.
    /// </summary>
    sealed class HalfLoaded : Assembly
    {
        public override Type[] GetTypes() =>
            throw new ReflectionTypeLoadException([typeof(AwakeInB), null], [new TypeLoadException("A class is missing.")]);
    }

    sealed class BrokenOffer(bool validates) : SceneOfferBase
    {
        public override int priority => 50;
        public override bool type => true;
        public override string OfferScene => "Offer";
        /// <summary>
        /// A is the scene the test leaves, so the offer applies to its switch.
        /// </summary>
        public override ICollection<string> ScenesList => ["A"];

        public override bool IsValid() => validates ? true : throw new InvalidOperationException();

        public override bool CanBeShown(string current_scene) => throw new InvalidOperationException();
    }

    [InitializeSceneOffer]
    sealed class AwakeInB : SleeplessSceneBaseOffer
    {
        public override ICollection<string> ScenesList => ["B"];
    }

    [InitializeSceneOffer]
    sealed class AwakeNowhere : SleeplessSceneBaseOffer
    {
        public override ICollection<string> ScenesList => [];
    }

    [InitializeSceneOffer]
    sealed class NoOffer;
}
