using Kelo;
using Kelo.SceneManagement;
using TruckRally.Content;

namespace TruckRally.Tests;

/// <summary>The framework with its real templates, in a few bare scenes and without the game's services.</summary>
static class Sandbox
{
    public static void AddScenes()
    {
        Catalog.Register();
        foreach (var name in (string[])["A", "B", "C", "Offer"])
            SceneCatalog.Add(name, root => root.Camera("Camera " + name, size: 5).Add(new SoundListener()));
    }

    /// <summary>Launches into the zero scene; the next frames lead on to scene A.</summary>
    public static RunningGame LaunchSandbox(this RunningGame game, params Action[] hooks)
    {
        AddScenes();
        SceneCatalog.Add(SceneLoaderBase.zero_scene, _ => { });
        KeloSettings.settings.first_scene_name = "A";
        GameLoop.Launch([], [.. hooks, SceneLoaderBase.StaticAwake]);
        return game;
    }

    /// <summary>Launches, and runs until scene A is uncovered.</summary>
    public static RunningGame EnterSandbox(this RunningGame game, params Action[] hooks)
    {
        game.LaunchSandbox(hooks).Step();
        return game.FinishTransition();
    }

    public static float CoverOpacity() =>
        ServiceFade.Instance?.Object is { IsActive: true } cover ? cover.Require<UiGroup>().Alpha : 0;
}
