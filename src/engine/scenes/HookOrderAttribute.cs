namespace TruckRally.Engine;

/// <summary>
/// A component class's place in every round of hooks: lower goes first, and the default is 0.
/// Equals go in the order in which they woke, which is the order of the tree.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class HookOrderAttribute(int order) : Attribute
{
    /// <summary>Where the engine's own components stand, so that they are ready before any rule asks for them.</summary>
    public const int Engine = -1000;

    public int Order => order;
}
