/*
 * Drives the in-app review and the in-app update on a simulated device, then checks what the
 * player sees and which errors are logged. Three of the tests run inside Device.Once and prepare
 * the device through settings.json, its platform or the plugin bridges. They then step the game
 * and read the screen. The last test needs no device: it calls an InAppUpdateLoadable by hand in
 * the order a download would report.
 */
using Kelo;
using Kelo.SceneManagement;
using Kelo.Services;
using TruckRally.Game;
using TruckRally.Providers;

namespace TruckRally.Tests;

public class ReviewAndUpdateTests
{
    [Theory]
    [InlineData("refuses")]
    [InlineData("is missing")]
    [InlineData("fails on its own thread")]
    public void Without_a_sheet_the_store_page_opens_and_the_caller_goes_on(string plugin) => Device.Once(game =>
    {
        const string Bridge = "com.davedivavar.review.AppReviewBridge";
        game.WithFile("settings.json", """{ "review": { "available": false } }""").BootInto(Scenes.MainMenu);
        // For "refuses" neither branch runs, so the bridge stays as it was and the false
        // "available" setting decides the outcome.
        if (plugin == "is missing")
            PluginBridge.Uninstall(Bridge);
        if (plugin == "fails on its own thread")
            ScriptedPlugin.Install(Bridge, arguments => FailElsewhere((PluginListener)arguments[0]!));

        // The flags are read inside the callback, so they show the screen at the moment the caller
        // goes on. A single entry also proves that the callback ran once.
        List<(bool StorePage, bool PleaseWait)> atCallback = [];
        InAppReview.Launch(() => atCallback.Add((game.IsShown("StorePage"), WarningPanel.IsShown)));
        Assert.True(WarningPanel.IsShown);
        game.Step(3);

        Assert.Equal([(true, false)], atCallback);
        Assert.Equal(plugin == "is missing", game.Errors.Any(error => error.Contains("Launch In-App review failed")));

        static void FailElsewhere(PluginListener listener)
        {
            // Join holds the scripted call until the notification has been sent, so the outcome
            // does not depend on thread timing.
            var thread = new Thread(() => listener.Notify("onFailed"));
            thread.Start();
            thread.Join();
        }
    });

    [Fact]
    public void A_scripted_download_shows_its_progress_behind_the_first_fade() => Device.Once(game =>
    {
        game.WithFile("settings.json", """{ "update": { "totalBytes": 2000000, "seconds": 8 } }""").Boot();
        var job = SceneLoaderBase.FindLoadable<InAppUpdateLoadable>()!;
        game.RunUntil(() => job.progress >= 0.5f);

        // Half of an 8 second download takes 4 seconds; the upper bound leaves 1.5 seconds for
        // whatever runs before it.
        Assert.InRange(Clock.RealTime, 4, 5.5f);
        Assert.Equal("InitScene", Stage.ActiveScene.Name);
        Assert.Equal(job.GetProgressBytesString() + " Please wait, the update is downloading.", game.TextOf("ServiceMessage"));
        Assert.InRange(game.Find("Loading/Bar/Fill").Require<Image>().FillAmount, 0.2f, 0.8f);

        game.FinishTransition();
        Assert.Equal(Scenes.MainMenu, SceneLoader.GetCurrentScene());
        Assert.False(game.IsShown("ServiceMessage"));
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(DevicePlatform.Android, false)]
    [InlineData(DevicePlatform.Android, true)]
    [InlineData(DevicePlatform.IPhone, false)]
    [InlineData(DevicePlatform.Desktop, false)]
    public void Without_an_update_the_menu_opens_and_no_download_is_mentioned(DevicePlatform platform, bool pluginIsMissing) =>
        Device.Once(game =>
        {
            game.Host.Platform = platform;
            game.Boot();
            if (pluginIsMissing)
                PluginBridge.Uninstall("com.davedivavar.appupdate.AppUpdateBridge");

            // Stops at whichever comes first, so a message that appears for only a moment is still
            // caught by the next line.
            game.RunUntil(() => game.IsShown("ServiceMessage") || SceneLoader.GetCurrentScene() == Scenes.MainMenu, limit: 2);
            Assert.False(game.IsShown("ServiceMessage"));
            // Only Android has the bridge to the store's plugin, so elsewhere the check fails at once.
            var fails = pluginIsMissing || platform != DevicePlatform.Android;
            Assert.Equal(fails, game.Errors.Any(error => error.Contains("Check app version")));
        });

    [Fact]
    public void Progress_reads_zero_until_the_total_is_known()
    {
        using var job = new InAppUpdateLoadable(null);
        job.OnLoadProgressChanged(500_000);
        // No total has been given yet, so there is nothing to divide by. Once it is known, 500,000
        // of 2,000,000 bytes reads 0.25.
        Assert.Equal(0, job.progress);

        job.OnBeginLoadUpdate(2_000_000);
        job.OnLoadProgressChanged(500_000);
        Assert.Equal(0.25f, job.progress);
    }
}
