namespace Korvex.Mission;

/// <summary>How much of the past counts towards a mission.</summary>
public enum MissionType
{
    /// <summary>Only what happens while the mission runs.</summary>
    Quest,

    /// <summary>Starts from the lifetime totals.</summary>
    Achievement,

    /// <summary>Starts from the present state.</summary>
    Requirement,
}
