using System.Reflection;
using System.Runtime.ExceptionServices;

namespace TruckRally.Providers;

/// <summary>The base of a plugin that does its job on this computer; its constructor lists the methods it offers.</summary>
public abstract class LocalPlugin(string className) : IPlugin
{
    readonly Dictionary<string, Delegate> methods = [];

    public string ClassName => className;

    public object? Call(string method, params object?[] arguments)
    {
        if (!methods.TryGetValue(method, out var body))
            throw new MissingMethodException(className, method);

        try
        {
            return body.DynamicInvoke(arguments);
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException is { } failure)
        {
            ExceptionDispatchInfo.Throw(failure);
            throw;
        }
    }

    /// <summary>Offers a method under the name that callers use: <c>Offer("Stop", StopMotor)</c>.</summary>
    protected void Offer(string method, Delegate body) => methods.Add(method, body);
}
