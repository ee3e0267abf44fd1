/*
 * Mixes all lines of a recipe into one mono tape, then adds the room, removes rumble, trims to
 * length and sets the loudness, in that order. The tape starts out longer than the recipe by
 * Room.Tail, so releases and the room have space to ring before the trim.
 */
namespace TruckRally.Workshop;

/// <summary>Renders an <c>effect</c> or a <c>loop</c>: layers, and short runs of notes on instruments.</summary>
static class Effect
{
    public static Tape Render(Statement recipe, Orchestra orchestra, Random random)
    {
        var length = recipe.Number("length");
        var tape = new Tape(Tape.FramesIn(length + Room.Tail), 1);
        foreach (var line in recipe.Children)
        {
            if (line.Keyword == "play")
                PlayRun(line, orchestra.Find(line.Name, line), tape, random);
            else
                new Layer(line).Play(new Note(0, length), tape, random);
        }

        Room.AddTo(tape, recipe.Number("room", 0));
        Mastering.RemoveRumble(tape);
        return Mastering.Finish(recipe.Keyword == "loop" ? tape.WoundInto(length) : tape.CutTo(length), recipe.Number("loudness"));
    }

    /// <summary>
    /// Note n starts at "at" plus n times "step": 0.5 and 0.1 put the third at 0.7. Without a step
    /// they sound together, as a chord.
    /// </summary>
    static void PlayRun(Statement line, Instrument instrument, Tape tape, Random random)
    {
        double start = line.Number("at", 0), step = line.Number("step", 0);
        double length = line.Number("for"), gain = line.Number("gain", 1);
        foreach (var (index, name) in line.Words.Skip(1).Index())
            instrument.Play(new Note(start + index * step, length, Note.HertzOf(Note.KeyOf(name, line)), gain), tape, random);
    }
}
