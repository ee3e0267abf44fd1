namespace TruckRally.Content;

/// <summary>The buttons that the garage and the level list share.</summary>
static class MenuButtons
{
    const float Inset = 105;

    /// <summary>The top left button, which leads where the back key does.</summary>
    public static SceneObject Back(string icon, Scenes target) =>
        Buttons.Round("Back", Hue.Purple, icon).Anchored(Anchor.TopLeft).At(Inset, -Inset)
            .With(new GoToSceneButton { target = target }, new SwitchBackToScene { target_scene = target });

    public static SceneObject Previous(float size, float y) =>
        Buttons.Round("Previous", Hue.Blue, "left", size).Anchored(Anchor.Left).At(size / 2 + 24, y).BoundTo(Key.Left, Key.A);

    public static SceneObject Next(float size, float y) =>
        Buttons.Round("Next", Hue.Blue, "right", size).Anchored(Anchor.Right).At(-size / 2 - 24, y).BoundTo(Key.Right, Key.D);
}
