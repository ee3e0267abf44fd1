/*
 * Boots the game as an Android phone, an iPhone and a desktop, and checks which services take part
 * on each: banner, notifications, rating, journals and update check. A second test covers the ad
 * loading mode, which depends on a memory limit.
 */
using Kelo;
using TruckRally.Game;
using TruckRally.Providers;

namespace TruckRally.Tests;

public class DeviceKindTests
{
    [Theory]
    [InlineData(DevicePlatform.Android)]
    [InlineData(DevicePlatform.IPhone)]
    [InlineData(DevicePlatform.Desktop)]
    public void The_services_follow_the_rules_of_the_device_on_the_way_through_the_game(DevicePlatform platform) => Device.Once(game =>
    {
        // All differences below follow from these two flags: some services need any phone, others
        // need Android.
        var (isPhone, isAndroid) = (platform != DevicePlatform.Desktop, platform == DevicePlatform.Android);
        // The platform is set before booting, so that the services already meet it when they
        // start.
        game.Host.Platform = platform;
        game.WithFile("remote-config.json", """{"AB_MoreBots": 1}""").BootInto(Scenes.MainMenu).WaitForAds();
        Assert.Equal(isPhone, game.BannerArea is not null);
        Assert.Equal(isAndroid, NativeNotifications.GetAllNotifications() is not null);

        HiddenMenuTests.OpenMenu(game);
        Assert.Contains(isPhone ? "Rate Me after:" : "Rate Me is <b>disabled!</b>", game.TextOf("Content/Text"));
        HiddenMenuTests.TapCaption(game, "Close");

        game.Open(Scenes.Level_0);
        // One bot shows that the remote value arrived on every platform; without a value from the
        // server this level has three.
        Assert.Single(Stage.FindAll<BotController>());
        Assert.NotEmpty(game.Events("session_numb"));
        Assert.Equal(isPhone, game.Entries("app", "screen_view", "screenName").Contains("Level_0"));
        Assert.Equal(isPhone, game.Journal("engine").Any());
        Assert.Equal(isAndroid, game.Journal("engine").Any(entry => entry["session"] is not null || entry["platform"] is not null));

        // Only Android reaches the store's plugins, so elsewhere the update check fails at the start.
        Assert.Equal(isAndroid ? 0 : 1, game.Errors.Count);
        Assert.All(game.Errors, error => Assert.Contains("Check app version", error));
    });

    /// <summary>
    /// No device has less memory than 0, so the first row keeps the mode; every device stays below
    /// int.MaxValue, so the second row changes it.
    /// </summary>
    [Theory]
    [InlineData(0, AdLoadingMode.Optimal)]
    [InlineData(int.MaxValue, AdLoadingMode.HighestPerformance)]
    public void Ads_load_sparingly_on_a_device_with_too_little_memory(int limit, AdLoadingMode mode) => Device.Once(game =>
    {
        game.BootIntoYard();
        // A known starting mode makes the result depend on the activator alone.
        Sdk.Ads.LoadingMode = AdLoadingMode.Optimal;

        SceneObject.Create("Activator").Add(new CASPerformanceModeActivator { lowerRamLimit = limit });
        game.Step(2);

        Assert.Equal(mode, Sdk.Ads.LoadingMode);
    });
}
