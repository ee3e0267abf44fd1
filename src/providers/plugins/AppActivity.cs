namespace TruckRally.Providers;

/// <summary>The running app as plugins know it: the first argument of the calls that act on its behalf.</summary>
public sealed class AppActivity
{
    AppActivity()
    {
    }

    public static AppActivity Current { get; } = new();
}
