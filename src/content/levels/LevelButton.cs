/*
 * Builds one level's badge and the NewlevelItem that drives it. The number, stars, medals and gear
 * start hidden while the padlock shows, and the item receives references to them all. A click on
 * the badge goes to the item's own handler, so that is wired once the item exists.
 */
namespace TruckRally.Content;

/// <summary>One stop on the level list's road: a badge in its world's manner, with the number, the stars and the medal.</summary>
static class LevelButton
{
    public static NewlevelItem Build(int level, World world)
    {
        var button = Ui.Box($"Level {level + 1}", 210, 220).Clicking().Holding(
            Ui.Image("Highlight", "levels/highlight").Tinted(Color.White.WithAlpha(NewlevelItem.FaintHighlight)).Spinning(period: 12)
                .As(out var highlight),
            Ui.Image("Badge", $"levels/badge-{world.Name}"),
            Lettering.Title("Number", "", 84).Sized(150, 120).At(0, 14).Inactive().As(out var number),
            Buttons.Icon("lock", 100).Named("Lock").At(0, 12).As(out var padlock),
            StarSlot(-62, -72, tilt: -14, out var star1),
            StarSlot(62, -72, tilt: 14, out var star3),
            StarSlot(0, -86, tilt: 0, out var star2),
            Medal("Gold", "ui/medal-gold").As(out var gold),
            Medal("Silver", "ui/medal-silver").As(out var silver),
            Ui.Image("Gear", "levels/gear").At(-72, 74).Spinning(period: 6).Inactive().As(out var gear));

        // The level counts from zero, and the scene is found by adding it to Level_0, so the level
        // scenes must stay consecutive in the enum. The parse has to precede sceneDragRace, which
        // takes its result and means something only when isDragRace is true.
        var item = button.Add(new NewlevelItem
        {
            levelIndex = level,
            scene = Scenes.Level_0 + level,
            isDragRace = Enum.TryParse<Scenes>($"Level_{level}_Drag", out var dragRace),
            sceneDragRace = dragRace,
            gearDragRace = gear,
            levelname = number.Require<Label>(),
            lockgameObject = padlock,
            Star1 = star1,
            Star2 = star2,
            Star3 = star3,
            firstPlase = gold,
            secondPlace = silver,
            activeSprite = highlight.Require<Image>(),
        });
        button.OnClick(item.OnClick);
        return item;
    }

    /// <summary>
    /// The star lies inside the slot and tilts with it. The negative margin makes it 6 units wider
    /// and taller than the slot, hiding it when shown.
    /// </summary>
    static SceneObject StarSlot(float x, float y, float tilt, out SceneObject star) =>
        Ui.Image("Slot", "levels/star-slot").At(x, y).Turned(tilt)
            .Holding(Ui.Image("Star", "ui/star-small").Stretched(-3, -3).Inactive().As(out star));

    /// <summary>
    /// Both medals take the same spot, so only one should be shown at a time.
    /// </summary>
    static SceneObject Medal(string name, Picture picture) => Ui.Image(name, picture).Sized(74, 95).At(78, 58).Turned(-10).Inactive();
}
