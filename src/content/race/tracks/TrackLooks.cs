namespace TruckRally.Content;

/// <summary>What a level file can name with <c>of=</c> and <c>over=</c>, as "levels/looks.json" describes it.</summary>
/// <param name="Decks">For each kind of container, the pictures in "obstacles" that it takes in turn.</param>
public sealed record TrackLooks(
    Dictionary<string, BoxLook> Boxes,
    Dictionary<string, string[]> Decks,
    Dictionary<string, HumpLook> Humps,
    Dictionary<string, PoolLook> Pools,
    Dictionary<string, JetLook> Jets)
{
    public static TrackLooks All => field ??= PackedFiles.ReadJson<TrackLooks>("levels/looks.json", ContentJson.HandWritten);
}

/// <summary>Something of a box's size that flies apart.</summary>
/// <param name="Pictures">In "obstacles"; taken in turn.</param>
/// <param name="Shards">The colours of its pieces; without them it breaks into planks.</param>
/// <param name="Top">The look of the highest one in a stack, as a head is to a snowman.</param>
public sealed record BoxLook(string[] Pictures, int Points = 5, Color[]? Shards = null, string? Top = null);

/// <summary>
/// Something with a round back that the road runs over. Its picture, in "obstacles/humps", is drawn to the same arch.
/// </summary>
/// <param name="Gap">The level road between two of a row.</param>
/// <param name="Hollow">How deep the ground is dug out beneath.</param>
/// <param name="Over">The pool that fills the hollow.</param>
public sealed record HumpLook(float Length, float Height, float Gap, float Hollow = 0, string? Over = null);

/// <summary>What lies in a hollow.</summary>
/// <param name="Veil">How much it hides the wheels that are in it, from 0 to 1.</param>
/// <param name="IsFrozen">Whether it carries the road.</param>
public sealed record PoolLook(Color Surface, Color Shallow, Color Deep, float Veil = 0, bool IsFrozen = false);

/// <summary>What a nozzle throws up.</summary>
public sealed record JetLook(string[] Pictures, Color[] Colors);
