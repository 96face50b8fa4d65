namespace Orvalis.Content;

/// <summary>A weapon's look. The grip is at the origin and the barrel points along z.</summary>
/// <param name="Mesh">The model.</param>
/// <param name="Muzzle">Where bullets leave.</param>
/// <param name="LeftGrip">Where the left hand holds a two-handed weapon.</param>
public sealed record WeaponModel(Mesh Mesh, Vector3 Muzzle, Vector3? LeftGrip = null)
{
    public Sprite Picture => field ??= Portraits.Of(Mesh, yaw: 90, roll: 25);
}
