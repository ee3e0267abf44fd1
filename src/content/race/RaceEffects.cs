/*
 * Sets up the particle emitters of a race. Explosion and Stun are templates that share Bang and
 * remove themselves after a set time. Dust, flames, trails, jets and splashes each hang on a new
 * child of the given object, which is returned so that the caller can place it. Angles run
 * anticlockwise from the right, so 90 is up and 180 is behind a truck. The keyframes pair a share
 * of a particle's life with a factor for its size or opacity.
 */
namespace TruckRally.Content;

/// <summary>The dust, flames, bangs and fireworks of a race.</summary>
static class RaceEffects
{
    /// <summary>
    /// Must outlast the longest-lived particles of Bang, which last 1 second, or smoke and stars
    /// would vanish in mid-air.
    /// </summary>
    const float BangTime = 1.6f;
    const float StunTime = 3;

    static readonly Keyframes FadeOut = new((0, 1), (0.55f, 0.9f), (1, 0));
    static readonly Keyframes Swell = new(Ease.OutCubic, (0, 0.35f), (1, 1));
    /// <summary>
    /// InQuad holds the size at first: halfway through its life a particle is still at 1 - 0.5 *
    /// 0.5 = 0.75.
    /// </summary>
    static readonly Keyframes Shrink = new(Ease.InQuad, (0, 1), (1, 0));
    static readonly Keyframes Pop = new(Ease.OutQuad, (0, 0.2f), (0.35f, 1), (1, 0.75f));
    static readonly Keyframes Puff = new((0, 0.4f), (0.3f, 1), (1, 0));
    static readonly Color[] Party = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple];

    public static Template Explosion { get; } =
        new(() => Bang(new SceneObject("Explosion")).With(new AutoDestroy { delay = BangTime }));

    /// <summary>A bang that stays with a bot, and stars that circle over it while it is stunned.</summary>
    public static Template Stun { get; } = new(() =>
    {
        // The bang itself is over after about a second; the object lives on for three so that the
        // dizzy stars stay.
        var stun = Bang(new SceneObject("Stun")).With(new AutoDestroy { delay = StunTime });
        stun.Sprite("Dizzy", "effects/dizzy-stars", RaceOrder.Effects).At(0, 2.5f).Scaled(1.3f).Rocking(14, period: 0.5f);
        return stun;
    });

    /// <summary>The wheel asks for a thick stream; the low count thins it to single puffs and crumbs.</summary>
    public static SceneObject Dust(SceneObject parent, int order, Color[] colors, int count) =>
        parent.Child("Dust").With(new Particles("effects/dust", "effects/puff", "effects/crumbs")
        {
            Order = order,
            PlaysWhenEnabled = true,
            MaxCount = count,
            Lifetime = (0.2f, 0.55f),
            Speed = (3, 7),
            Direction = (-35, 10),
            Gravity = new Vector2(0, -7),
            Scale = (0.7f, 1.4f),
            Angle = (0, 360),
            Spin = (-240, 240),
            Colors = colors,
            ScaleOverLife = Puff,
        });

    public static SceneObject NitroFlame(SceneObject parent, int order) => parent.Child("Nitro").With(new Particles("effects/nitro")
    {
        Order = order,
        IsLit = false,
        FollowsObject = true,
        Rate = 50,
        Lifetime = (0.18f, 0.3f),
        Speed = (6, 9),
        Direction = (174, 186),
        Scale = (1.1f, 1.6f),
        ScaleOverLife = Shrink,
    });

    public static SceneObject SmokeTrail(SceneObject parent) => parent.Child("Trail").With(new Particles("effects/puff")
    {
        Order = RaceOrder.Effects,
        PlaysWhenEnabled = true,
        Rate = 60,
        Lifetime = (0.3f, 0.5f),
        Speed = (0.2f, 1),
        Scale = (0.7f, 1.1f),
        Angle = (0, 360),
        ScaleOverLife = Shrink,
    });

    /// <summary>
    /// Drawn one step behind the structures, so the fire rises from behind them. One run of 2
    /// seconds gives 6 + 40 * 2 = 86 flames.
    /// </summary>
    public static SceneObject Flare(SceneObject parent) => parent.Child("Fire").With(new Particles("effects/flame")
    {
        Order = RaceOrder.Structures - 1,
        IsLit = false,
        Rate = 40,
        Burst = 6,
        Duration = 2,
        Area = new Vector2(0.4f, 0),
        Lifetime = (0.45f, 0.7f),
        Speed = (5, 9),
        Direction = (84, 96),
        Scale = (1, 1.6f),
        Angle = (-10, 10),
        ScaleOverLife = Shrink,
    });

    /// <summary>
    /// Gravity bends the stream back: at 8 upward a particle is level with its start again after 2
    /// * 8 / 16 = 1 second. At 13 that would take 1.6 seconds, so it fades out in the air, as none
    /// lives beyond 1.1.
    /// </summary>
    public static SceneObject Jet(SceneObject parent, JetLook look) => parent.Child("Jet").With(new Particles(
        [.. look.Pictures.Select(Picture.Load)])
    {
        Order = RaceOrder.Effects,
        Rate = 45,
        Burst = 8,
        Duration = 1.6f,
        Lifetime = (0.8f, 1.1f),
        Speed = (8, 13),
        Direction = (82, 98),
        Gravity = new Vector2(0, -16),
        Scale = (0.8f, 1.4f),
        Spin = (-300, 300),
        Colors = look.Colors,
        AlphaOverLife = FadeOut,
    });

    /// <summary>
    /// MaxCount leaves room for two full bursts of 12, as when one splash follows another before
    /// its drops are gone.
    /// </summary>
    public static SceneObject Splash(SceneObject parent, PoolLook look) => parent.Child("Splash").With(new Particles("effects/drop")
    {
        Order = RaceOrder.Effects,
        Burst = 12,
        MaxCount = 24,
        Area = new Vector2(2, 0),
        Lifetime = (0.5f, 0.9f),
        Speed = (6, 12),
        Direction = (35, 100),
        Gravity = new Vector2(0, -18),
        Scale = (0.7f, 1.6f),
        Colors = [look.Surface, look.Shallow, look.Shallow],
        ScaleOverLife = Shrink,
    });

    /// <summary>Confetti over the whole view, and bursts of stars on both sides of where the result table comes to stand.</summary>
    public static Particles Fireworks(SceneObject camera)
    {
        const float InFrontOfCamera = 5;
        Vector2[] bursts = [new(3, 2.5f), new(-6.5f, 3), new(7, 3.5f), new(-7.5f, 0.5f), new(7.5f, 0), new(-6, 4), new(6.5f, 2.5f)];

        var show = camera.Child("Fireworks").AtDepth(InFrontOfCamera);
        // Falls from above the middle of the view: 270 is straight down, and at 3 to 6 a second
        // for 3 to 4 seconds a piece covers 9 to 24 units.
        show.Child("Confetti").At(0, 8).With(new Particles("effects/confetti")
        {
            Order = RaceOrder.Effects,
            IsLit = false,
            FollowsObject = true,
            Rate = 45,
            Burst = 30,
            Duration = 3.5f,
            Area = new Vector2(32, 1),
            Lifetime = (3, 4),
            Speed = (3, 6),
            Direction = (250, 290),
            Scale = (0.9f, 1.4f),
            Spin = (-400, 400),
            Colors = Party,
            AlphaOverLife = FadeOut,
        });
        // The burst on the parent takes turn 0, so the children start at turn 1 and go off from
        // 0.45 to 6 * 0.45 = 2.7 seconds. Their colours run from orange to purple, and the modulo
        // brings the sixth back to red.
        foreach (var (i, place) in bursts.Index().Skip(1))
            show.Child("Burst").At(place).With(StarBurst(delay: 0.45f * i, Party[i % Party.Length]));
        // This emitter is the handle on the show that the race controller gets as its firework.
        return show.Add(StarBurst(delay: 0, Palette.Yellow));
    }

    static Particles StarBurst(float delay, Color color) => new("effects/star", "effects/spark")
    {
        Order = RaceOrder.Fireworks,
        IsLit = false,
        FollowsObject = true,
        StartDelay = delay,
        Burst = 36,
        Lifetime = (0.9f, 1.3f),
        Speed = (4, 8),
        Drag = 2.4f,
        Gravity = new Vector2(0, -2.5f),
        Scale = (0.8f, 1.3f),
        Spin = (-200, 200),
        Colors = [color, color, Color.White],
        ScaleOverLife = Shrink,
    };

    /// <summary>
    /// Adds smoke, a flash and stars to the given object and returns that same object, so that
    /// callers can go on building it. The three parts play as soon as they are enabled, so no one
    /// has to start them. A change here shows in both the explosion and the stun.
    /// </summary>
    static SceneObject Bang(SceneObject place)
    {
        // Gravity points upward here, so the smoke keeps rising while drag takes the speed of the
        // burst out of it.
        place.Child("Smoke").With(new Particles("effects/smoke")
        {
            Order = RaceOrder.Effects,
            PlaysWhenEnabled = true,
            Burst = 7,
            Lifetime = (0.6f, 1),
            Speed = (2, 5),
            Direction = (0, 180),
            Drag = 3,
            Gravity = new Vector2(0, 2),
            Scale = (1, 1.7f),
            Angle = (0, 360),
            Spin = (-60, 60),
            Colors = [Color.White, Color.Hex("#ded9e8")],
            ScaleOverLife = Swell,
            AlphaOverLife = FadeOut,
        });
        place.Child("Flash").With(new Particles("effects/explosion")
        {
            Order = RaceOrder.Effects + 1,
            IsLit = false,
            PlaysWhenEnabled = true,
            Burst = 1,
            Lifetime = 0.35f,
            Scale = 1.3f,
            Angle = (0, 360),
            ScaleOverLife = Pop,
            AlphaOverLife = FadeOut,
        });
        place.Child("Stars").With(new Particles("effects/dizzy-star")
        {
            Order = RaceOrder.Effects + 1,
            IsLit = false,
            PlaysWhenEnabled = true,
            Burst = 7,
            Lifetime = (0.6f, 1),
            Speed = (6, 11),
            Direction = (20, 160),
            Gravity = new Vector2(0, -16),
            Scale = (0.9f, 1.4f),
            Spin = (-400, 400),
            ScaleOverLife = Shrink,
        });
        return place;
    }
}
