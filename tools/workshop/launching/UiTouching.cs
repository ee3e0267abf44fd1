namespace TruckRally.Workshop;

/// <summary>Finds things on the screen by name and touches them as a player would, so only what can be reached is pressed.</summary>
public static class UiTouching
{
    extension(RunningGame game)
    {
        /// <summary>The active object with that name, or with a path that ends so, such as "Pause/Resume".</summary>
        public SceneObject Find(string name) =>
            Named(name).FirstOrDefault() ?? throw new InvalidOperationException($"No \"{name}\" is active in {Stage.ActiveScene}.");

        public bool IsShown(string name) => Named(name).Any();

        /// <summary>Whether a finger can get at it now: it is on the screen, and nothing covers it.</summary>
        public bool CanTouch(string name) => Named(name).Any(item => KeyBinding.ReachablePoint(item) is not null);

        /// <summary>The screen point at which a finger gets at it.</summary>
        public Vector2 PointOf(string name) =>
            Named(name).Select(KeyBinding.ReachablePoint).FirstOrDefault(point => point is not null)
            ?? throw new InvalidOperationException($"{game.Find(name).Path} is covered or off the screen.");

        /// <summary>What the label on or below it says.</summary>
        public string TextOf(string name) =>
            game.Find(name).GetInChildren<Label>()?.Text ?? throw new InvalidOperationException($"\"{name}\" has no label.");

        public void Tap(string name) => game.Tap(game.PointOf(name));

        public void Press(string name, int finger = 0) => game.Press(game.PointOf(name), finger);

        /// <summary>Lifts a finger where it is.</summary>
        public void Lift(int finger = 0)
        {
            foreach (var touch in Input.Touches.ToArray().Where(touch => touch.Finger == finger && !touch.IsOver))
                game.Release(touch.Position, finger);
        }

        public void Type(string text)
        {
            Input.ReportText(text);
            game.Step();
        }
    }

    static IEnumerable<SceneObject> Named(string name) =>
        Stage.AllObjects().Where(item => name.EndsWith(item.Name, StringComparison.Ordinal)
                                         && $"/{item.Path}".EndsWith($"/{name}", StringComparison.Ordinal));
}
