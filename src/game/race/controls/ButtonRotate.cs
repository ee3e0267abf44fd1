namespace TruckRally.Game;

/// <summary>A sprite in the world that tilts the truck while a finger is on it.</summary>
public sealed class ButtonRotate : InputBase
{
    /// <summary>+1 lowers the nose, -1 lifts it.</summary>
    public required float rotation;

    public override bool OnTouchDown(Vector2 point)
    {
        TakeFocus();
        PlaygroundController.Instance.RotationCar = rotation;
        return true;
    }

    public override bool OnTouchMove(Vector2 point)
    {
        if (focus)
            PlaygroundController.Instance.RotationCar = Contains(point) ? rotation : 0;
        return true;
    }

    public override bool OnTouchUp(Vector2 point)
    {
        if (!focus)
            return true;
        DropFocus();
        if (Contains(point))
            PlaygroundController.Instance.RotationCar = 0;
        return true;
    }

    public override bool OnTouchExit(Vector2 point)
    {
        focus = false;
        PlaygroundController.Instance.RotationCar = 0;
        return true;
    }
}
