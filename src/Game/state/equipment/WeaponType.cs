namespace Korvex;

/// <summary>The families of weapons.</summary>
public enum WeaponType
{
    Pistol,
    SMG,
    Rifle,
    Shotgun,
    Explosive,
    Sniper,
}
