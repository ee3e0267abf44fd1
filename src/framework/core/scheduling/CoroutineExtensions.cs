namespace Kelo;

/// <summary>Stopping and chaining routines by their handles.</summary>
public static class CoroutineExtensions
{
    public static void Kill(this Routine? handle) => CoroutineHandler.Stop(handle);

    public static Routine OnComplete(this Routine? handle, Action complete, bool bindOnScene = false) =>
        CoroutineHandler.Start(handle, complete, bindOnScene);
}
