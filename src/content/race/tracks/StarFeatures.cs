namespace TruckRally.Content;

/// <summary>Stars that hang in the air where a truck will pass.</summary>
static class StarFeatures
{
    const string Look = "star";

    /// <summary>A trail over whatever road comes next; it takes up no room of its own.</summary>
    public static void Trail(TrackPen pen, FeatureLine line)
    {
        var (count, gap) = (line.Count("count", 5), line.Length("gap", 3));
        var (ahead, height) = (line.Number("ahead", 3), line.Length("height", 1.7f));
        for (var i = 0; i < count; i++) pen.PutOverRoad(TrackItemKind.Star, ahead + i * gap, height, Look);
    }

    /// <summary>The line's <c>stars</c>, along the flight of a truck that leaves a lip at full speed.</summary>
    public static void AlongLeap(TrackPen pen, FeatureLine line, float lipHeight)
    {
        const float Gap = 1.8f;
        const float AboveWheels = 1.3f;
        const float Climb = 0.36f;
        const float Fall = 0.036f;

        var count = (int)line.Number("stars", 0);
        for (var i = 1; i <= count; i++)
        {
            var ahead = i * Gap;
            pen.Put(TrackItemKind.Star, ahead, lipHeight + AboveWheels + ahead * (Climb - Fall * ahead), Look);
        }
    }
}
