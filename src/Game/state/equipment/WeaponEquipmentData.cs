/*
 * Takes the pickup mesh from the weapon's own mesh filter, so weapon must be set before
 * GetCollectibleMesh runs.
 */
namespace Korvex;

/// <summary>The definition of a weapon.</summary>
public class WeaponEquipmentData : AEquipmentData
{
    public Spreadsheet? weaponSpreadsheet;
    public Weapon weapon = null!;
    public WeaponType weaponType;

    public override void OnSpreadsheetSync(SmartDatas _smart) { }

    public override Mesh? GetCollectibleMesh() => weapon.meshFilter.Mesh;
}
