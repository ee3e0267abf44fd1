namespace Kelo.SceneManagement;

/// <summary>The movie that plays over the start-up, when the settings name one.</summary>
public static class SplashMovie
{
    public static void Play()
    {
        if (KeloSettings.settings.splash_video_path is { Length: > 0 } path)
            MoviePlayer.PlayFullScreen(path, background: Color.White);
    }
}
