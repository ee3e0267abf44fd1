/*
 * Pins down when a component's hooks run and what becomes of objects when scenes load and unload.
 * Probes write each hook into a list; a test changes the tree, steps the game frame by frame and
 * compares the list with the expected order. The last test leaves hooks aside and checks how a
 * child is placed under its parent.
 */
namespace TruckRally.Tests;

public class HookTests
{
    [Fact]
    public void A_tree_wakes_together_and_runs_in_declared_then_tree_order() => Device.Once(game =>
    {
        var calls = new List<string>();
        var tree = new SceneObject("Tree");
        tree.Add(new Probe("a", calls));
        tree.Child("Leaf").Add(new EarlyProbe("b", calls));
        // Outside a scene nothing wakes, however complete the tree is.
        Assert.Empty(calls);

        Stage.ActiveScene.Add(tree);
        game.Step();
        // Destroy runs no hook by itself, as the mark added after it shows: the tree lives through
        // one more full frame and ends after its late hooks.
        tree.Destroy();
        calls.Add("|");
        game.Step();

        // The early probe goes first although it sits on the child, since its declared order beats
        // the tree's. Disabling and destroying go by the tree alone, with the parent first.
        Assert.Equal(
            "b.Created a.Created b.Enabled a.Enabled b.Started a.Started b.Step a.Step b.Frame a.Frame b.Late a.Late | "
            + "b.Step a.Step b.Frame a.Frame b.Late a.Late a.Disabled b.Disabled a.Destroyed b.Destroyed",
            string.Join(' ', calls));
        Assert.False(tree.Children[0].IsAlive);
    });

    [Fact]
    public void Creation_waits_for_an_active_object_but_not_for_an_enabled_component() => Device.Once(game =>
    {
        var calls = new List<string>();
        var item = SceneObject.Create("Item");
        item.SetActive(false);
        var probe = item.Add(new Probe("p", calls) { Enabled = false });
        game.Step();
        Assert.Empty(calls);

        // The object is active now but the component is still off, so it is created and no other
        // hook follows.
        item.SetActive(true);
        game.Step();
        Assert.Equal(["p.Created"], calls);

        // Enabled and Disabled follow each change at once, without waiting for a frame. Started
        // waits for the step, so it comes once, after the second Enabled.
        probe.Enabled = true;
        item.SetActive(false);
        item.SetActive(true);
        game.Step();
        Assert.Equal("p.Created p.Enabled p.Disabled p.Enabled p.Started p.Step p.Frame p.Late", string.Join(' ', calls));
    });

    [Fact]
    public void An_object_put_to_sleep_by_an_earlier_creation_hook_is_never_created() => Device.Once(game =>
    {
        var calls = new List<string>();
        var tree = new SceneObject("Tree");
        var leaf = tree.Child("Leaf");
        // The parent's probe is created first and puts the leaf to sleep before the leaf's own
        // turn comes.
        tree.Add(new Probe("a", []) { WhenCreated = () => leaf.SetActive(false) });
        leaf.Add(new Probe("b", calls));

        // Destroying the tree must not bring a Destroyed hook to a probe that was never created.
        Stage.ActiveScene.Add(tree).Destroy();
        game.Step();

        Assert.Empty(calls);
    });

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on() => Device.Once(game =>
    {
        var calls = new List<string>();
        // The faulty object is made first, so the good one's frame hook has to run after the
        // exception.
        SceneObject.Create("Bad").Add(new Probe("bad", []) { EachFrame = () => throw new InvalidOperationException("boom") });
        SceneObject.Create("Good").Add(new Probe("good", calls));

        game.Step();

        Assert.Contains("good.Frame", calls);
        Assert.Contains("boom", Assert.Single(game.Errors));
    });

    [Fact]
    public void A_load_stands_ready_for_a_frame_then_replaces_all_but_lasting_objects() => Device.Once(game =>
    {
        var calls = new List<string>();
        SceneCatalog.Add("Next", root => root.Child("New").Add(new Probe("new", calls)));
        var old = SceneObject.Create("Old");
        var kept = SceneObject.Create("Kept");
        kept.KeepAcrossScenes();
        Assert.Null(Stage.Load("Nowhere"));

        // The scene was added as "Next", so names are matched without regard to case.
        var load = Stage.Load("next")!;
        // While it may not finish, the load waits at 0.9 however many frames pass. The old objects
        // live on and the new ones have not been created.
        load.MayFinish = false;
        game.Step(5);
        Assert.Equal((0.9f, true), (load.Progress, old.IsAlive));
        Assert.Empty(calls);

        // One step is enough for the exchange and for the new scene's first frame. The kept object
        // stays active through it.
        load.MayFinish = true;
        game.Step();
        Assert.Equal((true, "Next", false, true), (load.IsDone, Stage.ActiveScene.Name, old.IsAlive, kept.IsActiveInScene));
        Assert.Contains("new.Frame", calls);
    });

    [Fact]
    public void An_additive_scene_comes_and_goes_beside_the_active_one() => Device.Once(game =>
    {
        SceneCatalog.Add("Extra", root => root.Child("Guest"));
        var host = SceneObject.Create("Host");

        Stage.Load("Extra", additive: true);
        game.Step(2);
        // The guest's scene is made the active one, so unloading it has to hand that role back to
        // the host's scene.
        Stage.ActiveScene = Stage.Find("Guest")!.Scene!;
        Stage.Unload("Extra");
        game.Step(2);

        Assert.Null(Stage.Find("Guest"));
        Assert.Same(host.Scene, Stage.ActiveScene);
    });

    [Fact]
    public void Children_follow_their_parent_and_can_keep_their_place_when_they_leave_it() => Device.Once(_ =>
    {
        var parent = SceneObject.Create("Parent");
        var child = parent.Child("Child");
        child.Transform.LocalPosition = new Vector3(1, 0, 2);
        Assert.Equal(new Vector3(1, 0, 2), child.Transform.Position);

        parent.Transform.Place(new Vector3(10, 0, 1), 90);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        child.SetParent(null, keepWorldPlacement: true);

        // The offset (1, 0) is doubled to (2, 0) and turned by 90 degrees to (0, 2), which puts
        // the child at (10, 2); its depth is 1 + 2 = 3. The tolerance takes up the rounding of the
        // turn.
        Assert.True(Vector3.Distance(new Vector3(10, 2, 3), child.Transform.LocalPosition) < 1e-4f);
        Assert.Equal((90, 2), (child.Transform.LocalAngle, child.Transform.LocalScale.X));
    });

    [HookOrder(-1)]
    sealed class EarlyProbe(string name, List<string> calls) : Probe(name, calls);
}
