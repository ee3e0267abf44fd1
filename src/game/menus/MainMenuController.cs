/*
 * Starts the music named in BackMusic when the component starts, so set another name before then.
 */
using Kelo.Audio;

namespace TruckRally.Game;

/// <summary>Plays a menu's music.</summary>
public sealed class MainMenuController : Component
{
    public string BackMusic = "GameBackground";

    protected override void OnStarted()
    {
        AudioController.PlayMusic(BackMusic);
        Log.Info("MenuController Start");
    }
}
