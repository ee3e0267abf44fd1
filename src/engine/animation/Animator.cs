namespace TruckRally.Engine;

/// <summary>
/// Plays one clip at a time. Each clip is a state; triggers, flags and the end of a clip lead from one to another.
/// It starts from its first clip whenever it is enabled.
/// </summary>
[HookOrder(HookOrderAttribute.Engine)]
public sealed class Animator(params AnimationClip[] clips) : Component, IAnimated
{
    const float BeforeStart = -1;

    readonly List<Transition> transitions = [];
    readonly HashSet<string> triggers = [];
    readonly Dictionary<string, bool> flags = [];
    float time = BeforeStart;

    public IReadOnlyList<AnimationClip> Clips => clips;
    public AnimationClip? Current { get; private set; }
    public bool UsesRealTime { get; set; }

    /// <summary>Goes to a state when a trigger is set: from any state, or only from the one named.</summary>
    public Animator OnTrigger(string trigger, string goTo, string? from = null) => Add(from, goTo, () => triggers.Remove(trigger));

    /// <summary>Goes to a state while a flag has a value: from any other state, or only from the one named.</summary>
    public Animator OnFlag(string flag, bool value, string goTo, string? from = null) =>
        Add(from, goTo, () => Current?.Name != goTo && flags.GetValueOrDefault(flag) == value);

    public Animator OnEnd(string from, string goTo) => Add(from, goTo, () => time >= Current?.Length);

    /// <summary>Sets a trigger. It stays set until a transition uses it.</summary>
    public void SetTrigger(string trigger) => triggers.Add(trigger);

    public void ResetTrigger(string trigger) => triggers.Remove(trigger);

    public void SetFlag(string flag, bool value) => flags[flag] = value;

    public void Play(string state) => Enter(Clip(state));

    protected override void OnEnabled() => Enter(clips.FirstOrDefault());

    void IAnimated.Animate()
    {
        foreach (var transition in transitions)
        {
            if ((transition.From is null || transition.From == Current) && transition.IsDue())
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
            from = BeforeStart;
        }

        if (clip == Current)
            clip.Play(from, time);
    }

    void Enter(AnimationClip? clip) => (Current, time) = (clip, BeforeStart);

    AnimationClip Clip(string name) =>
        Array.Find(clips, clip => clip.Name == name) ?? throw new ArgumentException($"There is no clip \"{name}\".", nameof(name));

    Animator Add(string? from, string goTo, Func<bool> isDue)
    {
        transitions.Add(new Transition(from is null ? null : Clip(from), Clip(goTo), isDue));
        return this;
    }

    sealed record Transition(AnimationClip? From, AnimationClip To, Func<bool> IsDue);
}
