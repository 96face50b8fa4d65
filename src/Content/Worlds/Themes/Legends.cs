/*
 * Maps the letters and signs on a region's maps to the lots and ground paint they stand for;
 * Themes puts each dictionary into its region's Theme. A symbol has meaning only within its
 * region: 'M' is a market stall, a mine or a radio mast. None of them repeats a digit or a symbol
 * of StandardLegend or Terrain, and a new one must keep clear of those too. Entries are set
 * through the indexer, so a symbol written twice in one dictionary silently keeps only the later
 * entry.
 */
namespace Orvalis.Content;

/// <summary>The symbols of each region's landmarks.</summary>
internal static class Legends
{
    /// <summary>
    /// Builds a new dictionary on each read; the cached theme reads it once and keeps that one. The
    /// crane ignores the yaw it is offered and stands at 90.
    /// </summary>
    public static Dictionary<char, Feature> Harbour => new()
    {
        ['A'] = new Lot(HomeLandmarks.Garden, 2, 1) { Kind = Flat },
        ['B'] = new Lot(HarbourLandmarks.BlueContainer, 3, 1),
        ['C'] = new Lot(HarbourLandmarks.Cottage, 2, 2),
        ['G'] = new Lot(HarbourLandmarks.FuelTank, 2, 2),
        ['H'] = new Lot(HarbourLandmarks.Shed, 2, 2),
        ['J'] = new Lot(HarbourLandmarks.Crane, 2, 2) { Kind = (mesh, _) => Scenery.Landmark(mesh, yaw: 90) },
        ['K'] = new Lot(HarbourLandmarks.Container, 3, 1),
        ['L'] = new Lot(HarbourLandmarks.Lighthouse, 2, 2),
        ['M'] = new Lot(HarbourLandmarks.MarketStall, 2, 1),
        ['N'] = new Lot(HarbourLandmarks.ContainerStack, 3, 2),
        ['P'] = new Lot(HarbourLandmarks.Forklift, 1, 2),
        ['Q'] = new Lot(HomeLandmarks.Bunting, 3, 1) { Kind = Flat },
        ['U'] = new Lot(HarbourLandmarks.Tug, 4, 2),
        ['V'] = new Lot(CommonProps.CarWreck, 2, 1),
        ['W'] = new Lot(HarbourLandmarks.Warehouse, 4, 3),
        ['Y'] = new Lot(HarbourLandmarks.Sailboat, 2, 1),
        ['Z'] = new Lot(HarbourLandmarks.Ship, 8, 3),
        ['&'] = new Lot(CommonProps.ScrapHeap, 2, 2),
        ['|'] = GroundPaint.Dashes,
    };

    /// <summary>
    /// Kind replaces a lot's usual way of being placed: the arch goes through Archway, the butte
    /// and the mine through Rocks, and the hoodoo through RoundLandmark.
    /// </summary>
    public static Dictionary<char, Feature> Canyon => new()
    {
        ['A'] = new Lot(CanyonLandmarks.Arch, 5, 1) { Kind = Scenery.Archway },
        ['B'] = new Lot(CanyonLandmarks.Butte, 3, 3) { Kind = Scenery.Rocks },
        ['C'] = new Lot(CanyonLandmarks.Shack, 3, 2),
        ['G'] = new Lot(CanyonLandmarks.Ribcage, 3, 2),
        ['H'] = new Lot(CanyonLandmarks.Headframe, 3, 2),
        ['I'] = new Lot(CanyonLandmarks.Hoodoo) { Kind = (mesh, yaw) => Scenery.RoundLandmark(mesh, yaw) },
        ['K'] = new Lot(CanyonLandmarks.OreTrain, 3, 1),
        ['M'] = new Lot(CanyonLandmarks.Mine, 4, 2) { Kind = Scenery.Rocks },
        ['N'] = new Lot(HomeLandmarks.Tent, 2, 2),
        ['P'] = new Lot(CanyonLandmarks.WindPump),
        ['U'] = new Lot(CanyonLandmarks.Crusher, 3, 2),
        ['V'] = new Lot(CommonProps.CarWreck, 2, 1),
        ['W'] = new Lot(CanyonLandmarks.WaterTower, 2, 2),
        ['X'] = new Lot(CanyonLandmarks.Excavator, 3, 2),
        ['&'] = new Lot(CommonProps.ScrapHeap, 2, 2),
        ['-'] = new Lot(CanyonLandmarks.Rails, 3, 1) { Kind = Flat },
        ['!'] = new Lot(HomeLandmarks.Campfire),
        ['|'] = GroundPaint.Treads,
    };

    /// <summary>
    /// No lot here sets Kind, so even '-', which lies flat as the canyon's rails, is placed in the
    /// usual way as a pipeline. 'U' borrows the harbour's tug, while 'V' and '&amp;' have no entry.
    /// </summary>
    public static Dictionary<char, Feature> FrozenYard => new()
    {
        ['B'] = new Lot(FrozenYardLandmarks.Iceberg, 3, 3),
        ['C'] = new Lot(FrozenYardLandmarks.Hut, 3, 2),
        ['G'] = new Lot(FrozenYardLandmarks.FrozenGiant, 3, 2),
        ['H'] = new Lot(FrozenYardLandmarks.Hangar, 4, 4),
        ['I'] = new Lot(FrozenYardLandmarks.IceSpires, 2, 2),
        ['K'] = new Lot(FrozenYardLandmarks.Snowcat, 3, 2),
        ['L'] = new Lot(FrozenYardLandmarks.Silos, 4, 2),
        ['M'] = new Lot(FrozenYardLandmarks.RadioMast),
        ['N'] = new Lot(FrozenYardLandmarks.Snowman),
        ['P'] = new Lot(FrozenYardLandmarks.PlaneWreck, 5, 4),
        ['Q'] = new Lot(FrozenYardLandmarks.RadarDish, 3, 3),
        ['U'] = new Lot(HarbourLandmarks.Tug, 4, 2),
        ['-'] = new Lot(FrozenYardLandmarks.Pipeline, 3, 1),
        ['|'] = GroundPaint.Treads,
    };

    /// <summary>
    /// Gives Ornament the shape that Kind asks for, a function of mesh and yaw, so that entries can
    /// name it without a lambda.
    /// </summary>
    private static Feature Flat(Mesh mesh, float yaw) => Scenery.Ornament(mesh, yaw);
}
