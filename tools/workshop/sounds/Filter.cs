namespace TruckRally.Workshop;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
struct Filter
{
    /// <summary>The resonance at which the response has no hump.</summary>
    public const double Flat = 0.707;

    const double HighestCutoff = Tape.SampleRate * 0.45;

    double bandState, lowState;

    public (double Low, double Band, double High) Step(double input, double cutoff, double resonance = Flat)
    {
        var warp = Math.Tan(Math.PI * Math.Min(cutoff, HighestCutoff) / Tape.SampleRate);
        var damping = 1 / resonance;
        var band = (bandState + warp * (input - lowState)) / (1 + warp * (warp + damping));
        var low = lowState + warp * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band * damping, input - damping * band - low);
    }
}
