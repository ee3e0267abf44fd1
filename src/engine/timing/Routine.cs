using System.Collections;

namespace TruckRally.Engine;

/// <summary>A running sequence of steps that belongs to a component, and ends when its object is deactivated.</summary>
public sealed class Routine : IPending
{
    static readonly List<Routine> Running = [];

    readonly Stack<IEnumerator> nested = new(2);
    WaitKind waitingFor;
    double wakeTime;
    IPending? pending;
    int yieldFrame;

    internal Routine(IEnumerator steps)
    {
        Steps = steps;
        nested.Push(steps);
    }

    /// <summary>True once it has run to its end, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal IEnumerator Steps { get; }

    public void Stop() => IsDone = true;

    internal static void ResumeAfterPhysicsStep() => Resume(static routine => routine.waitingFor == WaitKind.PhysicsStep);

    internal static void ResumeAtEndOfFrame() => Resume(static routine => routine.waitingFor == WaitKind.EndOfFrame);

    internal static void ResumeInFrame()
    {
        Resume(static routine => routine.yieldFrame < Clock.Frame && routine.waitingFor switch
        {
            WaitKind.NextFrame => true,
            WaitKind.GameTime => Clock.ExactTime + Clock.Tolerance >= routine.wakeTime,
            WaitKind.RealTime => Clock.ExactRealTime + Clock.Tolerance >= routine.wakeTime,
            WaitKind.Pending => routine.pending!.IsDone,
            _ => false,
        });
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i].IsDone)
                Running[i].Unwind();
        }

        Running.RemoveAll(static routine => routine.nested.Count == 0);
    }

    internal void Start()
    {
        Running.Add(this);
        Advance();
    }

    static void Resume(Predicate<Routine> isDue)
    {
        // A routine started during this pass has taken its first step already, and waits for the next pass.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var routine = Running[i];
            if (!routine.IsDone && isDue(routine))
                routine.Advance();
        }
    }

    void Advance()
    {
        try
        {
            while (!IsDone)
            {
                var steps = nested.Peek();
                if (!steps.MoveNext())
                {
                    nested.Pop();
                    IsDone |= nested.Count == 0;
                }
                else if (steps.Current is IEnumerator inner)
                    nested.Push(inner);
                else
                {
                    WaitFor(steps.Current);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception);
        }
    }

    // Runs the finally blocks of steps that were cut short, so that they let go of what they hold.
    void Unwind()
    {
        while (nested.TryPop(out var steps))
            Log.Guard(steps as IDisposable, static open => open?.Dispose());
    }

    void WaitFor(object? instruction)
    {
        yieldFrame = Clock.Frame;
        pending = instruction as IPending;
        waitingFor = pending is null ? WaitKind.NextFrame : WaitKind.Pending;
        if (instruction is Wait wait)
        {
            waitingFor = wait.Kind;
            wakeTime = wait.Duration + (wait.Kind == WaitKind.RealTime ? Clock.ExactRealTime : Clock.ExactTime);
        }
    }
}
