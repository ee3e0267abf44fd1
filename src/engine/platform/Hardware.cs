namespace TruckRally.Engine;

/// <summary>How much computer there is to run on.</summary>
public static class Hardware
{
    const string ProcessorFacts = "/proc/cpuinfo";

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>The graphics card's memory as its driver tells it, else the renderer's name; "unknown" when nothing tells.</summary>
    public static string GraphicsMemory => App.Host.GraphicsMemory is { Length: > 0 } told ? told : "unknown";

    /// <summary>0 where the system does not tell.</summary>
    public static int ProcessorMegahertz =>
        File.Exists(ProcessorFacts)
        && File.ReadLines(ProcessorFacts).FirstOrDefault(line => line.StartsWith("cpu MHz", StringComparison.Ordinal)) is { } speed
        && int.TryParse(speed.Split(':', '.').ElementAtOrDefault(1), out var megahertz)
            ? megahertz
            : 0;
}
