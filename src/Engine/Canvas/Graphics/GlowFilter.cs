/*
 * Gives each ring offset from the base a faint additive ghost, blurred by a third of the width, so
 * overlaps brighten.
 */
namespace Engine;

/// <summary>A soft light around an image's shape.</summary>
public sealed class GlowFilter : ImageFilter
{
    private const float ShareOfEachCopy = 0.16f;

    public GlowFilter() => (Color, Width) = (Color.White, 16);

    private protected override Ghost CopyAt(Vector2 offset) =>
        new(Color.WithAlpha(Color.A * Strength * ShareOfEachCopy), offset, Blur: Width / 3, IsAdditive: true);
}
