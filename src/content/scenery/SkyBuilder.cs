/*
 * Build hangs sun, moon, stars, overcast, lightning and fallout under one sky object, which
 * KeepsSizeInView scales by the camera's size over 6, so positions here are in units of that view.
 * Clouds hang beside it, outside that scaling. The helpers only make sprites and particles; the
 * weather controllers attached with them are given what they steer, such as the arc, the bolts or
 * the three fallouts. Scenery calls Build once and afterwards puts the whole distance on the
 * background layer.
 */
using WeatherPlugin;

namespace TruckRally.Content;

/// <summary>Builds all that hangs in the sky or falls from it, with the controllers that make it follow the weather.</summary>
static class SkyBuilder
{
    // The camera size that the measures here are meant for, and a width that covers its view at 21:9.
    const float ViewSize = 6;
    /// <summary>
    /// Size 6 is half the view's height, so 21:9 needs 12 * 21 / 9 = 28, which leaves 2 to spare.
    /// </summary>
    const float ViewWidth = 30;
    const float SecondsBetweenThunderRolls = 0.9f;

    // Flat enough to pass below the HUD, and narrow enough for 4:3.
    static readonly Rect Arc = new(-6.5f, 2.5f, 13, 0.95f);
    static readonly Color DarkestCloud = Color.Hex("#7f84a3");
    static readonly Picture[] CloudPictures = ["sky/cloud-1", "sky/cloud-2", "sky/cloud-3"];

    /// <param name="distance">An object that moves with the camera.</param>
    public static void Build(SceneObject distance, Camera camera, World world)
    {
        var sky = distance.Child("Sky")
            .With(new SkyGradient(world.Sky) { Order = SceneryOrder.Sky, IsLit = false }, new SkyController())
            .With(new KeepsSizeInView(camera, ViewSize));

        // Sun and moon share one arc, from x -6.5 to 6.5 and y 2.5 to 3.45.
        sky.Child("Sun").With(Shining("sky/sun"), new SunController { sun_bounds = Arc }).Scaled(0.75f);
        sky.Child("Moon").With(Shining("sky/moon"), new MoonController { moon_bounds = Arc }).Tinted(Color.White.WithAlpha(0));
        sky.Child("Stars").With(new StarsController()).Child("Twinkles").At(0, 3.8f).With(Stars());
        sky.Sprite("Overcast", "sky/overcast", SceneryOrder.Overcast).At(0, ViewSize + 0.05f).With(new Overcast());
        Lightning(sky.Child("Lightning").At(0, 3.3f), camera);
        Fallouts(sky.Child("Fallouts"));

        distance.Child("Clouds").With(new CloudsControler
        {
            Cam = camera,
            CloudPrefabs = [.. CloudPictures.Select(Cloud)],
            position_range = new Vector2(3.1f, 6),
            alpha_range = Vector2.One,
        });
    }

    static Sprite Shining(Picture picture) => new(picture) { Order = SceneryOrder.SunAndMoon, IsLit = false };

    /// <summary>
    /// Each call of the factory makes a fresh object, which sets the background layer itself
    /// because it may be made after Scenery has set that of the distance.
    /// </summary>
    static Template Cloud(Picture picture) => new(() =>
    {
        var sprite = new Sprite(picture) { Order = SceneryOrder.Clouds, Size = picture.WorldSize * 0.8f };
        return new SceneObject("Cloud").With(new SoftenedTint(sprite, DarkestCloud), sprite).OnLayer(Scenery.BackgroundLayer);
    });

    /// <summary>
    /// Centred at 3.8 and 4.4 high, the area reaches from 1.6 up to the view's top at 6. Some 18 *
    /// 4.5 = 81 stars show at once, and they grow from and shrink to nothing, so none pops in or
    /// out.
    /// </summary>
    static Particles Stars() => new("sky/star")
    {
        Order = SceneryOrder.Stars,
        IsLit = false,
        FollowsObject = true,
        Prewarmed = true,
        Area = new Vector2(ViewWidth, 4.4f),
        Rate = 18,
        Lifetime = (3, 6),
        Scale = (0.3f, 0.9f),
        Colors = [Color.White, Color.Hex("#fff2b0"), Color.Hex("#cfe0ff")],
        ScaleOverLife = new Keyframes((0, 0), (0.25f, 1), (0.75f, 1), (1, 0)),
    };

    static void Lightning(SceneObject lightning, Camera camera)
    {
        var thunder = new ThunderController { Cam = camera, Thunderbolts = [Bolt(), Bolt()] };
        // The looping clip serves as a timer, so the controller must exist before it to supply the
        // callback.
        var rolling = new AnimationClip("Rolling") { Loops = true }.Event(SecondsBetweenThunderRolls, thunder.SpawnThunder);
        lightning.With(new Animator(rolling), thunder);

        Particles Bolt() => lightning.Child("Bolt").Add(new Particles("sky/lightning")
        {
            Order = SceneryOrder.Lightning,
            IsLit = false,
            FollowsObject = true,
            Burst = 1,
            Lifetime = 0.7f,
            Scale = (0.8f, 1),
            Angle = (-8, 12),
            AlphaOverLife = new Keyframes((0, 0), (0.12f, 1), (0.5f, 0.9f), (1, 0)),
        });
    }

    static void Fallouts(SceneObject fallouts)
    {
        fallouts.Child("Light rain").At(2, 6.5f).With(Rain(dropsASecond: 95, speed: 12, slant: 12), out var light);
        fallouts.Child("Heavy rain").At(3, 6.5f).With(Rain(dropsASecond: 260, speed: 16, slant: 20), out var heavy);
        fallouts.Child("Snow").At(4, 6.5f).With(Snow(), out var snow);
        fallouts.With(new FalloutsController { follout_particles = new ParticlesHolder(light, heavy, snow) });
    }

    /// <summary>
    /// Lifetime shrinks as speed grows, so a drop at base speed covers 13.2 units either way: 1.1 s
    /// at 12, 0.825 s at 16. That keeps about 105 or 215 drops alive, under MaxCount. Direction 270
    /// is straight down; the slant turns path and picture alike to the left, hence the emitters'
    /// shift to the right.
    /// </summary>
    static Particles Rain(float dropsASecond, float speed, float slant) => new("sky/raindrop")
    {
        Order = SceneryOrder.Rain,
        IsLit = false,
        FollowsObject = true,
        Prewarmed = true,
        Area = new Vector2(ViewWidth + 6, 0),
        Rate = dropsASecond,
        MaxCount = 300,
        Speed = (speed, speed * 1.25f),
        Lifetime = 2.2f * ViewSize / speed,
        Direction = 270 - slant,
        Angle = -slant,
        Scale = (0.7f, 1.1f),
        Colors = [Color.Hex("#d9f0ffa0")],
    };

    /// <summary>
    /// Flakes drift further sideways than rain, so the area is wider; they fade over the last 0.9 s
    /// of their 6.
    /// </summary>
    static Particles Snow() => new("sky/snowflake")
    {
        Order = SceneryOrder.Rain,
        IsLit = false,
        FollowsObject = true,
        Prewarmed = true,
        Area = new Vector2(ViewWidth + 10, 0),
        Rate = 30,
        Speed = (2.2f, 3.2f),
        Lifetime = 6,
        Direction = (232, 262),
        Angle = (0, 60),
        Spin = (-70, 70),
        Scale = (0.35f, 0.95f),
        AlphaOverLife = new Keyframes((0.85f, 1), (1, 0)),
    };
}
