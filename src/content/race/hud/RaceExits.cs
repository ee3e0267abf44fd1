namespace TruckRally.Content;

/// <summary>The three ways out of a race, which look alike on every table.</summary>
static class RaceExits
{
    public static SceneObject Menu(float size) =>
        Buttons.Round("Menu", Hue.Blue, "home", size).With(new GoToSceneButton { target = Scenes.MainMenu });

    public static SceneObject Restart(float size) => Buttons.Round("Restart", Hue.Orange, "restart", size).With(new RestartButton());

    public static SceneObject Levels(Hue hue, float size) =>
        Buttons.Round("Levels", hue, "levels", size).With(new GoToSceneButton { target = Scenes.Levels });
}
