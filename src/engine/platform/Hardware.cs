namespace TruckRally.Engine;

/// <summary>How much computer there is to run on.</summary>
public static class Hardware
{
    const string ProcessorFacts = "/proc/cpuinfo";

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>0 where the system does not tell.</summary>
    public static int ProcessorMegahertz =>
        File.Exists(ProcessorFacts)
        && File.ReadLines(ProcessorFacts).FirstOrDefault(line => line.StartsWith("cpu MHz", StringComparison.Ordinal)) is { } speed
        && int.TryParse(speed.Split(':', '.').ElementAtOrDefault(1), out var megahertz)
            ? megahertz
            : 0;
}
