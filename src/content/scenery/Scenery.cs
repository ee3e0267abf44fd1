using WeatherPlugin;

namespace TruckRally.Content;

/// <summary>
/// Dresses a scene as one world. Making it gives the scene a sky, the weather and its lights; the rest is put in piece by piece.
/// </summary>
public sealed class Scenery
{
    /// <summary>The layer of all that is far away. It takes the full dark of night; every other layer is only dimmed.</summary>
    public const int BackgroundLayer = 30;

    const float DistanceFromCamera = 20;

    static readonly (string Colour, float Height)[] StartLamps = [("red", 3.94f), ("amber", 3.32f), ("green", 2.7f)];

    readonly Camera camera;
    readonly SceneObject distance;
    readonly SceneObject roadside;
    readonly SharedTint glows = new();

    public Scenery(SceneObject root, Camera camera, string worldName)
    {
        this.camera = camera;
        World = World.Named(worldName);

        distance = camera.Object.Child("Distance").AtDepth(DistanceFromCamera);
        SkyBuilder.Build(distance, camera, World);
        distance.OnLayer(BackgroundLayer);

        roadside = root.Child("Scenery").With(glows, new TrafficLightsController { traffic_mat = glows });
        AddLights();
    }

    public World World { get; }

    /// <summary>Hangs the world's layers under the camera. They stand still until the result is started and moved.</summary>
    /// <param name="lowestY">The camera's height at which the layers are as drawn; the near ones sink as it climbs.</param>
    public ParalaxBackground Backdrop(float lowestY = 0, float highestY = 0) =>
        BackdropBuilder.Build(distance, camera, World, glows, lowestY, highestY);

    /// <summary>Earth below a line of points that runs from left to right.</summary>
    public SceneObject Ground(IReadOnlyList<Vector2> surface)
    {
        var earth = World.Ground;
        var style = new TerrainStyle
        {
            Edge = Palette.Ink,
            Bands =
            [
                new(earth.Top, Depth: 0.38f),
                new(earth.Fringe, Depth: 0.5f, WaveHeight: 0.17f, WaveLength: 0.48f, Scalloped: true),
                .. earth.Strata.Select((color, i) =>
                    new TerrainBand(color, 1.7f + 1.3f * i, WaveHeight: 0.22f, WaveLength: 7 + 4 * i)),
            ],
            Bedrock = earth.Bedrock,
            Buried = [.. earth.Buried.Select(name => World.Art($"buried/{name}"))],
            BuriedDepth = (1.2f, 5.5f),
        };
        return roadside.Child("Earth").With(new Terrain(surface, style) { Order = SceneryOrder.Ground });
    }

    /// <summary>One of the world's props, with its foot on the object.</summary>
    public SceneObject Prop(string name) => roadside.Sprite(name, World.Art($"props/{name}"), SceneryOrder.Props);

    /// <summary>A prop behind all the others, which may be another world's, as in "beach/palm".</summary>
    public SceneObject Landmark(string name)
    {
        var (home, prop) = name.Split('/') is [var world, var borrowed] ? (World.Named(world), borrowed) : (World, name);
        return roadside.Sprite("Landmark", home.Art($"props/{prop}"), SceneryOrder.Props - 1);
    }

    public SceneObject Lamp() => roadside.Sprite("Lamp", World.Art("lamp"), SceneryOrder.Props)
        .Holding(Glow("sky/lamp-glow").At(0, World.LampHeight));

    public SceneObject TrafficLight() => roadside.Sprite("Traffic light", "sky/traffic-light", SceneryOrder.Props)
        .Holding(Glow("sky/traffic-light-glow"));

    /// <summary>The traffic light that counts down the start of a race, its lamps dark until the countdown lights them.</summary>
    public SceneObject StartLight()
    {
        var light = roadside.Sprite("Start light", "sky/start-light", SceneryOrder.Props);
        var lamps = StartLamps.Select(lamp => light.Sprite(lamp.Colour, $"sky/start-lamp-{lamp.Colour}", SceneryOrder.Props + 1)
            .At(0, lamp.Height).Unlit().Inactive().Holding(Glow($"sky/start-glow-{lamp.Colour}"))).ToArray();
        return light.With(new StartLight(lamps[0], lamps[1], lamps[2]));
    }

    public SceneObject StartGate() => roadside.Sprite("Start gate", World.Art("start"), SceneryOrder.Gates);

    public SceneObject FinishGate() => roadside.Sprite("Finish gate", World.Art("finish"), SceneryOrder.Gates);

    SceneObject Glow(Picture picture) =>
        new SceneObject("Glow").With(glows.Share(new Sprite(picture) { Order = SceneryOrder.Glows, IsLit = false }));

    // The controllers stop at 0.85 of full strength, so both colours are brighter than white to give a white noon.
    void AddLights()
    {
        roadside.Child("Background light").With(new SunLightController(), new Light
        {
            Layers = LayerSet.Of(BackgroundLayer),
            Color = new Color(1.32f, 1.3f, 1.3f),
            Ambient = new Color(0.36f, 0.4f, 0.66f),
        });
        roadside.Child("Foreground light").With(new ForegroundLightController(), new Light
        {
            Layers = LayerSet.All.Without(BackgroundLayer),
            Color = new Color(1.18f, 1.18f, 1.18f),
            Ambient = new Color(0.5f, 0.52f, 0.8f),
        });
    }
}
