namespace Wendrim;

/// <summary>Makes its object wobble now and then, to draw the eye.</summary>
public sealed class PunchScaleAnimation : Component
{
    const float FirstDelay = 1.5f;

    /// <summary>The scale that a punch reaches toward.</summary>
    public Vector3 _endScale = new(1.05f, 1.05f, 1);

    public float _time = 0.7f;

    /// <summary>The shortest and the longest pause between punches, in seconds.</summary>
    public Vector2 _loopDelay = new(10, 20);

    public int _vibrato = 6;
    public float _elasticity = 4;

    public void Animate()
    {
        Transform.WobbleScale(_endScale - Transform.LocalScale, _time, _vibrato, _elasticity);
        CallAfter(Rng.Range(_loopDelay.X, _loopDelay.Y), Animate);
    }

    protected override void OnEnabled() => CallAfter(FirstDelay, Animate);

    protected override void OnDisabled() => CancelCalls();
}
