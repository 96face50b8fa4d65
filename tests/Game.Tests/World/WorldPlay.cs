/*
 * Gives the world tests lookups into the static game state and the loaded scenes, and moves that
 * place the player directly instead of walking. The lookups search afresh at each call and need a
 * running game; those by name or upgrade asset throw unless exactly one object matches.
 */
namespace Orvalis.Tests;

/// <summary>Short cuts for tests that play in the real worlds.</summary>
internal static class WorldPlay
{
    public const CurrencyType Cash = CurrencyType.SoftCurrency;

    public static Entity Player => EntityManager.player;

    public static ulong Balance(CurrencyType currency) => GameDatas.current.currencies[currency];

    public static List<CurrencyCollectible> PickupsOnGround() => Scenes.FindAll<CurrencyCollectible>();

    public static Sector SectorNamed(string name) => Scenes.FindAll<Sector>().Single(sector => sector.Name == name);

    public static T StructureOf<T>(StructureUpgrade upgrade) where T : Structure =>
        Scenes.FindAll<T>().Single(found => found.UpgradeAsset == upgrade);

    public static void Kill(Entity entity)
    {
        // TakeDamage takes the blow by reference, hence the local. The entity must have a
        // DestructibleEM module.
        var blow = new DestructibleEM.DamageInfos { entityTargeted = entity, damage = (1e9f, false), hitPos = entity.transform.Position };
        entity.GetModule<DestructibleEM>()!.TakeDamage(ref blow);
    }

    /// <summary>Keeps the hub's missions, with their rewards and tutorials, out of a test.</summary>
    public static void FinishHubQuest(GameDatas datas) => datas.taskSavesDictionary[Quests.Hub.Name] = -1;

    extension(GameHost game)
    {
        public void StandAt(Component place, float seconds = 0.1f) => game.StandAt(place.transform.Position, seconds);

        public void StandAt(Vector3 place, float seconds = 0.1f)
        {
            // The player jumps there, so nothing in between is touched. The default 0.1 s gives 6
            // frames in which zones can notice.
            Player.transform.Position = place.Flat;
            game.Run(seconds);
        }

        /// <summary>Goes to each of a sector's robots in turn and destroys it.</summary>
        public void Clear(Sector sector)
        {
            game.RunUntil(() => Time.Scale == 1);
            foreach (Entity robot in sector.m_entitiesParent.Owner.FindAllInChildren<Entity>(includeInactive: true))
            {
                // A robot may have died or been removed while earlier ones were dealt with.
                if (!robot.Exists() || robot.GetModule<DestructibleEM>()!.IsDead)
                    continue;

                Player.transform.Position = robot.transform.Position;
                // Robots can be inactive until the player is near, so the blow waits for
                // activation.
                game.RunUntil(() => robot.Owner.IsActiveInHierarchy);
                game.Step(2);
                Kill(robot);
            }
        }
    }
}
