/*
 * Boots the real game against a loopback server with sound bundles and checks which language it
 * ends up speaking, and which files it fetched to get there. The tests publish the bundles, set
 * the host's network, locale or platform before the boot, and then call AssertSpeaks, or
 * AssertHears where errors are expected. Tests that start the game more than once keep one Device,
 * whose storage carries the cache and the preferences from launch to launch.
 */
using Kelo;
using Kelo.AssetBundles;
using Kelo.Audio;
using Kelo.Localization;
using Kelo.SceneManagement;
using TruckRally.Content;
using static Kelo.Languages;
using static TruckRally.Tests.ContentServer;

namespace TruckRally.Tests;

public class LanguageBundleTests
{
    const string Hint = "press_now";
    /// <summary>
    /// With this setting the game also fetches the manifest, a file named after the platform
    /// folder, before the bundles.
    /// </summary>
    const string WithManifest = "\"manifest_state\": \"CheckAll\"";

    [Theory]
    [InlineData("")]
    [InlineData(WithManifest)]
    public void The_game_speaks_from_bundles_switches_language_and_starts_again_offline(string bundleSettings)
    {
        using var device = new Device();
        var server = LoopbackServer.Https().Publish();
        var (settings, certificate) = (ContentServer.Settings(server.Url, bundleSettings), server.CertificatePem);

        device.Launch(game =>
        {
            game.BootWithBundles(settings, certificate);
            AssertSpeaks(game, Language.English);

            SetLanguage(Language.Russian);
            game.Run(1);
            AssertSpeaks(game, Language.Russian);
        });
        // Only the row with the manifest asks for "AndroidBundles", so it is left out to let both
        // rows share one expectation. Except also drops repeated names, so this compares the order
        // of first requests.
        Assert.Equal(["nonlanguage.locale", "english.locale", "russian.locale"], server.Fetched().Except(["AndroidBundles"]));
        // With the server gone and the network off, the second launch can speak only from what the
        // first one stored, even 30 days later. It must also remember that Russian was chosen.
        server.Dispose();

        device.Launch(game =>
        {
            game.Host.IsOnline = false;
            game.Host.Now += TimeSpan.FromDays(30);
            game.BootWithBundles(settings, certificate);
            AssertSpeaks(game, Language.Russian);
            Assert.Equal("Играть", LocalizationManager.GetString("play_btn"));
        });
    }

    [Theory]
    [InlineData(DevicePlatform.Android, ComputerSystem.Windows)]
    [InlineData(DevicePlatform.Desktop, ComputerSystem.Linux)]
    [InlineData(DevicePlatform.Desktop, ComputerSystem.MacOS)]
    [InlineData(DevicePlatform.Desktop, ComputerSystem.Windows)]
    public void The_game_speaks_from_bundles_packed_for_its_platform_and_system(DevicePlatform platform, ComputerSystem system) =>
        Device.Once(game =>
        {
            using var server = LoopbackServer.Https().Publish(new BundlePacker(platform, system: system).AddSounds());
            (game.Host.Platform, game.Host.ComputerSystem) = (platform, system);

            // Platform and system must be set before the boot, because they decide which folder
            // the game asks for.
            game.BootWithBundles(ContentServer.Settings(server.Url, WithManifest), server.CertificatePem);

            AssertHears(game, Language.English);
            // A computer has no store to ask for an update, and says so.
            Assert.All(game.Errors, error => Assert.Contains("Check app version", error));
            var folder = PathInfo.GetPlatformFolderName();
            // Fetched keeps the last part of each path, and the manifest bears the name of its
            // folder, so the folder name comes first.
            Assert.Equal([folder, "nonlanguage.locale", "english.locale"], server.Fetched());
            Assert.All(server.Requests, path => Assert.StartsWith($"/{folder}/", path));
        });

    [Fact]
    public void A_first_start_without_a_network_goes_on_in_the_main_language_without_sound() => Device.Once(game =>
    {
        using var server = LoopbackServer.Https().Publish();
        (game.Host.IsOnline, game.Host.Locale) = (false, "ru");

        game.BootWithBundles(ContentServer.Settings(server.Url), server.CertificatePem);

        // The device's locale asks for Russian, but with nothing to load the game settles on
        // English and counts the language as ready, so the start isn't held up.
        Assert.Equal((Language.English, true), (GetLanguage(), LocalizationManager.storage!.IsLanguageReady()));
        Assert.Null(LocalizationManager.GetSound(Hint));
        // The fallback is not stored as if the player had chosen it.
        Assert.False(Prefs.Has("CurrentLanguage"));
        Assert.Equal(["Kelo Localization ► InitNonLanguage failure - AssetBundle is null!"], game.Errors);
    });

    /// <summary>
    /// Without the manifest the game must ask for the German bundle and fail before it turns to
    /// English. With it, the game knows that there is none and skips the request.
    /// </summary>
    [Theory]
    [InlineData("", new[] { "nonlanguage.locale", "german.locale", "english.locale" })]
    [InlineData(WithManifest, new[] { "AndroidBundles", "nonlanguage.locale", "english.locale" })]
    public void A_language_without_a_bundle_gives_way_to_the_main_one(string bundleSettings, string[] fetched) => Device.Once(game =>
    {
        using var server = LoopbackServer.Https().Publish();
        game.Host.Locale = "de";

        game.BootWithBundles(ContentServer.Settings(server.Url, bundleSettings), server.CertificatePem);

        AssertSpeaks(game, Language.English);
        Assert.Equal(fetched, server.Fetched());
    });

    [Fact]
    public void A_language_that_could_not_be_fetched_is_not_current_and_can_be_chosen_again() => Device.Once(game =>
    {
        using var server = LoopbackServer.Https().Publish();
        game.BootWithBundles(ContentServer.Settings(server.Url), server.CertificatePem);

        game.Host.IsOnline = false;
        SetLanguage(Language.Russian);
        AssertSpeaks(game, Language.English);

        game.Host.IsOnline = true;
        // The failed attempt must leave no trace that makes this second call look like a choice
        // already made.
        SetLanguage(Language.Russian);
        game.Run(1);
        AssertSpeaks(game, Language.Russian);
    });

    [Fact]
    public void A_list_without_the_two_sound_bundles_gives_way_to_the_usual_one() => Device.Once(game =>
    {
        using var server = LoopbackServer.Https().Publish();

        game.BootWithBundles(ContentServer.Settings(server.Url, "\"bundles\": []"), server.CertificatePem);

        Assert.Contains(game.Warnings, warning => warning.Contains("AssetBundlesSettings.bundles"));
        AssertSpeaks(game, Language.English);
    });

    [Fact]
    public void The_manifest_says_which_languages_there_are() => Device.Once(game =>
    {
        // The manifest turns "French.locale" into a language, capital letter and all, while "a"
        // and the nonlanguage bundle are listed as others. German is not in it, so choosing German
        // leaves English in place.
        using var server = LoopbackServer.Https().Publish(new BundlePacker().AddSounds().Add("French.locale").Add("a"));

        game.BootWithBundles(ContentServer.Settings(server.Url, WithManifest), server.CertificatePem);
        SetLanguage(Language.German);

        List<string> others = [];
        MainManifest.GetAvailableInManifes(MainManifest.instance, others);
        Assert.Equal([Language.English, Language.Russian, Language.French], available_languages);
        Assert.Equal(["nonlanguage.locale", "a"], others);
        AssertSpeaks(game, Language.English);
    });

    [Fact]
    public void The_language_button_shows_a_download_which_another_choice_calls_off() => Device.Once(game =>
    {
        // This must follow Publish, whose real Russian bundle it replaces. The reply stops
        // halfway, which keeps the progress at 50% for as long as the test needs.
        using var server = LoopbackServer.Https().Publish().Serve(Folder + "russian.locale", Reply.Ok(new byte[100]).Stalled());
        game.BootWithBundles(ContentServer.Settings(server.Url), server.CertificatePem);
        var flags = LanguageButton(out var percent);
        game.Step();

        SetLanguage(Language.Russian);
        game.Run(1);
        Assert.Equal(("50%", 0.5f), (percent.Text, flags.Color.R));

        SetLanguage(Language.English);
        game.Step(2);
        // Going back to English resets the label to a single space and the flag to full white, and
        // nothing may be left waiting for the stalled download.
        Assert.Equal((" ", Color.White), (percent.Text, flags.Color));
        Assert.False(SceneLoaderBase.IsResourcesAreWaiting());
        AssertSpeaks(game, Language.English);
    });

    [Fact]
    public void The_manifest_is_fetched_again_after_its_delay_and_its_counter_wraps()
    {
        using var device = new Device();
        using var server = LoopbackServer.Https().Publish();
        var (settings, certificate) = (ContentServer.Settings(server.Url, WithManifest), server.CertificatePem);

        // Launch stands first in the tuple, so the server's requests are counted after the game
        // has run. By day 6 nothing new is fetched: the three requests are the manifest and two
        // sound bundles. On day 8 only the manifest comes again, and the stored counter goes from
        // 14 to 15; the next fetch takes it back to 1.
        Assert.Equal((1, 1), (Launch(device, settings, certificate, day: 0), server.CountRequests(Folder + "AndroidBundles")));
        Assert.Equal((1, 3), (Launch(device, settings, certificate, day: 6), server.Requests.Length));
        Assert.Equal((15, 4), (Launch(device, settings, certificate, day: 8, counter: 14), server.Requests.Length));
        Assert.Equal(1, Launch(device, settings, certificate, day: 16));
        // Each new manifest has pushed the older one out of the cache.
        Assert.Single(CachedFiles(device.DataFolder, "androidbundles"));

        static int Launch(Device device, string settings, string certificate, int day, int? counter = null) => device.Launch(game =>
        {
            game.Host.Now += TimeSpan.FromDays(day);
            // The counter must be stored before the boot, which reads it and may raise it.
            if (counter is { } stored)
                Prefs.SetInt("MainManifestCacheVersion", stored);
            game.BootWithBundles(settings, certificate);
            return Prefs.GetInt("MainManifestCacheVersion");
        });
    }

    static Image LanguageButton(out Label percent)
    {
        // One flag for each available language, in the same order.
        Picture[] flags = [.. available_languages.Select(lang => Picture.FromSvg($"{lang}", Square("flag", 10).Data))];
        var button = new SceneObject("Language")
            .With(new UiRect(), new LangButton { lang_array = flags }, new LanguageBundleProgress());
        button.Child("Fill").With(new UiRect(), new Image());
        percent = button.Child("Percent").With(new UiRect()).Add(new Label());
        var face = button.Add(new Image());
        // The button joins the scene only when complete, so its components start with the Fill and
        // Percent children in place.
        Stage.ActiveScene.Add(button);
        return face;
    }

    static void AssertSpeaks(RunningGame game, Language lang)
    {
        AssertHears(game, lang);
        // The list covers the whole run so far, so an error from the boot fails this too.
        Assert.Empty(game.Errors);
    }

    static void AssertHears(RunningGame game, Language lang)
    {
        // The clip packed with the game serves as the measure: the sound heard must be another
        // object of the same length, which shows that it came from a bundle.
        var packed = SoundClip.Load($"Sounds/MultiLanguage/{lang}/{Hint}")!;
        var heard = LocalizationManager.GetSound(Hint);
        Assert.NotSame(packed, heard);
        Assert.Equal((lang, packed.Length), (GetLanguage(), heard?.Length));

        AudioController.PlaySound(Hint, StreamGroup.VOICE);
        game.Run(packed.Length / 2);
        Assert.True(AudioController.IsSoundPlaying(Hint, StreamGroup.VOICE));
        // A full length more takes the phrase past its end, so a later check in the same test
        // starts in silence.
        game.Run(packed.Length);
        Assert.NotNull(LocalizationManager.GetSound(KeloSettings.settings.click_btn_sound));
    }
}
