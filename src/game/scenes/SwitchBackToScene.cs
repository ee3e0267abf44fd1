using Kelo;

namespace TruckRally.Game;

/// <summary>Makes the back key leave for a scene.</summary>
public sealed class SwitchBackToScene : Component
{
    public Scenes target_scene;

    /// <summary>A scene's name, which takes the place of <see cref="target_scene"/> when it is not empty.</summary>
    public string sceneName = "";

    public void Action() => SceneLoader.SwitchToScene(sceneName.Length > 0 ? sceneName : target_scene.ToString());

    protected override void OnEnabled() => KeyListener.AddKey(Key.Escape, ProcessKey);

    protected override void OnDisabled() => KeyListener.OnKeyPressed -= ProcessKey;

    void ProcessKey(Key key)
    {
        if (key == Key.Escape)
            Action();
    }
}
