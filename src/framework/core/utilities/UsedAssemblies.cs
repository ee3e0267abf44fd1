using System.Reflection;

namespace Kelo.Utility;

/// <summary>Finds the application's types by name, for modules that must not reference each other.</summary>
public static class UsedAssemblies
{
    public static Type[] TryGetTypes(string assemblyName) => LookInto(assemblyName, assembly => assembly.GetTypes()) ?? [];

    public static Type? TryGetType(string assemblyName, string typeName) =>
        LookInto(assemblyName, assembly => assembly.GetType(typeName));

    static T? LookInto<T>(string assemblyName, Func<Assembly, T?> find) where T : class
    {
        try
        {
            return find(Assembly.Load(assemblyName));
        }
        catch (Exception e) when (e is IOException or ArgumentException or BadImageFormatException or ReflectionTypeLoadException)
        {
            return null;
        }
    }
}
