/*
 * Describes one expedition level as data, built on the first read of its property and kept for
 * later reads. The map is read from the S at the bottom to the E at the top, with the digits 1 to
 * 4 following the order of the sector names. The legend turns letters on that map into squads. No
 * enemy level is set here, so the level keeps the default of its type.
 */
namespace Orvalis.Content;

/// <summary>The first expedition: straight up the quay, with a jetty to the side that hides the chest.</summary>
internal static class Quayside
{
    /// <summary>
    /// Squads a and h stand in the lowest sector, b, c and d in the second, b, j and k in the
    /// third, and e, f and g in the last. The letter b is on the map twice, so its one entry puts
    /// three runners in each of two sectors, and a change to it alters both. To change just one of
    /// them, give that place a letter that neither the map nor the legend uses yet.
    /// </summary>
    public static Level Level => field ??= new("Quayside", Themes.Harbour)
    {
        ChestLoot = Treasure.Harbour,
        Map = """
            _______________~~~~~~~
            ___WWWW__CC__LL~~~~~~~
            ___WWWW__CC__LL_~~~~~~
            ___WWWW_________~~~~~~
            %%%%=====E====%%%%%%%%
            %%%%=====E====%%%%%%%%
            #####i.......i~~~~~~~~
            ##WWW/........~~~~~~~~
            ##WWW/..g...o.~UU~~~~~
            ##WWW/...4....~UU~~~~~
            ##WWW/x...*...~UU~~~~~
            #####o......f.~UU~~~~~
            #####..e......~~~~~~~~
            #####P.......x~~~~~~~~
            #####P........~~~~~~~~
            #######DDD####~~~~~~~~
            #######...#GG#~~~~~~~~
            ##NNN......GG.~~~~~~~~
            ##NNN.j.....::~~~~~~~~
            ####....BBB.::~YY~~~~~
            ####////....::~~~~~~~~
            ####KKK..3k.::~~~~~~~~
            ####.....o..::~~~~~~~~
            ####..b.....::~~~~~~~~
            ####x.......i.~~~~~~~~
            ######FFFF####~~~~~~~~
            ######++++##HH~~~~~~~~
            ___CC,+QQQ++HH~~~~~~~~
            ___CC,++++MM..~~~:::~~
            ____,T++d+++..~~~:$:~~
            ____,MM+++++..::::::~~
            ____,,++++c+..:::::x~~
            ___CC,++2+++..~~~~~~~~
            ___CC,oo++++o.~~YY~~~~
            ____,,++++++..~~~~~~~~
            ____T,+b++++..~~~~~~~~
            ____,i++++++..~~~~~~~~
            _______FFFF___~~~~~~~~
            ####O..++++.xi~~~~~~~~
            #NNN...h+++...~UU~~~~~
            #NNN.o.++++o..~UU~~~~~
            ####...+++a...~UU~~~~~
            ####x..++++...~UU~~~~~
            ####,,.+1++.o.~~~~~~~~
            ####T,.++++...~YY~~~~~
            ####,,i++++..i~~~~~~~~
            %%%%=====S====%%%%%%%%
            %%%%=====S====%%%%%%%%
            _______________~~~~~~~
            __________CC__~~~~~~~~
            _____CC___CC_~~~~~~~~~
            _____CC_____~~~~~~~~~~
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
        },
    };
}
