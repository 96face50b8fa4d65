namespace Engine;

/// <summary>A solid line around an image's shape.</summary>
public sealed class OutlineFilter : ImageFilter
{
    private protected override Ghost CopyAt(Vector2 offset) => new(Color, offset);
}
