/*
 * Keeps layers as bits of one uint, bit n for the layer whose value is n.
 */
namespace Kerbside.Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var bits = 0u;
        // Road (1) and Vehicles (6) give 2 | 64 = 66.
        foreach (var layer in layers) bits |= 1u << (int)layer;
        return new LayerMask(bits);
    }

    public bool Contains(Layer layer) => (Bits & (1u << (int)layer)) != 0;

    public LayerMask Without(params ReadOnlySpan<Layer> layers) => new(Bits & ~Of(layers).Bits);
}
