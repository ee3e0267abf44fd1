/*
 * Replaces the ads service with a proxy whose Build throws, then plays on through the garage and a
 * level. The proxy is put in place before the boot, and the 7 seconds leave time for the set-up to
 * fail. An unsupported service is logged with its own message, an I/O failure under
 * "Initialization".
 */
using System.Reflection;
using Kelo;
using TruckRally.Game;
using TruckRally.Providers;

namespace TruckRally.Tests;

public class FailedAdsSetUpTests
{
    [Theory]
    [InlineData(true, "No ads here")]
    [InlineData(false, "Initialization")]
    public void The_failure_is_logged_once_and_the_game_goes_on_without_ads(bool unsupported, string logged) => Device.Once(game =>
    {
        Sdk.Ads = DispatchProxy.Create<IAdsSdk, FailingAds>();
        ((FailingAds)Sdk.Ads).Failure = unsupported ? new NotSupportedException("No ads here") : new IOException();

        game.WithAds(AdScenes.NoInterval).BootInto(Scenes.NewGarage).Run(7);
        game.Open(Scenes.Level_0);

        Assert.Contains(logged, Assert.Single(game.Errors));
        Assert.Null(game.BannerArea);
        Assert.DoesNotContain(Enum.GetValues<AdKind>(), AdsManager.IsAdReady);
    });

    /// <summary>The local network, except that it never starts.</summary>
    public class FailingAds : DispatchProxy
    {
        public Exception Failure { get; set; } = new();

        LocalAds Network => field ??= new LocalAds();

        /// <summary>
        /// Forwarded calls go through reflection, so an exception from LocalAds would arrive
        /// wrapped in a TargetInvocationException.
        /// </summary>
        protected override object? Invoke(MethodInfo? method, object?[]? arguments) =>
            method?.Name == nameof(IAdsSdk.Build) ? throw Failure : method?.Invoke(Network, arguments);
    }
}
