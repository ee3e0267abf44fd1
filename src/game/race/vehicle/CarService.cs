using Kelo.Audio;

namespace TruckRally.Game;

/// <summary>A truck's engine sound, its suspension struts, and whether it touches the ground.</summary>
public sealed class CarService : Component, IContactListener
{
    const float EngineVolume = 0.25f;
    const float PitchDropPerStep = 0.05f;

    public required Body W_b;
    public required Body W_f;
    public required WheelEfects wheelFXBack;
    public required WheelEfects wheelFXForward;
    public required string engineSoundName;
    public List<Line> _forwardDumpersRenderers = [];
    public List<Line> _backDumpersRenderers = [];
    public Transform? centerPoint;

    /// <summary>A trailer's sound keeps its pitch.</summary>
    public bool trailer;

    /// <summary>The wheel speed at which the engine sounds an octave higher.</summary>
    public float k = 100;

    /// <summary>Whether the last thing that happened to a wheel or the body was meeting the ground.</summary>
    public bool isCollisionAll;

    PlayingSound? _engineSound;
    float pitch = 1;

    public Transform wheelF => W_f.Transform;
    public Transform wheelB => W_b.Transform;
    public bool GetCollisionAll => isCollisionAll;
    public bool SetCollision { set => isCollisionAll = value; }
    public Transform? GetCenterPoint => centerPoint;

    public void Init()
    {
        wheelFXBack.Init();
        wheelFXForward.Init();
        _engineSound = AudioController.PlaySound(engineSoundName, StreamGroup.FX, EngineVolume, loop: true);
        _engineSound.OnStop(() => _engineSound = null);
    }

    public void StopMotor() => _engineSound?.Stop();

    public void OnContactStarted(Contact contact) => isCollisionAll |= contact.Object.Layer != RaceLayers.Pieces;

    public void OnContactEnded(Contact contact) => isCollisionAll = false;

    protected override void OnPhysicsStep()
    {
        if (trailer || _engineSound is null)
            return;

        // The player's pedal revs every engine, so that the whole pack answers to the child's finger.
        if (PlaygroundController.Instance.CarController.gas != 0)
            pitch = MathF.Max(MathF.Abs(W_b.AngularVelocity), MathF.Abs(W_f.AngularVelocity)) / k + 1;
        else if (pitch >= 1)
            pitch -= PitchDropPerStep;
        _engineSound.Pitch(pitch);
    }

    protected override void OnFrame()
    {
        _forwardDumpersRenderers.StretchTo(wheelF);
        _backDumpersRenderers.StretchTo(wheelB);
    }

    protected override void OnDestroyed() => StopMotor();
}
