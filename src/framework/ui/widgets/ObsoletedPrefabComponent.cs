using Kelo.SceneManagement;

namespace Kelo.Utility;

/// <summary>Marks an object that should no longer be in any scene: it complains and switches the object off.</summary>
public sealed class ObsoletedPrefabComponent : Component
{
    public string comment = "";

    protected override void OnStarted()
    {
        Log.Error($"Game object {Name} on scene {SceneLoaderBase.GetCurrentSceneName()} are obsoleted: {comment}");
        Object.SetActive(false);
    }
}
