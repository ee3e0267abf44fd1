/*
 * Keeps a camera at a fixed distance from a followed truck, turned by a pitch and yaw read once
 * from its own transform at the start. Init supplies the target and switches the following on;
 * until then OnLateFrame moves nothing. With the AB_Camera setting on, zoom and forward offset are
 * first eased towards the selected vehicle's pace, and the camera is then placed with the new
 * offset.
 */
using Game.Scripts.FirebaseRemote;

namespace TruckRally.Game;

/// <summary>
/// A camera that follows a truck. In the zoom variant it pulls back and looks further ahead as the truck speeds up.
/// </summary>
public class AngarCamera : Component
{
    const float Distance = 10;

    public required Camera carCamera;
    public float _camerarthographicSize = 6;
    public Transform? target;
    public Vector3 offSetCamera;
    public float yMinLimit = -20;
    public float yMaxLimit = 80;
    public float minOrthographicSize = 6;
    public float maxOrthographicSize = 9;
    public float zoomSmoothSpeed = 5;
    public float maxOffsetX = 5;

    float minOffsetX;
    float yaw;
    float pitch;

    /// <summary>Whether it follows its target.</summary>
    public bool IsEnabled { get; set; }

    /// <summary>
    /// Adds or takes off one turn at most before clamping: with limits -20 and 80, 370 becomes 10,
    /// while 350 is left as it is and ends at 80.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle switch { < -360 => angle + 360, > 360 => angle - 360, _ => angle }, min, max);

    public void Init(Transform followed) => (target, IsEnabled) = (followed, true);

    protected override void OnStarted()
    {
        (yaw, pitch) = (Transform.Angles.Y, Transform.Angles.X);
        carCamera.Size = _camerarthographicSize;
        // Kept apart because Zoom overwrites offSetCamera.X, and this is its value at rest.
        minOffsetX = offSetCamera.X;
    }

    protected override void OnLateFrame()
    {
        if (!IsEnabled || target is null)
            return;
        if (ConfigKey.AB_Camera.IsOn())
            Zoom(PaceOf(PlaygroundController.Instance.SelectedVehicle));

        pitch = ClampAngle(pitch, yMinLimit, yMaxLimit);
        var view = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), 0);
        Transform.Angles = new Vector3(pitch, yaw, 0);
        Transform.Position = target.Position + Vector3.Transform(new Vector3(0, 0, -Distance), view) + offSetCamera;
    }

    /// <summary>
    /// Launching a drag race sets MaxSpeed to infinity, so speed would give no usable share there
    /// and the RPM is used.
    /// </summary>
    static float PaceOf(Vehicle2D truck) => truck.DragRaceController is { } gearbox
        ? Maths.ShareBetween(0, gearbox.maxRPM, gearbox.CurrentRPM)
        : Maths.ShareBetween(0, truck.MaxSpeed, truck.Rigidbody.Velocity.X);

    void Zoom(float pace)
    {
        var step = Clock.Delta * zoomSmoothSpeed;
        // With the default sizes, pace 0.5 aims at 7.5, halfway between 6 and 9.
        carCamera.Size = Maths.Lerp(carCamera.Size, float.Lerp(minOrthographicSize, maxOrthographicSize, pace), step);
        offSetCamera.X = Maths.Lerp(offSetCamera.X, float.Lerp(minOffsetX, maxOffsetX, pace), step);
    }
}

/// <summary>The camera of the race scenes.</summary>
public sealed class WorkShopCamera : AngarCamera;
