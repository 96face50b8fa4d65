/*
 * Plays whole fights across the weapons and robot kinds, to catch combinations that never finish,
 * never hit or do not repeat. Three tests loop over Weapons.All or Robots inside one arena, so
 * each round has to clean up after itself by destroying, waiting, healing or reviving. The last
 * one runs the same fight twice in isolation and compares the outcomes as text.
 */
namespace Orvalis.Tests;

public sealed class FightTests
{
    private static EntityBlueprint[] Robots =>
    [
        Blueprints.Runner, Blueprints.Shooter, Blueprints.Shotgunner, Blueprints.Rocketeer, Blueprints.Sentry,
        Blueprints.Dockmaster, Blueprints.QuarryKing, Blueprints.FrostWarden,
    ];

    [IsolatedFact]
    public void EveryWeaponKillsEveryKindOfEnemyThroughDeathsRevivesAndAWorldChangeInMidFight()
    {
        using var arena = new Arena();
        int deaths = 0;
        // One arena serves all the weapons, so state left by deaths, revives and world changes
        // carries over into later rounds on purpose.
        foreach (WeaponEquipmentData weapon in Weapons.All)
        {
            arena.Equip(weapon);
            foreach (EntityBlueprint kind in Robots.Append(Blueprints.Crate))
            {
                Entity robot = arena.Spawn(kind, 2, 3.5f);
                DestructibleEM enemy = robot.Require<DestructibleEM>();
                float reach = arena.Attack.CurrentWeapon!.range;
                // The robot's size is taken off the distance, so a large one counts as reachable
                // when its edge is in range. Positions are read anew at each call.
                bool IsOutOfReach() => Vector3.Distance(robot.transform.Position, arena.Player.transform.Position) - robot.Size > reach;
                while (!enemy.IsDead)
                {
                    arena.Host.RunUntil(
                        () => enemy.IsDead || arena.Health.IsDead || IsOutOfReach(), 60, $"{weapon.Name} against {kind.Name} is decided");
                    // If both fall in the same frame, the player is still revived before the loop
                    // ends, so the next enemy meets a living player.
                    if (arena.Health.IsDead)
                    {
                        deaths++;
                        arena.Revive();
                    }

                    // Hits throw a robot back, and one that outranges the player would never be reached by standing still.
                    robot.transform.Position = new Vector3(2, 0, 3.5f);
                }
            }

            // Leaves a crowd fighting when the world changes. Both fade flags must clear before
            // Enter activates the player again.
            Array.ForEach(Robots, kind => arena.Spawn(kind, Rng.Range(-4f, 4f), 5));
            arena.Host.Run(0.6f);
            GameManager.ChangeWorld(arena.World, 0);
            arena.Host.RunUntil(() => !FadeManager.isChangingWorld && !FadeManager.isFading);
            arena.Enter();
        }

        // Without a single defeat the revive path would have gone untested, so that fails too.
        Assert.NotEqual(0, deaths);
    }

    [IsolatedTheory]
    [InlineData(1.15f)]
    [InlineData(5.8f)]
    public void EveryRobotsWeaponHitsAPlayerWhoStandsStill(float distance)
    {
        using var arena = new Arena();
        arena.Disarm();
        foreach (EntityBlueprint kind in Robots)
        {
            // Leaves the robot only its weapon, so the hit awaited below cannot come from a
            // special attack.
            kind.specialAttacks.Clear();
            // The factors 0.6 and 0.8 form a 3-4-5 triangle, so the robot stands exactly at the
            // given distance: 5.8 gives (3.48, 4.64).
            Entity robot = arena.Spawn(kind, 0.6f * distance, 0.8f * distance);
            List<DestructibleEM.DamageInfos> hits = Arena.HitsOn(arena.Player);
            arena.Host.RunUntil(() => hits.Exists(hit => hit.entityAttacker == robot), 3.5f, $"{kind.Name} lands its first attack");
            robot.Owner.Destroy();
            // Healing comes after the wait, so damage that still arrives late is made good before
            // the next robot.
            arena.Host.Run(6);
            arena.Health.Heal(arena.Health.MaxHealth, true);
        }
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryPlayerWeaponLandsMostOfAMagazineOnATargetBehindThePlayer(bool isPointBlank)
    {
        using var arena = new Arena();
        foreach (WeaponEquipmentData weapon in Weapons.All)
        {
            arena.Equip(weapon);
            var gun = (WeaponBullet)arena.Attack.CurrentWeapon!;
            // Turned towards positive z while the dummy stands at negative z, so the player first
            // has to turn round, including at the very limit of the gun's range.
            arena.Player.transform.Forward = Vector3.UnitZ;
            Entity dummy = arena.Spawn(Blueprints.Dummy, 0, isPointBlank ? -1.05f : -gun.range);
            List<DestructibleEM.DamageInfos> hits = Arena.HitsOn(dummy);
            arena.Host.RunUntil(() => gun.IsReloading);
            arena.Host.Run(0.8f);

            int fired = gun.maxUnit * gun.howMany;
            // A gun with a spread above 2 needs half its bullets to land, rounded down; others
            // need all. With 5 units of 3 bullets, 15 are fired and 7 or 15 must hit.
            Assert.True(hits.Count >= (gun.spreadAngle > 2 ? fired / 2 : fired), $"{weapon.Name} landed {hits.Count} of {fired}");
            dummy.Owner.Destroy();
            arena.Host.Run(0.5f);
        }
    }

    /// <summary>
    /// A plain Fact, because Isolation.Run already isolates the two fights from each other. Any
    /// drift in a position or health value that shows in the text makes the strings differ.
    /// </summary>
    [Fact]
    public void TheSameSeedAndInputsGiveTheSameFight()
    {
        Assert.Equal(Isolation.Run(Fight), Isolation.Run(Fight));

        static string Fight()
        {
            using var arena = new Arena(() => [Arena.Wall(0, 3, 3, 1)]);
            Entity[] robots = [.. Robots.Take(5).Select((kind, i) => arena.Spawn(kind, 2 * i - 4, 7))];
            arena.Host.SetKey(Key.A, true);
            arena.Host.Run(0.7f);
            arena.Host.SetKey(Key.A, false);
            arena.Host.Run(5);
            return string.Join(' ', robots.Append(arena.Player).Select(who => $"{who.transform.Position}{who.Require<DestructibleEM>().Health}"));
        }
    }
}
