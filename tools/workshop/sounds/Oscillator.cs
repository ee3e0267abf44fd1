namespace TruckRally.Workshop;

/// <summary>The raw wave that a layer starts from.</summary>
enum Waveform { Sine, Triangle, Saw, Square, Noise, Pluck }

/// <summary>Produces one note's waveform, sample by sample.</summary>
sealed class Oscillator(Waveform waveform, Random random)
{
    const int PluckHarmonics = 12;
    const double PluckPlace = 0.22;
    const double PluckDamping = 0.43;

    double phase, age;

    /// <summary>The next sample at the given frequency, its phase pushed by <paramref name="bend"/> turns.</summary>
    public double Next(double hertz, double bend)
    {
        var step = hertz / Tape.SampleRate;
        var turn = Wrap(phase + bend);
        phase = Wrap(phase + step);
        age += 1.0 / Tape.SampleRate;
        return waveform switch
        {
            Waveform.Sine => Math.Sin(Math.Tau * turn),
            Waveform.Triangle => 4 * Math.Abs(Wrap(turn + 0.75) - 0.5) - 1,
            Waveform.Saw => Saw(turn + 0.5, step),
            Waveform.Square => Saw(turn + 0.5, step) - Saw(turn, step),
            Waveform.Pluck => Pluck(turn, step),
            _ => random.NextDouble() * 2 - 1,
        };
    }

    // The jump is rounded over two samples, or its overtones would fold back as out-of-tune whistles.
    static double Saw(double turn, double step)
    {
        turn = Wrap(turn);
        var rounding = turn < step ? Math.Pow(1 - turn / step, 2) : turn > 1 - step ? -Math.Pow(1 - (1 - turn) / step, 2) : 0;
        return 2 * turn - 1 + rounding;
    }

    // A string plucked near one end, whose higher overtones die sooner.
    double Pluck(double turn, double step)
    {
        var sum = 0.0;
        for (var n = 1; n <= PluckHarmonics && n * step < 0.5; n++)
            sum += Math.Sin(Math.Tau * n * turn) * Math.Sin(Math.PI * n * PluckPlace) / n * Math.Exp(-PluckDamping * n * n * age);
        return sum;
    }

    static double Wrap(double turns) => turns - Math.Floor(turns);
}
