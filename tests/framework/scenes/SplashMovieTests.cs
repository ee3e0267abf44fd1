using Kelo.SceneManagement;

namespace TruckRally.Tests;

public class SplashMovieTests
{
    // 8x4 pixels, half a second each: red with a blue left edge, then a green patch in the middle.
    const string Gif =
        "R0lGODlhCAAEAPEAAP8AAAD/AAAA/wAAACH5BAQyAAAAIf8LTkVUU0NBUEUyLjADAQAAACwAAAAACAAEAAACBxSOYHnLngoAIfkEBTIAAwAsAA"
        + "AAAAUABAAAAgfEPjYRynoKADs=";

    const string Settings = """{ "ProjectSettings": { "splash_video_path": "intro.gif" } }""";

    [Fact]
    public void The_movie_fills_the_screen_over_the_start_up_and_then_goes() => Device.Once(game =>
    {
        File.WriteAllBytes(Path.Combine(App.DataFolder, "intro.gif"), Convert.FromBase64String(Gif));
        game.Host.ScreenSize = (80, 80);
        game.WithFile("settings.json", Settings).LaunchSandbox(SplashMovie.Play);
        var (red, green) = (new Color(1, 0, 0), new Color(0, 1, 0));

        game.Run(0.4f);
        Assert.Equal((red, red), Colors());

        game.Run(0.5f);
        Assert.Equal(((red, green), "A"), (Colors(), Stage.ActiveScene.Name));

        game.Run(1);
        Assert.Equal((Color.Black, Color.Black), Colors());

        (Color Edge, Color Middle) Colors()
        {
            using var shot = game.Host.Capture();
            return (shot[1, 40], shot[40, 40]);
        }
    });

    [Fact]
    public void A_file_that_is_no_movie_is_logged_and_the_game_starts() => Device.Once(game =>
    {
        game.WithFile("settings.json", Settings).WithFile("intro.gif", "GIF89a").EnterSandbox(SplashMovie.Play);

        Assert.Contains("intro.gif", Assert.Single(game.Errors));
        Assert.Equal("A", Stage.ActiveScene.Name);
    });
}
