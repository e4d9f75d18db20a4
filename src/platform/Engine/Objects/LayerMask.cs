/*
 * Keeps one bit per layer index in a 32-bit word, so sets combine and test with plain bit
 * operations.
 */
namespace SketchQuest.Engine;

/// <summary>A set of layers. A single layer converts to the set of just itself.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);
    public static LayerMask None => default;

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var mask = None;
        // A name not seen before takes up a layer here, and throws once all 32 are in use.
        foreach (var name in names) mask |= Layer.Named(name);
        return mask;
    }

    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;

    public LayerMask Without(LayerMask other) => new(Bits & ~other.Bits);

    /// <summary>
    /// Layer index 1 (UI) gives the bits 0b10.
    /// </summary>
    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);
}
