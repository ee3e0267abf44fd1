/*
 * Follows a progress step from the call of VisualizeProgress, through the flight of a pooled
 * effect, to the filled star. Effects puts a PoolManager into the scene and Row builds three slots
 * at x 0, 1 and 2; a test that expects a flight must create the pool first. Both kinds of movement
 * run through the same checks, since they differ in path but not in what they report.
 */
using MinigameProgressModule;
using TruckRally.Content;
using TruckRally.Game;

namespace TruckRally.Tests;

public sealed class MinigameProgressTests
{
    [Theory, InlineData(RewardedEffect.MoveType.Tween), InlineData(RewardedEffect.MoveType.Lerp)]
    public void Two_steps_in_flight_each_fill_their_own_slot_and_the_row_completes_once(RewardedEffect.MoveType flight) =>
        Device.Once(game =>
        {
            var pool = Effects(flight);
            var (row, slots) = Row();
            var story = new List<string>();
            row.OnProgressComplete += () => story.Add("complete");
            // Two of the three slots take part, so the row is complete after two fills.
            row.SetProgressParameters(2);

            // The later step has the shorter way, so it overtakes the earlier.
            row.VisualizeProgress(new(0, -20, 0), () => story.Add("first filled"), () => story.Add("first arrived"));
            row.VisualizeProgress(new(0, -5, 0), () => story.Add("second filled"), () => story.Add("second arrived"));
            // Both steps are already taken, so this callback must never run and the third slot
            // must stay hidden.
            row.VisualizeProgress(default, () => story.Add("one too many"));
            // The longest way is 20 units at speed 10, about two seconds, which leaves time for
            // the fill of 0.3 seconds.
            game.Run(3);

            // Each step reports its arrival before its fill, and the completion comes once, after
            // the last fill.
            Assert.Equal(["second arrived", "second filled", "first arrived", "first filled", "complete"], story);
            Assert.Equal([1, 1, 0], slots.Select(slot => slot._starImage.Alpha));
            Assert.Equal([true, true, false], slots.Select(slot => slot.Object.IsActive));
            // There is one effect per flight, both inactive again, so the surplus step did not
            // take a third.
            Assert.Equal([false, false], pool.pooledObjects.Select(effect => effect.IsActive));
            Assert.Empty(game.Errors);
        });

    [Theory, InlineData(RewardedEffect.MoveType.Tween, 0.7f, -2.5f), InlineData(RewardedEffect.MoveType.Lerp, 1.29f, -2.14f)]
    public void An_effect_flies_its_own_path_at_its_speed(RewardedEffect.MoveType flight, float x, float y) => Device.Once(game =>
    {
        var effect = Effects(flight).pooledObjects[0].Transform;
        var target = SceneObject.Create("Target").At(3, -5).Transform;
        var arrivals = 0;

        // No target is passed, so the effect heads for _defaultTargetPoint.
        SceneObject.Create("Spawner").Add(new RewardedEffects { _defaultTargetPoint = target })
            .CreateRewardedEffect(default, () => arrivals++);
        game.Run(0.25f);
        // Lerp flies straight: the way is √(9 + 25) ≈ 5.83 units, and 2.5 units in a quarter
        // second is 0.43 of it, giving 1.29 and -2.14. Tween moves y evenly to -2.5 while the
        // eased x lags at about 0.7, so its path is curved.
        Assert.Equal(x, effect.Position.X, 0.06f);
        Assert.Equal(y, effect.Position.Y, 0.01f);
        Assert.InRange(effect.LocalScale.X, 0.5f, 2);

        game.Run(1);
        // The effect must end exactly on the target and report it once, however long the game runs
        // on.
        Assert.Equal((1, target.Position), (arrivals, effect.Position));
    });

    [Fact]
    public void Without_a_pool_the_star_still_fills() => Device.Once(game =>
    {
        var (row, slots) = Row();

        row.VisualizeProgress(default);
        game.Run(1);

        // The missing pool costs one warning and the flight, but not the step itself.
        Assert.Equal((1, 1), (slots[0]._starImage.Alpha, game.Warnings.Count));
    });

    /// <summary>
    /// Returns the pool so that tests can inspect the effects, which the game otherwise takes out
    /// by the name RewardedEffects.
    /// </summary>
    static Pool Effects(RewardedEffect.MoveType flight)
    {
        var template = new Template(() => new SceneObject("Effect").With(
            new RewardedEffect { _moveType = flight, _moveSpeed = 10, _showTime = 0.1f, _maxStartSize = 2, _moveEase = Ease.InQuad }));
        return SceneObject.Create("Pools").Add(new PoolManager { pools = [new("RewardedEffects", template, 1, true)] }).pools[0];
    }

    /// <summary>
    /// The slots stand in the order in which the row fills them. Their positions matter, since they
    /// decide how far each effect has to fly.
    /// </summary>
    static (ProgressVisualizing, ProgressItem[]) Row()
    {
        var root = SceneObject.Create("Row");
        ProgressItem[] slots = [Slot(0), Slot(1), Slot(2)];
        return (root.Add(new ProgressVisualizing { _progressItems = slots, _fillItemTime = 0.3f }), slots);

        ProgressItem Slot(int index)
        {
            var slot = root.Child("Slot").At(index, 0);
            var star = slot.Image("Star", "ui/star").Require<Image>();
            var item = slot.Add(new ProgressItem { _starImage = star, _fillStarEffect = slot.Child("Glow").Add(new Sprite()) });
            item.Refresh();
            return item;
        }
    }
}
