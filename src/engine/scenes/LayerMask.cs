/*
 * Packs layers 0 to 31 into one uint, bit n for layer n.
 */
namespace TruckRally.Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        // Of(0, 3) gives 1 | 8 = 9; a repeated layer changes nothing.
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
