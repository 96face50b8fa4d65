namespace Korvex;

/// <summary>Tests whether a layer is in a mask.</summary>
public static class LayermaskExtensions
{
    public static bool Contains(this LayerMask mask, int layer) => mask.Contains(layer);

    /// <summary>A name that no layer has tests layer 31.</summary>
    public static bool Contains(this LayerMask mask, string layer) => mask.Contains(LayerNames.NumberOf(layer));
}
