namespace TruckRally.Game;

/// <summary>
/// Something in the world that takes touches from the <see cref="InputManager"/>. Each handler says whether it took the touch.
/// </summary>
public abstract class InputBase : Component
{
    /// <summary>Whether it holds a touch.</summary>
    protected bool focus;

    public bool IsFocused() => focus;

    public virtual bool OnTouchDown(Vector2 point) => false;

    public virtual bool OnTouchUp(Vector2 point) => false;

    public virtual bool OnTouchMove(Vector2 point) => false;

    public virtual bool OnTouchExit(Vector2 point) => false;

    protected bool Contains(Vector2 point) => Object.Require<TouchArea>().Contains(point);

    protected void TakeFocus()
    {
        focus = true;
        InputManager.Instance.SetFocus(this);
    }

    protected void DropFocus()
    {
        focus = false;
        InputManager.Instance.RemoveFocus(this);
    }
}
