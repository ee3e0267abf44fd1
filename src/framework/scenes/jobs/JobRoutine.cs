using System.Collections;

namespace Kelo.SceneManagement;

/// <summary>Steps a job's routine and those it yields, so that one that throws is logged and ends alone.</summary>
sealed class JobRoutine(IEnumerator outermost) : IEnumerator, IDisposable
{
    public const string LogPrefix = "Loadable";

    readonly Stack<IEnumerator> routines = new([outermost]);

    public object? Current { get; private set; }

    /// <summary>The outermost routine threw, so nothing is left that could finish the job.</summary>
    public bool IsBroken { get; private set; }

    public bool MoveNext()
    {
        while (routines.TryPeek(out var routine))
        {
            if (!TryStep(routine))
            {
                (routines.Pop() as IDisposable)?.Dispose();
            }
            else if (routine.Current is IEnumerator nested)
            {
                routines.Push(nested);
            }
            else
            {
                Current = routine.Current;
                return true;
            }
        }

        return false;
    }

    public void Reset() => throw new NotSupportedException();

    public void Dispose()
    {
        while (routines.TryPop(out var routine))
            (routine as IDisposable)?.Dispose();
    }

    bool TryStep(IEnumerator routine)
    {
        try
        {
            return routine.MoveNext();
        }
        catch (Exception e)
        {
            Utils.LogException(e, LogPrefix);
            IsBroken = routines.Count == 1;
            return false;
        }
    }
}
