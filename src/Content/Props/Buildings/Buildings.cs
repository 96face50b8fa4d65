using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The hub's structures, from the construction site at level 0 to level 3.</summary>
public static class Buildings
{
    public static IReadOnlyList<BuildingStage> House => field ??= Stages(Plaster, CrewBlue);

    public static IReadOnlyList<BuildingStage> HelperHouse => field ??= Stages(Wood, Teal);

    public static IReadOnlyList<BuildingStage> Armory => field ??= Stages(Steel, Gunmetal);

    public static IReadOnlyList<BuildingStage> Garage => field ??= Stages(Concrete, CrewNavy);

    public static IReadOnlyList<BuildingStage> Shop => field ??= Stages(Plaster, MoneyDark);

    public static IReadOnlyList<BuildingStage> Foundry => field ??= Stages(Brick, GoldDark);

    private static BuildingStage[] Stages(Color wall, Color roof) =>
    [
        new([Models.Of(() => [Block(5, 0.15f, 5, Soil), Block(0.25f, 1, 0.25f, Wood).At(2.2f, 0, 2.2f).MirroredX().MirroredZ()], "Site")]),
        .. Enumerable.Range(1, 3).Select(level => new BuildingStage(
        [
            Models.Of(() => Block(5, 0.3f, 5, Concrete), "Footing"),
            Models.Of(() => [Block(4.2f, 1.6f + level * 0.7f, 4, wall).Shaded(), Block(1.1f, 2, 0.2f, WoodDark).At(z: 2)], "Walls"),
            Models.Of(() => Roof(5, 1.4f, 4.8f, roof).At(y: 1.6f + level * 0.7f), "Roof"),
        ])),
    ];
}
