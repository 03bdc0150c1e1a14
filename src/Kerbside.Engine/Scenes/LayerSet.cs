/*
 * Holds layers as bits of a uint, numbered by enum value.
 */
namespace Kerbside.Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static readonly LayerSet All = new(uint.MaxValue);

    public static LayerSet Of(params ReadOnlySpan<Layer> layers)
    {
        var bits = 0u;
        // The shift uses only the low five bits of the value, so layers must stay within 0 to 31.
        foreach (var layer in layers) bits |= 1u << (int)layer;
        return new LayerSet(bits);
    }

    public bool Contains(Layer layer) => (Bits & (1u << (int)layer)) != 0;

    public LayerSet Without(params ReadOnlySpan<Layer> layers) => new(Bits & ~Of(layers).Bits);
}
