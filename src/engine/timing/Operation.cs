namespace TruckRally.Engine;

/// <summary>Engine work that takes some frames and can say how far it is.</summary>
public abstract class Operation : IPending
{
    /// <summary>Raised on the main thread when the work has ended.</summary>
    public event Action? Completed;

    public float Progress { get; protected set; }
    public bool IsDone { get; private set; }

    protected void Complete()
    {
        Progress = 1;
        IsDone = true;
        Log.Guard(Completed);
    }
}
