/*
 * Checks how the player, robots and an escort pick targets, aim, fire, reload and deal damage.
 * Each test places entities in a fresh Arena with one wall to the player's left, lets simulated
 * time run until a state or a hit shows up, and then asserts on what was recorded. Hits are
 * gathered by lists from Arena.HitsOn, so the moment of subscribing decides which ones count.
 * Tests that need an unharmed opponent or an idle player call Disarm first.
 */
namespace Orvalis.Tests;

public sealed class AttackingTests : IDisposable
{
    /// <summary>
    /// The wall covers x from -3.25 to -2.75 and z from -2 to 2, so it blocks the view from the
    /// origin along negative x.
    /// </summary>
    private readonly Arena m_arena = new(() => [Arena.Wall(-3, 0, 0.5f, 4)]);

    private GameHost Host => m_arena.Host;

    private AttackingEM Attack => m_arena.Attack;

    public void Dispose() => m_arena.Dispose();

    /// <summary>
    /// The first crate is the closest hostile at 4 units but stands behind the wall, and the dummy
    /// at 2 units is an ally. That leaves the crate at 5 units before the dummy at 6.
    /// </summary>
    [IsolatedFact]
    public void ThePlayerTargetsTheNearestHostileInSightAndMovesOnWhenItDies()
    {
        m_arena.Spawn(Blueprints.Crate, -4, 0);
        EntityManager.SpawnEntity(Blueprints.Dummy, Factions.Crew, new Vector3(0, 0, 2), Quaternion.Identity, null);
        Entity far = m_arena.Spawn(Blueprints.Dummy, 6, 0);
        Entity near = m_arena.Spawn(Blueprints.Crate, 0, 5);
        Host.Run(0.1f);
        Assert.Same(near, Attack.Sensor.Target);

        // The bullets pass through the ally who stands in between.
        Host.RunUntil(() => near.Require<DestructibleEM>().IsDead, 2);
        Assert.Same(far, Attack.Sensor.Target);
    }

    /// <summary>
    /// Player and dummy share z = 2.1 or -2.1, so the line between them passes only 0.1 beyond the
    /// wall's end at 2. Two hits are required, so a single lucky shot is not enough.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ATargetSeenJustPastACornerCanBeHit(int side)
    {
        m_arena.Player.transform.Position = new Vector3(0, 0, side * 2.1f);
        List<DestructibleEM.DamageInfos> hits = Arena.HitsOn(m_arena.Spawn(Blueprints.Dummy, -6, side * 2.1f));
        Host.RunUntil(() => hits.Count > 1, 2);
    }

    [IsolatedFact]
    public void MovingHoldsTheFireAndStandingStillResumesIt()
    {
        Host.SetKey(Key.D, true);
        Host.Run(0.2f);
        List<DestructibleEM.DamageInfos> hits = Arena.HitsOn(m_arena.Spawn(Blueprints.Dummy, 4, 3));
        Host.Run(1);
        // Having a target is not enough to fire: the state stays at ReachingForTarget for as long
        // as the key is held.
        Assert.Equal((0, AttackState.ReachingForTarget), (hits.Count, Attack.State));

        Host.SetKey(Key.D, false);
        Host.RunUntil(() => hits.Count > 0, 1);
    }

    /// <summary>
    /// Equipping makes the rifle current while the pistol stays in slot 0, so the pistol is the
    /// loaded weapon that takes over.
    /// </summary>
    [IsolatedFact]
    public void AnEmptyWeaponReloadsWhileTheNextLoadedOneTakesOver()
    {
        m_arena.Equip(Weapons.Rifle, slot: 2);
        Weapon rifle = Attack.CurrentWeapon!;
        m_arena.Spawn(Blueprints.Dummy, 4, 0);
        Host.RunUntil(() => rifle.IsReloading);

        Assert.Equal(0, Attack.CurrentWeaponIndex);
        Host.RunUntil(() => !rifle.IsReloading, rifle.timeToReload + 0.1f);
        Assert.Equal(rifle.maxUnit, rifle.CurrentUnits);
        // The pistol must have spent at least two units during the rifle's reload, yet not be
        // empty, which shows that it really fired meanwhile.
        Assert.InRange(Attack.CurrentWeapon!.CurrentUnits, 1, Attack.CurrentWeapon.maxUnit - 2);
    }

    [IsolatedFact]
    public void ChoosingAnEmptyWeaponHandsOverToALoadedOneThatAimsForItsOwnTime()
    {
        m_arena.Equip(Weapons.Sniper, slot: 1);
        Weapon sniper = Attack.CurrentWeapon!;
        Attack.SetCurrentWeapon(0);
        Weapon pistol = Attack.CurrentWeapon!;
        // Emptied while the pistol is current, so the sniper has nothing to fire when it is chosen
        // next and the choice falls back to the pistol.
        while (!sniper.isUnitStockEmpty)
            sniper.ConsumeUnit();
        Attack.SetCurrentWeapon(1);
        Assert.Same(pistol, Attack.CurrentWeapon);

        (float? aiming, float? firing) = (null, null);
        // Subscribed before the dummy exists, so the first aiming phase is not missed. The ??=
        // keeps the first time of each state, and an attack counts only once aiming was seen, so
        // the difference is one aiming phase.
        Attack.onAttackStateChanged += state =>
        {
            if (state == AttackState.PrepareAttack)
                aiming ??= Time.Now;
            else if (state == AttackState.OnAttack && aiming is not null)
                firing ??= Time.Now;
        };
        m_arena.Spawn(Blueprints.Dummy, 4, 0);
        Host.RunUntil(() => firing is not null, 2);
        Assert.InRange(firing!.Value - aiming!.Value, pistol.aimTime - 0.05f, pistol.aimTime + 0.05f);
    }

    /// <summary>
    /// The second dummy, at 2 units, is closer than the first at 5, so the sensor has a reason to
    /// switch while no weapon is held. The lethal hit then has to get as far as the defeat popup.
    /// </summary>
    [IsolatedTheory]
    [InlineData(AttackState.PrepareAttack)]
    [InlineData(AttackState.OnAttack)]
    [InlineData(AttackState.OnReload)]
    public void APlayerDisarmedInMidFightCanStillChangeTargetAndDie(AttackState moment)
    {
        m_arena.Spawn(Blueprints.Dummy, 5, 0);
        Host.RunUntil(() => Attack.State == moment);
        m_arena.Disarm();
        Host.Run(0.5f);
        m_arena.Spawn(Blueprints.Dummy, 2, 0);
        Host.Run(0.2f);

        Arena.Hit(m_arena.Player, 1000);
        Host.RunUntil(() => UIManager.Instance.activePopup is LosePopup);
    }

    /// <summary>
    /// Two ways to cut a reload short: putting another weapon into the slot of the one that is
    /// reloading, or selecting the same slot again just as its stock runs out.
    /// </summary>
    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void FireResumesAfterAReloadWhoseCallbackWasLost(bool isReplaced)
    {
        List<DestructibleEM.DamageInfos> hits = Arena.HitsOn(m_arena.Spawn(Blueprints.Dummy, 4, 0));
        if (isReplaced)
        {
            Host.RunUntil(() => Attack.State == AttackState.OnReload);
            m_arena.Equip(Weapons.Revolver);
        }
        else
        {
            Host.RunUntil(() => Attack.CurrentWeapon!.isUnitStockEmpty);
            Attack.SetCurrentWeapon(0);
        }

        // Gives bullets already in flight time to land before the list is cleared, so that a hit
        // counted afterwards comes from resumed fire.
        Host.Run(0.3f);
        hits.Clear();
        Host.RunUntil(() => hits.Count > 0, 2);
    }

    /// <summary>
    /// The player is disarmed so that the robot survives. Hits are recorded only after it is
    /// switched back on, so an attack from before the pause cannot pass the test.
    /// </summary>
    [IsolatedTheory]
    [InlineData(AttackState.OnReload)]
    [InlineData(AttackState.PrepareAttack)]
    [InlineData(AttackState.OnAttack)]
    public void ARobotDeactivatedInMidCycleFiresAgain(AttackState moment)
    {
        m_arena.Disarm();
        Entity robot = m_arena.Spawn(Blueprints.Rocketeer, 6, 0);
        Host.RunUntil(() => robot.Require<AttackingEM>().State == moment);
        robot.Owner.Active = false;
        Host.Run(3);

        robot.Owner.Active = true;
        List<DestructibleEM.DamageInfos> hits = Arena.HitsOn(m_arena.Player);
        Host.RunUntil(() => hits.Count > 0, 6);
    }

    /// <summary>
    /// Both sentries come from the same blueprint and only one is shot. The other is the control:
    /// it must still be inactive at the end, while the one that was hit walks from x = 20 to below
    /// 7.
    /// </summary>
    [IsolatedFact]
    public void ASentryThatIsShotHuntsItsAttackerFromAfarAndLeavesChunkStreaming()
    {
        m_arena.Disarm();
        Blueprints.Sentry.isLinkedToChunkManager = true;
        Entity sentry = m_arena.Spawn(Blueprints.Sentry, 20, 0);
        Entity bystander = m_arena.Spawn(Blueprints.Sentry, 20, 10);
        Host.Run(0.5f);
        Arena.Hit(sentry, 1, m_arena.Player);
        // With the loader off, the sentry has to make its way without being kept active by chunk
        // streaming.
        GameHost.Find<GameManager>().Require<ChunkLoader>().Enabled = false;

        Host.RunUntil(() => sentry.transform.Position.X < 7);
        Assert.False(bystander.Owner.Active);
    }

    [IsolatedFact]
    public void AShieldedEntityIsTargetedOnlyFromItsFront()
    {
        // Blueprints.Dummy returns the same object each time, so a flag set here also holds for
        // the dummy spawned next.
        Blueprints.Dummy.onlyTargetIfInFront = true;
        Entity shielded = m_arena.Spawn(Blueprints.Dummy, 4, 0);
        Host.RunUntil(() => Attack.Sensor.Target == shielded, 1);

        // Spawn made it face the player. Position and line of sight stay as they were, so only the
        // new facing can cost it the target.
        shielded.transform.Rotate(Vector3.UnitY, 10);
        Host.RunUntil(() => Attack.Sensor.Target is null, 1);
    }

    [IsolatedFact]
    public void AnEscortFollowsThePlayerAndShootsAtThePlayersTarget()
    {
        EntityBlueprint blueprint = Blueprints.Shooter;
        blueprint.sensorType = EntityBlueprint.SensorType.CopyPlayer;
        blueprint.displacementIdle = EntityBlueprint.IdleResponse.FollowPlayer;
        Entity escort = EntityManager.SpawnEntity(blueprint, Factions.Crew, new Vector3(-15, 0, 0), Quaternion.Identity, null);
        // The player stands at the origin, so the length is the distance to them. Below 3.2 the
        // escort cannot still be behind the wall, whose far face is 3.25 away.
        Host.RunUntil(() => escort.transform.Position.Length() < 3.2f);

        List<DestructibleEM.DamageInfos> hits = Arena.HitsOn(m_arena.Spawn(Blueprints.Dummy, 6, 0));
        // The player fires at the same dummy, so the attacker has to be checked.
        Host.RunUntil(() => hits.Exists(hit => hit.entityAttacker == escort));
    }

    [IsolatedFact]
    public void ASwingIsHeardBeforeItLands()
    {
        m_arena.Disarm();
        List<DestructibleEM.DamageInfos> hits = Arena.HitsOn(m_arena.Player);
        m_arena.Spawn(Blueprints.Runner, 3, 0);
        Host.RunUntil(() => Host.Audio.Played.Any(played => played.Clip == Sounds.Swing.clip));
        Assert.Empty(hits);
        Host.RunUntil(() => hits.Count > 0, 0.6f);
    }

    /// <summary>
    /// The shooter destroys itself from its own trigger event, so the damage has to arrive without
    /// it.
    /// </summary>
    [IsolatedFact]
    public void ABulletThatOutlivesItsShooterStillHits()
    {
        m_arena.Disarm();
        Entity robot = m_arena.Spawn(Blueprints.Shooter, 5.5f, 0);
        robot.Require<AttackingEM>().onWeaponTriggered += robot.Owner.Destroy;
        List<DestructibleEM.DamageInfos> hits = Arena.HitsOn(m_arena.Player);
        Host.RunUntil(() => hits.Count > 0, 3);
        Assert.False(robot.Exists());
    }

    [IsolatedFact]
    public void ARocketHurtsEveryoneInItsBlastButItsShooter()
    {
        m_arena.Equip(Weapons.Launcher);
        Entity ally = EntityManager.SpawnEntity(Blueprints.Dummy, Factions.Crew, new Vector3(1.5f, 0, 1), Quaternion.Identity, null);
        // The order matches the expected counts. From the first dummy, the ally is about 1.4 units
        // away and the other dummy 5.5. The player, at 2.5, is the shooter. Counts are read once
        // the first dummy is hit, so one blast must reach both victims together.
        Entity[] all = [m_arena.Spawn(Blueprints.Dummy, 2.5f, 0), ally, m_arena.Spawn(Blueprints.Dummy, 8, 0), m_arena.Player];
        List<DestructibleEM.DamageInfos>[] hits = Array.ConvertAll(all, Arena.HitsOn);
        Host.RunUntil(() => hits[0].Count > 0);
        Assert.Equal([1, 1, 0, 0], hits.Select(taken => taken.Count));
    }

    [IsolatedFact]
    public void ABalancedBurstFansOutLopsidedAndCostsOneUnit()
    {
        m_arena.Equip(Weapons.Shotgun);
        var gun = (WeaponBullet)Attack.CurrentWeapon!;
        (gun.howMany, gun.spreadAngle) = (3, 30);
        List<int> angles = [];
        // The remainder brings angles into -180 to 180, so 330 is recorded as -30.
        gun.onShoot += _ => angles.Add(Maths.Round(MathF.IEEERemainder(gun.m_bulletPoints[0].m_point.LocalEuler.Y, 360)));

        gun.StartTriggerSequence();
        // Three bullets over 60 degrees are 20 apart, starting at -30. The fan therefore ends at
        // 10 and never reaches 30, which makes it lopsided.
        Assert.Equal([-30, -10, 10], angles);
        Assert.Equal(gun.maxUnit - 1, gun.CurrentUnits);
    }

    /// <summary>
    /// Crate and player both stand 2 units from the boss, but only the player is its enemy. S leads
    /// away from the boss, and the key goes down half a second after the area appears, so fleeing
    /// succeeds on the strength of the warning.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ABossWarnsThenStrikesThoseOfItsEnemiesWhoStayedInTheArea(bool flees, int expectedHits)
    {
        m_arena.Disarm();
        List<DestructibleEM.DamageInfos> hitsOnCrate = Arena.HitsOn(m_arena.Spawn(Blueprints.Crate, 2, 2));
        List<DestructibleEM.DamageInfos> hits = Arena.HitsOn(m_arena.Player);
        m_arena.Spawn(Blueprints.Dockmaster, 0, 2);
        Host.RunUntil(() => Scenes.Find<DamageArea>() is not null, 1);

        Host.Run(0.5f);
        Host.SetKey(Key.S, flees);
        Host.Run(0.8f);
        Assert.Empty(hits);
        Host.RunUntil(() => Scenes.Find<DamageArea>() is null, 1);
        Assert.Equal((expectedHits, 0), (hits.Count, hitsOnCrate.Count));
    }
}
