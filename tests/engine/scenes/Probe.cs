/*
 * Makes the order of hooks visible across components: probes that share one list write into a
 * single sequence and are told apart by name.
 */
namespace TruckRally.Tests;

/// <summary>A component that writes its hooks down as "name.Hook".</summary>
class Probe(string name, List<string> calls) : Component
{
    /// <summary>
    /// Runs inside the hook, so a test can change the tree while it is being created.
    /// </summary>
    public Action? WhenCreated { get; init; }
    public Action? EachFrame { get; init; }

    protected override void OnCreated()
    {
        calls.Add($"{name}.Created");
        WhenCreated?.Invoke();
    }

    protected override void OnFrame()
    {
        // Written before the action runs, so the entry stands even if the action throws.
        calls.Add($"{name}.Frame");
        EachFrame?.Invoke();
    }

    protected override void OnEnabled() => calls.Add($"{name}.Enabled");

    protected override void OnStarted() => calls.Add($"{name}.Started");

    protected override void OnPhysicsStep() => calls.Add($"{name}.Step");

    protected override void OnLateFrame() => calls.Add($"{name}.Late");

    protected override void OnDisabled() => calls.Add($"{name}.Disabled");

    protected override void OnDestroyed() => calls.Add($"{name}.Destroyed");
}
