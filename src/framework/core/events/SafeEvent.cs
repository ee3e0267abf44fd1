using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Kelo;

/// <summary>A multicast event whose throwing handler is logged and unsubscribed while the others still run.</summary>
public sealed class SafeEvent<T> where T : Delegate
{
    List<T> invocationList = [];

    // The places of the calls under way, which an unsubscription moves back.
    readonly List<Walk> walks = [];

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
        if (handler is null || invocationList.IndexOf(handler) is not (>= 0 and var index))
            return;

        invocationList.RemoveAt(index);
        foreach (var walk in walks)
        {
            if (index < walk.Next)
                walk.Next--;
        }
    }

    public void Clear() => invocationList.Clear();

    public LinkedList<T> CopyToList() => new(invocationList);

    public T[] GetInvocationList() => [.. invocationList];

    /// <summary>
    /// Calls the handlers in order. Each notes whether one follows it before it is called, so that one subscribed meanwhile
    /// is called too, unless the last handler subscribed it. One that a handler unsubscribes is not called, and the walk
    /// goes on with those after it.
    /// </summary>
    public void Invoke(params object?[] arguments)
    {
        var walk = new Walk();
        walks.Add(walk);
        try
        {
            while (walk.Next < invocationList.Count)
            {
                var handler = invocationList[walk.Next++];
                var followed = walk.Next < invocationList.Count;
                if (!TryCall(handler, arguments))
                    Remove(handler);
                if (!followed)
                    break;
            }
        }
        finally
        {
            walks.Remove(walk);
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

    sealed class Walk
    {
        public int Next;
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
