using System.Collections;

namespace Kelo;

/// <summary>A caught exception as the framework logs it: where it was caught, what it was and where it came from.</summary>
public sealed class CatchedException(string prefix, Exception e) : Exception($"{prefix} {e.GetType().Name} - {e.Message}")
{
    const string UnknownSourceLine = " (at <00000000000000000000000000000000>:0)";

    public override IDictionary Data => e.Data;

    public override string StackTrace => e.StackTrace?.Replace(UnknownSourceLine, "") + "\n^^^";

    public override string? Source
    {
        get => e.Source;
        set => e.Source = value;
    }

    public static void Log(string prefix, Exception e) => TruckRally.Engine.Log.Exception(new CatchedException(prefix, e));
}
