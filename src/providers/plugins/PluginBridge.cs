namespace TruckRally.Providers;

/// <summary>The way to the device's native plugins, which are known by class name and called by method name.</summary>
public static class PluginBridge
{
    static readonly Dictionary<string, IPlugin> Installed = [];

    /// <summary>Makes a plugin answer to its class name, in place of any that did before.</summary>
    public static void Install(IPlugin plugin) => Installed[plugin.ClassName] = plugin;

    public static void Uninstall(string className) => Installed.Remove(className);

    /// <summary>The plugin of that class name, or null in a build that lacks it.</summary>
    public static IPlugin? Find(string className) => Installed.GetValueOrDefault(className);

    /// <summary>Calls a plugin's method; throws when the class or the method is missing, or the method fails.</summary>
    public static object? Call(string className, string method, params object?[] arguments) =>
        (Find(className) ?? throw new TypeLoadException($"No plugin of the class {className} is installed."))
        .Call(method, arguments);
}
