/*
 * Checks the life of DestructibleEM: damage, death, gear, regeneration and revival. The tests deal
 * damage with Arena.Hit, which applies it at once, and run the host only where the outcome needs
 * time. Expected values come from the game's own configuration and blueprints where possible, so
 * retuning those does not break the tests.
 */
namespace Orvalis.Tests;

public sealed class HealthTests : IDisposable
{
    private readonly Arena m_arena = new();

    private GameHost Host => m_arena.Host;

    private DestructibleEM Health => m_arena.Health;

    public void Dispose() => m_arena.Dispose();

    [IsolatedFact]
    public void AnOverkillReportsNegativeHealthThenDeathThenTheHitAndTheCorpseDropsLootAndGoes()
    {
        Entity robot = m_arena.Spawn(Blueprints.Runner, 20, 0);
        var health = robot.Require<DestructibleEM>();
        List<string> heard = [];
        health.onHealthChanged += (now, _, _) => heard.Add($"health {now}");
        health.onDeath += _ => heard.Add("death");
        health.onTakeDamage += _ => heard.Add("hit");

        Arena.Hit(robot, health.MaxHealth + 5);
        // Hits the corpse, which must add nothing to the list or to the kill count.
        Arena.Hit(robot, 1);
        // The event carries the raw result, -5, while the Health property reads 0 afterwards.
        Assert.Equal(["health -5", "death", "hit"], heard);
        Assert.Equal((0, 1), (health.Health, GameHost.Datas.game.entityKillCount));
        Assert.NotEmpty(Scenes.FindAll<CurrencyCollectible>());

        // Together with the 0.2 seconds below, this pins the removal to between 5.9 and 6.1
        // seconds after the configured delay. Just before it, the bones must have sunk below y =
        // -5.
        Host.Run(GameConfig.current.entity.timeBeforeEntityDisapearAfterDeath + 5.9f);
        Assert.True(robot.Exists());
        Assert.All(robot.Require<SkinEM>().Skin.Owner.FindAllInChildren<Body>(), bone => Assert.True(bone.transform.Position.Y < -5));
        Host.Run(0.2f);
        Assert.Null(EntityManager.TryGetByCollider(robot.Require<Collider>()));
    }

    [IsolatedFact]
    public void ALevelBeyondTheTableTakesItsLastEntry()
    {
        // Spawned directly because Arena.Spawn would already step the host, and the level has to
        // be set before the entity starts.
        Entity robot = EntityManager.SpawnEntity(Blueprints.Runner, Factions.Robots, new Vector3(20, 0, 0), Quaternion.Identity, null);
        robot.SetLevel(new SelectorInt { flat = 99 }, false);
        Host.Step();
        Assert.Equal(Blueprints.Runner.baseHealth * Difficulty.HealthScaling[^1], robot.Require<DestructibleEM>().MaxHealth);
    }

    [IsolatedFact]
    public void GearRaisesAndRefillsHealthAndSoftensHitsButNeverTurnsOneIntoHealing()
    {
        Arena.Hit(m_arena.Player, 50);
        Gear.PlateVest.secondaryStat = [ItemStats.Plus(Stats.DamageTaken, -10), ItemStats.Percent(Stats.DamageTaken, -50)];
        GameHost.Datas.player.EquipGear(GearType.Torso, Gear.PlateVest.AddToInventory(rarity: 2));
        float full = Blueprints.Player.baseHealth + Gear.PlateVest.mainStat.GetValue(2, 0);
        // The 50 points lost before have been refilled, and the vest's main stat is added on top.
        Assert.Equal(full, Health.Health);

        Arena.Hit(m_arena.Player, 50);
        // The flat change comes before the percentage: (50 - 10) halved is 20, whereas the other
        // order would give 15.
        Assert.Equal(full - 20, Health.Health);
        // Here (4 - 10) halved would be -3, which must count as no damage instead of healing.
        Arena.Hit(m_arena.Player, 4);
        Assert.Equal(full - 20, Health.Health);
    }

    [IsolatedFact]
    public void EveryHitPutsRegenerationOffAgain()
    {
        float delay = GameConfig.current.entity.healthOverTimeAfter;
        Arena.Hit(m_arena.Player, 10);
        Host.Run(delay - 0.1f);
        Arena.Hit(m_arena.Player, 10);
        Host.Run(delay - 0.1f);
        // Almost twice the delay has passed since the first hit, so regeneration would have begun
        // if the second had not restarted the wait.
        Assert.Equal(Health.MaxHealth - 20, Health.Health);
        Host.RunUntil(() => Health.IsCompleteHealed);
    }

    [IsolatedFact]
    public void ADeathWhileLeavingAWorldOpensNoPopupInTheNext()
    {
        // No step separates the request from the lethal hit, so the player dies while the change
        // is still under way.
        GameManager.ChangeWorld(m_arena.World, 0.5f);
        Arena.Hit(m_arena.Player, 1000);
        Host.RunUntil(() => !FadeManager.isChangingWorld && !FadeManager.isFading);
        Assert.Null(UIManager.Instance.activePopup);
    }

    [IsolatedFact]
    public void ACorpseCannotBeSteeredAndARevivedPlayerWalksFromTheOriginWithAGauge()
    {
        Transform player = m_arena.Player.transform;
        var movement = m_arena.Player.Require<PlayerMovementEM>();
        // The joystick mover is switched off so that it cannot overwrite the input set by hand.
        m_arena.Player.Require<JoystickMoverEC>().Enabled = false;
        movement.SetInput(Vector3.UnitX);
        Host.Run(1);

        // Without the popup, which would also stop the clock.
        Health.onDeath -= GameManager.Instance.OnPlayerDeath;
        Arena.Hit(m_arena.Player, 1000);
        // Steers again after death; the corpse may drift by a quarter of a unit at most.
        movement.SetInput(Vector3.UnitX);
        Vector3 fellAt = player.Position;
        Host.Run(4);
        Assert.InRange(Vector3.Distance(fellAt, player.Position), 0, 0.25f);

        // Position and health are restored at once, without a step. No input is set after this, so
        // the walk along x comes from the one given earlier. The small hit gives the gauge
        // something to show.
        Health.Revive();
        Assert.Equal((Vector3.Zero, Health.MaxHealth), (player.Position, Health.Health));
        Arena.Hit(m_arena.Player, 10);
        Host.Run(1);
        SpriteRenderer gauge = m_arena.Player.Owner.FindInChildren<EntityUI>()!.m_healthGaugeFill;
        Assert.True(gauge is { Alpha: 1, Owner.IsActiveInHierarchy: true });
        Assert.InRange(player.Position.X, 3, 7);
    }
}
