/*
 * Gives short level texts to LevelFile.Parse and checks the track that results, or the message
 * that names the mistake.
 */
using TruckRally.Content;

namespace TruckRally.Tests;

public class LevelFileTests
{
    [Fact]
    public void Features_follow_each_other_and_a_bridge_carries_the_road_over_its_gorge()
    {
        // Mixes a comment, a blank line and both kinds of line end, none of which may disturb the
        // features.
        var track = LevelFile.Parse(
            "Level_9", "world snow # cold\r\n\r\nslope length=20 rise=3\nbridge length=10 sag=1 depth=4\npyramid rows=2");

        var middle = track.Bridges[0].From + 5;
        // The slope lifts the road to 3. Halfway over the bridge it sags by 1, to 2, and the gorge
        // lies 4 below 3, at -1.
        Assert.Equal((2f, -1f), (track.RoadHeightAt(middle), track.HeightAt(middle)));
        // Two rows make three items: two on the ground at height 3 and one on top at 4.
        Assert.Equal([3f, 3, 4], track.Items.Select(item => item.Foot.Y).Order());
        Assert.True(track.WorldName == "snow" && track.Items.All(item => item.Foot.X < track.FinishX));
    }

    /// <summary>
    /// Lines count from 1. The missing world belongs to no single line, so its message names only
    /// the level.
    /// </summary>
    [Theory]
    [InlineData("world farm\nloop", "Level_9, line 2: there is no feature \"loop\"")]
    [InlineData("hills hieght=2", "Level_9, line 1: \"hills\" takes no \"hieght\"")]
    [InlineData("flat 10", "Level_9, line 1: \"10\" is not of the form name=value")]
    [InlineData("flat length=far", "Level_9, line 1: \"length\" must be a number")]
    [InlineData("pond of=soup", "Level_9, line 1: \"of\" must be one of water, mud, ice")]
    [InlineData("flat length=-1", "Level_9, line 1: \"length\" must be above 0")]
    [InlineData("flat", "Level_9 names no world")]
    public void A_slip_is_reported_with_its_line(string text, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => LevelFile.Parse("Level_9", text)).Message);
}
