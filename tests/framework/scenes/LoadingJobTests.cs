/*
 * Drives loading jobs through scene switches in a simulated game and checks when they start, when
 * they count as done and what they report. A device test runs inside Device.Once, registers its
 * jobs and then steps frames until the transition ends. The jobs and the scene event can write
 * into one notes list, so a single comparison shows their order. Byte counts and platform folder
 * names are computed without a game and checked directly.
 */
using Kelo;
using Kelo.SceneManagement;
using static Kelo.Languages;

namespace TruckRally.Tests;

public class LoadingJobTests
{
    [Fact]
    public void Jobs_run_once_each_one_after_another_before_the_scene_loads() => Device.Once(game =>
    {
        List<string> notes = [];
        game.LaunchSandbox();
        Stage.SceneLoaded += scene => notes.Add(scene.Name);
        // Registered by both calls, yet expected to run once: the notes hold a single start and
        // end for it.
        new NotingJob("first", notes).LoadOnZeroScene().LoadForNextScene();
        // ClearNecessaryAll takes the registration back, so this job leaves no note.
        new NotingJob("dropped", notes).LoadForNextScene().ClearNecessaryAll();
        new NotingJob("second", notes).LoadOnZeroScene();

        // Five frames in, neither job has begun and scene A is not loaded; the jobs belong to the
        // transition.
        game.Step(5);
        Assert.Empty(notes);

        game.FinishTransition();
        Assert.Equal(["first starts", "first ends", "second starts", "second ends", "A"], notes);
    });

    [Fact]
    public void Outside_the_zero_scene_a_job_starts_at_once_and_the_transition_waits_for_its_end() => Device.Once(game =>
    {
        List<string> notes = [];
        game.EnterSandbox();
        Stage.SceneLoaded += scene => notes.Add(scene.Name);

        // Scene A is already active, so the job starts inside this call: its note is there before
        // a frame is stepped.
        var job = new NotingJob("job", notes).LoadOnZeroScene();
        Assert.Equal(["job starts"], notes);
        SceneLoaderBase.SwitchToScene("B", 0);
        game.FinishTransition();
        Assert.Equal(["job starts", "job ends", "B"], notes);

        // The job has ended by now, so registering it again gives one logged error and no
        // exception.
        job.LoadForNextScene();
        Assert.EndsWith("you try call LoadForNextScene().", Assert.Single(game.Errors));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_job_that_throws_is_logged_and_counts_as_done(bool inBackground) => Device.Once(game =>
    {
        game.EnterSandbox();
        var job = new NotingJob("job", []) { Throws = true }.LoadForNextScene();
        // In one case LoadAsync is called before the switch, in the other the transition does the
        // starting; both must leave the same single error.
        if (inBackground)
            job.LoadAsync();

        game.Open("B");

        Assert.True(job.isDone);
        Assert.Contains("Loadable InvalidOperationException - bad job", Assert.Single(game.Errors));
    });

    [Fact]
    public void A_job_of_another_make_that_throws_is_dropped_although_it_never_says_done() => Device.Once(game =>
    {
        game.EnterSandbox();
        // isDone never turns true here, so the switch can end only because the loader drops the
        // job when it throws.
        SceneLoaderBase.AddLoadable(new NeverDoneJob());

        game.Open("B");

        Assert.Contains("Loadable InvalidOperationException", Assert.Single(game.Errors));
    });

    [Fact]
    public void A_job_for_chosen_scenes_waits_for_a_switch_to_one_of_them() => Device.Once(game =>
    {
        game.EnterSandbox();
        var forC = new NotingJob("for C", []).SetNecessaryFor(["C"]);

        SceneLoaderBase.SwitchToScene("B");
        // An empty list means every scene. The job is also added after the switch to B was
        // requested, and that running transition still takes it.
        var forAny = new NotingJob("for any", []).SetNecessaryFor([]);
        game.FinishTransition();
        Assert.Equal((false, true), (forC.isDone, forAny.isDone));

        game.Open("C").Open("A");
        Assert.True(forC.isDone);
        Assert.Empty(SceneLoaderBase.OffersList!);
    });

    [Fact]
    public void A_download_shows_its_bytes_and_the_bar_moves_smoothly() => Device.Once(game =>
    {
        game.EnterSandbox();
        List<float> bar = [];
        SceneLoaderBase.OnLoadProgressChange += bar.Add;
        // 3072 bytes are 3 Kb at 1024 each, so the half-done job reads 1.5/3 Kb.
        var download = new NotingJob("download", []) { Bytes = 3072 }.LoadForNextScene();
        var silent = new NotingJob("silent", []).LoadForNextScene();

        SceneLoaderBase.SwitchToScene("B");
        game.RunUntil(() => download.progress > 0.5f);
        Assert.Equal("1.5/3 Kb Please wait, the update is downloading.", ServiceMessage.Instance!.Object.GetInChildren<Label>()!.Text);

        // The second job follows the download and reports no bytes, so the message must be hidden
        // again while the bar nears its end.
        game.RunUntil(() => silent.progress > 0.9f);
        Assert.False(ServiceMessage.Instance.Object.IsActive);
        Assert.InRange(bar[^1], 0.85f, 1);
        // Pairs each value from the second on with its successor. The step from the first to the
        // second value is left out; after it the bar may neither go back nor move more than 0.017
        // at once.
        Assert.All(bar.Skip(1).Zip(bar.Skip(2)), step => Assert.InRange(step.Second - step.First, 0, 0.017f));
    });

    /// <summary>
    /// The total picks the unit for both numbers: 1023 stays in bytes, 1024 turns to Kb. 128 of
    /// 1024 is 0.125 and is shown as 0.12; 3407872 / 1048576 gives 3.25 Mb.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0/0 b")]
    [InlineData(512, 1023, "512/1023 b")]
    [InlineData(512, 2048, "0.5/2 Kb")]
    [InlineData(128, 1024, "0.12/1 Kb")]
    [InlineData(1572864, 3407872, "1.5/3.25 Mb")]
    [InlineData(1L << 40, 1L << 41, "1/2 b")]
    public void Byte_counts_take_the_unit_of_the_total(long current, long total, string text) =>
        Assert.Equal(text, LoadableObject.BytesToString(current, total));

    [Fact]
    public void Addresses_are_built_from_root_platform_version_and_language() => Device.Once(game =>
    {
        // Only Russian is listed as local, so it resolves to the packed folder while English keeps
        // the remote root.
        game.WithFile("settings.json", """
            { "ProjectSettings": { "global_bundle_storage_path": "https://example.com/game/texts/",
                                   "custom_global_assets_version": 3, "localized_local_storage": ["Russian"] } }
            """);
        var path = new PathInfo(".locale", unique: false);

        Assert.Equal("https://example.com/game/texts/AndroidBundles/3/english.locale", path.Path(Language.English));
        // The packed path has no version folder, unlike the remote one above with its 3.
        Assert.Equal(PackedFiles.Folder + "/AndroidBundles/russian.locale", path.Path(Language.Russian));
        Assert.Equal("https://example.com/game/texts/.locale", path.ToString());
        Assert.Equal("https://example.com/game/texts/english.locale", path.PathResource(Language.English, true, false));
        Assert.Equal("texts/russian.locale", path.PathResource(Language.Russian, true, false));
        // The parts are joined without a separator, so the language follows Text directly.
        Assert.Equal("LanguageText/Textenglish", new PathInfo("LanguageText/Text", "").PathResource(Language.English, true, true));
        Assert.True(new PathInfo("http://example.com/", "").IsLocal(Language.English, true));
    });

    /// <summary>
    /// A phone is named by its platform whatever the system; a desktop takes the system's name, and
    /// Linux falls to DesktopBundles.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, ComputerSystem.Windows, "AndroidBundles")]
    [InlineData(DevicePlatform.IPhone, ComputerSystem.MacOS, "iOSBundles")]
    [InlineData(DevicePlatform.Desktop, ComputerSystem.Windows, "StandaloneWindowsBundles")]
    [InlineData(DevicePlatform.Desktop, ComputerSystem.MacOS, "StandaloneOSXBundles")]
    [InlineData(DevicePlatform.Desktop, ComputerSystem.Linux, "DesktopBundles")]
    public void The_platform_folder_is_named_by_the_platform_and_a_desktop_by_its_system(
        DevicePlatform platform, ComputerSystem system, string folder) =>
        Assert.Equal(folder, PathInfo.GetPlatformFolderName(platform, system));
}
