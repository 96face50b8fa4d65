namespace Korvex;

/// <summary>The definition of a piece of gear.</summary>
public class GearEquipmentData : AEquipmentData
{
    public GearType gearType;
    public Mesh collectibleMesh = null!;

    public override Mesh? GetCollectibleMesh() => collectibleMesh;
}
