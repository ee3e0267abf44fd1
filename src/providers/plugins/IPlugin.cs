namespace TruckRally.Providers;

/// <summary>A native plugin: one class whose methods are called by name.</summary>
public interface IPlugin
{
    string ClassName { get; }

    /// <summary>Runs the named method and gives its result; throws when there is no such method or it fails.</summary>
    object? Call(string method, params object?[] arguments);
}
