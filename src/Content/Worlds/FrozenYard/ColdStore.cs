/*
 * Describes one expedition level as data: a character map, the sector names and a legend that ties
 * lower-case letters on the map to enemy squads. The level is built when the property is first
 * read, and later reads return that same object. The map runs from the S at the bottom up to the E
 * at the top, and the digits 1 to 4 on it rise in the order of the sector names. The static import
 * lets the legend name the enemy blueprints without their class.
 */
using static Orvalis.Content.Blueprints;

namespace Orvalis.Content;

/// <summary>From an outpost in the firs, along a lake and back through the pump yard to the silos.</summary>
internal static class ColdStore
{
    /// <summary>
    /// The rows with FFFF, DDD and FFFF part the four sectors. Counted from the bottom, squads a
    /// and b stand in the first, c to f in the second, g, h, j and k in the third, and l to n in
    /// the fourth. Each of these letters is on the map once. The legend has no i, since the map
    /// already uses that letter beside the S and the E. Case matters: c is a squad, while the
    /// blocks of C get no meaning from this legend.
    /// </summary>
    public static Level Level => field ??= new("ColdStore", Themes.FrozenYard)
    {
        EnemyLevel = 6,
        ChestLoot = Treasure.FrozenYard,
        Map = """
            ^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^
            ^^___________________^^^^^^^^^^^
            ^____LLLL_M_LLLL______^^^^^^^^^^
            _____LLLL___LLLL______^^^^^^^^^^
            ______________________^^^^^^^^^^
            %%%%%%====E====%%%%%%%%%%%%%%%%%
            %%%%%%====E====%%%%%%%%%%%%%%%%%
            ______i.......i_______^^^^^^^^^^
            ___CCC,........,T_____^^^^^^^^^^
            ___CCC..n....m..,_____^^^^^^^^^^
            _____,..........KKK___^^^^^^^^^^
            _____T..o..4....KKK___^^^^^^^^^^
            _____,x.........,_____^^^^^^^^^^
            ______,...l...O,,_____^^^^^^^^^^
            _______,,.....,,______^^^^^^^^^^
            ########FFFF###########^^^^^^^^^
            #######.......LLLL#####^^^^^^^^^
            ####---....k..LLLL#####^^^^^^^^^
            ####x...............---#####^^^^
            ####..O...j.....3........$.#^^^^
            ######........---...h....x.#^^^^
            ###########o...........#####^^^^
            ###############...g....#^^^^^^^^
            ###############x......o#^^^^^^^^
            #################DDD####^^^^^^^^
            ____~~~~~~~~~~__,.....,T_^^^^^^^
            ___~~~BBB~~~~~~,...f...,_^^^^^^^
            ___~~~BBB~~~~~~,.......II^^^^^^^
            ___~~~BBB~~~~~~,o......II^^^^^^^
            ____~~~~~~~~~~,,...e...,_^^^^^^^
            ______~~~~~~,,,.......,T_^^^^^^^
            ________II,,,.....2..,,__^^^^^^^
            ________II,...d.....,x___^^^^^^^
            ________T,.........,N____^^^^^^^
            ________,,.c....o,,T_____^^^^^^^
            _________,......,,_______^^^^^^^
            __________FFFF___________^^^^^^^
            ______CCC,.....,T________^^^^^^^
            ______CCC...b...,CCC_____^^^^^^^
            _______N,........CCC_____^^^^^^^
            _______,,o...1...,_______^^^^^^^
            _______T,........x_______^^^^^^^
            _______KKK..a....,_______^^^^^^^
            _______KKK......,T_______^^^^^^^
            ________,i.....i,________^^^^^^^
            %%%%%%%%%====S===%%%%%%%%%%%%%%%
            %%%%%%%%%====S===%%%%%%%%%%%%%%%
            __________________________^^^^^^
            __________________________^^^^^^
            """,
        Sectors = ["Outpost", "Lakeside", "Pump Yard", "Silos"],
        Legend =
        {
            ['a'] = Squad.Of(Runner, 4),
            ['b'] = Squad.Of(Shooter, 2).And(Runner, 2),
            ['c'] = Squad.Of(Runner, 4),
            ['d'] = Squad.Of(PatrollingShooter, 2).Patrolling((3, 0), (4, 2)),
            ['e'] = Squad.Of(Shotgunner).And(Runner, 2),
            ['f'] = Squad.Of(Rocketeer).And(Shooter),
            ['g'] = Squad.Of(Runner, 4),
            ['h'] = Squad.Of(Sentry, 2),
            ['j'] = Squad.Of(PatrollingRunner, 3).Patrolling((4, 0)),
            ['k'] = Squad.Of(Shotgunner).And(Shooter),
            ['l'] = Squad.Of(Runner, 4),
            ['m'] = Squad.Of(Rocketeer).And(Shooter, 2),
            ['n'] = Squad.Of(Shotgunner, 2),
        },
    };
}
