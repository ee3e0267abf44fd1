using System.Collections;

namespace Kelo;

/// <summary>A routine that moves a number or a vector to a target at constant speed and reports every step.</summary>
public sealed class DoSmoothInstruction : IEnumerator
{
    // What rounding leaves of the way is not worth another frame.
    const float ArrivedWithin = 1e-5f;

    readonly float multiplier;
    readonly Action<float>? changeFloat;
    readonly Action<Vector3>? changeVector;
    Vector3 startValue;
    Vector3 current;
    Vector3 target;
    bool unscaledTime;
    int loopCount;
    bool likeYoyo;
    Action? complete;

    public DoSmoothInstruction(float current, float target, float duration, Action<float>? onChange)
        : this(new Vector3(current, 0, 0), new Vector3(target, 0, 0), duration, null) => changeFloat = onChange;

    public DoSmoothInstruction(Vector3 current, Vector3 target, float duration, Action<Vector3>? onChange)
    {
        startValue = current;
        this.target = target;
        this.current = duration > 0 ? current : target;
        multiplier = duration > 0 ? Utils.CalcMultiplier(current, target, duration) : 0;
        changeVector = onChange;
    }

    public object? Current => null;

    public DoSmoothInstruction OnComplete(Action action)
    {
        complete += action;
        return this;
    }

    public DoSmoothInstruction SetUnscaleTime(bool unscaled)
    {
        unscaledTime = unscaled;
        return this;
    }

    /// <param name="loopCount">How many passes to make; -1 never ends.</param>
    /// <param name="likeYoyo">Every further pass runs backwards instead of starting over.</param>
    public DoSmoothInstruction SetLoop(int loopCount, bool likeYoyo = false)
    {
        this.loopCount = loopCount > 0 ? loopCount - 1 : loopCount;
        this.likeYoyo = likeYoyo;
        return this;
    }

    public DoSmoothInstruction From()
    {
        (current, target) = (target, current);
        return this;
    }

    public bool MoveNext()
    {
        Advance((unscaledTime ? Clock.RealDelta : Clock.Delta) * multiplier);
        changeFloat?.Invoke(current.X);
        changeVector?.Invoke(current);
        if (current != target)
            return true;

        if (loopCount == 0)
        {
            complete?.Invoke();
            return false;
        }

        if (likeYoyo)
            (target, startValue) = (startValue, current);
        else
            current = startValue;
        if (loopCount > 0)
            loopCount--;
        return true;
    }

    public void Reset()
    {
    }

    // Without a duration there is no speed, and every pass is a jump.
    void Advance(float step)
    {
        var distance = Vector3.Distance(current, target);
        current = multiplier == 0 || step + ArrivedWithin >= distance ? target : current + (target - current) / distance * step;
    }
}
