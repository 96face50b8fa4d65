namespace Orvalis.Content;

/// <summary>The first expedition: straight up the quay, with a jetty to the side that hides the chest.</summary>
internal static class Quayside
{
    public static Level Level => field ??= new("Quayside", Themes.Harbour)
    {
        ChestLoot = Treasure.Harbour,
        Map = """
            _______________~~~~~~~
            _______________~~~~~~~
            %%%%=====E====%%%%%%%%
            %%%%=====E====%%%%%%%%
            ####i........i~~~~~~~~
            ####..........~~~~~~~~
            ####O..g....o.~~~~~~~~
            ####Ox...3....~~~~~~~~
            ####....o..f..~~~~~~~~
            ####..e.......~~~~~~~~
            ####.o......x.~~~~~~~~
            ####..........~~~~~~~~
            #######DDD####~~~~~~~~
            ____,,.......i~~~~~~~~
            ____T,..d...O.~~~:::~~
            ____,,........~~~:$:~~
            ____,,..oo....::::::~~
            ____,,,...c...:::::x~~
            ____T,,.2.....~~~~~~~~
            ____,,.b....o.~~~~~~~~
            ____,.........~~~~~~~~
            ____,i........~~~~~~~~
            _______FFFF___~~~~~~~~
            ####O.......xi~~~~~~~~
            ####...h......~~~~~~~~
            ####.o.....o..~~~~~~~~
            ####.....a....~~~~~~~~
            ####x.........~~~~~~~~
            ####,,..1...o.~~~~~~~~
            ####T,........~~~~~~~~
            ####,,i......i~~~~~~~~
            %%%%=====S====%%%%%%%%
            %%%%=====S====%%%%%%%%
            _______________~~~~~~~
            ______________~~~~~~~~
            """,
        Sectors = ["Landing", "Fish Market", "Depot"],
        Legend =
        {
            ['a'] = Squad.Of(Blueprints.Runner, 2),
            ['h'] = Squad.Of(Blueprints.Runner, 3),
            ['b'] = Squad.Of(Blueprints.Runner, 3),
            ['c'] = Squad.Of(Blueprints.PatrollingShooter).Patrolling((2, 0), (2, 3)),
            ['d'] = Squad.Of(Blueprints.Shooter).And(Blueprints.Runner, 2),
            ['e'] = Squad.Of(Blueprints.Runner, 3),
            ['f'] = Squad.Of(Blueprints.Shooter, 2),
            ['g'] = Squad.Of(Blueprints.Shotgunner).And(Blueprints.Runner, 2),
        },
    };
}
