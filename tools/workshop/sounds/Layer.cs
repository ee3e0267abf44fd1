/*
 * Adds one waveform's sound to a tape that other layers share. The options are read once, at
 * construction, so an unknown waveform fails before rendering; Play then splits a note into
 * repeats and Strike renders each, sample by sample. Oscillator, filters and phases are made anew
 * per strike, so one layer can serve many notes. Random numbers come from the caller's generator,
 * so changing the order or number of draws changes later sounds too.
 */
namespace TruckRally.Workshop;

/// <summary>One strand of a sound: a waveform with its pitch, filters and envelope. The README lists the options.</summary>
sealed class Layer(Statement line)
{
    // A singer's vibrato sets in only after the note has begun.
    const double VibratoOnset = 0.2;

    readonly Waveform waveform = Enum.TryParse(line.Keyword, ignoreCase: true, out Waveform parsed)
        ? parsed
        : throw line.Error($"unknown waveform '{line.Keyword}'");

    readonly Curve? hertz = line.Curve("hz");
    readonly Curve ratio = line.Curve("ratio") ?? new Curve(1);
    readonly Curve gain = line.Curve("gain") ?? new Curve(1);
    readonly Curve? lowpass = line.Curve("lowpass"), bandpass = line.Curve("bandpass"), highpass = line.Curve("highpass");
    readonly Curve? modulationDepth = line.Curve("depth");
    readonly double modulationRatio = line.Number("fm", 1);
    readonly double resonance = line.Number("q", Filter.Flat);
    readonly double delay = line.Number("at", 0), ownLength = line.Number("for", 0), glide = line.Number("glide", 0);
    readonly double attack = line.Number("attack", 0.002), release = line.Number("release", 0.03);
    readonly double decay = line.Number("decay", double.PositiveInfinity), sustain = line.Number("sustain", 0);
    readonly double vibrato = line.Number("vibrato", 0), tremolo = line.Number("tremolo", 0);
    readonly Curve wobbleRate = line.Curve("rate") ?? new Curve(5.5);
    readonly int repeats = (int)line.Number("repeat", 1);
    readonly double repeatSpan = line.Number("over", 0), lastRepeatGain = line.Number("fade", 1);
    readonly double scatter = line.Number("scatter", 0), detune = line.Number("detune", 0);
    readonly double[] accents = line.Numbers("accents", ',') ?? [1];

    public void Play(Note note, Tape tape, Random random)
    {
        for (var i = 0; i < repeats; i++)
        {
            // Four repeats over 2 seconds start 0.5 apart, and a scatter of 0.5 delays each by up
            // to 0.25. With no span they all start together.
            var start = note.Start + delay + (i + scatter * random.NextDouble()) * repeatSpan / repeats;
            // Accents are reused in turn when there are more repeats than accents. A fade of 0.25
            // over four repeats gives 1, 0.71, 0.5 and 0.35.
            var strength = note.Gain * accents[i % accents.Length] * Math.Pow(lastRepeatGain, (double)i / repeats);
            // One random offset per strike, up to detune semitones either way.
            var tuning = Semitones(detune * (random.NextDouble() * 2 - 1));
            Strike(new Note(start, ownLength > 0 ? ownLength : note.Length, note.Hertz, strength), tuning, tape, random);
        }
    }

    void Strike(Note note, double tuning, Tape tape, Random random)
    {
        var oscillator = new Oscillator(waveform, random);
        Filter low = new(), band = new(), high = new();
        double modulator = 0, wobblePhase = 0;
        // Only the first channel is written. The start must lie within the tape, as AsSpan throws
        // otherwise; a strike that runs past the end is cut off.
        var samples = tape.Channels[0].AsSpan(Tape.FramesIn(note.Start));
        var frames = Math.Min(samples.Length, Tape.FramesIn(note.Length + release));
        for (var i = 0; i < frames; i++)
        {
            var time = (double)i / Tape.SampleRate;
            // Curves span the note unless a glide time is set; either way they hold their last
            // point once progress reaches 1, and so through the release.
            var progress = time / (glide > 0 ? glide : note.Length);
            var wobble = Math.Sin(wobblePhase);
            // The phase is summed step by step, so a changing rate bends the wobble without making
            // it jump.
            wobblePhase += Math.Tau * wobbleRate.At(progress) / Tape.SampleRate;

            // The layer's own hz replaces the note's pitch, while ratio and detune apply to
            // either.
            var pitch = (hertz?.At(progress) ?? note.Hertz) * ratio.At(progress) * tuning;
            pitch *= Semitones(vibrato * wobble * Math.Min(1, time / VibratoOnset));
            // Depth is in radians; dividing by a full turn hands the oscillator its phase shift in
            // cycles.
            var sample = oscillator.Next(pitch, (modulationDepth?.At(progress) ?? 0) * Math.Sin(modulator) / Math.Tau);
            modulator += Math.Tau * pitch * modulationRatio / Tape.SampleRate;

            // The q option goes to the bandpass if there is one, else to the lowpass; the highpass
            // stays flat. Only the bandpass cutoff follows the detuning.
            if (bandpass is not null)
                sample = band.Step(sample, bandpass.At(progress) * tuning, resonance).Band;
            if (lowpass is not null)
                sample = low.Step(sample, lowpass.At(progress), bandpass is null ? resonance : Filter.Flat).Low;
            if (highpass is not null)
                sample = high.Step(sample, highpass.At(progress)).High;

            samples[i] += sample * note.Gain * gain.At(progress) * Envelope(time, note.Length) * (1 + tremolo * wobble);
        }
    }

    /// <summary>
    /// Without a decay the exponential stays at 1, so the level is full whatever the sustain. With
    /// decay 0.5 and sustain 0.2, the level after 0.5 seconds is 0.2 + 0.8 × 0.37, about 0.49. An
    /// attack of 0 skips the division and starts at full level.
    /// </summary>
    double Envelope(double time, double length)
    {
        var rise = time < attack ? time / attack : 1;
        var fall = time > length ? 1 - (time - length) / release : 1;
        return rise * fall * (sustain + (1 - sustain) * Math.Exp(-time / decay));
    }

    static double Semitones(double count) => Math.Pow(2, count / Note.Octave);
}
