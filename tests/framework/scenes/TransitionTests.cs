/*
 * Follows scene switches from the request to the uncovered scene. A request only starts the
 * transition; the tests then advance frames with Step, Run, RunUntil or FinishTransition, and read
 * the outcome from Stage, the opacity of the cover, lists filled by event handlers and
 * game.Errors. The plain switch covers the screen, raises OnScreenObscured, loads and uncovers.
 * Further tests hold, stop or misdirect it, pass through the empty scene, or simulate a transition
 * that keeps the current scene.
 */
using Kelo;
using Kelo.ADS.Core;
using Kelo.Audio;
using Kelo.Localization;
using Kelo.SceneManagement;
using TruckRally.Game;

namespace TruckRally.Tests;

public class TransitionTests
{
    [Fact]
    public void The_game_starts_in_the_zero_scene_and_fades_into_the_first() => Device.Once(game =>
    {
        Sandbox.AddScenes();
        game.WithFile("settings.json", """{ "ProjectSettings": { "first_scene_name": "B" } }""").Boot();
        // The zero scene has no member in the Scenes enum, so the typed lookup gives None.
        Assert.Equal(("InitScene", Scenes.None), (SceneLoaderBase.GetCurrentSceneName(), SceneLoader.GetCurrentScene()));
        Assert.True(SceneLoaderBase.IsSceneActive("none"));

        // The lower-case name matches scene B, so IsSceneActive ignores case.
        game.RunUntil(() => SceneLoaderBase.IsSceneActive("b"));
        Assert.InRange(Sandbox.CoverOpacity(), 0.9f, 1);

        game.Run(0.6f);
        Assert.Equal(0, Sandbox.CoverOpacity());
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_cover_is_whole_over_the_frame_in_which_the_next_scene_wakes() => Device.Once(game =>
    {
        game.EnterSandbox();
        List<(string Scene, bool Covered)> frames = [];
        game.Host.FrameRun = _ => frames.Add((Stage.ActiveScene.Name, ServiceFade.CoversScreen));

        game.Open("B");

        // The first frame in which B is active must be covered. The last must not be, or a cover
        // that stays for good would pass too.
        var woken = frames.FindIndex(frame => frame.Scene == "B");
        Assert.True(frames[woken].Covered);
        Assert.False(frames[^1].Covered);
    });

    [Fact]
    public void A_switch_covers_then_tells_then_loads_even_while_paused() => Device.Once(game =>
    {
        game.EnterSandbox();
        PauseManager.SetPause(true);
        // Game time stands still during the pause, so the cover is timed by the real clock.
        var start = Clock.RealTime;
        List<(string Scene, float Cover, float Seconds)> obscured = [];
        List<float> progress = [];
        SceneLoaderBase.OnScreenObscured += () =>
            obscured.Add((Stage.ActiveScene.Name, Sandbox.CoverOpacity(), Clock.RealTime - start));
        SceneLoaderBase.OnLoadProgressChange += progress.Add;
        // Throws on each report; the handler added before it must still get all four values and
        // the switch must still finish.
        SceneLoaderBase.OnLoadProgressChange += _ => throw new InvalidOperationException("bad widget");

        game.Open("B");

        var (scene, cover, seconds) = Assert.Single(obscured);
        Assert.Equal(("A", 1f), (scene, cover));
        Assert.InRange(seconds, 0.5f, 0.6f);
        Assert.Equal([0.01f, 0.05f, 0.95f, 1], progress);
        Assert.All(game.Errors, error => Assert.Contains("OnLoadProgressChange InvalidOperationException - bad widget", error));
        Assert.Equal("A", SceneLoaderBase.GetPreviousSceneName());
    });

    [Fact]
    public void Only_one_transition_runs_at_a_time_and_only_to_a_real_name() => Device.Once(game =>
    {
        game.EnterSandbox();
        Assert.Null(SceneLoader.SwitchToScene(Scenes.None));
        Assert.Null(SceneLoaderBase.SwitchToScene(""));

        var first = SceneLoaderBase.SwitchToScene("B")!;
        // A request during a running transition returns that transition and logs an error; its own
        // target C is forgotten.
        Assert.Same(first, SceneLoaderBase.SwitchToScene("C"));
        game.RunUntil(() => !SceneLoaderBase.IsLoadingLevel());
        Assert.Equal("B", Stage.ActiveScene.Name);
        Assert.Null(SceneLoaderBase.ApplyTransition(first));

        // Loading counts as over while the cover is still fading, and a new switch may begin from
        // there.
        Assert.True(Sandbox.CoverOpacity() > 0);
        game.Open("C");
        // In order: the None target, the empty name, C requested during the switch to B, and the
        // finished transition applied again.
        Assert.Collection(
            game.Errors,
            error => Assert.EndsWith("Switch to Null scene is impossible!", error),
            error => Assert.EndsWith("Switch to Null scene is impossible!", error),
            error => Assert.EndsWith("the next transition is impossible!", error),
            error => Assert.EndsWith("cannot be reused.", error));
    });

    [Fact]
    public void A_transition_can_be_held_by_time_and_by_activation() => Device.Once(game =>
    {
        game.EnterSandbox();
        SceneLoaderBase.SwitchToScene("B", 0)!.AnimationDuration(2);
        // At 1.9 of the 2 seconds the cover is still whole; the rest has to end within 0.3 seconds
        // more.
        game.Run(1.9f);
        Assert.Equal(1, Sandbox.CoverOpacity());
        game.FinishTransition(limit: 0.3f);

        // Without permission the switch waits under the full cover, with B still active, however
        // long that takes.
        var held = SceneLoaderBase.SwitchToScene("C")!.AllowSceneActivation(false);
        game.Run(5);
        Assert.Equal(("B", 1f), (Stage.ActiveScene.Name, Sandbox.CoverOpacity()));
        held.AllowSceneActivation();
        game.FinishTransition();
        Assert.Equal("C", Stage.ActiveScene.Name);
    });

    [Fact]
    public void A_stopped_transition_goes_no_further_and_holds_up_no_other() => Device.Once(game =>
    {
        game.EnterSandbox();
        // Stops once in the very frame of the request and once after ten frames; both must leave A
        // uncovered.
        foreach (var frames in (int[])[0, 10])
        {
            SceneLoaderBase.SwitchToScene("B");
            game.Step(frames);
            TransitionHandler.Stop();
            game.Run(2);
            Assert.Equal(("A", 0f), (Stage.ActiveScene.Name, Sandbox.CoverOpacity()));
        }

        // Even a transition that waits for permission must leave nothing behind that blocks the
        // switch to C.
        SceneLoaderBase.SwitchToScene("B")!.AllowSceneActivation(false);
        game.Run(2);
        TransitionHandler.Stop();
        game.Open("C");
    });

    [Fact]
    public void The_scene_being_left_begins_nothing_until_a_stopped_transition_gives_it_back() => Device.Once(game =>
    {
        game.EnterSandbox();
        InitLocalization.Init();
        var calls = new List<string>();
        var owner = SceneObject.Create("Owner");
        // Three kinds of delayed work fall due after 0.2 seconds, all tied to an object in the
        // scene being left.
        Tweens.After(0.2f, () => calls.Add("delayed call")).OwnedBy(owner);
        owner.Transform.MoveTo(Vector3.UnitX, 0.2f).OnComplete(() => calls.Add("tween's end"));
        owner.Add<Idle>().CallAfter(0.2f, () => calls.Add("timed call"));

        // Whatever the rest of the frame of the request does, such as the other handlers of the click, begins nothing.
        SceneLoaderBase.SwitchToScene("B");
        Assert.Same(PlayingSound.Empty, AudioController.PlaySound(AudioRig.Pip));
        game.Run(0.3f);
        Assert.Empty(calls);
        // The tween itself has run to its target; only the call at its end is held back.
        Assert.Equal(Vector3.UnitX, owner.Transform.Position);
        Assert.Same(PlayingSound.Empty, AudioController.PlaySound(AudioRig.Pip));

        // Stopping releases the held calls within one frame. They are sorted before the
        // comparison, so their order is left open.
        TransitionHandler.Stop();
        game.Step();
        Assert.Equal(["delayed call", "timed call", "tween's end"], calls.Order());
        Assert.True(AudioController.PlaySound(AudioRig.Pip).IsPlaying());
    });

    [Fact]
    public void A_missing_scene_gives_way_to_the_first_and_without_that_a_tap_tries_again() => Device.Once(game =>
    {
        // Starts from B, so that the fallback to A shows as a change of scene.
        game.EnterSandbox().Open("B");
        SceneLoaderBase.SwitchToScene("Nowhere");
        game.FinishTransition();
        Assert.Equal("A", Stage.ActiveScene.Name);

        // With A gone there is nothing to fall back on: the loader logs one error, shows the
        // warning and stays in its loading state.
        SceneCatalog.Remove("A");
        SceneLoaderBase.SwitchToScene("Nowhere");
        game.Run(3);
        Assert.EndsWith("First scene A are not found.", Assert.Single(game.Errors));
        Assert.True(WarningPanel.IsShown && SceneLoaderBase.IsLoadingLevel());

        // Puts A back before the tap, so that the repeated attempt can fall back on it; Nowhere is
        // still missing.
        Sandbox.AddScenes();
        game.Tap(Screen.Size / 2);
        game.FinishTransition();
        Assert.False(WarningPanel.IsShown);
    });

    [Fact]
    public void Via_the_empty_scene_the_old_one_is_gone_before_the_offers_are_asked() => Device.Once(game =>
    {
        game.EnterSandbox();
        SceneLoaderBase.AddOffer(new NotingOffer(-300, [], showsAd: true));

        SceneLoaderBase.SwitchViaEmpty("B");
        game.Run(3);
        // While the ad is up only the empty scene is loaded, and the cover is off.
        Assert.Equal(("None", 0f), (Assert.Single(Stage.LoadedScenes).Name, Sandbox.CoverOpacity()));

        // Clearing the flag brings the cover back at once: the next check passes without a frame
        // in between.
        AdsInterop.isFullscreenAdVisible = false;
        Assert.Equal(1, Sandbox.CoverOpacity());
        game.FinishTransition();
        // The empty scene is not remembered as the previous one.
        Assert.Equal(("B", "A"), (Assert.Single(Stage.LoadedScenes).Name, SceneLoaderBase.GetPreviousSceneName()));
    });

    [Fact]
    public void A_simulated_transition_waits_for_its_ad_and_the_jobs_and_keeps_the_scene() => Device.Once(game =>
    {
        game.EnterSandbox();
        var scene = Stage.ActiveScene;
        List<string> notes = [];
        new NotingJob("job", notes).LoadForNextScene();

        // The first action is the change to make under the cover, the second shows the ad. The
        // notes prove the order: ad, job, change.
        SceneLoaderBase.SimulateTransition(() => notes.Add($"changed under {Sandbox.CoverOpacity():0}"), () => notes.Add("ad"));
        game.Run(5);
        Assert.Equal(["ad"], notes);

        AdsInterop.isFullscreenAdVisible = false;
        game.FinishTransition();
        Assert.Equal(["ad", "job starts", "job ends", "changed under 1"], notes);
        // The same scene object, so nothing was reloaded.
        Assert.Same(scene, Stage.ActiveScene);
    });

    [Fact]
    public void A_simulated_transition_shows_an_offers_scene_over_the_current_one_and_comes_back() => Device.Once(game =>
    {
        game.EnterSandbox();
        var (scene, offer, changed) = (Stage.ActiveScene, new RedirectingOffer(), 0);
        SceneLoaderBase.AddOffer(offer);

        SceneLoaderBase.SimulateTransition("B", () => changed++);
        game.Run(3);
        // The offer's scene is loaded beside A and becomes the active one; the change has not been
        // made yet.
        Assert.Equal(["A", "Offer"], Stage.LoadedScenes.Select(loaded => loaded.Name));
        Assert.Equal(("Offer", 0f, 0), (Stage.ActiveScene.Name, Sandbox.CoverOpacity(), changed));
        // Two scenes bring two listeners, and only one may be enabled at a time.
        Assert.Equal([true, false], Stage.FindAll<SoundListener>().Select(listener => listener.Enabled));

        offer.OnComplete();
        game.FinishTransition();
        // The offer's scene is unloaded, the same A is active again, and the change ran exactly
        // once.
        Assert.Equal((scene, scene, 1), (Assert.Single(Stage.LoadedScenes), Stage.ActiveScene, changed));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_back_key_and_a_scene_button_switch_scenes() => Device.Once(game =>
    {
        game.EnterSandbox();
        SceneCatalog.Add("level_3", root => root.Child("Back").Add(new SwitchBackToScene { sceneName = "B" }));
        var button = Content.UiBuilding.Canvas(SceneObject.Create("Menu"), "Canvas");
        button.Add(new GoToSceneButton { target = Scenes.Level_3 });

        game.Tap(Screen.Size / 2);
        game.FinishTransition();
        Assert.Equal(Scenes.Level_3, SceneLoader.GetCurrentScene());

        game.Tap(Key.Escape);
        // The first press leaves level_3 for B. The key handler went with that scene, so the
        // second press starts nothing.
        game.FinishTransition().Tap(Key.Escape);
        Assert.Equal(("B", false), (Stage.ActiveScene.Name, SceneLoaderBase.IsLoadingLevel()));
    });

    sealed class Idle : Component;
}
