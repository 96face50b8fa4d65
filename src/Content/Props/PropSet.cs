namespace Orvalis.Content;

/// <summary>The models with which a region's levels are furnished. Each stands on the origin and faces along Z.</summary>
public sealed record PropSet
{
    /// <summary>About 1.7 wide and deep, and no higher than 1.2: bullets pass over it.</summary>
    public required IReadOnlyList<Mesh> Cover { get; init; }

    /// <summary>About 1.7 wide and deep, and 1.8 to 2.6 high.</summary>
    public required IReadOnlyList<Mesh> TallCover { get; init; }

    /// <summary>The cover, low or tall, that is round at its foot, as barrels and drums are: it stands on a round solid.</summary>
    public IReadOnlyList<Mesh> RoundCover { get; init; } = [];

    /// <summary>Up to 3 wide and 4.5 high, on a thin trunk. Dozens are in view, so keep them under 120 triangles.</summary>
    public required IReadOnlyList<Mesh> Trees { get; init; }

    /// <summary>What else fills the wild: up to 1.4 wide and 1 high, under 70 triangles.</summary>
    public required IReadOnlyList<Mesh> Bushes { get; init; }

    /// <summary>What fills walled yards: up to 1.7 wide and 2.4 high.</summary>
    public required IReadOnlyList<Mesh> Clutter { get; init; }

    /// <summary>Small and nearly flat, since it is walked through.</summary>
    public required IReadOnlyList<Mesh> Litter { get; init; }

    /// <summary>Up to 4 long, with the origin on the water line.</summary>
    public required IReadOnlyList<Mesh> Afloat { get; init; }

    public required Mesh Lamp { get; init; }
}
