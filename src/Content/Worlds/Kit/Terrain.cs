namespace Orvalis.Content;

/// <summary>What a cell of a map is made of, by its symbol. Only the first five can be walked on.</summary>
public enum Terrain
{
    Floor = '.',

    /// <summary>Cobbles, a beaten trail or bare ice.</summary>
    Path = '+',
    Road = '=',
    Grass = ',',

    /// <summary>Planks: a jetty, a bridge or a platform.</summary>
    Deck = ':',

    /// <summary>Wild land behind a low fence, which can be shot over.</summary>
    Outland = '_',

    /// <summary>A cluttered yard behind a high wall.</summary>
    Yard = '#',

    /// <summary>The top of a cliff.</summary>
    Highland = '^',
    Water = '~',

    /// <summary>Road that only vehicles use.</summary>
    Track = '%',
}
