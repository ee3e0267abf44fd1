using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace TruckRally.Engine;

/// <summary>
/// Compiles the methods of our assemblies, and of the physics library that every race runs, on other threads while the
/// launch runs, so that the frames do not wait for the compiler on each method that they call for the first time.
/// Compiling runs no code of ours: nothing that the game can see changes, whichever thread gets to a method first.
/// </summary>
public sealed class CodeWarmUp
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    // Besides the thread that runs the launch, as many threads as there are cores to spare.
    static readonly ParallelOptions Threads = new() { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount - 1, 1, 8) };

    readonly Task compiling;

    // One type at a time goes to whichever thread is free: some types take far longer than others.
    CodeWarmUp(Type[] types) => compiling = Task.Factory.StartNew(
        () => Parallel.ForEach(Partitioner.Create(types, EnumerablePartitionerOptions.NoBuffering), Threads, Compile),
        CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>Begins to compile every method of the assemblies.</summary>
    public static CodeWarmUp Start(params Assembly[] assemblies) => Start(assemblies.Distinct().SelectMany(TypesOf));

    /// <summary>Begins to compile every method of the types.</summary>
    internal static CodeWarmUp Start(IEnumerable<Type> types) =>
        new([.. types.Where(static type => !type.ContainsGenericParameters)]);

    /// <summary>Waits until all is compiled.</summary>
    public void Wait() => compiling.Wait();

    static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }

    static void Compile(Type type)
    {
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
                continue;
            try
            {
                // Asking for the entry point first: without one, the runtime passes over a method that implements an
                // interface (every iterator's MoveNext among them), and its first call through the interface compiles it.
                method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception e) when (e is ArgumentException or NotSupportedException or TypeLoadException or IOException
                or BadImageFormatException or InvalidProgramException or MissingMemberException)
            {
                // A method that cannot be compiled alone is compiled when it is first called, as any other would be.
            }
        }
    }
}
