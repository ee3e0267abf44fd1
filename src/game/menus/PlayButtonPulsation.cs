namespace TruckRally.Game;

/// <summary>Makes its object swell twice and rest, for as long as it lives.</summary>
public sealed class PlayButtonPulsation : Component
{
    const float Swell = 1.4f;
    const float StrokeTime = 0.25f;
    const int Strokes = 4;
    const float RestTime = 2;

    protected override void OnCreated() => Tweens.Sequence()
        .Append(Transform.ScaleTo(Transform.LocalScale * Swell, StrokeTime).Looping(Strokes, LoopKind.BackAndForth))
        .AppendPause(RestTime)
        .Looping().OwnedBy(Object);
}
