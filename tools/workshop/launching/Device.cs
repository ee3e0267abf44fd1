using System.Runtime.Loader;

namespace TruckRally.Workshop;

/// <summary>
/// A pretend phone with a data folder of its own. Each launch on it starts with fresh static state, so launches
/// can run side by side and a second launch is a restart.
/// </summary>
/// <remarks>
/// A script runs in its own copy of our assemblies. It gets copies of the variables it captures, and its result is
/// copied out; assigning to a captured variable has no effect outside. Library objects, such as a list of strings, are shared.
/// </remarks>
public sealed class Device : IDisposable
{
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("truck-rally-").FullName;
    public int Seed { get; init; } = 1;

    /// <summary>One launch on a new device.</summary>
    public static void Once(Action<RunningGame> script)
    {
        using var device = new Device();
        device.Launch(script);
    }

    /// <inheritdoc cref="Once(Action{RunningGame})"/>
    public static T Once<T>(Func<RunningGame, T> script)
    {
        using var device = new Device();
        return device.Launch(script);
    }

    /// <summary>Runs a script on the headless host. Unless it calls <see cref="RunningGame.Quit"/>, its end is a kill.</summary>
    public void Launch(Action<RunningGame> script) => Launch(game =>
    {
        script(game);
        return 0;
    });

    /// <inheritdoc cref="Launch(Action{RunningGame})"/>
    public T Launch<T>(Func<RunningGame, T> script)
    {
        var (folder, seed) = (DataFolder, Seed);
        Func<object?> launch = () =>
        {
            using var game = new RunningGame(new HeadlessHost(folder) { RandomSeed = seed });
            return script(game);
        };

        var context = new LaunchContext();
        object? result;
        using (context.EnterContextualReflection())
            result = ((Func<object?>)LaunchContext.Carry(launch, context)!)();
        return (T)LaunchContext.Carry(result, AssemblyLoadContext.GetLoadContext(typeof(Device).Assembly)!)!;
    }

    /// <summary>The path of a file in the data folder.</summary>
    public string PathOf(string file) => Path.Combine(DataFolder, file);

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
