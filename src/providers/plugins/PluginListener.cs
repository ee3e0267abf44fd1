using System.Reflection;

namespace TruckRally.Providers;

/// <summary>The base of an object that a plugin calls back: its public methods are the callbacks of the named interface.</summary>
public abstract class PluginListener(string interfaceName)
{
    const BindingFlags Callbacks = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>Runs the callback of that name.</summary>
    public void Notify(string callback, params object?[] arguments)
    {
        var method = GetType().GetMethod(callback, Callbacks) ?? throw new MissingMethodException(interfaceName, callback);
        method.Invoke(this, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
