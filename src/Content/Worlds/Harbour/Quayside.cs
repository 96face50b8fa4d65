namespace Orvalis.Content;

/// <summary>The first expedition: straight up the quay, with a jetty to the side that hides the chest.</summary>
internal static class Quayside
{
    public static Level Level => field ??= new("Quayside", Themes.Harbour)
    {
        ChestLoot = Treasure.Harbour,
        Map = """
            ___WWWW__CC__LL_~~~~~~
            ___WWWW__CC__LL_~~~~~~
            ___WWWW_________~~~~~~
            %%%%=====E====%%%%%%%%
            %%%%=====E====%%%%%%%%
            ####i........i~~~~~~~~
            WWWW..........~~~~~~~~
            WWWWO..g....o.~UUUU~~~
            WWWWOx...4....~UUUU~~~
            ####....o..f..~~~~~~~~
            ####..e.......~~~~~~~~
            ####.o......x.~~~~~~~~
            ####..........~~~~~~~~
            #######DDD####~~~~~~~~
            #KKK.......NNN~~~~~~~~
            #KKK..j.....::~~~~~~~~
            ####....BBB.::~~YY~~~~
            ####......k.::~~~~~~~~
            ####NNN..3..::~~~~~~~~
            ####.....o..::~~~~~~~~
            ####..b.....::~~~~~~~~
            ####x.......i.~~~~~~~~
            ######FFFF####~~~~~~~~
            _CC_,,.....MM.~~~~~~~~
            _CC_T,..d.....~~~:::~~
            ____,,........~~~:$:~~
            ____,,..oo....::::::~~
            _CC_,,,...c...:::::x~~
            _CC_MM,.2.....~~~~~~~~
            ____,,......o.~~~YY~~~
            ____,.b.......~~~~~~~~
            ____,i........~~~~~~~~
            _______FFFF___~~~~~~~~
            ####O.......xi~~~~~~~~
            #NNN...h......~UUUU~~~
            ####.o.....o..~UUUU~~~
            #BBB.....a....~~~~~~~~
            ####x.........~~~~~~~~
            ####,,..1...o.~~YY~~~~
            ####T,........~~~~~~~~
            ####,,i......i~~~~~~~~
            %%%%=====S====%%%%%%%%
            %%%%=====S====%%%%%%%%
            _______________~~~~~~~
            ________CC____~~~~~~~~
            ____CC__CC___~~~~~~~~~
            ____CC______~~~~~~~~~~
            """,
        Sectors = ["Landing", "Fish Market", "Cargo Yard", "Depot"],
        Legend =
        {
            ['a'] = Squad.Of(Blueprints.Runner, 2),
            ['h'] = Squad.Of(Blueprints.Runner, 3),
            ['b'] = Squad.Of(Blueprints.Runner, 3),
            ['c'] = Squad.Of(Blueprints.PatrollingShooter).Patrolling((2, 0), (2, 3)),
            ['d'] = Squad.Of(Blueprints.Shooter).And(Blueprints.Runner, 2),
            ['k'] = Squad.Of(Blueprints.Shooter),
            ['j'] = Squad.Of(Blueprints.Shooter).And(Blueprints.Runner),
            ['e'] = Squad.Of(Blueprints.Runner, 3),
            ['f'] = Squad.Of(Blueprints.Shooter, 2),
            ['g'] = Squad.Of(Blueprints.Shotgunner).And(Blueprints.Runner, 2),
            ['W'] = Scenery.Landmark(HarbourLandmarks.Warehouse),
            ['C'] = Scenery.Landmark(HarbourLandmarks.Cottage),
            ['L'] = Scenery.Landmark(HarbourLandmarks.Lighthouse),
            ['M'] = Scenery.Landmark(HarbourLandmarks.MarketStall),
            ['N'] = Scenery.Landmark(HarbourLandmarks.Container),
            ['B'] = Scenery.Landmark(HarbourLandmarks.BlueContainer),
            ['K'] = Scenery.Landmark(HarbourLandmarks.ContainerStack),
            ['U'] = Scenery.Landmark(HarbourLandmarks.Tug),
            ['Y'] = Scenery.Landmark(HarbourLandmarks.Sailboat, yaw: 160),
        },
    };
}
