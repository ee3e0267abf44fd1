namespace TruckRally.Tests;

/// <summary>
/// Each test turns pictures made ahead on in a launch of its own, whose statics no other launch shares, and delivers
/// the orders on its own thread in place of the window's.
/// </summary>
public class PicturesMadeAheadTests
{
    // Small enough that nothing makes it ahead: it is made when it is first shown.
    const string Dot = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40"><circle cx="20" cy="20" r="20"/></svg>""";

    [Fact]
    public void A_picture_first_shown_small_gets_its_own_pixels_when_it_grows() => WithPicturesMadeAhead(rasters =>
    {
        // Growing in from nothing: first a small size, then the natural one, at which the small stands in.
        var small = rasters.For(pixelsPerUnit: 0.1f)!;
        Assert.Same(small, rasters.For(pixelsPerUnit: 0.7f));
        PicturePreparer.DeliverOrdered();

        var natural = rasters.For(pixelsPerUnit: 0.7f)!;
        Assert.True(natural.Width > 4 * small.Width, $"{natural.Width} pixels wide at natural size, {small.Width} when small");
    });

    [Fact]
    public void A_picture_first_shown_magnified_is_drawn_from_natural_pixels_until_its_own_are_made() =>
        WithPicturesMadeAhead(rasters =>
        {
            var standIn = rasters.For(pixelsPerUnit: 2.8f)!;
            Assert.Same(standIn, rasters.For(pixelsPerUnit: 0.7f));
            PicturePreparer.DeliverOrdered();

            var magnified = rasters.For(pixelsPerUnit: 2.8f)!;
            Assert.True(magnified.Width >= 3 * standIn.Width, $"{magnified.Width} pixels wide magnified, {standIn.Width} standing in");
        });

    static void WithPicturesMadeAhead(Action<PictureRasters> test) => Device.Once(_ =>
    {
        PicturePreparer.IsRunning = true;
        var rasters = Picture.FromSvg("tests/dot", System.Text.Encoding.UTF8.GetBytes(Dot)).Rasters!;
        rasters.Prepare();
        PicturePreparer.DeliverOrdered();
        test(rasters);
    });

    [Fact]
    public void Pictures_made_ahead_in_one_launch_leave_the_next_launch_making_its_own() => Device.Once(_ =>
    {
        PicturePreparer.IsRunning = true;
        Device.Once(_ => Assert.False(PicturePreparer.IsRunning));
        Assert.True(PicturePreparer.IsRunning);
    });
}
