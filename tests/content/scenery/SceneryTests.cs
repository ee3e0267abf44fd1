/*
 * Dresses a fixed course in the scenery of a world and checks that the backdrop fills the view and
 * that props stand where they should. Dress builds the track, camera and parallax for both tests.
 * The backdrop is checked twice over: by the bounds of its tiles in each frame, and by the pixels
 * of a few captures.
 */
using TruckRally.Content;
using TruckRally.Game;

namespace TruckRally.Tests;

public class SceneryTests
{
    const string Course = """
        flat
        hills
        slope
        bridge
        barrels
        valley
        hills
        """;

    /// <summary>
    /// The camera clears to this magenta, so a pixel close to it was covered by nothing.
    /// </summary>
    static readonly Color Void = new(1, 0, 1);

    [Theory]
    [InlineData("farm", 420, 9)]
    [InlineData("desert", 240, 9)]
    [InlineData("town", 420, 6)]
    [InlineData("snow", 240, 6)]
    [InlineData("beach", 426, 9)]
    public void The_backdrop_leaves_no_hole_wherever_the_camera_goes(string world, int width, float zoom) => Device.Once(game =>
    {
        game.Host.ScreenSize = (width, 180);
        var (_, camera, parallax) = Dress(world);
        parallax.Init();
        camera.Size = zoom;

        // It flies on past the end of the ground, where nothing but the backdrop fills the view.
        for (var frame = 0; frame < 3000; frame++)
        {
            // Sweeps from 0 to about 900 sideways while swinging between heights -6 and 26.
            camera.Object.At(frame * 0.3f, 10 + 16 * MathF.Sin(frame * 0.01f));
            game.Step();
            // The layers follow after the camera has moved; measured earlier, they would still lie
            // where the last frame left them.
            parallax.MovePlans();
            Assert.All(parallax.Paralaxers, layer => AssertSpans(camera.View, layer));
            // Captures only every 250th frame, 12 in all, while the bounds are checked each time.
            if (frame % 250 != 0)
                continue;

            using var shot = game.Host.Capture();
            Assert.DoesNotContain(shot.Bitmap.Pixels, pixel => pixel is { Red: > 240, Green: < 60, Blue: > 240 });
        }

        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Props_stand_on_the_ground_and_keep_clear_of_bridges_and_obstacles() => Device.Once(game =>
    {
        foreach (var world in World.All)
        {
            var (track, camera, _) = Dress(world.Name);
            var props = camera.Object.Parent!.GetAllInChildren<Sprite>()
                .Where(sprite => world.Props.ContainsKey(sprite.Name)).ToList();

            // Keeps the loop below from passing on a course with hardly any props.
            Assert.True(props.DistinctBy(prop => prop.Name).Count() >= 8);
            foreach (var foot in props.Select(prop => prop.Transform.Position))
            {
                // A foot may sink up to 0.2 into the ground but not float above it.
                Assert.InRange(track.HeightAt(foot.X) - foot.Y, 0, 0.2f);
                Assert.True(track.IsClear(foot.X, margin: 2));
            }
        }

        Assert.Empty(game.Errors);
    });

    static (Track, Camera, ParalaxBackground) Dress(string world)
    {
        var track = LevelFile.Parse("Level_0", $"world {world}\n{Course}");
        var root = new SceneObject("Race");
        var camera = root.Camera("Camera", size: 6, Void).Require<Camera>();
        var parallax = TrackScenery.Build(root, camera, track);
        Stage.ActiveScene.Add(root);
        return (track, camera, parallax);
    }

    static void AssertSpans(Rect view, ParalaxPlan layer)
    {
        // Walks the tiles from left to right and extends the covered stretch only by a tile that
        // starts within it. For a view from 0 to 10, tiles 0-4, 4-8 and 9-12 stop at 8, so the gap
        // fails.
        var covered = view.X;
        foreach (var tile in layer.BacksSR.Select(sprite => sprite.Bounds).OrderBy(bounds => bounds.X))
            covered = tile.X <= covered ? MathF.Max(covered, tile.Right) : covered;
        Assert.True(covered >= view.Right, $"{layer.Name} ends at {covered} in {view}");
    }
}
