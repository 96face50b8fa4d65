/*
 * Keeps one bit per layer, bit n for layer n, so that union and complement are single bitwise
 * operations.
 */
namespace Engine;

/// <summary>A set of the 32 object layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;

    public static LayerMask All => new(~0);

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        // Layers 0 and 3 give 1 | 8 = 9; repeating a layer changes nothing.
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
