using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The currencies' models, which lie on the ground as pickups and in piles at the converters.</summary>
public static class MoneyModels
{
    /// <summary>The room that any of them takes in a pile.</summary>
    public static Vector3 Size => new(0.86f, 0.26f, 0.54f);

    public static Mesh Cash => field ??= Models.Of(() =>
    [
        Block(0.8f, 0.22f, 0.48f, Palette.MoneyDark, 0.04f).Topped(Palette.Money),
        Box(0.2f, 0.24f, 0.5f, Palette.CrewWhite).WithoutUnderside(),
    ]);

    public static Mesh GoldIngot => field ??= Models.Of(() =>
        Block(0.8f, 0.25f, 0.46f, Palette.GoldDark.Lighter(0.15f), 0.04f).Tapered(0.82f, 0.72f).Topped(Palette.Gold).Glowing());

    public static Mesh Wallet => field ??= Models.Of(() =>
    [
        Block(0.72f, 0.22f, 0.5f, Palette.Leather, 0.06f),
        Box(0.56f, 0.08f, 0.2f, Palette.Money).WithoutUnderside().At(0, 0.08f, 0.26f),
        Block(0.26f, 0.26f, 0.2f, Palette.Gold, 0.04f).At(0.25f),
    ]);
}
