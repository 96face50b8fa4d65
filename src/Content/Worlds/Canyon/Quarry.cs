/*
 * Describes one level as data: a character map, the names of its sectors and a legend that gives
 * letters on the map their squads. The Level is built at the first read and kept, so its users
 * share one object. The map runs from the bottom up: S stands near the foot, E near the top, and
 * the digits 1 to 4 climb between them, as many as there are sector names.
 */
using static Orvalis.Content.Blueprints;

namespace Orvalis.Content;

/// <summary>Through the crushing yard and either way round a flooded pit, down to the floor where the Quarry King digs.</summary>
internal static class Quarry
{
    /// <summary>
    /// Every map row is 30 characters wide, and an edit should keep that. The letters a to n,
    /// without i, and z each stand once on the map and have one squad in the legend, so a new squad
    /// needs an entry in both. The letters i, o and x also occur on the map but have no squad, so
    /// they are not free for one. QuarryKing is named both as Boss and as squad z, so another boss
    /// means changing both.
    /// </summary>
    public static Level Level => field ??= new("Quarry", Themes.Canyon)
    {
        EnemyLevel = 5,
        Boss = QuarryKing,
        ChestLoot = Treasure.Canyon,
        Map = """
            ^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^
            ^^^^^^^^_____________^^^^^^^^^
            ^^^^^^^__MMMM_HHH_WW__^^^^^^^^
            ^^^^^^^__MMMM_HHH_WW__^^^^^^^^
            ^^^^^^^_______________^^^^^^^^
            %%%%%%%%%%====E====%%%%%%%%%%%
            %%%%%%%%%%====E====%%%%%%%%%%%
            ^^^^^^^^^^i.......i^^^^^^^^^^^
            ^^^^^^XXX...........UUU^^^^^^^
            ^^^^^^XXX...........UUU^^^^^^^
            ^^^^^^^^....o.z.o....^^^^^^^^^
            ^^^^^^^^.............^^^^^^^^^
            ^^^^^^^^x.....4.....x^^^^^^^^^
            ^^^^^^^^^..m.....n..^^^^^^^^^^
            ^^^^^^^^^^,.......,^^^^^^^^^^^
            ^^^^^^^^^^^^#DDD#^^^^^^^^^^^^^
            ^^^^^^^^^^,.......,^^^^^^^^^^^
            ^^^^^^^^,,....l.....,^^^^^^^^^
            ^^^^^^^T,............&&^^^^^^^
            ^^^^^^^.....O...O....&&^^^^^^^
            ^^^^^^^..h..~~~~~..j..^^^^^^^^
            ^^^^^^^....~~~~~~~....^^,,T^^^
            ^^^^^^^o...~~~~~~~.....,,$,^^^
            ^^^^^^^....~~~~~~....,,,k,,^^^
            ^^^^^^^,....~~~~....x^^^^^^^^^
            ^^^^^^^^..g....3.....^^^^^^^^^
            ^^^^^^^^x..........o^^^^^^^^^^
            ^^^^^^^^^^,......,,^^^^^^^^^^^
            ^^^^^^^^^^^FFFF^^^^^^^^^^^^^^^
            #########UUU....####^^^^^^^^^^
            #########UUU.....f.##^^^^^^^^^
            ###.........o......##^^^^^^^^^
            ###..d..KKK---.....XXX^^^^^^^^
            ###............2...XXX^^^^^^^^
            #&&......x...e.....##^^^^^^^^^
            #&&..c.......O....x##^^^^^^^^^
            ###......###########^^^^^^^^^^
            ####DDD####_________^^^^^^^^^^
            ^^_,.....,CCC_______^^^^^^^^^^
            ^^_,..b...CCC_^^^^^^^^^^^^^^^^
            ^^P,.......,,_^^^^^^^^^^^^^^^^
            ^^_,o..1...VV^^^^^^^^^^^^^^^^^
            ^^_,.......,T^^^^^^^^^^^^^^^^^
            ^^WW....a..,^^^^^^^^^^^^^^^^^^
            ^^WW......x,^^^^^^^^^^^^^^^^^^
            ^^_i......i,_^^^^^^^^^^^^^^^^^
            %%%====S===%%%%%%%%%%%%%%%%%%%
            %%%====S===%%%%%%%%%%%%%%%%%%%
            ^^___________^^^^^^^^^^^^^^^^^
            ^^^_________^^^^^^^^^^^^^^^^^^
            """,
        Sectors = ["Weighbridge", "Crushing Yard", "Flooded Pit", "Quarry Floor"],
        Legend =
        {
            ['a'] = Squad.Of(Runner, 4),
            ['b'] = Squad.Of(Shotgunner).And(Shooter, 2),
            ['c'] = Squad.Of(Runner, 4),
            ['d'] = Squad.Of(PatrollingShooter, 2).Patrolling((0, 1), (3, 1)),
            ['e'] = Squad.Of(Shotgunner).And(Runner, 2),
            ['f'] = Squad.Of(Rocketeer).And(Shooter),
            ['g'] = Squad.Of(Runner, 4),
            ['h'] = Squad.Of(PatrollingShooter, 2).Patrolling((0, -3)),
            ['j'] = Squad.Of(Rocketeer).And(Runner, 2),
            ['k'] = Squad.Of(Sentry),
            ['l'] = Squad.Of(Shotgunner, 2).And(Runner, 2),
            ['m'] = Squad.Of(Runner, 2),
            ['n'] = Squad.Of(Runner, 2),
            ['z'] = Squad.Of(QuarryKing),
        },
    };
}
