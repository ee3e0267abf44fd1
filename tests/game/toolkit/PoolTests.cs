/*
 * Checks how object pools hand out, grow, trim and keep their copies, and how PoolCache averages
 * sizes. The tests run inside Device.Once, and Sparks gives two of them a pool of two copies under
 * a fresh PoolManager. EarlyCaller asks for a copy from its own creation hook, which tests the
 * order in which components wake.
 */
using TruckRally.Content;
using TruckRally.Game;

namespace TruckRally.Tests;

public sealed class PoolTests
{
    static Template Spark => new(() => new SceneObject("Spark"));

    [Fact]
    public void A_pool_reuses_its_first_free_copy_grows_and_is_trimmed_by_a_reload() => Device.Once(game =>
    {
        var pool = Sparks(willGrow: true);
        var first = pool.GetPooledObject(new Vector3(1, 2, 3), activateObject: true)!;
        // One of the two copies is already out, so this takes the second and makes the pool grow
        // by a third.
        var more = pool.GetPooledObjects(2, activateObject: true);

        Assert.Equal([first, more[0]!, more[1]!], pool.pooledObjects);
        Assert.Equal(
            (new Vector3(1, 2, 3), true, "PooledObjects"),
            (first.Transform.Position, first.IsActiveInScene, first.Parent!.Name));

        // An inactive copy counts as free again, and the search starts at the front of the list.
        first.SetActive(false);
        Assert.Same(first, pool.GetPooledObject());

        // The reload cuts the pool back to its size of two, so the third copy is the one
        // destroyed.
        PoolManager.instance!.ReloadPools();
        game.Step();
        Assert.Equal([first, more[0]!], pool.pooledObjects);
        Assert.False(more[1]!.IsAlive);
    });

    [Theory, InlineData(true, 3), InlineData(false, 2)]
    public void Copies_asked_for_without_activation_are_distinct(bool willGrow, int expected) => Device.Once(game =>
    {
        // OfType drops nulls, so a pool that may not grow counts two, however it reports the
        // third.
        var copies = Sparks(willGrow).GetPooledObjects(3).OfType<SceneObject>().ToList();

        Assert.Equal((expected, expected), (copies.Count, copies.Distinct().Count()));
        Assert.DoesNotContain(copies, copy => copy.IsActive);
    });

    [Fact]
    public void A_caller_that_wakes_before_the_manager_gets_the_pool_that_stays() => Device.Once(game =>
    {
        var early = new EarlyCaller();
        // The caller is listed before the manager, so its OnCreated asks for a pool that has not
        // woken yet. Two children afterwards show that the pool was filled once, not twice.
        Stage.ActiveScene.Add(new SceneObject("Scene").With(early, new PoolManager { pools = [new("Sparks", Spark, 2, true)] }));

        Assert.Contains(early.Copy!, PoolManager.GetPoolByName("Sparks")!.pooledObjects);
        Assert.Equal(2, Stage.Find("PooledObjects")!.Children.Count);
        Assert.Null(PoolManager.GetPoolByName("Smoke"));
        Assert.Throws<ArgumentException>(() => PoolManager.AddNewPool("Sparks", Spark, 1));
    });

    [Theory, InlineData(true), InlineData(false)]
    public void Only_a_global_manager_outlives_its_scene(bool global) => Device.Once(game =>
    {
        SceneCatalog.Add("Next", _ => { });
        // The cast picks the type by number: 0 outlives the scene and 1 goes with it.
        SceneObject.Create("Pools").Add(new PoolManager { poolType = (PoolManager.PoolManagerType)(global ? 0 : 1) });
        var copy = PoolManager.AddNewPool("Sparks", Spark, 1).GetPooledObject()!;

        Stage.Load("Next");
        game.Step(5);

        Assert.Equal((global, global), (copy.IsAlive, PoolManager.GetPoolByName("Sparks") is not null));
    });

    [Fact]
    public void A_pool_without_a_template_says_so_and_gives_nothing() => Device.Once(game =>
    {
        SceneObject.Create("Pools").Add(new PoolManager { pools = [new Pool { name = "Empty" }] });

        Assert.Equal(["There's no attached prefab at pool: \"Empty\""], game.Errors);
        Assert.Null(PoolManager.GetPoolByName("Empty")!.GetPooledObject());
    });

    [Fact]
    public void A_cached_size_is_the_running_average() => Device.Once(game =>
    {
        var cache = new PoolCache("Sparks", 10);

        // The starting size counts as one update: (10 + 20) / 2 = 15, then (15 * 2 + 0) / 3 = 10.
        cache.UpdateSize(20);
        Assert.Equal((15, 2), (cache.poolSize, cache.updatesCount));
        cache.UpdateSize(0);
        Assert.Equal((10, 3), (cache.poolSize, cache.updatesCount));
    });

    static Pool Sparks(bool willGrow) =>
        SceneObject.Create("Pools").Add(new PoolManager { pools = [new("Sparks", Spark, 2, willGrow)] }).pools[0];

    sealed class EarlyCaller : Component
    {
        public SceneObject? Copy { get; private set; }

        protected override void OnCreated() => Copy = PoolManager.GetPoolByName("Sparks")?.GetPooledObject();
    }
}
