namespace Korvex.Mission;

/// <summary>The kinds of mission context. A context is of exactly one.</summary>
[Flags]
public enum ContextType
{
    None = 0,
    Currency = 1,
    Structure = 2,
    World = 4,
    Expedition = 8,
    Entity = 16,
    Weapon = 32,
    UpgradeAsset = 64,
    Interactable = 128,
    Sector = 256,
    Gear = 512,
    Helper = 1024,
    Panel = 2048,
    Chest = 4096,
    WorldGroup = 8192,
    Everything = -1,
}
