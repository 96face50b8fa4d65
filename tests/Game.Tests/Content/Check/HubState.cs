using UnlockContent = Korvex.StructureUpgrade.UnlockData.UnlockContent;

namespace Orvalis.Tests;

/// <summary>
/// What the hub's quest line has brought about by one of its missions: the level of each structure and how high it may go,
/// the position in the quest, and the sectors won. Conditions are judged against it as the game judges them against the save.
/// </summary>
internal sealed class HubState
{
    private readonly Dictionary<StructureUpgrade, int> m_levels;
    private readonly HashSet<string> m_cleared;

    private HubState(Dictionary<StructureUpgrade, int> levels, HashSet<string> cleared, int mission) =>
        (m_levels, m_cleared, Mission) = (levels, cleared, mission);

    /// <summary>The position in the quest line of the mission being played.</summary>
    public int Mission { get; }

    /// <summary>The structures, each with its level.</summary>
    public IReadOnlyDictionary<StructureUpgrade, int> Levels => m_levels;

    /// <summary>The names of the sectors won.</summary>
    public IReadOnlyCollection<string> Cleared => m_cleared;

    /// <summary>A new game: nothing built, nothing won, the first mission.</summary>
    public static HubState Start(IEnumerable<StructureUpgrade> structures) => new(structures.ToDictionary(structure => structure, _ => 0), [], 0);

    public int LevelOf(StructureUpgrade structure) => m_levels[structure];

    /// <summary>The highest level that a structure may reach now: its own, raised by what the levels built so far unlock.</summary>
    public int MaxLevelOf(StructureUpgrade structure) => m_levels
        .SelectMany(built => built.Key.m_unlockAtLevel.Take(1..(built.Value + 1)))
        .Where(unlock => unlock?.unlockContent.HasFlag(UnlockContent.Structure) == true)
        .SelectMany(unlock => unlock!.maxStructureLevel)
        .Where(limit => limit.Key == structure)
        .Select(limit => limit.Value)
        .Append(structure.baseMaxLevel)
        .Max();

    /// <summary>Whether the structure's pay point takes money now: it is below its cap, and its next level is allowed.</summary>
    public bool CanPayFor(StructureUpgrade structure) =>
        !structure.IsMaxedOut(LevelOf(structure)) && MaxLevelOf(structure) >= LevelOf(structure) + 1;

    public bool Holds(Conditions conditions) =>
        (!conditions.events.HasFlag(Conditions.Events.LocalProgress) || m_cleared.Count >= conditions.expeditionProgress)
        && (!conditions.events.HasFlag(Conditions.Events.Mission) || Mission >= conditions.MissionIndex)
        && (!conditions.events.HasFlag(Conditions.Events.UpgradeLevel)
            || conditions.upgrade is StructureUpgrade structure && LevelOf(structure) >= conditions.upgradeLevel);

    /// <summary>The hub once a mission is done, and the next one is being played.</summary>
    public HubState After(MissionInfo mission)
    {
        Dictionary<StructureUpgrade, int> levels = new(m_levels);
        HashSet<string> cleared = [.. m_cleared];
        switch (mission.GetCurrentContext<Context>())
        {
            case StructureContext { upgrade: { } structure, level: var level } when mission is UpgradeMissionInfo:
                levels[structure] = Math.Max(levels[structure], level);
                break;
            case SectorContext { ID: { } sector } when mission is ClearMissionInfo:
                cleared.Add(sector);
                break;
        }

        return new HubState(levels, cleared, Mission + 1);
    }

    public override string ToString() =>
        $"mission {Mission} ({string.Join(", ", m_levels.Where(built => built.Value > 0).Select(built => $"{built.Key.Name} {built.Value}"))})";
}
