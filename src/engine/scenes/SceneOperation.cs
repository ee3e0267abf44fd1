namespace TruckRally.Engine;

/// <summary>A scene on its way in or out.</summary>
public sealed class SceneOperation : Operation
{
    /// <summary>The progress at which a load stands, for at least a frame, before the scene wakes.</summary>
    public const float Ready = 0.9f;

    readonly Action finish;

    internal SceneOperation(Action finish) => this.finish = finish;

    /// <summary>While false, the operation waits at <see cref="Ready"/>.</summary>
    public bool MayFinish { get; set; } = true;

    /// <summary>Ends it without effect, unless it is done already.</summary>
    public void Cancel()
    {
        if (!IsDone)
            Complete();
    }

    internal void Advance()
    {
        if (IsDone)
            return;

        if (Progress < Ready)
            Progress = Ready;
        else if (MayFinish)
        {
            Log.Guard(finish);
            Complete();
        }
    }
}
