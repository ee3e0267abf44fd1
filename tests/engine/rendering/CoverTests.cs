/*
 * Feeds opaque rectangles to a Cover and checks how far up from the bottom and down from the top
 * they hide a view 128 wide and 10 high. A Cover starts from Reset, gathers rectangles through
 * Hide, and then answers with the lowest floor, the highest ceiling and whether nothing is left
 * open.
 */
namespace TruckRally.Tests;

public class CoverTests
{
    static readonly Rect View = new(0, 0, 128, 10);

    /// <summary>
    /// A single open column decides the result: with 60 to 61 uncovered the floor stays 0 although
    /// the rest is hidden to 4. Where two rectangles share a column, the lower top counts, 3 and
    /// not 4.
    /// </summary>
    public static TheoryData<string, (float Left, float Right, float Bottom, float Top)[], float, float> Cases => new()
    {
        { "nothing", [], 0, 10 },
        { "a band from below the view", [(-5, 200, -5, 4)], 4, 10 },
        { "one that starts above the floor leaves a gap", [(-5, 200, 1, 4)], 0, 10 },
        { "in any order, pieces that touch are joined", [(-5, 200, 4, 6), (-5, 200, 2, 4), (-5, 200, -1, 2)], 6, 10 },
        { "a band that leaves one column open", [(-5, 60, -5, 4), (61, 200, -5, 4)], 0, 10 },
        { "two that meet inside a column hide it to the lower", [(-5, 60.5f, -5, 4), (60.4f, 200, -5, 3)], 3, 10 },
        { "two that only touch inside a column", [(-5, 60.5f, -5, 4), (60.5f, 200, -5, 3)], 3, 10 },
        { "two with a sliver between them", [(-5, 60.4f, -5, 4), (60.5f, 200, -5, 3)], 0, 10 },
        { "from the top and from the bottom", [(-5, 200, 7, 11), (-5, 200, -1, 2)], 2, 7 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_column_is_hidden_as_far_as_opaque_things_reach_without_a_gap(
        string _, (float Left, float Right, float Bottom, float Top)[] opaque, float floor, float ceiling)
    {
        var cover = new Cover();
        cover.Reset(View);
        foreach (var (left, right, bottom, top) in opaque)
            cover.Hide(left, right, bottom, top);

        Assert.Equal((floor, ceiling), (cover.LowestFloor, cover.HighestCeiling));
        // Even the last case leaves 2 to 7 open.
        Assert.False(cover.IsWhole);
    }

    [Fact]
    public void The_view_is_whole_once_floor_and_ceiling_meet()
    {
        var cover = new Cover();
        cover.Reset(View);
        cover.Hide(-1, 129, -1, 5);
        Assert.False(cover.IsWhole);

        // The bottom at 5 touches the earlier top at 5, which is enough to close the view.
        cover.Hide(-1, 129, 5, 11);
        Assert.True(cover.IsWhole);

        cover.Reset(View);
        Assert.False(cover.IsWhole);
    }
}
