/*
 * Starts the game on a flat stage and lets a test set up fights there. The constructor builds the
 * stage and the caller's scenery through Host, then Enter activates the player; the test goes on
 * to equip, spawn, hit and step the host. Player, Attack and Health read the static current player
 * at each use, so they follow a world change, after which Enter must be called again.
 */
namespace Orvalis.Tests;

/// <summary>The real game on a bare square of ground, with the player standing in its middle and holding the starting pistol.</summary>
internal sealed class Arena : IDisposable
{
    public const float HalfWidth = 30;

    /// <summary>Walls and other scenery must be there before the navigation mesh is baked.</summary>
    public Arena(Func<IEnumerable<SceneObject>>? scenery = null)
    {
        Host = GameHost.StartOnStage(() => [Stage(World), .. scenery?.Invoke() ?? []]);
        Enter();
    }

    public GameHost Host { get; }

    public WorldAsset World { get; } = new() { Name = "Arena", sceneName = "Stage", worldType = WorldAsset.WorldType.Hub, missionLibrairy = new() };

    public Entity Player => EntityManager.player;

    public AttackingEM Attack => Player.Require<AttackingEM>();

    public DestructibleEM Health => Player.Require<DestructibleEM>();

    /// <summary>
    /// Centred at half its height of 3, so it stands on the ground at y = 0; width runs along x and
    /// depth along z.
    /// </summary>
    public static SceneObject Wall(float x, float z, float width, float depth) =>
        Block(Layers.Wall, new Vector3(x, 1.5f, z), new Vector3(width, 3, depth));

    public static void Hit(Entity victim, float damage, Entity? attacker = null)
    {
        var hit = new DestructibleEM.DamageInfos { entityAttacker = attacker, damage = (damage, false) };
        victim.Require<DestructibleEM>().TakeDamage(ref hit);
    }

    /// <summary>Every hit that an entity takes from now on.</summary>
    public static List<DestructibleEM.DamageInfos> HitsOn(Entity victim)
    {
        // The list stays subscribed and grows while the game runs, so callers keep it and read it
        // later; hits taken before the call are missing.
        List<DestructibleEM.DamageInfos> hits = [];
        victim.Require<DestructibleEM>().onTakeDamage += hits.Add;
        return hits;
    }

    /// <summary>Does what a start point would.</summary>
    public void Enter()
    {
        Player.Owner.Active = true;
        Host.Step(2);
    }

    /// <summary>Spawns something that faces the middle, and lets it start.</summary>
    public Entity Spawn(EntityBlueprint blueprint, float x, float z, Transform? parent = null)
    {
        FactionData faction = blueprint.layer == EntityLayer.Destructible ? Factions.Salvage : Factions.Robots;
        // The direction to the middle is the negated position, so x and z must not both be zero.
        Entity entity = EntityManager.SpawnEntity(blueprint, faction, new Vector3(x, 0, z), Quaternion.Facing(new Vector3(-x, 0, -z)), parent);
        Host.Step();
        return entity;
    }

    public GameDatas.Equipment Equip(WeaponEquipmentData weapon, int slot = 0)
    {
        GameDatas.Equipment item = weapon.AddToInventory(0);
        GameHost.Datas.player.EquipWeapon(slot, item);
        return item;
    }

    /// <summary>
    /// Empties slot 0 only and needs a weapon in it; weapons in other slots stay.
    /// </summary>
    public void Disarm() => GameHost.Datas.player.UnEquipWeapon(0, GameHost.Datas.player.weaponEquipmentSlotArray[0].Content!);

    /// <summary>Answers the defeat popup as a player would.</summary>
    public void Revive()
    {
        // The popup must already exist. Revival and closing are both awaited, so the caller goes
        // on with a living player and no popup.
        Host.Click(GameHost.Find<LosePopup>().m_btnGroup.Owner.FindInChildren<KorvexButton>(includeInactive: true)!);
        Host.RunUntil(() => !Health.IsDead && !UIManager.Instance.HaveAnActivePopup());
    }

    public void Dispose() => Host.Dispose();

    private static SceneObject Stage(WorldAsset world)
    {
        var stage = new SceneObject("Arena");
        // Centre -0.5 with height 1 puts the top face at y = 0, where entities spawn.
        stage.AddChild(Block(Layers.Ground, new Vector3(0, -0.5f, 0), new Vector3(2 * HalfWidth, 1, 2 * HalfWidth)));
        stage.Add(new NavSurface { GroundLayers = Layers.Walkable, ObstacleLayers = Layers.Obstacles });
        stage.Add(new ChunkLoader { m_chunkWidth = 9, m_chunkHeight = 9 });
        stage.Add(new GameManager { m_worldAsset = world, m_defaultOpponentFaction = Factions.Robots });
        return stage;
    }

    private static SceneObject Block(int layer, Vector3 center, Vector3 size) =>
        new SceneObject("Block") { Layer = layer }.Add(new BoxCollider { Center = center, Size = size }).Owner;
}
