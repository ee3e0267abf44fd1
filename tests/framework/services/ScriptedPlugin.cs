using TruckRally.Providers;

namespace TruckRally.Tests;

/// <summary>Takes the place of a plugin, notes its calls, and answers them as a test says.</summary>
sealed class ScriptedPlugin(string className, Action<object?[]>? answer) : IPlugin
{
    public string ClassName => className;

    /// <summary>Each call as its method's name, followed by its texts and numbers.</summary>
    public List<string> Calls { get; } = [];

    public static ScriptedPlugin Install(string className, Action<object?[]>? answer = null)
    {
        var plugin = new ScriptedPlugin(className, answer);
        PluginBridge.Install(plugin);
        return plugin;
    }

    public object? Call(string method, params object?[] arguments)
    {
        Calls.Add(string.Join(' ', [method, .. arguments.Where(argument => argument is string or int)]));
        answer?.Invoke(arguments);
        return null;
    }
}
