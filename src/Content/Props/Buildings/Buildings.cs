/*
 * Gives each structure's levels as a list indexed by level. The first read of a property builds
 * its models and keeps them; later reads return that same list, so users of a structure share its
 * stages.
 */
namespace Orvalis.Content;

/// <summary>The hub's structures, from the construction site at level 0 to level 3.</summary>
public static class Buildings
{
    public static IReadOnlyList<BuildingStage> House => field ??= HouseModels.Stages();

    public static IReadOnlyList<BuildingStage> HelperHouse => field ??= HelperHouseModels.Stages();

    public static IReadOnlyList<BuildingStage> Armory => field ??= ArmoryModels.Stages();

    public static IReadOnlyList<BuildingStage> Garage => field ??= GarageModels.Stages();

    public static IReadOnlyList<BuildingStage> Shop => field ??= ShopModels.Stages();

    public static IReadOnlyList<BuildingStage> Foundry => field ??= FoundryModels.Stages();
}
