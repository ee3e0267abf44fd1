/*
 * Holds layers as bits of a uint, as LayerMask does, but as a distinct type that can't be passed
 * in its place.
 */
namespace TruckRally.Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static readonly LayerSet All = new(uint.MaxValue);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerSet(bits);
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    /// <summary>
    /// Layers not in the set are ignored: bits 9 without layers 3 and 5 leaves 1.
    /// </summary>
    public LayerSet Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
