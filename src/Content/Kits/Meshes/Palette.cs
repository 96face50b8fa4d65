/*
 * Holds the shared colours as constants in effect, each made once by Color.Hex from a hexadecimal
 * number. Models and scenery refer to them by name, so changing a value recolours everything that
 * uses it. PortraitPainter also takes the ink of its outlines from here.
 */
namespace Orvalis.Content;

/// <summary>The game's colours. The first groups carry meaning; scenery keeps to the muted ones after them.</summary>
public static class Palette
{
    // The crew
    public static readonly Color CrewBlue = Color.Hex(0x2F8CFF);
    public static readonly Color CrewNavy = Color.Hex(0x1F4FA8);
    public static readonly Color CrewSky = Color.Hex(0x8FD3FF);
    public static readonly Color CrewWhite = Color.Hex(0xF4F8FF);
    public static readonly Color Skin = Color.Hex(0xF6C39B);

    // Enemies and danger
    public static readonly Color EnemyRed = Color.Hex(0xF0403A);
    /// <summary>
    /// A darker partner of EnemyRed, lower in all three channels. Change the two together to keep
    /// them matching.
    /// </summary>
    public static readonly Color EnemyMaroon = Color.Hex(0x9C2630);
    public static readonly Color EnemyOrange = Color.Hex(0xFF8A24);
    public static readonly Color Ember = Color.Hex(0xFFD27A);

    // Money and guidance
    public static readonly Color Money = Color.Hex(0x45CC5A);
    /// <summary>
    /// Stands to Money as GoldDark does to Gold: the same kind of colour with every channel
    /// lowered.
    /// </summary>
    public static readonly Color MoneyDark = Color.Hex(0x24913F);
    public static readonly Color Gold = Color.Hex(0xFFC226);
    public static readonly Color GoldDark = Color.Hex(0xD98A14);
    public static readonly Color Guidance = Color.Hex(0xFFE433);

    // Rarities
    public static readonly Color Common = Color.Hex(0x9AA7B8);
    /// <summary>
    /// Close to Money (0x54C95B against 0x45CC5A) but a field of its own, so changing one leaves
    /// the other as it is.
    /// </summary>
    public static readonly Color Uncommon = Color.Hex(0x54C95B);
    /// <summary>
    /// Close to CrewBlue, and just as independent of it.
    /// </summary>
    public static readonly Color Rare = Color.Hex(0x3A9BFF);
    public static readonly Color Epic = Color.Hex(0xB05CF5);
    /// <summary>
    /// Close to Gold (0xFFB422 against 0xFFC226). Check both if the two should stay alike or be
    /// told apart.
    /// </summary>
    public static readonly Color Legendary = Color.Hex(0xFFB422);

    // Materials
    public static readonly Color Ink = Color.Hex(0x1E2438);
    public static readonly Color Rubber = Color.Hex(0x343A4A);
    /// <summary>
    /// Ink, Rubber, Gunmetal, Steel and Silver form a ramp of bluish greys, each brighter than the
    /// one before in every channel. A new value should stay between its neighbours to keep that
    /// order.
    /// </summary>
    public static readonly Color Gunmetal = Color.Hex(0x4F5A70);
    public static readonly Color Steel = Color.Hex(0x8D9BB0);
    public static readonly Color Silver = Color.Hex(0xCBD5E2);
    public static readonly Color Glass = Color.Hex(0xA8E2F2);
    public static readonly Color Lamplight = Color.Hex(0xFFF1BC);
    public static readonly Color Wood = Color.Hex(0xC9985F);
    /// <summary>
    /// The darker partner of Wood, for contrast within the same material.
    /// </summary>
    public static readonly Color WoodDark = Color.Hex(0x8F6540);
    public static readonly Color Leather = Color.Hex(0x9A5B34);
    public static readonly Color Rust = Color.Hex(0xB5714F);
    public static readonly Color Brick = Color.Hex(0xC4836B);
    public static readonly Color Plaster = Color.Hex(0xF1E5CD);
    public static readonly Color Concrete = Color.Hex(0xC8C6C0);
    public static readonly Color Asphalt = Color.Hex(0x6D7488);
    public static readonly Color Canvas = Color.Hex(0xDCCB9F);
    public static readonly Color Teal = Color.Hex(0x5FA8A6);
    public static readonly Color Slate = Color.Hex(0x6F8BB0);
    public static readonly Color Mustard = Color.Hex(0xD9B45C);
    public static readonly Color Terracotta = Color.Hex(0xD4806A);

    // Nature
    public static readonly Color Grass = Color.Hex(0x93C76E);
    public static readonly Color Leaf = Color.Hex(0x62AA62);
    public static readonly Color Pine = Color.Hex(0x43836B);
    public static readonly Color Sage = Color.Hex(0x7FB183);
    public static readonly Color Blossom = Color.Hex(0xF3B9CB);
    public static readonly Color Ivory = Color.Hex(0xF7EFDC);
    public static readonly Color Soil = Color.Hex(0xB4926A);
    public static readonly Color Sand = Color.Hex(0xEBD4A0);
    public static readonly Color Sandstone = Color.Hex(0xD79E6E);
    public static readonly Color Clay = Color.Hex(0xB87558);
    public static readonly Color Stone = Color.Hex(0x9FA3AD);
    public static readonly Color Water = Color.Hex(0x55B9D8);
    public static readonly Color Foam = Color.Hex(0xDDF5FA);
    public static readonly Color Snow = Color.Hex(0xEDF4FB);
    public static readonly Color Ice = Color.Hex(0xADD8EC);
}
