using System.Diagnostics.CodeAnalysis;

namespace Kelo;

/// <summary>The blackboard that carries values from one scene to the next; nothing of it is stored.</summary>
public static class BufferManager
{
    static readonly Dictionary<object, object?> buffer = [];

    public static void SetVar(object key, object? value) => buffer[key] = value;

    public static T? GetVar<T>(object key) => GetVar<T>(key, default);

    /// <summary>The value under the key, or <paramref name="defVar"/> when there is none of exactly that type.</summary>
    [return: NotNullIfNotNull(nameof(defVar))]
    public static T? GetVar<T>(object key, T? defVar) =>
        buffer.GetValueOrDefault(key) is T value && value.GetType() == (Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T))
            ? value
            : defVar;

    public static void RemoveVar(object key) => buffer.Remove(key);
}
