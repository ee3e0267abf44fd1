/*
 * Checks how BundlesManager loads, keeps and unloads the bundles listed in the settings as scenes
 * change, at start-up and on request. A test publishes its bundles with Serving, describes them in
 * the same settings through Listing, and boots the game; the request log then tells a download
 * from a load out of the cache. The last test does without a server and checks that the components
 * disappear when bundles are off.
 */
using Kelo.AssetBundles;
using TruckRally.Content;
using static TruckRally.Tests.ContentServer;

namespace TruckRally.Tests;

public class ManagedBundleTests
{
    /// <summary>
    /// Listing puts the two sound bundles at 0 and 1, so a test's own entries start here. The same
    /// offset skips the two sound downloads in the request log.
    /// </summary>
    const int FirstOwn = 2;

    [Fact]
    public void A_bundle_is_loaded_for_its_scenes_and_unloaded_for_the_others() => Device.Once(game =>
    {
        using var server = Serving("forB", "always");
        game.BootWithBundles(Listing(server, """
            { "path": { "postfix": "forB" }, "dependentScenesArray": ["B"], "unloadOnOtherScenes": true },
            { "path": { "postfix": "always" }, "dependentAllScenes": true }
            """), server.CertificatePem);
        var (forB, always) = (BundlesManager.GetBundle("forB")!, BundlesManager.GetBundle("always")!);
        // The scene must be in the catalogue before it is opened. The picture is packed as
        // "square", so the upper-case name also checks that letter case does not matter.
        SceneCatalog.Add("B", root => root.Canvas("Canvas").Child("Art").With(
            new UiRect(), new Image(), new ImageFromBundle { bundle = FirstOwn, sprite_name = "SQUARE" }));
        Assert.Equal((false, true), (forB.isLoaded, always.isLoaded));

        game.Open("B");
        var loaded = forB.loadedBundle;
        game.Open("B");
        // Opening B from B must keep the bundle rather than unload and load it again.
        Assert.Same(loaded, forB.loadedBundle);
        using (var shot = game.Host.Capture())
            Assert.Equal(new Color(0, 1, 0), shot[Screen.Width / 2, Screen.Height / 2]);

        game.Open("C");
        Assert.Equal((false, true), (forB.isLoaded, always.isLoaded));

        game.Open("B");
        Assert.True(forB.isLoaded && forB.loadedBundle != loaded);
        // The bundle loaded after C is a new object, but a single request shows that it was read
        // from the cache.
        Assert.Equal(1, server.CountRequests(Folder + "forB"));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Preloads_follow_the_start_up_one_at_a_time_past_failures_and_skip_what_is_cached_for_a_scene()
    {
        using var device = new Device();
        using var server = Serving("forB", "last", "never").Serve(Folder + "failing", Reply.Status(500));
        var certificate = server.CertificatePem;
        var settings = Listing(server, """
            { "path": { "postfix": "forB" }, "awakePrepare": true, "dependentScenesArray": ["B"], "unloadOnOtherScenes": true },
            { "path": { "postfix": "never" } },
            { "path": { "postfix": "failing" }, "awakePrepare": true, "allowRestartAfterErrorAttemts": 1 },
            { "path": { "postfix": "last" }, "awakePrepare": true }
            """);

        Assert.Equal(["forB", "last"], Preloaded(device, settings, certificate));
        // One restart allowed means two requests for the failing bundle, and "last" still gets its
        // turn afterwards. "never" doesn't ask to be prepared.
        Assert.Equal(["forB", "failing", "failing", "last"], server.Fetched()[FirstOwn..]);
        // On the second launch "forB" is already cached and belongs to scene B, so it is left for
        // that scene. "last" names no scene and is loaded again.
        Assert.Equal(["last"], Preloaded(device, settings, certificate));

        static string[] Preloaded(Device device, string settings, string certificate) => device.Launch(game =>
        {
            game.BootWithBundles(settings, certificate).Run(10);
            return BundlesManager.settings!.bundles[FirstOwn..].Where(entry => entry.isLoaded).Select(entry => entry.name).ToArray();
        });
    }

    [Fact]
    public void A_bundle_that_failed_can_be_asked_for_again() => Device.Once(game =>
    {
        using var server = Serving().Serve(Folder + "art", Reply.Status(500), Reply.Ok(BundleArchive.Write("art", [])));
        var entry = """{ "path": { "postfix": "art" }, "allowRestartAfterErrorAttemts": 0 }""";
        game.BootWithBundles(Listing(server, entry), server.CertificatePem);
        List<string?> answers = [];

        for (var i = 0; i < 3; i++)
        {
            BundlesManager.LoadAsync(FirstOwn, bundle => answers.Add(bundle?.Name));
            game.Run(1);
        }

        Assert.Equal([null, "art", "art"], answers);
        // With no restarts each call makes one attempt: the first gets the 500, the second the
        // bundle. The third is answered without a request.
        Assert.Equal(2, server.CountRequests(Folder + "art"));
    });

    [Fact]
    public void Updating_fetches_what_the_new_manifest_has_changed_and_enters_the_scene_again() => Device.Once(game =>
    {
        using var server = Serving("art");
        var entry = """{ "path": { "postfix": "art" }, "dependentAllScenes": true }""";
        game.BootWithBundles(Listing(server, entry, "\"manifest_state\": \"CheckHashVersion\","), server.CertificatePem);
        var before = Stage.ActiveScene;
        // The new square has side 20 instead of 10, which tells the versions apart. Clearing the
        // log leaves only the requests made by the update, and the unchanged sound bundles must
        // not be among them.
        server.Publish(new BundlePacker().AddSounds().Add("art", Square("square", 20))).ForgetRequests();

        SceneObject.Create("Menu").Canvas("Update").Add(new UpdateAssetBundlesButton());
        game.Tap("Update");
        game.Run(3);

        Assert.True(BundlesManager.GetBundle(FirstOwn).TryLoadAsset("square", out Picture? square));
        // The scene has the same name but is a new object, which shows that it was entered again.
        Assert.Equal((20f, "A", false), (square.Size.X, Stage.ActiveScene.Name, Stage.ActiveScene == before));
        Assert.Equal(["AndroidBundles", "art"], server.Fetched());
        Assert.Single(CachedFiles(App.DataFolder, "art"));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_load_for_the_next_scene_tells_the_state_of_its_job() => Device.Once(game =>
    {
        using var server = Serving("always");
        // Recording has to begin before the boot, because the bundle is loaded during it.
        var log = game.RecordLog();

        game.BootWithBundles(Listing(server, """{ "path": { "postfix": "always" }, "dependentAllScenes": true }""",
            "\"debug_mode\": true,"), server.CertificatePem);

        Assert.True(BundlesManager.GetBundle("always")!.isLoaded);
        Assert.Contains("Kelo AssetBundles ► State: False", log);
    });

    [Fact]
    public void With_bundles_off_there_are_no_settings_and_their_components_remove_themselves() => Device.Once(game =>
    {
        // No settings file is given, so the two start-up calls run with bundles off, and one step
        // is enough for both components to go.
        game.EnterSandbox(BundlesManager.StaticAwake, LocalizationBundlesStorage.Init);
        var widget = SceneObject.Create("Widget").With(new BundleLoadingProgress(), new ImageFromBundle { sprite_name = "square" });
        game.Step();

        Assert.Null(BundlesManager.settings);
        Assert.Empty(widget.Components);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// Each name becomes a bundle that holds a 10 by 10 square; with no names only the sounds are
    /// published.
    /// </summary>
    static LoopbackServer Serving(params string[] names) => LoopbackServer.Https()
        .Publish(names.Aggregate(new BundlePacker().AddSounds(), (packer, name) => packer.Add(name, Square("square", 10))));

    /// <summary>
    /// A non-empty otherSettings must end with a comma, as it stands right before "bundles". The
    /// entries must not be empty, or the list would end in a stray comma.
    /// </summary>
    static string Listing(LoopbackServer server, string entries, string otherSettings = "") =>
        ContentServer.Settings(server.Url, $"{otherSettings} \"bundles\": [{SoundEntries}, {entries}]");
}
