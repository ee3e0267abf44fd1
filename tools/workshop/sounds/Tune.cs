/*
 * Turns a score into a looping stereo tape. The constructor resolves the section names and checks
 * the parts before any sound is made. Render then takes each part in turn: NotesOf lists its
 * notes, the instrument plays them onto a mono track, and the track is brought to its level and
 * added to the mix. SecondsAt converts bars to seconds for both the notes and the loop's length,
 * which keeps the two in step.
 */
namespace TruckRally.Workshop;

/// <summary>Renders a <c>tune</c>: its parts play through its sections, each at its level, and the whole loops.</summary>
sealed class Tune
{
    const string Rest = ".", Hold = "-", Hit = "x", SoftHit = "o";
    const double SoftGain = 0.5;

    // No player strikes twice exactly alike.
    const double Unevenness = 0.12;

    readonly Statement recipe;
    readonly List<Section> order;
    readonly double beatsPerBar, secondsPerBeat, swing;

    /// <param name="sections">The sections written in the tune's file.</param>
    public Tune(Statement recipe, IEnumerable<Statement> sections)
    {
        this.recipe = recipe;
        beatsPerBar = recipe.Number("beats", 4);
        secondsPerBeat = 60 / recipe.Number("tempo");
        swing = recipe.Number("swing", 0);

        var named = new Dictionary<string, Section>();
        Section Find(string name, Statement place) =>
            named.GetValueOrDefault(name) ?? throw place.Error($"unknown section '{name}'");
        // Sections are built in the order written, so like= can only name one that stands earlier.
        foreach (var section in sections)
            named[section.Name] = new Section(section, section.Text("like") is { } model ? Find(model, section) : null);
        var names = recipe.Text("order") ?? throw recipe.Error("a tune needs order=");
        order = [.. names.Split(',').Select(name => Find(name, recipe))];

        var parts = recipe.Children.Select(part => part.Keyword);
        if (order.SelectMany(section => section.PartLines).FirstOrDefault(line => !parts.Contains(line.Keyword)) is { } stray)
            throw stray.Error($"unknown part '{stray.Keyword}'");
    }

    public Tape Render(Orchestra orchestra, Random random)
    {
        var length = SecondsAt(order.Sum(section => section.BarCount));
        var mix = new Tape(Tape.FramesIn(length + Room.Tail), 2);
        foreach (var part in recipe.Children)
        {
            var track = new Tape(mix.Frames, 1);
            var instrument = orchestra.Find(part.Name, part);
            foreach (var note in NotesOf(part))
                instrument.Play(note with { Gain = note.Gain * (1 - Unevenness * random.NextDouble()) }, track, random);
            // A silent track must stop here: its loudness would be minus infinity and the gain for
            // it infinite.
            if (track.Peak == 0)
                throw part.Error($"'{part.Keyword}' never plays");
            mix.Add(track, Mastering.GainFor(track, part.Number("level")), part.Number("pan", 0));
        }

        // The room and the rumble filter carry state from sample to sample, so they run on the
        // unwound tape, tail included. Finish shapes each sample by itself and can follow the
        // winding without breaking the seam.
        Room.AddTo(mix, recipe.Number("room", 0));
        Mastering.RemoveRumble(mix);
        return Mastering.Finish(mix.WoundInto(length), recipe.Number("loudness"));
    }

    /// <summary>The notes of one of the tune's parts, from the first bar to the last.</summary>
    public List<Note> NotesOf(Statement part)
    {
        var lowest = Note.KeyOf(part.Text("from") ?? "C4", part);
        double strum = part.Number("strum", 0), legato = part.Number("legato", 0.9);
        var notes = new List<Note>();
        int firstBar = 0, sounding = 0;
        foreach (var section in order)
        {
            foreach (var (step, bar, bars, chord, line) in section.StepsOf(part.Keyword))
            {
                var start = SecondsAt(firstBar + bar);
                var end = double.Lerp(start, SecondsAt(firstBar + bar + bars), legato);
                if (step == Hold)
                {
                    // A hold lengthens the notes of the last struck step to this step's end, so
                    // strummed notes stop together. After a rest sounding is 0 and nothing
                    // changes; the count carries over from one section to the next.
                    for (var i = notes.Count - sounding; i < notes.Count; i++)
                        notes[i] = notes[i] with { Length = end - notes[i].Start };
                    continue;
                }

                var keys = step switch
                {
                    Rest => [],
                    Hit or SoftHit => [lowest],
                    _ => chord.Keys(step, lowest) ?? [Note.KeyOf(step, line)],
                };
                var gain = step == SoftHit ? SoftGain : 1;
                notes.AddRange(keys.Select((key, i) => new Note(start + i * strum, end - start, Note.HertzOf(key), gain)));
                sounding = keys.Length;
            }

            firstBar += section.BarCount;
        }

        return notes;
    }

    // Swing stretches the first half of every beat and squeezes the second.
    double SecondsAt(double bars)
    {
        var beats = bars * beatsPerBar;
        // With swing=0.2, beat 1.5 moves to 1.5 + 0.2 * 0.5 = 1.6, while whole beats stay where
        // they are.
        var within = beats - Math.Floor(beats);
        return (beats + swing * Math.Min(within, 1 - within)) * secondsPerBeat;
    }
}
