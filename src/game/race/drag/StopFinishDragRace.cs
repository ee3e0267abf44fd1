namespace TruckRally.Game;

/// <summary>The trigger behind a drag strip's finish that brakes every truck hard.</summary>
public sealed class StopFinishDragRace : Component, ITriggerListener
{
    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.GetInParents<DragRaceController>() is { finishStop: false } truck)
            truck.StopOnFinish();
    }
}
