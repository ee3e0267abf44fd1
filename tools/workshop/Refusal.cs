namespace TruckRally.Workshop;

/// <summary>How a command turns down what it was given.</summary>
static class Refusal
{
    const int BadUsage = 2;

    /// <summary>Prints the reason and gives the exit code.</summary>
    public static int Of(string reason)
    {
        Console.Error.WriteLine(reason);
        return BadUsage;
    }
}
