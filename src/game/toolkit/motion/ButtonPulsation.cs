namespace TruckRally.Game;

/// <summary>Makes a button beat twice and rest, without end, also while the game is paused.</summary>
public sealed class ButtonPulsation : Component
{
    const float StrongBeat = 1.2f, WeakBeat = 1.1f;
    const float StrokeTime = 0.2f, RestTime = 2;
    const float SmallestSquaredScale = 1e-10f;

    /// <summary>The scale that it rests at.</summary>
    public Vector3 _scale = Vector3.One;

    /// <summary>Replaces <see cref="_scale"/> unless it is zero.</summary>
    public Vector3 _correctScale;

    Tween? pulse;

    public void Pulse()
    {
        // Every loop starts from the scale found now, which must not be the middle of an earlier beat.
        if (pulse is not null)
        {
            pulse.Kill();
            Transform.LocalScale = _scale;
        }

        pulse = Tweens.Sequence()
            .Append(Transform.ScaleTo(_scale * StrongBeat, StrokeTime))
            .Append(Transform.ScaleTo(_scale, StrokeTime))
            .Append(Transform.ScaleTo(_scale * WeakBeat, StrokeTime))
            .Append(Transform.ScaleTo(_scale, StrokeTime))
            .Append(Transform.ScaleTo(_scale, RestTime))
            .Looping().InLateFrame().InRealTime().OwnedBy(this);
    }

    protected override void OnEnabled()
    {
        CorrectScale();
        Pulse();
    }

    protected override void OnDisabled() => CorrectScale();

    void CorrectScale()
    {
        if (_correctScale.LengthSquared() >= SmallestSquaredScale)
            _scale = _correctScale;
    }
}
