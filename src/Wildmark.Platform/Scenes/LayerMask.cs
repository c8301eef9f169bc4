/*
 * Keeps one bit per layer, bit n for index n, so sets combine by OR.
 */
namespace Wildmark.Platform.Scenes;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);
    public static LayerMask None => default;

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        uint bits = 0;
        foreach (Layer layer in layers)
            bits |= 1u << layer.Index;
        return new LayerMask(bits);
    }

    public static LayerMask AllBut(params ReadOnlySpan<Layer> layers) => new(~Of(layers).Bits);

    /// <summary>
    /// Layers 1 and 3 give 0b1010; shifted right by 3 that leaves 1, so layer 3 is in. A shift uses
    /// only the low five bits of the index.
    /// </summary>
    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
