namespace Korvex;

/// <summary>Where a weapon's damage comes from.</summary>
public enum WeaponDamageSelector
{
    Flat,
    PlayerEquipment,
    EntityLevel,
}
