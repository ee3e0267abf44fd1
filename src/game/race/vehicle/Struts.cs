namespace TruckRally.Game;

/// <summary>The lines that are drawn as a truck's suspension, in a race and on show.</summary>
static class Struts
{
    /// <summary>Runs each line from its own object to the wheel.</summary>
    public static void StretchTo(this List<Line> struts, Transform wheel)
    {
        foreach (var strut in struts)
            (strut.From, strut.To) = (strut.Transform.Position.XY(), wheel.Position.XY());
    }
}
