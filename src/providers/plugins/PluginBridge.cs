namespace TruckRally.Providers;

/// <summary>The way to the device's native plugins, which are known by class name and called by method name.</summary>
public static class PluginBridge
{
    static readonly Dictionary<string, IPlugin> Installed = [];

    /// <summary>Makes a plugin answer to its class name, in place of any that did before.</summary>
    public static void Install(IPlugin plugin) => Installed[plugin.ClassName] = plugin;

    public static void Uninstall(string className) => Installed.Remove(className);

    /// <summary>The plugin of that class name, or null in a build that lacks it.</summary>
    /// <remarks>Plugins are Java classes, so only on Android can they be reached.</remarks>
    public static IPlugin? Find(string className) =>
        App.Platform == DevicePlatform.Android ? Installed.GetValueOrDefault(className) : null;

    /// <summary>Calls a plugin's method; throws when the class or the method is missing, or the method fails.</summary>
    public static object? Call(string className, string method, params object?[] arguments) =>
        (Find(className) ?? throw new TypeLoadException(App.Platform == DevicePlatform.Android
            ? $"No plugin of the class {className} is installed."
            : $"No plugin can be reached on {App.Platform}, as plugins are Java classes."))
        .Call(method, arguments);
}
