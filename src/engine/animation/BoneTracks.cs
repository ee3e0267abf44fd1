namespace TruckRally.Engine;

/// <summary>The tracks that move bones in a clip. Every value is measured from the bone's rest pose.</summary>
public static class BoneTracks
{
    public static AnimationClip Bend(this AnimationClip clip, Bone bone, params (float Time, float Degrees)[] keys) =>
        clip.Drive(degrees => bone.Wanted.Angle = degrees, new Keyframes(keys));

    public static AnimationClip Shift(this AnimationClip clip, Bone bone, params (float Time, float Rightward)[] keys) =>
        clip.Drive(rightward => bone.Wanted.Offset.X = rightward, new Keyframes(keys));

    public static AnimationClip Lift(this AnimationClip clip, Bone bone, params (float Time, float Height)[] keys) =>
        clip.Drive(height => bone.Wanted.Offset.Y = height, new Keyframes(keys));

    public static AnimationClip Widen(this AnimationClip clip, Bone bone, params (float Time, float Factor)[] keys) =>
        clip.Drive(factor => bone.Wanted.Scale.X = factor, new Keyframes(keys));

    public static AnimationClip Heighten(this AnimationClip clip, Bone bone, params (float Time, float Factor)[] keys) =>
        clip.Drive(factor => bone.Wanted.Scale.Y = factor, new Keyframes(keys));

    /// <summary>Changes its height by a factor and its width the other way, as something soft does.</summary>
    public static AnimationClip Squash(this AnimationClip clip, Bone bone, params (float Time, float Factor)[] keys) =>
        clip.Drive(factor => bone.Wanted.Scale = new Vector2(1 / factor, factor), new Keyframes(keys));
}
