namespace Korvex;

/// <summary>Where a piece of gear is worn. The numbers are in the save file.</summary>
public enum GearType
{
    Head = 0,
    Torso = 1,
    Legs = 2,
    Accessory = 3,
}
