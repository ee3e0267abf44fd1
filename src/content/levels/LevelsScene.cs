/*
 * Builds the level list from two strips with one page for each world: the buttons in a scroller,
 * and the landscapes on a canvas behind, which copy the scroller's sideways position. The
 * scrollbar links the scroller to the row of dots and to Scroll_menu, which the arrows call to
 * turn pages. Below, a carousel of trucks and LevelGarage share the start button. The list object
 * is made first, as building the pages fills its buttons.
 */
using Wendrim.Doable;

namespace TruckRally.Content;

/// <summary>The level list: a road through five worlds with ten stops in each, and the player's truck on the starting lane.</summary>
static class LevelsScene
{
    /// <summary>The middle of the winding road, above the middle of the screen.</summary>
    public const float RoadY = 75;

    const int LevelsPerPage = 10;
    const float StopSpacing = 146;
    const float RoadSwing = 125;
    /// <summary>
    /// The button pages start this far above their place; the landscapes follow them only sideways
    /// and so stand in place from the start.
    /// </summary>
    const float PagesWaitingY = 1300;
    const float LaneY = -4.75f;
    const float ArrowSize = 150;
    const float DotSpacing = 62;

    // Far enough for the neighbours to wait off the widest screen.
    const float TruckSpacing = 16;

    public static void Build(SceneObject root)
    {
        MenuCamera.Build(root, MenuCamera.CanvasSize);
        var list = root.Child("Level list").With(new MainMenuController()).Add(new LevelsList { buttons = [] });

        var pages = SideBySide("Pages", (world, page) => Page(world, page, list));
        var scroller = Ui.Scroller("Scroller", Axis.Horizontal, pages);
        // This has to follow Ui.Scroller, which ties its content to a single point at the left and
        // would undo the stretching.
        FillWithFirstPage(pages).At(0, PagesWaitingY);
        var bar = scroller.Require<ScrollView>().Bar = root.Child("Scrollbar").Add(new Scrollbar());

        var worlds = FillWithFirstPage(SideBySide("Worlds", (world, _) => WorldPage.Build(world)));
        root.CameraCanvas("Map", order: -10).Holding(worlds.With(new SlidesWith(pages.Require<UiRect>())));
        root.Sprite("Lane", "levels/lane").At(0, LaneY);

        root.Canvas("Interface").Holding(
            scroller,
            Ui.Group("Swipe", Anchor.Center).Sized(700, 300).At(0, -390).With(new GarageTruckSwipe()),
            Dots(bar).At(-620, -468),
            MenuButtons.Back("truck", Scenes.NewGarage),
            MenuButtons.Previous(ArrowSize, RoadY).As(out var previous),
            MenuButtons.Next(ArrowSize, RoadY).As(out var next),
            Ui.Group("Go", Anchor.Center,
                    Buttons.Wide("Start", Hue.Green, Buttons.Icon("play", 150).As(out var icon), 460, 220)
                        .BoundTo(Key.Enter).As(out var start))
                .At(660, -405).As(out var go));

        var menu = pages.Add(new Scroll_menu
        {
            levellist = list,
            scrollbar = bar,
            _leftButton = previous.Require<PushButton>(),
            _rightButton = next.Require<PushButton>(),
        });
        // The menu needs both arrows' buttons, and SpentArrow needs the menu, so the arrows are
        // completed only after the menu is made.
        previous.With(new SpentArrow(menu, -1)).OnClick(menu.swipeLeft);
        next.With(new SpentArrow(menu, 1)).OnClick(menu.swipeRight);

        ShowTruck.Carousel(root.Child("Carousel").At(0, LaneY - 0.2f), scale: 0.72f, TruckSpacing, start);
        root.Child("Garage").Add(new LevelGarage
        {
            levels = list,
            _Buttons = go,
            _truckSelectButton = start.Require<PushButton>(),
            _doableNode = icon.Add(Beating()),
        });
    }

    /// <summary>A strip with one child for each world, all equally wide.</summary>
    static SceneObject SideBySide(string name, Func<World, int, SceneObject> build)
    {
        var strip = Ui.Group(name, Anchor.Fill);
        var share = 1f / World.All.Count;
        // Shares are fractions of the strip: with five worlds, page 2 spans 0.4 to 0.6 of it.
        // Pages are built in the order of World.All, which also sets the order of the level
        // buttons.
        foreach (var (page, world) in World.All.Index())
            strip.Holding(build(world, page).Anchored(new Anchor(new Vector2(page * share, 0), new Vector2((page + 1) * share, 1))));
        return strip;
    }

    /// <summary>
    /// Makes the strip as many parents wide as it has children, so that each page covers the parent
    /// once. The children must be in it already, as they are counted here. With the pivot at the
    /// left, x = 0 shows the first page.
    /// </summary>
    static SceneObject FillWithFirstPage(SceneObject strip) =>
        strip.Anchored(new Anchor(Vector2.Zero, new Vector2(strip.Children.Count, 1))).Pivoted(0, 0.5f);

    static SceneObject Page(World world, int page, LevelsList list)
    {
        var stops = Ui.Group($"Page {page + 1}", Anchor.Fill).With(new GroupIndex { IndexGroup = page });
        for (var stop = 0; stop < LevelsPerPage; stop++)
        {
            // Stop 3 on page 2 is level 23. As pages and stops are built in order, a button's
            // place in the list equals its level.
            var button = LevelButton.Build(page * LevelsPerPage + stop, world);
            list.buttons.Add(button);
            // Centres the ten stops on the page: they run from -657 to 657, with even ones at a
            // height of 200 and odd ones at -50.
            var x = (stop - (LevelsPerPage - 1) / 2f) * StopSpacing;
            stops.Holding(button.Object.At(x, RoadY + (stop % 2 == 0 ? RoadSwing : -RoadSwing)));
        }

        return stops;
    }

    static SceneObject Dots(Scrollbar bar)
    {
        var span = (World.All.Count - 1) * DotSpacing;
        var dots = Ui.Image("Dots", "ui/pill-dark").Sized(span + 100, 84);
        // With five worlds the span is 248 and the dots fall at -124, -62, 0, 62 and 124. These
        // are exact in a float; a spacing that is not could lose the last dot to rounding.
        for (var x = -span / 2; x <= span / 2; x += DotSpacing)
            dots.Image("Dot", "ui/dot").At(x, 0);

        var wheel = dots.Image("Wheel", "ui/wheel").Sized(72).At(-span / 2, 0);
        // A position from 0 to 1 carries the wheel from the first dot to the last, with one full
        // clockwise turn on the way.
        bar.Changed += position => wheel.At((position - 0.5f) * span, 0).Turned(-360 * position);
        return dots;
    }

    static ScaleNode Beating() => new()
    {
        _awakeType = AwakeType.None,
        _targetValue = new Vector3(1.15f),
        _time = 0.5f,
        _ease = Ease.InOutSine,
        _loops = Tween.Endless,
        _loopType = LoopKind.BackAndForth,
        _resetOnDisable = false,
    };

    /// <summary>Follows another rectangle sideways, but not as it drops in.</summary>
    sealed class SlidesWith(UiRect leader) : Component
    {
        /// <summary>
        /// Both strips are laid out alike, so an equal X shows the same world in each.
        /// </summary>
        protected override void OnLateFrame() => Object.At(leader.FromAnchors.X, 0);
    }
}
