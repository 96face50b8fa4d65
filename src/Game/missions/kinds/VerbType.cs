namespace Korvex.Mission;

/// <summary>What a mission asks the player to do.</summary>
public enum VerbType
{
    Get,
    Spend,
    Enter,
    Kill,
    Equip,
    Upgrade,
    Buy,
    GoTo,
    Finish,
    Interact,
    Clear,
    Open,
    Fuse,
}
