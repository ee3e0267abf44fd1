/*
 * Plays a short movie over the launch and samples two pixels of the captured screen to tell which
 * picture is up. SplashMovie.Play runs as a launch hook, so the settings and the movie file must
 * be written before the launch. The second test gives it a file without pictures and expects one
 * error and a normal start.
 */
using Kelo.SceneManagement;

namespace TruckRally.Tests;

public class SplashMovieTests
{
    // The same movie twice. 8x4 pixels, half a second each: red with a blue left edge, then a green patch in the middle.
    const string Gif =
        "R0lGODlhCAAEAPEAAP8AAAD/AAAA/wAAACH5BAQyAAAAIf8LTkVUU0NBUEUyLjADAQAAACwAAAAACAAEAAACBxSOYHnLngoAIfkEBTIAAwAsAA"
        + "AAAAUABAAAAgfEPjYRynoKADs=";

    const string WebP =
        "UklGRogAAABXRUJQVlA4WAoAAAASAAAABwAAAwAAQU5JTQYAAAD/////AABBTk1GKgAAAAAAAAAAAAcAAAMAAPQBAAJWUDhMEgAAAC8HwAAADx"
        + "Dzv//zHw7qH9H/AEFOTUYqAAAAAQAAAAAAAgAAAgAA9AEAAFZQOEwRAAAALwKAABAPMP8R8x+MMYjofxgA";

    const string Settings = """{ "ProjectSettings": { "splash_video_path": "intro.movie" } }""";

    [Theory]
    [InlineData(Gif)]
    [InlineData(WebP)]
    public void The_movie_fills_the_screen_over_the_start_up_and_then_goes(string movie) => Device.Once(game =>
    {
        File.WriteAllBytes(Path.Combine(App.DataFolder, "intro.movie"), Convert.FromBase64String(movie));
        // The height of 4 grows to 80, which makes the width 160; 40 are cut off at each side, so
        // the blue edge is out of view and x = 1 shows red.
        game.Host.ScreenSize = (80, 80);
        game.WithFile("settings.json", Settings).LaunchSandbox(SplashMovie.Play);
        var (red, green) = (new Color(1, 0, 0), new Color(0, 1, 0));

        game.Run(0.4f);
        Assert.Equal((red, red), Colors());

        // At 0.9 seconds the second picture is up, and scene A has loaded beneath it.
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
        game.WithFile("settings.json", Settings).WithFile("intro.movie", "GIF89a").EnterSandbox(SplashMovie.Play);

        Assert.Contains("intro.movie", Assert.Single(game.Errors));
        Assert.Equal("A", Stage.ActiveScene.Name);
    });
}
