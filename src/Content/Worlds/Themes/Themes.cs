/*
 * Fills in one Theme for the home base and one for each region, from palette colours, prop sets,
 * fence styles, legends and skies. Each is built when first read and then kept, so its levels
 * share the same fence meshes and props. A level that wants another look must take a copy using
 * "with". Members that a theme leaves out fall back to Theme's defaults, while the compiler
 * insists on the required ones.
 */
using static Orvalis.Content.Palette;

namespace Orvalis.Content;

/// <summary>The looks of the home base and of the island's three regions.</summary>
public static class Themes
{
    /// <summary>
    /// Sets no Legend, so its maps get no regional symbols from the theme, and no Daylight or
    /// Weather, so it has the default light and no particles.
    /// </summary>
    public static Theme Home => field ??= new()
    {
        Props = HomeProps.Set,
        IsPaved = true,
        Floor = Color.Hex(0xEBDFC6),
        Path = Color.Hex(0xE6C9A4),
        Road = Color.Hex(0x8A90A3),
        RoadMarking = Plaster,
        Kerb = Color.Hex(0xF5F0E4),
        Grass = Color.Hex(0x9BD072),
        Rock = Color.Hex(0xB09F8A),
        CliffTop = Color.Hex(0x8CC56C),
        Water = Color.Hex(0x52C0DE),
        Wall = FenceStyle.Masonry(Plaster, Brick),
        Fence = FenceStyle.Rails(CrewWhite, CrewWhite, CrewSky),
    };

    public static Theme Harbour => field ??= new()
    {
        Props = HarbourProps.Set,
        Legend = Legends.Harbour,
        IsPaved = true,
        Floor = Color.Hex(0xDEDDD6),
        Path = Color.Hex(0xE6D2BE),
        Paint = Color.Hex(0xE6BE58),
        Road = Color.Hex(0x7C8499),
        RoadMarking = Plaster,
        Kerb = Color.Hex(0xEEEAE0),
        Grass = Grass,
        Rock = Stone,
        CliffTop = Grass,
        Water = Color.Hex(0x46AFD4),
        Wall = FenceStyle.Masonry(Brick, Plaster),
        Fence = FenceStyle.Rails(Silver, Slate, Silver),
    };

    /// <summary>
    /// IsPaved stays false, which means bare ground and ruts. The water lies at -1.8 instead of the
    /// default -1.1, 0.7 deeper below the floor.
    /// </summary>
    public static Theme Canyon => field ??= new()
    {
        Props = CanyonProps.Set,
        Legend = Legends.Canyon,
        Floor = Color.Hex(0xEDD5A0),
        Path = Color.Hex(0xF8EBC8),
        Paint = Color.Hex(0xD9B988),
        Road = Color.Hex(0xC9A67E),
        RoadMarking = Color.Hex(0xB48F68),
        Kerb = Sandstone,
        Grass = Color.Hex(0xC9C982),
        Rock = Color.Hex(0xA9664E),
        CliffTop = Color.Hex(0xCB8C64),
        Water = Color.Hex(0x3FB9BC),
        WaterLevel = -1.8f,
        Wall = FenceStyle.Sheeting(Teal.Darker(0.1f), Sand),
        Fence = FenceStyle.Rails(Wood, WoodDark, Wood),
        Daylight = Skies.DesertNoon,
    };

    /// <summary>
    /// The only theme with Weather, and unpaved like the canyon. Daylight receives the method, not
    /// its result, so each call yields a fresh object.
    /// </summary>
    public static Theme FrozenYard => field ??= new()
    {
        Props = FrozenYardProps.Set,
        Legend = Legends.FrozenYard,
        Floor = Color.Hex(0xCFE0F2),
        Path = Color.Hex(0xA5DCF0),
        Paint = Color.Hex(0xF6FAFF),
        Road = Color.Hex(0x8497B8),
        RoadMarking = Color.Hex(0x6F82A4),
        Kerb = Snow,
        Grass = Color.Hex(0xF2F7FD),
        Rock = Color.Hex(0x7596C8),
        CliffTop = Color.Hex(0xF2F7FD),
        Water = Color.Hex(0x3C86C6),
        Wall = FenceStyle.Sheeting(Slate, Snow),
        Fence = FenceStyle.Rails(Wood, WoodDark, Snow),
        Daylight = Skies.WinterNoon,
        Weather = Skies.Snowfall,
    };
}
