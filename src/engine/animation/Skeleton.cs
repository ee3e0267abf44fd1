namespace TruckRally.Engine;

/// <summary>
/// Plays clips on the bones below its object, one after another, blending from each into the next.
/// A bone that a clip does not move goes back to rest; the last pose of the last clip is held.
/// </summary>
[HookOrder(HookOrderAttribute.Engine)]
public sealed class Skeleton(params AnimationClip[] clips) : Component, IAnimated
{
    const float BlendTime = 0.15f;

    readonly Queue<(AnimationClip Clip, bool Loop)> queued = [];
    Bone[]? bones;
    bool loops;
    float time = AnimationClip.BeforeStart;
    float blendLeft;

    public AnimationClip? Current { get; private set; }

    Bone[] Bones => bones ??= [.. Object.GetAllInChildren<Bone>(includeInactive: true)];

    /// <summary>Plays a clip now, in place of the current one and of all that are queued.</summary>
    public void Play(string name, bool loop = false)
    {
        var clip = AnimationClip.Named(name, clips);
        queued.Clear();
        Enter(clip, loop);
    }

    /// <summary>Plays a clip when those before it have ended. One that loops gives way at the end of its round.</summary>
    public void Queue(string name, bool loop = false)
    {
        if (Current is null)
            Play(name, loop);
        else
            queued.Enqueue((AnimationClip.Named(name, clips), loop));
    }

    void IAnimated.Animate()
    {
        if (Current is not { } clip)
            return;

        var from = time;
        time = Math.Max(time, 0) + Clock.Delta;
        blendLeft -= Clock.Delta;
        var ended = time >= clip.Length;
        clip.Play(from, time);
        foreach (var bone in Bones)
            bone.Show(blendLeft > 0 ? Ease.InOutSine.At(1 - blendLeft / BlendTime) : 1);

        // An event of the clip may have started another.
        if (!ended || time == AnimationClip.BeforeStart)
            return;
        if (queued.TryDequeue(out var next))
            Enter(next.Clip, next.Loop);
        else if (loops)
            time = AnimationClip.BeforeStart;
    }

    void Enter(AnimationClip clip, bool loop)
    {
        // The very first clip has no pose to blend from.
        blendLeft = Current is null ? 0 : BlendTime;
        (Current, loops, time) = (clip, loop, AnimationClip.BeforeStart);
        foreach (var bone in Bones)
            bone.Leave();
    }
}
