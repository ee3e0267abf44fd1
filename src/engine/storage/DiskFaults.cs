namespace TruckRally.Engine;

/// <summary>Tells a file that is missing, locked or on a full disk from a fault of the program.</summary>
public static class DiskFaults
{
    public static bool IsDiskFault(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
