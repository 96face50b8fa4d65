namespace Orvalis.Content;

/// <summary>The hub: the crew's camp by the coast road, and three districts around it to win back.</summary>
internal static class HomeBase
{
    public static Level Level => field ??= new("Hub", Themes.Home)
    {
        IsHub = true,
        ChestLoot = Treasure.Lighthouse,
        Map = """
            ~~~~~~~~^^^^^^^^^^^^^^^^^^^^^^
            ~~~~~~~~^^^^^^^^^^^^^^^^^^^^^^
            ~~~~~~~~^,,,,,,,,,,^^^^^^^^^^^
            ~~~~~~~~_,BBB,,GGG,_^^^^^^^^^^
            ~~~~~~~~_,BBB,,GGG,__^^^^^^^^^
            ~~~~~~~~_,BBBi,GGG,___^^^^^^^^
            ~~,,,~~~_..........___________
            ~,,,,,~~_..........___________
            ~,$,,,,~_,...2....,___________
            ~,,,e,,~_,,b....b,,___________
            ~~,,,,,~_T,,.a..,,T___________
            ~~,o,,,~_,,,....,,,___________
            ~,,,,4,~_,T,....,T,___________
            ~,d,,,,~_____FFF______________
            ~,,,,o,~_,,,,...,,,_##########
            ~~,,,,~~_,PPP...AAA_##########
            ~~~::~~~_,PPP...AAA_#,......##
            ~~~::~~~_,PPPi..AAA_#.WWW..O##
            ~~~::~~~_..........##.WWW...##
            ~~~::~~~_..........##.WWW.f.##
            ~~~::~~~_,,......,,##.......##
            ~~~::~~~_,HHH..i,,,##.......##
            ~~~::~~~_,HHH...,y,##..3..c.##
            ~~~::~~~~,HHH...,,,##.......##
            ~~~:::F::..........D....o...##
            ~~~:::F::.....@.m..D......o.##
            ~~~~~~~~~,.........D..c....x##
            ~~~~~~~~~,1........###########
            ~~~~~~~~~,i......s.___________
            %%%%%%%%%=====V====%%%%%%%%%%%
            %%%%%%%%%=====V====%%%%%%%%%%%
            ~~~~~~~~______________________
            ~~~~~~~~~_____________________
            """,
        Sectors =
        [
            new(HubSectors.Camp),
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
