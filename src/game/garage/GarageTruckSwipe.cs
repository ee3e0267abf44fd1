namespace TruckRally.Game;

/// <summary>Turns a quick sideways drag over its rectangle into a move of the carousel.</summary>
public sealed class GarageTruckSwipe : Component, IDragTarget
{
    const float LeastPixelsPerDrag = 25;

    public void OnDrag(PointerEvent pointer)
    {
        if (MathF.Abs(pointer.Delta.X) > LeastPixelsPerDrag)
            NewTruckSelector.Instance?.MoveTrucks(-MathF.Sign(pointer.Delta.X));
    }
}
