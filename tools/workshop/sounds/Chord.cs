namespace TruckRally.Workshop;

/// <summary>A chord of a score, such as <c>G</c>, <c>F#m</c> or <c>Bb7</c>, which the accompaniment follows.</summary>
sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string name, Statement place) => Note.SplitName(name, place) switch
    {
        (var root, "") => new(root, [0, 4, 7]),
        (var root, "m") => new(root, [0, 3, 7]),
        (var root, "7") => new(root, [0, 4, 7, 10]),
        _ => throw place.Error($"'{name}' is not a chord"),
    };

    /// <summary>The keys of a step, in a range that begins at <paramref name="lowest"/>; null when it is no chord step.</summary>
    public int[]? Keys(string step, int lowest) => step switch
    {
        "c" => [.. Intervals.Select(interval => InRange(Root + interval, lowest)).Order()],
        "v" => [InRange(Root, lowest) + Intervals[2] - Note.Octave],
        "1" => [InRange(Root, lowest)],
        "3" => [InRange(Root, lowest) + Intervals[1]],
        "5" => [InRange(Root, lowest) + Intervals[2]],
        "8" => [InRange(Root, lowest) + Note.Octave],
        _ => null,
    };

    static int InRange(int semitone, int lowest) => lowest + ((semitone - lowest) % Note.Octave + Note.Octave) % Note.Octave;
}
