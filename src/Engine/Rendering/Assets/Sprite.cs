namespace Engine;

/// <summary>A picture to show in the world or on a canvas: a region of a texture, in pixels from its lower left corner.</summary>
public sealed class Sprite(Texture texture, Rect region) : DataAsset
{
    public Sprite(Texture texture) : this(texture, new Rect(Vector2.Zero, texture.Size)) { }

    public static Sprite White { get; } = new(Texture.White) { Name = "White", PixelsPerUnit = 1 };

    public Texture Texture { get; } = texture;

    public Rect Region { get; } = region;

    /// <summary>The point that sits on the object's position, 0 to 1 from the lower left corner.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The edges that do not stretch when the sprite is sliced.</summary>
    public SpriteBorder Border { get; init; }

    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The natural size in world units.</summary>
    public Vector2 Size => Region.Size / PixelsPerUnit;

    /// <summary>The region in UV coordinates.</summary>
    public Rect Uv => new(Region.Min / Texture.Size, Region.Size / Texture.Size);
}
