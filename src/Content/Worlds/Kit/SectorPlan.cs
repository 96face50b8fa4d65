namespace Orvalis.Content;

/// <summary>A sector of a level: the ground that can be reached from its digit on the map without passing a gate.</summary>
/// <param name="Name">Missions and saves know the sector by it.</param>
public sealed record SectorPlan(string Name)
{
    /// <summary>Without conditions, the sector opens when as many sectors have been cleared as come before it.</summary>
    public Conditions? Opens { get; init; }

    /// <summary>Whether the game stops while the camera shows the gates opening.</summary>
    public bool ShowsOpening { get; init; } = true;

    public static implicit operator SectorPlan(string name) => new(name);

    public static Conditions AfterClearing(int sectors) => new() { events = Conditions.Events.LocalProgress, expeditionProgress = sectors };

    public static Conditions AtMission(int index) => new() { events = Conditions.Events.Mission, MissionIndex = index };

    public static Conditions AtLevel(UpgradeAsset upgrade, int level) =>
        new() { events = Conditions.Events.UpgradeLevel, upgrade = upgrade, upgradeLevel = level };
}
