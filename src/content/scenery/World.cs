namespace TruckRally.Content;

/// <summary>The look of one world, as "levels/worlds.json" describes it. Its pictures lie in "art/worlds/NAME".</summary>
/// <param name="Sky">The colours of a clear noon, from the top of the view to the horizon.</param>
/// <param name="Layers">The backdrop, from far to near.</param>
/// <param name="Props">What stands by the road: pictures in "props", each with the width of ground that it stands on.</param>
/// <param name="LampHeight">How far above its foot the picture "lamp" shines.</param>
/// <param name="TrafficLightShare">The share of the lamps along a track that are traffic lights instead.</param>
public sealed record World(
    string Name,
    Color[] Sky,
    BackdropLayer[] Layers,
    WorldGround Ground,
    OrderedDictionary<string, float> Props,
    float LampHeight,
    float TrafficLightShare = 0)
{
    public static IReadOnlyList<World> All => field ??= PackedFiles.ReadJson<World[]>("levels/worlds.json", ContentJson.HandWritten);

    public static World Named(string name) =>
        All.FirstOrDefault(world => world.Name == name) ?? throw new ArgumentException($"There is no world \"{name}\".");

    public Picture Art(string picture) => $"worlds/{Name}/{picture}";
}

/// <summary>One strip of a backdrop.</summary>
/// <param name="Pictures">Variants of one size that join in any order; the pivot is the lower right corner.</param>
/// <param name="Foot">The height of the pictures' lower edge above the middle of the view.</param>
/// <param name="Drift">How fast it passes: 0 stands still like the sky, 1 is as fast as the road.</param>
/// <param name="Fill">The colour of the pictures' lower edge, which goes on below them.</param>
/// <param name="Lights">For each picture, what glows on it at night.</param>
public sealed record BackdropLayer(string[] Pictures, float Foot, float Drift, Color Fill, string[]? Lights = null);

/// <summary>The earth of a world, from the surface down.</summary>
/// <param name="Buried">Pictures in "buried"; one that is listed more often is found more often.</param>
/// <param name="Dust">The colours of what wheels throw up.</param>
public sealed record WorldGround(Color Top, Color Fringe, Color[] Strata, Color Bedrock, string[] Buried, Color[] Dust);
