using System.Reflection;

namespace TruckRally.Engine;

/// <summary>What the engine needs to know about a component class: its place in the order and the hooks it overrides.</summary>
sealed class ComponentKind
{
    static readonly Dictionary<Type, ComponentKind> Known = [];

    ComponentKind(Type type)
    {
        Order = type.GetCustomAttribute<HookOrderAttribute>()?.Order ?? 0;
        Lists = [.. HookList.All.Where(list => list.Takes(type))];
    }

    public int Order { get; }

    /// <summary>The rounds of hooks that components of this class take part in.</summary>
    public HookList[] Lists { get; }

    public static ComponentKind Of(Type type)
    {
        if (!Known.TryGetValue(type, out var kind))
            Known[type] = kind = new ComponentKind(type);
        return kind;
    }
}
