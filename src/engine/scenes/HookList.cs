using System.Reflection;

namespace TruckRally.Engine;

/// <summary>The running components that take part in one round of hooks, in hook order.</summary>
sealed class HookList
{
    public static readonly HookList Frame = new("OnFrame");
    public static readonly HookList PhysicsStep = new("OnPhysicsStep");
    public static readonly HookList Animation = new(typeof(IAnimated).IsAssignableFrom);
    public static readonly HookList LateFrame = new("OnLateFrame");
    public static readonly HookList AppEvents = new("OnAppPaused", "OnAppFocused", "OnAppQuit");
    public static readonly HookList[] All = [Frame, PhysicsStep, Animation, LateFrame, AppEvents];

    readonly List<Component> round = [];
    readonly HashSet<Component> members = [];
    bool changed;

    HookList(Predicate<Type> takes) => Takes = takes;

    HookList(params string[] hooks) : this(type => hooks.Any(hook => Overrides(type, hook))) { }

    /// <summary>Whether components of a class take part.</summary>
    public Predicate<Type> Takes { get; }

    public void Add(Component component) => changed |= members.Add(component);

    public void Remove(Component component) => changed |= members.Remove(component);

    /// <summary>Calls a hook on every member. One that joins meanwhile waits for the next round; one that leaves is skipped.</summary>
    public void Run(Action<Component> hook)
    {
        if (changed)
        {
            changed = false;
            round.Clear();
            round.AddRange(members);
            round.Sort(Component.CompareHookOrder);
        }

        foreach (var component in round)
        {
            if (component.IsRunning)
                Log.Guard(component, hook);
        }
    }

    static bool Overrides(Type type, string hook) => type
        .GetMember(hook, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
        .Any(method => method.DeclaringType != typeof(Component));
}
