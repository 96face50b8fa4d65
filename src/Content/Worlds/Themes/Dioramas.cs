/*
 * Models a region in miniature from boxes in its theme's colours, a truck, a landmark and the
 * theme's props, and has Portraits turn the model into a square sprite. The ground is 10 deep and
 * centred at z -1.5, so it ends at 3.5 and leaves a strip of water in front, where the floating
 * props lie.
 */
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The regions' pictures on the world map: a slab of each one's ground, furnished with its props around a landmark.</summary>
internal static class Dioramas
{
    private const int Pixels = 640;

    public static Sprite Of(string name, Theme theme, Mesh landmark) =>
        Portraits.Of(name, () => Slab(theme, landmark), yaw: 40, pitch: 32, size: Pixels);

    private static Shape Slab(Theme theme, Mesh landmark) =>
    [
        Box(13, 1.6f, 13, theme.Rock, 0.3f).At(y: -2.2f),
        Box(12.9f, 0.3f, 12.9f, theme.Water).At(y: -0.8f),
        Box(13, 0.9f, 10, theme.Rock.Lighter(0.15f), 0.2f).Topped(theme.Floor).At(0, -0.9f, -1.5f),
        Block(12.8f, 0.1f, 3.6f, theme.Grass).At(z: -4.6f),
        Block(12.9f, 0.05f, 3, theme.Road).At(z: 1.2f),
        Models.ShapeOf(Vehicles.Truck).Scaled(0.85f).Turned(y: 90).At(1, 0, 1.2f),
        Models.ShapeOf(landmark).Scaled(0.85f).At(-3.4f, 0, -3.6f),
        Set(theme.Props.Trees, (1.2f, -5.2f), (4.8f, -5)),
        Set(theme.Props.TallCover, (2.9f, -2.2f)),
        Set(theme.Props.Cover, (5, -1.6f)),
        Set([theme.Props.Lamp], (-5.8f, -0.7f)),
        Set(theme.Props.Afloat, (-2.5f, 5)).At(y: -0.5f),
    ];

    /// <summary>
    /// Goes round the list when there are more places than props, so a lone tree is used for both
    /// tree places. An empty list would fail on the remainder by zero.
    /// </summary>
    private static Shape Set(IReadOnlyList<Mesh> props, params (float X, float Z)[] places) =>
        [.. places.Select((place, i) => Models.ShapeOf(props[i % props.Count]).Turned(y: 90).At(place.X, 0, place.Z))];
}
