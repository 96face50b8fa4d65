namespace Orvalis.Content;

/// <summary>The hub: the crew's camp by the coast road, a firing range, and three districts around it to win back.</summary>
internal static class HomeBase
{
    public static Level Level => field ??= new("Hub", Themes.Home)
    {
        IsHub = true,
        ChestLoot = Treasure.Lighthouse,
        Map = """
            ~~~~~~~~~^^^^^^^^^^^^^^^^^^^^^^
            ~~~~~~~~^^^^^^^^^^^^^^^^^^^^^^^
            ~~~~~~~~^,T,,,,,,,T^^^^^^^^^^^^
            ~~~~~~~~_,BBB,,GGG,_^^^^^^^^^^^
            ~~~,,~~~_,BBB,,GGG,__^^^^^^^^^^
            ~~,,,,~~_,BBBi,GGG,___^^^^^^^^^
            ~,,,,,,~_..........______^^^^^^
            ~,$,,,,~_..........____________
            ~,,,e,,~_,...3....,____________
            ~~,,,,,~_T,b....b,T____________
            ~~,o,,,~_,,,.a..,,,____________
            ~,,,,5,~_,,,....,,,____________
            ~,d,,,,~_,T,....,T,____________
            ~,,,,o,~_____FFF_______________
            ~~,,,,~~~,,,,...,,,____________
            ~~~::~~~~,PPP...AAA____________
            ~~~::~~~~,PPP...AAA###########_
            ~~~::~~~~,PPPi..AAA#.......O##_
            ~~~::~~~~..........#.WWW....##_
            ~~~::~~~~..........#.WWW..f.##_
            ~~~::~~~~,........,#.WWW....##_
            ~~~::~~~~T,......,T#........##_
            ~~~::~~~~,,,...i,,,#.......o##_
            ~~~::~~~~,HHH...,s,#..4..c..##_
            ~~~::~~~~,HHH...,,,#........##_
            ~~~::~~~~,HHH..m...D....o...##_
            ~~~::::F:..........D........##_
            ~~~::::F:.....@....D..c....x##_
            ~~~~~~~~~,.........###########_
            ~~~~~~~~~,1.......,____________
            ~~~~~~~~~,i......i,____________
            %%%%%%%%%=====V====%%%%%%%%%%%%
            %%%%%%%%%=====V====%%%%%%%%%%%%
            ~~~~~~~~~_FF___________________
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
            new(HubSectors.Lighthouse) { Opens = SectorPlan.AfterClearing(2) },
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
