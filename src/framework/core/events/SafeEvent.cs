using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Kelo;

/// <summary>A multicast event whose throwing handler is logged and unsubscribed while the others still run.</summary>
public sealed class SafeEvent<T> where T : Delegate
{
    List<T> invocationList = [];

    public SafeEvent()
    {
    }

    public SafeEvent(T? handler) => Add(handler);

    public int Count => invocationList.Count;

    [return: NotNullIfNotNull(nameof(target))]
    public static SafeEvent<T>? operator +(SafeEvent<T>? target, T? handler)
    {
        if (handler is not null)
            (target ??= new()).Add(handler);
        return target;
    }

    [return: NotNullIfNotNull(nameof(target))]
    public static SafeEvent<T>? operator -(SafeEvent<T>? target, T? handler)
    {
        target?.Remove(handler);
        return target;
    }

    public static implicit operator SafeEvent<T>(T handler) => new(handler);

    public static implicit operator bool([NotNullWhen(true)] SafeEvent<T>? target) => target is { Count: > 0 };

    public void Add(T? handler)
    {
        if (handler is not null && !invocationList.Contains(handler))
            invocationList.Add(handler);
    }

    public void Remove(T? handler)
    {
        if (handler is not null)
            invocationList.Remove(handler);
    }

    public void Clear() => invocationList.Clear();

    public LinkedList<T> CopyToList() => new(invocationList);

    public T[] GetInvocationList() => [.. invocationList];

    public void Invoke(params object?[] arguments)
    {
        // Handlers may unsubscribe one another, so walk a copy and skip those that have left.
        foreach (var handler in GetInvocationList())
        {
            if (invocationList.Contains(handler) && !TryCall(handler, arguments))
                invocationList.Remove(handler);
        }
    }

    /// <summary>Calls every handler once; those subscribed meanwhile belong to the next call.</summary>
    public void InvokeAndClear(params object?[] arguments)
    {
        var handlers = invocationList;
        invocationList = [];
        foreach (var handler in handlers)
            TryCall(handler, arguments);
    }

    static bool TryCall(T handler, object?[] arguments)
    {
        try
        {
            handler.DynamicInvoke(arguments);
            return true;
        }
        catch (Exception e)
        {
            Utils.LogException(e is TargetInvocationException { InnerException: { } cause } ? cause : e, "SafeEvent");
            return false;
        }
    }
}
