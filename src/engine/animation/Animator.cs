namespace TruckRally.Engine;

/// <summary>
/// Plays one clip at a time. Each clip is a state; triggers and flags lead from one to another.
/// It starts from its first clip whenever it is enabled.
/// </summary>
[HookOrder(HookOrderAttribute.Engine)]
public sealed class Animator(params AnimationClip[] clips) : Component, IAnimated
{
    readonly List<Transition> transitions = [];
    readonly HashSet<string> triggers = [];
    readonly Dictionary<string, bool> flags = [];
    float time = AnimationClip.BeforeStart;

    public IReadOnlyList<AnimationClip> Clips => clips;
    public AnimationClip? Current { get; private set; }
    public bool UsesRealTime { get; set; }

    /// <summary>Goes to a state when a trigger is set.</summary>
    public Animator OnTrigger(string trigger, string goTo) => Add(goTo, () => triggers.Remove(trigger));

    /// <summary>Goes to a state while a flag has a value.</summary>
    public Animator OnFlag(string flag, bool value, string goTo) =>
        Add(goTo, () => Current?.Name != goTo && flags.GetValueOrDefault(flag) == value);

    /// <summary>Sets a trigger. It stays set until a transition uses it.</summary>
    public void RaiseTrigger(string trigger) => triggers.Add(trigger);

    public void ClearTrigger(string trigger) => triggers.Remove(trigger);

    public void SetFlag(string flag, bool value) => flags[flag] = value;

    public void Play(string state) => Enter(AnimationClip.Named(state, clips));

    protected override void OnEnabled() => Enter(clips.FirstOrDefault());

    void IAnimated.Animate()
    {
        foreach (var transition in transitions)
        {
            if (transition.IsDue())
            {
                Enter(transition.To);
                break;
            }
        }

        if (Current is not { } clip || (time >= clip.Length && !clip.Loops))
            return;

        var from = time;
        time = Math.Max(time, 0) + (UsesRealTime ? Clock.RealDelta : Clock.Delta);
        if (clip.Loops && clip.Length > 0 && time >= clip.Length)
        {
            time %= clip.Length;
            clip.Play(from, clip.Length);
            from = AnimationClip.BeforeStart;
        }

        if (clip == Current)
            clip.Play(from, time);
    }

    void Enter(AnimationClip? clip) => (Current, time) = (clip, AnimationClip.BeforeStart);

    Animator Add(string goTo, Func<bool> isDue)
    {
        transitions.Add(new Transition(AnimationClip.Named(goTo, clips), isDue));
        return this;
    }

    sealed record Transition(AnimationClip To, Func<bool> IsDue);
}
