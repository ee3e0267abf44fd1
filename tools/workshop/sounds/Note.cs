namespace TruckRally.Workshop;

/// <summary>One playing of a layer or an instrument: when, for how many seconds, how high and how hard.</summary>
readonly record struct Note(double Start, double Length, double Hertz = 1, double Gain = 1)
{
    public const int Octave = 12;

    const int ConcertA = 69;
    const double ConcertAHertz = 440;
    const string Letters = "C D EF G A B";

    public static double HertzOf(int key) => ConcertAHertz * Math.Pow(2, (key - ConcertA) / (double)Octave);

    /// <summary>The key number of a name such as <c>F#4</c>; middle C, <c>C4</c>, is 60.</summary>
    public static int KeyOf(string name, Statement place) =>
        SplitName(name, place) is (var semitone, [>= '0' and <= '8' and var octave])
            ? semitone + Octave * (octave - '0' + 1)
            : throw place.Error($"'{name}' is not a note");

    /// <summary>Splits a note or chord name into its semitone above C and what follows the letter and its sign.</summary>
    public static (int Semitone, string Suffix) SplitName(string name, Statement place)
    {
        var semitone = Letters.IndexOf(name[0]);
        if (semitone < 0)
            throw place.Error($"'{name}' does not begin with a note's letter");

        return name switch
        {
            [_, '#', ..] => (semitone + 1, name[2..]),
            [_, 'b', ..] => (semitone - 1, name[2..]),
            _ => (semitone, name[1..]),
        };
    }
}
