/*
 * Describes the hub level as data, built on the first read of its property and then kept. The map
 * places everything by letter, and the legend says what each letter stands for: structures with
 * their pads, scenery, a supply chest, the mechanic or squads. Many entries are functions that act
 * only when given a spot, so building the legend places nothing by itself. It does read the
 * structure definitions, which are thereby created too. The sector list adds the conditions under
 * which each district opens, tied to structure levels or missions.
 */
namespace Orvalis.Content;

/// <summary>The hub: the crew's camp by the coast road, a firing range, and three districts around it to win back.</summary>
internal static class HomeBase
{
    /// <summary>
    /// The digits 1 to 5 on the map follow the order of the sector list, so reordering one needs
    /// the other changed. The camp has no condition. The house, armory and shop stand there, while
    /// the helper house and foundry are in the orchard and the garage in the scrapyard, out of
    /// reach until those open. By the prices in Structures, the scrapyard takes 40 and 300 for two
    /// house levels. The letters b and c are each on the map twice, so an edit to either entry
    /// changes two squads. Plots are blocks of three by three equal letters.
    /// </summary>
    public static Level Level => field ??= new("Hub", Themes.Home)
    {
        IsHub = true,
        ChestLoot = Treasure.Lighthouse,
        Map = """
            ~~~~~~~~~^^^^^^^^^^^^^^^^^^^^^^
            ~~~~~~~~^^^^^^^^^^^^^^^^^^^^^^^
            ~~~LL~~~^,T,,,,,,,T^^^^^^^^^^^^
            ~~,LL,~~_BBB,,,,GGG_^^^^^^^^^^^
            ~,,,,,,~_BBB,,,,GGG__MM^^^^^^^^
            ~,$,,,,~_BBB,i,,GGG,_MM^^^^^^^^
            ~,,,,,T~_..........._____^^^^^^
            ~,,,e,,~_...........___________
            ~,,,,,,~_,...3....,____________
            ~~,,,,,~_T,b....b,,____________
            ~~,o,,,~_,,,.a..,,,____________
            ~,,,,5,~_gg,....,gg____________
            ~,,,,,,~_,T,....,T,____________
            ~,,,,o,~________F______________
            ~~,,,,~________.u._____________
            ~~~::~~,PPP,TAAA.HHH##########_
            ~~~::~~,PPPg,AAA.HHH.#WWW.ZZ##_
            ~~~::~~,PPP,,AAA.HHH.#WWW.ZZ##_
            ~~~::~~,.............#WWW...##_
            ~~~::~~,.............#......##_
            ~~~d:~~,,............#......##_
            YY~::~~,,,,,,........#......##_
            ~~~::~~Tgg,,i........#.....o##_
            ~~~::~~,,,,,,,,,k,,,,#.4....##_
            ~~~::~~,,,,,,....s...#.....f##_
            ~~~::~~,,,,,,........#..o...##_
            ~~~:::F.......z......D...c..##_
            ~~~:::F.......@......D.c.KK.##_
            ~~~~~~~,,,,.....ttn,,D.x....##_
            ~~~~~~~,,,1m....tt,,##########_
            ~YY~~~~,,,ip......i,___________
            %%%%%%%%%======V===%%%%%%%%%%%%
            %%%%%%%%%======V===%%%%%%%%%%%%
            ~~~~~~~~~__FF__________________
            ~~~~~~~~~_,,,,,,o______________
            ~~~~~~~~~_,2,,,,,______________
            ~~~~~~~~~_,,,,y,o______________
            ~~~~~~~~~~_____________________
            """,
        Sectors =
        [
            new(HubSectors.Camp),
            new(HubSectors.Range) { Opens = SectorPlan.AtLevel(Structures.Armory, 1), ShowsOpening = false },
            new(HubSectors.Orchard) { Opens = SectorPlan.AtMission(Quests.OrchardMission) },
            new(HubSectors.Scrapyard) { Opens = SectorPlan.AtLevel(Structures.House, 2) },
            new(HubSectors.Lighthouse) { Opens = SectorPlan.AtMission(Quests.LighthouseMission) },
        ],
        Legend =
        {
            ['H'] = Plots.House<PlayerHouseStructure>(Structures.House, Buildings.House, Interactables.HouseDoor),
            ['B'] = Plots.House<HelperHouseStructure>(Structures.HelperHouse, Buildings.HelperHouse, Interactables.HelperDoor),
            ['A'] = Plots.Plain<ArmoryStructure>(Structures.Armory, Buildings.Armory),
            ['W'] = Plots.Plain<Structure>(Structures.Garage, Buildings.Garage),
            ['P'] = Converters.Shop,
            ['G'] = Converters.Foundry,
            ['V'] = Stops.Departure,
            ['s'] = spot => Chests.Place(spot, Treasure.Supplies),
            ['m'] = spot => spot.Site.Fixtures.AddChild(Talkers.Mechanic()).transform.SetPose(spot.Position, Quaternion.FromEuler(0, 200, 0)),
            ['L'] = Scenery.Landmark(HarbourLandmarks.Lighthouse),
            ['M'] = Scenery.Landmark(HomeLandmarks.Windmill, yaw: 200),
            ['Y'] = Scenery.Landmark(HarbourLandmarks.Sailboat, yaw: 150),
            ['Z'] = Scenery.Landmark(CommonProps.ScrapHeap),
            ['K'] = Scenery.Landmark(CommonProps.CarWreck),
            ['t'] = Scenery.Landmark(HomeLandmarks.Tent),
            ['g'] = Scenery.Ornament(HomeLandmarks.Garden),
            ['k'] = Scenery.Ornament(HomeLandmarks.Campfire),
            ['p'] = Scenery.Landmark(HomeLandmarks.Flagpole),
            ['n'] = Scenery.Landmark(HomeLandmarks.Bench),
            ['z'] = Scenery.Ornament(HomeLandmarks.Mosaic, scale: 0.9f),
            ['u'] = Scenery.Ornament(HomeLandmarks.Bunting, scale: 1.1f),
            ['y'] = Squad.Salvage(Blueprints.Dummy),
            ['a'] = Squad.Of(Blueprints.Runner, 3),
            ['b'] = Squad.Of(Blueprints.Shooter),
            ['c'] = Squad.Of(Blueprints.Runner, 2).And(Blueprints.Shooter).Stronger(),
            ['f'] = Squad.Of(Blueprints.Shotgunner).Stronger(),
            ['d'] = Squad.Of(Blueprints.Shotgunner).And(Blueprints.Runner, 2).Stronger(2),
            ['e'] = Squad.Of(Blueprints.Rocketeer).And(Blueprints.Shooter).Stronger(2),
        },
    };
}
