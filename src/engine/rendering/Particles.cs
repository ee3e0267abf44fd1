namespace TruckRally.Engine;

/// <summary>An emitter of short-lived pictures. Playing or stopping it does the same to the emitters below it.</summary>
public sealed class Particles(params Picture[] pictures) : Drawable, IAnimated
{
    // Their own source of chance, so that the quality level cannot change how a race goes.
    static readonly Random Chance = new(1);

    Particle[] live = [];
    Particles[]? family;
    float playTime;
    float owed;
    bool burstDue;
    Rect reach;

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles given at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>How long it plays; null for until it is stopped, or for a moment if it is only a burst.</summary>
    public float? Duration { get; init; }

    /// <summary>How long after being played it begins.</summary>
    public float StartDelay { get; init; }

    public bool PlaysWhenEnabled { get; init; }

    /// <summary>Starts as if it had been playing for a lifetime, as a sky full of stars or rain should.</summary>
    public bool Prewarmed { get; init; }

    /// <summary>Whether particles are carried along with the object instead of being left behind in the world.</summary>
    public bool FollowsObject { get; init; }

    public int MaxCount { get; init; } = 200;

    /// <summary>The size of the box around the object in which they are born.</summary>
    public Vector2 Area { get; set; }

    public Spread Lifetime { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>Degrees from the object's +x. An object turned more than 90 degrees about y emits mirrored.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>A factor on the picture's size.</summary>
    public Spread Scale { get; init; } = 1;

    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>A factor on the size, over a life from 0 to 1.</summary>
    public Keyframes? ScaleOverLife { get; init; }

    /// <summary>A factor on the opacity, over a life from 0 to 1.</summary>
    public Keyframes? AlphaOverLife { get; init; }

    public bool IsPlaying { get; private set; }
    public int Count { get; private set; }

    public override Rect Bounds => FollowsObject ? reach.Transformed(Transform.LocalToWorld) : reach;

    float LargestSize => field > 0 ? field : field = pictures.Max(picture => picture.WorldSize.Length()) * Scale.Max * 2;

    Particles[] Family => family ??= [.. Object.GetAllInChildren<Particles>(includeInactive: true)];

    public void Play()
    {
        foreach (var emitter in Family)
            emitter.Begin();
    }

    /// <summary>Gives no more particles; those in the air live out their lives.</summary>
    public void Stop()
    {
        foreach (var emitter in Family)
            emitter.IsPlaying = false;
    }

    public void Emit(int count)
    {
        for (; count > 0 && Count < MaxCount; count--)
        {
            if (Count == live.Length)
                Array.Resize(ref live, Math.Min(MaxCount, Math.Max(16, 2 * Count)));
            live[Count++] = NewParticle();
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (IsPlaying, Count) = (false, 0);
    }

    protected internal override void Draw(Painter painter, Camera camera)
    {
        var toScreen = FollowsObject ? painter.Matrix : camera.WorldToScreenMatrix;
        var inSight = Screen.Area.Grown(LargestSize * camera.PixelsPerUnit);
        foreach (ref var particle in live.AsSpan(0, Count))
        {
            if (!inSight.Contains(Vector2.Transform(particle.Position, toScreen)))
                continue;

            var life = particle.Age / particle.Lifetime;
            var right = Maths.Direction(particle.Angle) * particle.Scale * (ScaleOverLife?.At(life) ?? 1);
            var color = particle.Color.WithAlpha(particle.Color.A * (AlphaOverLife?.At(life) ?? 1));
            painter.Matrix = new Matrix3x2(right.X, right.Y, -right.Y, right.X, particle.Position.X, particle.Position.Y) * toScreen;
            painter.DrawPicture(particle.Picture, particle.Picture.WorldBounds, color);
        }
    }

    void IAnimated.Animate()
    {
        if (IsPlaying || Count > 0)
            Simulate(Clock.Delta);
    }

    void Begin()
    {
        const float WarmingStep = 0.05f;

        if (IsPlaying)
            return;
        (IsPlaying, burstDue, playTime) = (true, true, -StartDelay);
        for (var warmed = 0f; Prewarmed && warmed < Lifetime.Max; warmed += WarmingStep)
            Simulate(WarmingStep);
    }

    void Simulate(float delta)
    {
        playTime += delta;
        if (IsPlaying && playTime >= 0)
        {
            owed += Rate * Quality.ParticleShare * delta + (burstDue ? MathF.Ceiling(Burst * Quality.ParticleShare) : 0);
            burstDue = false;
            Emit((int)owed);
            owed %= 1;
            IsPlaying = playTime < (Duration ?? (Burst > 0 && Rate == 0 ? 0 : float.MaxValue));
        }

        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        var kept = 0;
        for (var i = 0; i < Count; i++)
        {
            ref var particle = ref live[i];
            particle.Age += delta;
            if (particle.Age >= particle.Lifetime)
                continue;

            particle.Velocity = (particle.Velocity + Gravity * delta) * MathF.Max(0, 1 - Drag * delta);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            (min, max) = (Vector2.Min(min, particle.Position), Vector2.Max(max, particle.Position));
            live[kept++] = particle;
        }

        Count = kept;
        reach = kept > 0 ? Rect.Between(min, max).Grown(LargestSize) : default;
    }

    Particle NewParticle()
    {
        var place = Area * new Vector2(Chance.NextSingle() - 0.5f, Chance.NextSingle() - 0.5f);
        var heading = Maths.Direction(Direction.Pick(Chance));
        if (!FollowsObject)
            heading = Vector2.TransformNormal(heading, Transform.LocalToWorld).Normalized();
        return new Particle
        {
            Picture = pictures[Chance.Next(pictures.Length)],
            Position = FollowsObject ? place : Transform.ToWorld(place),
            Velocity = heading * Speed.Pick(Chance),
            Lifetime = Lifetime.Pick(Chance),
            Scale = Scale.Pick(Chance),
            Angle = Angle.Pick(Chance),
            Spin = Spin.Pick(Chance),
            Color = Colors[Chance.Next(Colors.Length)],
        };
    }

    struct Particle
    {
        public Picture Picture;
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Scale;
        public float Angle;
        public float Spin;
    }
}
