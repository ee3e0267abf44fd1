namespace TruckRally.Engine;

/// <summary>A window on a longer child that a finger drags along one axis. It glides on, and springs back from its ends.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public sealed class ScrollView : Component, IDragTarget
{
    const float SpeedKeptAfterASecond = 0.135f;
    const float SlowestGlide = 5;
    const float SpringRate = 12;
    const float GivePastTheEnd = 0.4f;
    const float SpeedSmoothing = 0.4f;
    const float SettledDistance = 0.1f;

    int? finger;
    float pull;
    float pulledTo;
    float speed;
    bool updatingBar;

    public required UiRect Content { get; init; }
    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>A bar that shows the position and sets it.</summary>
    public Scrollbar? Bar
    {
        get;
        set
        {
            field?.Changed -= FollowBar;
            field = value;
            field?.Changed += FollowBar;
        }
    }

    /// <summary>Whether the bar's object is switched off while the content fits.</summary>
    public bool HidesIdleBar { get; set; }

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public float Position
    {
        get => Slack > 0 ? Offset / Slack : 0;
        set
        {
            speed = 0;
            if (Slack > 0)
                Offset = value * Slack;
            UpdateBar();
        }
    }

    UiRect View => field ??= Object.Require<UiRect>();

    /// <summary>How much longer the content is than the view.</summary>
    float Slack => Along(Content.Size - View.Size);

    /// <summary>How far the content's low end lies before the view's.</summary>
    float Offset
    {
        get => Along(View.Area.Min - Content.Area.Min - Content.Transform.LocalPosition.XY());
        set
        {
            var position = Content.FromAnchors;
            position[(int)Axis] += Offset - value;
            Content.FromAnchors = position;
        }
    }

    public void OnDragBegan(PointerEvent pointer)
    {
        if (finger is null && Slack > 0)
            (finger, pulledTo, speed) = (pointer.Finger, Offset, 0);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Finger != finger)
            return;
        var step = Along(View.ScreenToLocal(pointer.Position - pointer.Delta) - View.ScreenToLocal(pointer.Position));
        pull += step;
        pulledTo += step;
        Offset = float.Lerp(WithinEnds(pulledTo), pulledTo, GivePastTheEnd);
        UpdateBar();
    }

    public void OnDragEnded(PointerEvent pointer)
    {
        if (pointer.Finger == finger)
            finger = null;
    }

    protected override void OnLateFrame()
    {
        if (finger is null)
            Glide();
        else if (Clock.RealDelta > 0)
            speed = float.Lerp(speed, pull / Clock.RealDelta, SpeedSmoothing);
        pull = 0;
        UpdateBar();
    }

    protected override void OnDisabled() => (finger, speed) = (null, 0);

    float Along(Vector2 vector) => vector[(int)Axis];

    float WithinEnds(float offset) => Math.Clamp(offset, 0, MathF.Max(0, Slack));

    void Glide()
    {
        if (Slack <= 0)
            return;
        var offset = Offset;
        var overshoot = offset - WithinEnds(offset);
        if (MathF.Abs(overshoot) > SettledDistance)
        {
            speed = 0;
            Offset = offset - overshoot * Maths.Clamp01(SpringRate * Clock.RealDelta);
        }
        else if (MathF.Abs(speed) > SlowestGlide)
        {
            speed *= MathF.Pow(SpeedKeptAfterASecond, Clock.RealDelta);
            Offset = offset + speed * Clock.RealDelta;
        }
    }

    void FollowBar(float value)
    {
        if (!updatingBar)
            Position = value;
    }

    void UpdateBar()
    {
        if (Bar is null)
            return;
        if (HidesIdleBar)
            Bar.Object.SetActive(Slack > 0);
        Bar.HandleSize = Slack > 0 ? Along(View.Size) / Along(Content.Size) : 1;

        // Left alone when it is as good as right, so that a value set on the bar reads back exactly.
        if (MathF.Abs(Bar.Value - Position) * Slack <= SettledDistance)
            return;
        updatingBar = true;
        Bar.Value = Position;
        updatingBar = false;
    }
}
