/*
 * Checks what is reported when an enemy or the player dies in an Arena, where a single hit of a
 * million is enough to kill. The events are read back from the fake engine analytics by name.
 */
namespace Orvalis.Tests;

public sealed class GameEventTests
{
    [IsolatedFact]
    public void AKillIsCountedAndReportedWithTheWeaponAndThePlace()
    {
        using var arena = new Arena();
        Arena.Hit(arena.Spawn(Blueprints.Runner, 20, 20), 1e6f, arena.Player);

        // The text ends before session_count, so the global parameters need not be listed here.
        Assert.Equal(
            "enemy_entity_killed weapon_equiped=playerpistol weapon_level=0 level_name=Stage level_index=0 "
            + $"world_name={WorldGroups.Harbour.displayName} world_level_done_count=0 enemy_type={Blueprints.Runner.Name} total_kill_count=1",
            Assert.Single(arena.Host.Services.Analytics.Named("enemy_entity_killed")).ToString());
        Assert.Equal(1, GameHost.Datas.game.entityKillCount);
    }

    [IsolatedTheory]
    [InlineData(true, "Killed")]
    [InlineData(false, "Unknown")]
    public void APlayerWithoutAWeaponStillReportsKillsAndADeathThatOpensTheDefeatPopup(bool hasKiller, string context)
    {
        using var arena = new Arena();
        Entity killer = arena.Spawn(Blueprints.Shooter, 20, 20);
        // Disarmed before both deaths, so each event has to cope with a missing weapon and reports
        // an empty name.
        arena.Disarm();
        Arena.Hit(arena.Spawn(Blueprints.Runner, -20, 20), 1e6f);
        Arena.Hit(arena.Player, 1e6f, hasKiller ? killer : null);
        arena.Host.RunUntil(() => GameHost.Find<LosePopup>().CanvasEnabled);

        SentEvent death = Assert.Single(arena.Host.Services.Analytics.Named("death"));
        // Without a killer, killed_by is null and the context is Unknown.
        Assert.Equal<object?>(
            ["", 0, hasKiller ? Blueprints.Shooter.Name : null, context],
            [death["weapon_equiped"], death["weapon_level"], death["killed_by"], death["context"]]);
        Assert.Equal("", Assert.Single(arena.Host.Services.Analytics.Named("enemy_entity_killed"))["weapon_equiped"]);
    }
}
