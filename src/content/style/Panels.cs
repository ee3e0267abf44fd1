namespace TruckRally.Content;

/// <summary>What buttons and texts stand on.</summary>
public static class Panels
{
    const float RibbonHeight = 162;
    const float RibbonShare = 0.76f;

    /// <summary>A cream board in a blue frame about 50 units wide. Fingers do not pass through it.</summary>
    public static SceneObject Board(string name, float width, float height) =>
        Ui.Image(name, "ui/panel").Sized(width, height).Blocking();

    /// <summary>A board with a ribbon over its top edge, which covers the upper 100 units of it.</summary>
    public static SceneObject Titled(string name, float width, float height, SceneObject title) =>
        Board(name, width, height).Holding(Ribbon("Ribbon", RibbonShare * width, title).Anchored(Anchor.Top).At(0, -10));

    public static SceneObject Ribbon(string name, float width, SceneObject title) =>
        Ui.Image(name, "ui/ribbon-purple").Sized(width, RibbonHeight).Holding(title.Stretched(100, 26).At(0, 16));

    /// <summary>A hollow in a board, which holds things that belong together.</summary>
    public static SceneObject Well(string name, float width, float height) => Ui.Image(name, "ui/well").Sized(width, height);

    /// <summary>A white lozenge for a number or a word.</summary>
    public static SceneObject Pill(string name, float width, SceneObject label) =>
        Ui.Image(name, "ui/pill").Sized(width, 84).Holding(label.Stretched(28, 6).At(0, 4));

    /// <summary>Darkens the screen behind a panel, and keeps fingers from it.</summary>
    public static SceneObject Dimmer(string name) => Ui.Backdrop(name, Palette.Dusk).Blocking();

    /// <summary>An empty progress bar.</summary>
    /// <param name="fill">The object whose image's fill amount is the progress.</param>
    public static SceneObject Bar(string name, float width, out SceneObject fill) =>
        Ui.Image(name, "ui/bar").Sized(width, 72)
            .Holding(Ui.Image("Fill", "ui/bar-fill").Stretched(14, 14).Filled(ImageFill.FromLeft, 0).As(out fill));
}
