namespace TruckRally.Game;

/// <summary>A wheel that the engine drives and the brake locks.</summary>
public sealed class Wheel2D : Component
{
    public bool _isConnectedToEngine = true;

    public bool _IsOnBreak { get; private set; }
    public Body Rigidbody => field ??= Object.Require<Body>();

    /// <summary>A positive torque rolls the wheel toward +x.</summary>
    public void SetTorgue(float torque)
    {
        if (_isConnectedToEngine && !_IsOnBreak)
            Rigidbody.Twist(-torque);
    }

    public void Lock() => Rigidbody.IsRotationFrozen = _IsOnBreak = true;

    public void Release() => Rigidbody.IsRotationFrozen = _IsOnBreak = false;
}
