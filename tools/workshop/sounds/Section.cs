namespace TruckRally.Workshop;

/// <summary>A stretch of a score: its chords and each part's bars, a bar being a row of equally long steps.</summary>
sealed class Section
{
    const string ChordsKeyword = "chords";

    readonly ILookup<string, Statement> lines;
    readonly Section? model;
    readonly Chord[][] chords;

    /// <param name="model">The section that supplies whatever this one does not write out.</param>
    public Section(Statement definition, Section? model)
    {
        this.model = model;
        lines = definition.Children.ToLookup(line => line.Keyword);
        chords = [.. Bars(ChordsKeyword).Select(bar => bar.Steps.Select(name => Chord.Parse(name, bar.Line)).ToArray())];
        if (chords.Length == 0)
            throw definition.Error("a section needs chords");
    }

    public int BarCount => chords.Length;

    public IEnumerable<Statement> PartLines => lines.Where(group => group.Key != ChordsKeyword).SelectMany(group => group);

    /// <summary>Every step of a part with its start and length in bars; a pattern shorter than the section goes round.</summary>
    public IEnumerable<(string Step, double Start, double Length, Chord Chord, Statement Line)> StepsOf(string part)
    {
        var bars = Bars(part);
        if (bars.Count > 0 && BarCount % bars.Count != 0)
            throw bars[0].Line.Error($"{bars.Count} bars do not fill a section of {BarCount}");

        for (var bar = 0; bar < BarCount && bars.Count > 0; bar++)
        {
            var (steps, line) = bars[bar % bars.Count];
            for (var i = 0; i < steps.Length; i++)
            {
                var chord = chords[bar][i * chords[bar].Length / steps.Length];
                yield return (steps[i], bar + (double)i / steps.Length, 1.0 / steps.Length, chord, line);
            }
        }
    }

    List<(string[] Steps, Statement Line)> Bars(string keyword) =>
        !lines.Contains(keyword) && model is not null
            ? model.Bars(keyword)
            : [.. from line in lines[keyword]
                  from bar in string.Join(' ', line.Words).Split('|', StringSplitOptions.RemoveEmptyEntries)
                  select (bar.Split(' ', StringSplitOptions.RemoveEmptyEntries), line)];
}
