/*
 * Wraps an engine operation so that the job loop can wait for it: the object is its own
 * enumerator, and it yields null until the operation finishes or the wrapper is disposed. A
 * missing operation counts as finished, with progress 1.
 */
using System.Collections;
using Kelo.SceneManagement;

namespace Kelo;

/// <summary>An engine operation as a loading job.</summary>
public sealed class LoadableAsyncOperation(Operation? operation) : ILoadable, IEnumerator
{
    bool disposed = operation is null;

    public string identifier { get; } = operation?.GetHashCode().ToString() ?? "";

    public bool isDone => disposed || operation is not { IsDone: false };

    public float progress => operation?.Progress ?? 1;

    public object? Current => null;

    public string? GetProgressBytesString() => null;

    public LoadableAsyncOperation LoadForNextScene()
    {
        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    public LoadableAsyncOperation OnComplete(Action<Operation?> onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        // A finished or disposed job calls back at once, within this call; otherwise the callback
        // waits for the operation's own completion, even if the job is disposed later.
        if (operation is null || isDone)
            onComplete(operation);
        else
            operation.Completed += () => onComplete(operation);
        return this;
    }

    public IEnumerator GetEnumerator() => this;

    public bool MoveNext() => !isDone;

    public void Reset() => disposed = false;

    public void Dispose() => disposed = true;
}

/// <summary>Completion callbacks on engine operations.</summary>
public static class LoadableExtensions
{
    public static LoadableAsyncOperation OnComplete(this Operation? operation, Action<Operation?> callback) =>
        new LoadableAsyncOperation(operation).OnComplete(callback);
}
