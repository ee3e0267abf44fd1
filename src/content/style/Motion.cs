namespace TruckRally.Content;

/// <summary>Endless little movements that draw the eye. They run in real time, so a pause does not freeze them.</summary>
public static class Motion
{
    /// <summary>Swells and shrinks, as a screen's main button does. It takes over the object's scale.</summary>
    public static SceneObject Pulsing(this SceneObject item, float swell = 0.06f, float period = 1.2f) =>
        item.Looping(clip => clip.Scale(item.Transform, (0, 1), (period / 2, 1 + swell), (period, 1)));

    /// <summary>Rocks from side to side.</summary>
    public static SceneObject Rocking(this SceneObject item, float degrees, float period = 2) =>
        item.Looping(clip => clip.Turn(item.Transform, (0, -degrees), (period / 2, degrees), (period, -degrees)));

    /// <summary>Turns clockwise at an even pace.</summary>
    public static SceneObject Spinning(this SceneObject item, float period) =>
        item.Looping(clip => clip
            .Drive(angle => item.Transform.LocalAngle = angle, new Keyframes(Ease.Linear, (0, 0), (period, -360))));

    /// <summary>A hand that keeps tapping the spot where this object is put, with a ripple at every tap.</summary>
    /// <param name="degrees">How far the hand is turned from pointing straight up.</param>
    /// <param name="hand">What to hide. The beat goes on meanwhile, so two hints on one spot move as one.</param>
    public static SceneObject TappingFinger(string name, float degrees, out SceneObject hand)
    {
        var shown = hand = Hand("Hand").Turned(degrees);
        var tip = shown.Require<UiRect>().Pivot;
        var ripple = shown.Image("Ripple", "ui/ring").Anchored(new Anchor(tip, tip));
        return Ui.Group(name, Anchor.Center, shown).Looping(clip => clip
            .Scale(shown.Transform, (0, 1.05f), (0.3f, 0.85f), (0.5f, 0.85f), (1.1f, 1.05f))
            .Scale(ripple.Transform, (0, 0), (0.25f, 0), (0.9f, 1.4f))
            .Fade(ripple.Require<Image>(), (0, 1), (0.5f, 1), (0.9f, 0)));
    }

    /// <summary>A pointing hand that stands on its fingertip.</summary>
    public static SceneObject Hand(string name) => Ui.Figure(name, "ui/finger");

    /// <summary>Plays the described clip over and over.</summary>
    public static SceneObject Looping(this SceneObject item, Func<AnimationClip, AnimationClip> describe) =>
        item.With(new Animator(describe(new AnimationClip("Loop") { Loops = true })) { UsesRealTime = true });
}
