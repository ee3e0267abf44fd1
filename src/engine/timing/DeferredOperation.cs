namespace TruckRally.Engine;

/// <summary>Work that is put off to the start of the next frame, and what came of it.</summary>
public sealed class DeferredOperation<T> : Operation where T : class
{
    internal DeferredOperation(Func<T?> work) => MainThread.Post(() =>
    {
        Log.Guard(() => Result = work());
        Complete();
    });

    /// <summary>Null until it is done, and when it failed.</summary>
    public T? Result { get; private set; }
}
