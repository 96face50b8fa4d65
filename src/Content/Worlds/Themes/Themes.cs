using static Orvalis.Content.Palette;

namespace Orvalis.Content;

/// <summary>The looks of the home base and of the island's three regions.</summary>
public static class Themes
{
    public static Theme Home => field ??= new()
    {
        Props = HomeProps.Set,
        IsPaved = true,
        Floor = Color.Hex(0xEBDFC6),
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
        Floor = Color.Hex(0xD9D8D2),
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

    public static Theme Canyon => field ??= new()
    {
        Props = CanyonProps.Set,
        Legend = Legends.Canyon,
        Floor = Color.Hex(0xF0D6A0),
        Road = Color.Hex(0xD2AC7E),
        RoadMarking = Color.Hex(0xBE976B),
        Kerb = Sandstone,
        Grass = Color.Hex(0xD5C682),
        Rock = Color.Hex(0xC58460),
        CliffTop = Color.Hex(0xE4B682),
        Water = Color.Hex(0x4DB8B4),
        WaterLevel = -2.6f,
        Wall = FenceStyle.Sheeting(Rust, Sand),
        Fence = FenceStyle.Rails(Wood, WoodDark, Wood),
        Daylight = () => new Daylight { SunColor = new Color(1.06f, 1, 0.9f), ShadeColor = new Color(0.68f, 0.62f, 0.76f), SkyColor = Color.Hex(0xFBE0B8) },
    };

    public static Theme FrozenYard => field ??= new()
    {
        Props = FrozenYardProps.Set,
        Legend = Legends.FrozenYard,
        Floor = Color.Hex(0xC9D9E8),
        Road = Color.Hex(0x94A3BA),
        RoadMarking = Color.Hex(0x7A88A2),
        Kerb = Snow,
        Grass = Snow,
        Rock = Color.Hex(0x8CA4C4),
        CliffTop = Snow,
        Water = Color.Hex(0x4C8FC0),
        Wall = FenceStyle.Sheeting(Slate, Snow),
        Fence = FenceStyle.Rails(Steel, Gunmetal, Snow),
        Daylight = () => new Daylight { SunColor = new Color(1.02f, 1.01f, 0.99f), ShadeColor = new Color(0.62f, 0.7f, 0.9f), SkyColor = Color.Hex(0xDDEBF8) },
    };
}
