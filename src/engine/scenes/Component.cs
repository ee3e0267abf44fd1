using System.Collections;

namespace TruckRally.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. The engine calls its hooks.</summary>
public abstract class Component : IMortal
{
    static readonly List<Component> Unstarted = [];
    static readonly List<Component> Starting = [];
    static long wakeCount;

    SceneObject? owner;
    List<Routine>? routines;
    bool created;
    bool creating;
    bool started;
    bool destroyed;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    /// <summary>Its object, or none before it has been added to one.</summary>
    internal SceneObject? Home => owner;
    public Transform Transform => Object.Transform;
    public string Name => Object.Name;
    public bool IsAlive => !destroyed;

    /// <summary>A disabled component gets no frame hooks. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Whether it is enabled on an object that is active in its scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Counts up as components wake, and settles every tie in hook and drawing order.</summary>
    internal long WakeNumber { get; private set; }

    internal ComponentKind Kind => field ??= ComponentKind.Of(GetType());

    /// <summary>Runs the first step now and the others as they fall due.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (destroyed || !Object.IsActiveInScene)
        {
            Log.Warning($"{this} is not active, so it cannot start a routine.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        routine.Start();
        return routine;
    }

    /// <summary>Stops this component's routine that runs the given steps.</summary>
    public void StopRoutine(IEnumerator steps) => routines?.Find(routine => routine.Steps == steps && !routine.IsDone)?.Stop();

    public void StopRoutines() => routines?.ForEach(static routine => routine.Stop());

    /// <summary>Calls back after some game time, unless this component has been destroyed by then.</summary>
    public void CallAfter(float seconds, Action action) => TimedCalls.Add(this, seconds, action);

    public void CancelCalls() => TimedCalls.Cancel(this);

    /// <summary>Takes this component off its object at the end of the frame, or after some game time.</summary>
    public void Destroy(float delay = 0) => Destruction.Schedule(this, delay);

    public override string ToString() => $"{GetType().Name} on {owner?.Path ?? "no object"}";

    /// <summary>Once, when the object first becomes active, even if this component is disabled.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Whenever it begins to run; after every component that wakes with it has been created.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first frame.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after routines, tweens and animators have moved things.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, if it was ever created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The app goes to the background (true) or comes back (false).</summary>
    protected virtual void OnAppPaused(bool paused) { }

    protected virtual void OnAppFocused(bool focused) { }

    protected virtual void OnAppQuit() { }

    internal static int CompareHookOrder(Component a, Component b) =>
        a.Kind.Order != b.Kind.Order ? a.Kind.Order.CompareTo(b.Kind.Order) : a.WakeNumber.CompareTo(b.WakeNumber);

    /// <summary>Creates, then enables, components whose objects have just become active.</summary>
    internal static void Wake(List<Component> components)
    {
        foreach (var component in components)
        {
            if (component.WakeNumber == 0)
                component.WakeNumber = ++wakeCount;
        }

        components.Sort(CompareHookOrder);
        foreach (var component in components)
            component.Create();
        foreach (var component in components)
            component.RefreshRunning();
    }

    internal static void RunStartHooks()
    {
        while (Unstarted.Count > 0)
        {
            Starting.AddRange(Unstarted);
            Unstarted.Clear();
            Starting.Sort(CompareHookOrder);
            foreach (var component in Starting)
            {
                if (component.started || !component.IsRunning)
                    continue;
                component.started = true;
                component.JoinRounds();
                Log.Guard(component, static c => c.OnStarted());
            }

            Starting.Clear();
        }
    }

    internal static void RunPhysicsStepHooks() => RunRound(HookList.PhysicsStep, static c => c.OnPhysicsStep());

    internal static void RunFrameHooks() => RunRound(HookList.Frame, static c => c.OnFrame());

    internal static void RunAnimations() => RunRound(HookList.Animation, static c => ((IAnimated)c).Animate());

    internal static void RunLateFrameHooks() => RunRound(HookList.LateFrame, static c => c.OnLateFrame());

    internal static void TellAppPaused(bool paused) => RunRound(HookList.AppEvents, c => c.OnAppPaused(paused));

    internal static void TellAppFocused(bool focused) => RunRound(HookList.AppEvents, c => c.OnAppFocused(focused));

    internal static void TellAppQuit() => RunRound(HookList.AppEvents, static c => c.OnAppQuit());

    internal void AttachTo(SceneObject newOwner) =>
        owner = owner is null ? newOwner : throw new InvalidOperationException($"{this} cannot be added to a second object.");

    /// <summary>Follows its object into inactivity.</summary>
    internal void Sleep()
    {
        if (!Object.IsActiveInScene)
            StopRoutines();
        RefreshRunning();
    }

    internal void DestroyNow()
    {
        if (destroyed)
            return;

        Enabled = false;
        StopRoutines();
        destroyed = true;
        if (created)
            Log.Guard(this, static c => c.OnDestroyed());
        owner?.Detach(this);
    }

    static void RunRound(HookList list, Action<Component> hook)
    {
        RunStartHooks();
        list.Run(hook);
    }

    void Create()
    {
        // An earlier creation hook may have deactivated the object again.
        if (created || destroyed || !Object.IsActiveInScene)
            return;
        created = true;
        creating = true;
        Log.Guard(this, static c => c.OnCreated());
        creating = false;
    }

    void RefreshRunning()
    {
        var shouldRun = created && !creating && !destroyed && Enabled && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            if (started)
                JoinRounds();
            else
                Unstarted.Add(this);
            Log.Guard(this, static c => c.OnEnabled());
        }
        else
        {
            foreach (var list in Kind.Lists)
                list.Remove(this);
            Log.Guard(this, static c => c.OnDisabled());
        }
    }

    void JoinRounds()
    {
        foreach (var list in Kind.Lists)
            list.Add(this);
    }
}
