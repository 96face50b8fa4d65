using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The looks of the weapons.</summary>
public static class WeaponModels
{
    public static WeaponModel Sidearm => field ??= Barrel(0.5f);

    public static WeaponModel Revolver => field ??= Barrel(0.65f);

    public static WeaponModel Smg => field ??= Barrel(0.7f);

    public static WeaponModel Minigun => field ??= Barrel(1f);

    public static WeaponModel Rifle => field ??= Barrel(1f);

    public static WeaponModel Shotgun => field ??= Barrel(0.9f);

    public static WeaponModel Launcher => field ??= Barrel(1.1f);

    public static WeaponModel Sniper => field ??= Barrel(1.3f);

    public static WeaponModel Wrench => field ??= Barrel(0.9f);

    public static WeaponModel Maul => field ??= Barrel(1.2f);

    public static WeaponModel Blaster => field ??= Barrel(0.6f);

    public static WeaponModel Blunderbuss => field ??= Barrel(0.9f);

    public static WeaponModel Bazooka => field ??= Barrel(1.1f);

    private static WeaponModel Barrel(float length) =>
        new(Models.Of(() => Cylinder(0.1f, length, Gunmetal).AlongZ()), Vector3.UnitZ * length);
}
