using TruckRally.Game;

namespace TruckRally.Tests;

/// <summary>Every screen is drawn out to its corners, on the shapes of screen that families have.</summary>
public class ScreenEdgeTests
{
    // 5:4 in two sizes, 4:3, 16:9 and a little wider than 21:9.
    static readonly (int Width, int Height)[] Screens = [(900, 720), (1280, 1024), (960, 720), (1280, 720), (1720, 720)];

    // What the camera clears to, so that any pixel that nothing covers stands out.
    static readonly Color Void = new(1, 0, 1);

    public static TheoryData<string> Views =>
        ["MainMenu", "Settings", "NewGarage", "Levels", "Levels, last page", "RateMeScene", "Pause", "Result", "GameOver"];

    [Theory]
    [MemberData(nameof(Views))]
    public void Nothing_shows_through_at_the_edges_at_any_aspect(string view) => Device.Once(game =>
    {
        var (backdrop, across) = Reach(game, view);
        foreach (var screen in Screens)
        {
            game.Host.ScreenSize = screen;
            game.Run(2); // The level list settles on its page again.
            Camera.Main!.Background = Void;
            using var shot = game.Host.Capture();

            var holes = shot.Bitmap.Pixels.Count(pixel => pixel.Alpha < 255 || pixel is { Red: > 240, Green: < 40, Blue: > 240 });
            Assert.True(holes == 0, $"{view} at {screen.Width}x{screen.Height} leaves {holes} pixels uncovered.");
            if (backdrop is not null)
            {
                var area = game.AreaOf(backdrop);
                var covers = area.X < 0.5f && area.Y < 0.5f && area.Right > Screen.Width - 0.5f && area.Top > Screen.Height - 0.5f;
                Assert.True(covers, $"The {backdrop} of {view} is {area} at {screen}.");
            }

            // Pictures that are not opaque leave no hole where they stop, but a seam.
            foreach (var picture in across)
            {
                var area = game.AreaOf(picture);
                Assert.True(area.X < 0.5f && area.Right > Screen.Width - 0.5f, $"{picture} is {area} at {screen}.");
            }
        }

        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// Goes to the view. Names the backdrop that dims the screen behind its panel, if it has one, and the pictures that
    /// must reach from side to side.
    /// </summary>
    static (string? Backdrop, string[] Across) Reach(RunningGame game, string view)
    {
        switch (view)
        {
            case "Settings":
                game.BootInto(Scenes.MainMenu).TapAndSettle("Settings");
                return ("Blocker", []);
            case "Levels, last page":
                game.BootInto(Scenes.Levels).Run(3);
                for (var page = 1; page < Content.World.All.Count; page++)
                {
                    game.Tap("Next");
                    game.Run(1);
                }

                return (null, Page(Content.World.All[^1]));
            case "Levels":
                game.BootInto(Scenes.Levels).Run(3);
                return (null, Page(Content.World.All[0]));
            case "Pause":
                game.EnterFirstLevel().WaitForGo();
                game.Tap("Pause");
                game.Run(1);
                return ("Blocker", []);
            case "Result":
                game.EnterFirstLevel().SkipToResult();
                return (null, []);
            case "GameOver":
                game.EnterFirstLevel().WaitForGo().GameOver();
                game.Run(2);
                return ("GameOverBackdrop", []);
            default:
                game.BootInto(view).Run(3);
                return (null, []);
        }

        static string[] Page(Content.World world) => [$"Worlds/{world.Name}/Land", $"Worlds/{world.Name}/Road"];
    }
}
