/*
 * Tests how a single bundle job copes with broken replies, lost networks, a second server and its
 * cache. Most tests script the replies of a loopback server, call Start to write the settings and
 * collect the analytics reports, and then give a new Job to LoadBehindTheFade, which loads it
 * during a scene switch and returns the bundle it reported. The server's request log tells how
 * many attempts were made. Start has to come before a job is loaded, since it prepares the
 * settings, the certificate and the sandbox.
 */
using Kelo;
using Kelo.AssetBundles;
using Kelo.SceneManagement;
using static TruckRally.Tests.ContentServer;

namespace TruckRally.Tests;

public class BundleDownloadTests
{
    const string ArtPath = Folder + "art";

    static Reply Art => Reply.Ok(BundleArchive.Write("art", [Square("square", 10)]));

    /// <summary>
    /// Each row gives the fault, the timeout setting and the report expected. With the setting at 0
    /// a stalled download still ends, but with the bare "Timeout" instead of a report that carries
    /// a code.
    /// </summary>
    [Theory]
    [InlineData("cut", 30, "Not fully downloaded")]
    [InlineData("corrupt", 30, "Bundle is Null|Code:200")]
    [InlineData("500", 30, "HTTP 500 InternalServerError|Code:500")]
    [InlineData("stall", 2, "Request timeout|Code:200")]
    [InlineData("stall", 0, "Timeout")]
    public void A_failure_uses_an_attempt_and_caches_nothing(string fault, int timeout, string report) => Device.Once(game =>
    {
        using var server = LoopbackServer.Https().Serve(ArtPath, Broken(fault));
        var reports = Start(game, server, projectSettings: $"\"asset_bundle_request_timeout\": {timeout}");
        // A stalled server is given up on quickly; the others answer at once, however busy the machine is.
        game.Host.NetworkPatience = TimeSpan.FromSeconds(fault == "stall" ? 2 : 15);
        var start = Clock.RealTime;

        Assert.Null(LoadBehindTheFade(game, Job(server)));

        // On a busy machine the server may read the last request a moment after the game has given up on it.
        SpinWait.SpinUntil(() => server.CountRequests(ArtPath) >= 4, TimeSpan.FromSeconds(3));
        Assert.Equal(4, server.CountRequests(ArtPath));
        // Four attempts have three gaps between them, and the bound allows three seconds for each.
        Assert.True(Clock.RealTime - start > 3 * 3);
        // Four failed attempts give a single failure report, after the last of them.
        Assert.Equal(["Started", report], reports);
        Assert.Empty(CachedFiles(App.DataFolder, "art"));
    });

    [Fact]
    public void A_later_attempt_may_succeed_even_while_the_game_is_paused() => Device.Once(game =>
    {
        // Replies are handed out in order and the last one repeats, so the third attempt is the
        // first that can succeed. Where a test serves one reply only, all attempts get it.
        using var server = LoopbackServer.Https().Serve(ArtPath, Broken("cut"), Broken("corrupt"), Art);
        var reports = Start(game, server);
        PauseManager.SetPause(true);

        Assert.NotNull(LoadBehindTheFade(game, Job(server))?.Load<Picture>("square"));

        Assert.Equal("Done", reports[^1]);
        Assert.Single(CachedFiles(App.DataFolder, "art"));
    });

    [Fact]
    public void A_job_that_will_not_wait_counts_each_failure_twice_and_is_skipped_offline() => Device.Once(game =>
    {
        using var server = LoopbackServer.Https().Serve(ArtPath, Broken("500"));
        Start(game, server);

        Assert.Null(LoadBehindTheFade(game, Job(server).SetWaitNetworkReachable(false)));
        game.Host.IsOnline = false;
        Assert.Null(LoadBehindTheFade(game, Job(server).SetWaitNetworkReachable(false)));

        // Both requests come from the first job: each failure counts twice, so the usual four
        // attempts are used up after two. The offline job sends none.
        Assert.Equal(2, server.Requests.Length);
    });

    [Fact]
    public void A_job_that_waits_shows_a_panel_until_the_network_is_back() => Device.Once(game =>
    {
        using var server = LoopbackServer.Https().Serve(ArtPath, Art);
        Start(game, server);
        game.Host.IsOnline = false;
        Bundle? loaded = null;
        // LoadBehindTheFade would not do here, as it expects the job to have reported by the time
        // the scene is open, and this switch has to hang until the network returns.
        Job(server).OnComplete(bundle => loaded = bundle).LoadForNextScene();

        SceneLoaderBase.SwitchToScene("B");
        game.Run(60);
        Assert.Equal((true, 0), (WarningPanel.IsShown, server.Requests.Length));

        game.Host.IsOnline = true;
        game.FinishTransition();
        Assert.Equal((false, "art"), (WarningPanel.IsShown, loaded?.Name));
    });

    [Fact]
    public void A_stopped_transition_leaves_no_panel_waiting_for_the_network() => Device.Once(game =>
    {
        using var server = LoopbackServer.Https();
        Start(game, server);
        game.Host.IsOnline = false;
        Job(server).LoadForNextScene();
        SceneLoaderBase.SwitchToScene("B");
        // Wait for the panel first; otherwise the last assertion would hold even if no panel had
        // ever been shown.
        game.RunUntil(() => WarningPanel.IsShown);

        TransitionHandler.Stop();
        game.Step(2);

        Assert.False(WarningPanel.IsShown);
    });

    [Fact]
    public void After_an_error_the_alternative_server_takes_over_for_good() => Device.Once(game =>
    {
        using var server = LoopbackServer.Https().Serve(ArtPath, Broken("500")).Serve("/mirror" + ArtPath, Art);
        var reports = Start(game, server, $"\"global_bundle_storage_alernativePath\": \"{server.Url}/mirror/\"");

        Assert.NotNull(LoadBehindTheFade(game, Job(server).AllowRestartAfterError(false)));
        // A new version keeps the cached copy from answering, so the job must go to a server, and
        // it goes straight to the mirror without trying the first one again.
        Assert.NotNull(LoadBehindTheFade(game, Job(server).SetVersion(2)));

        Assert.Equal([ArtPath, "/mirror" + ArtPath, "/mirror" + ArtPath], server.Requests);
        Assert.Equal(["Started", "Change server", "Done", "Started", "Done"], reports);
        Assert.True(Job(server).SetVersion(2).IsCached());
    });

    // A second server without TLS is not trusted with the bundles, so the first keeps every attempt.
    [Theory, InlineData("https", 1, 4), InlineData("http", 4, 0)]
    public void When_the_alternative_fails_as_well_the_attempts_run_out_there(string scheme, int onMain, int onMirror) =>
        Device.Once(game =>
        {
            using var server = LoopbackServer.Https().Serve(ArtPath, Broken("500")).Serve("/mirror" + ArtPath, Broken("500"));
            // Cutting off the five letters of "https" leaves the address from "://" on, so the
            // same server can be named under either scheme.
            var mirror = $"{scheme}{server.Url["https".Length..]}/mirror/";
            var reports = Start(game, server, $"\"global_bundle_storage_alernativePath\": \"{mirror}\"");

            Assert.Null(LoadBehindTheFade(game, Job(server)));

            // Moving to the mirror starts the count afresh: one failure on the main server, then
            // four on the mirror. When the mirror is refused, all four stay on the main server.
            Assert.Equal((onMain, onMirror), (server.CountRequests(ArtPath), server.CountRequests("/mirror" + ArtPath)));
            // The flag is static, so the change of server outlives the job that caused it and
            // holds for later ones.
            Assert.Equal(onMirror > 0, LoadAssetBundle.isUsingAlternativeServer);
            Assert.Equal(onMirror > 0 ? ["Started", "Change server", "HTTP 500 InternalServerError|Code:500"]
                : ["Started", "HTTP 500 InternalServerError|Code:500"], reports);
        });

    [Fact]
    public void A_bundle_that_the_server_does_not_know_holds_the_switch_under_the_update_dialog() => Device.Once(game =>
    {
        // Nothing is served, so the server does not know the path. Without the update dialog the
        // job simply reports null; with it the job never reports, and the switch stays covered.
        using var server = LoopbackServer.Https();
        var reports = Start(game, server);
        Assert.Null(LoadBehindTheFade(game, Job(server).AllowUpdateApp(false)));
        Assert.False(WarningPanel.IsShown);

        Job(server).OnComplete(_ => Assert.Fail("It must never report.")).LoadForNextScene();
        SceneLoaderBase.SwitchToScene("C");
        game.Run(120);

        // Two jobs made two requests, so an unknown bundle is not tried again.
        Assert.Equal((true, 1f, 2), (SceneLoaderBase.IsLoadingLevel(), Sandbox.CoverOpacity(), server.Requests.Length));
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text == "Please update!");
        Assert.Equal($"Not found {server.Url}{ArtPath}", reports[^1]);
    });

    [Fact]
    public void The_cache_serves_its_version_until_a_new_one_evicts_it_or_it_goes_bad() => Device.Once(game =>
    {
        using var server = LoopbackServer.Https().Serve(ArtPath, Art);
        Start(game, server);

        LoadBehindTheFade(game, Job(server).SetVersion(1));
        Assert.NotNull(LoadBehindTheFade(game, Job(server).SetVersion(1)));
        Assert.Single(server.Requests);

        LoadBehindTheFade(game, Job(server).SetVersion(2));
        Assert.Equal((false, true), (Job(server).SetVersion(1).IsCached(), Job(server).SetVersion(2).IsCached()));

        // Single also shows that version 2 has replaced the file of version 1. The spoiled file
        // must not be returned; it costs a new download, the third after those for versions 1 and
        // 2.
        File.WriteAllText(Assert.Single(CachedFiles(App.DataFolder, "art")), "rotten");
        Assert.NotNull(LoadBehindTheFade(game, Job(server).SetVersion(2)));
        Assert.Equal(3, server.Requests.Length);
    });

    [Fact]
    public void Anything_but_an_https_address_is_a_local_file() => Device.Once(game =>
    {
        game.EnterSandbox();
        var file = Path.Combine(App.DataFolder, "art");
        File.WriteAllBytes(file, Art.Body);

        Assert.Equal("art", new LoadAssetBundle(file).Load()?.Name);
        Assert.Equal("art", LoadBehindTheFade(game, new LoadAssetBundle(file))?.Name);
        // Without https the address is taken for a file path, and since no such file exists the
        // job reports null with one error.
        Assert.Null(LoadBehindTheFade(game, new LoadAssetBundle("http://127.0.0.1/art")));
        Assert.Contains("cannot be loaded", Assert.Single(game.Errors));
    });

    /// <summary>
    /// The corrupt reply arrives as a complete one with its last 30 bytes missing, so it fails only
    /// as a bundle, under code 200. A fault that is none of the three words must be a status
    /// number, or int.Parse throws.
    /// </summary>
    static Reply Broken(string fault) => fault switch
    {
        "cut" => Art.Cut(),
        "stall" => Art.Stalled(),
        "corrupt" => Reply.Ok(Art.Body[..^30]),
        _ => Reply.Status(int.Parse(fault)),
    };

    static LoadAssetBundle Job(LoopbackServer server) => new(server.Url + ArtPath);

    /// <summary>
    /// Both settings arguments are raw JSON members, spliced into their sections as they are. The
    /// returned list keeps growing as jobs report, so read it after the loads.
    /// </summary>
    static List<string> Start(RunningGame game, LoopbackServer server, string bundleSettings = "", string projectSettings = "")
    {
        game.PrepareBundles(ContentServer.Settings(server.Url, bundleSettings, projectSettings), server.CertificatePem).EnterSandbox();
        return RecordReports();
    }

    static Bundle? LoadBehindTheFade(RunningGame game, LoadAssetBundle job)
    {
        List<Bundle?> reported = [];
        job.OnComplete(reported.Add).LoadForNextScene();
        game.Open("B");
        // A failed load reports null, and the list tells that apart from no report at all. Single
        // fails if the job reported twice or not at all.
        return Assert.Single(reported);
    }
}
