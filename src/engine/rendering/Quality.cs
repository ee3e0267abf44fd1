namespace TruckRally.Engine;

/// <summary>How much is drawn. Lower levels show fewer particles.</summary>
public static class Quality
{
    static readonly float[] ParticleShares = [0.35f, 0.65f, 1];

    public static IReadOnlyList<string> LevelNames { get; } = ["Low", "Medium", "High"];

    public static int Level { get; set => field = Math.Clamp(value, 0, LevelNames.Count - 1); } = LevelNames.Count - 1;

    internal static float ParticleShare => ParticleShares[Level];
}
