namespace Orvalis.Content;

/// <summary>A weapon's look. The grip is at the origin and the barrel points along z.</summary>
/// <param name="Mesh">The model.</param>
/// <param name="Muzzle">Where it flashes.</param>
/// <param name="LeftGrip">Where the left hand holds a two-handed weapon.</param>
public sealed record WeaponModel(Mesh Mesh, Vector3 Muzzle, Vector3? LeftGrip = null)
{
    private const float ChamberDepth = 0.35f;

    /// <summary>Where bullets start: well behind the muzzle, since a long barrel reaches past a target at arm's length.</summary>
    public Vector3 Chamber { get; init; } = Muzzle with { Z = MathF.Min(Muzzle.Z, ChamberDepth) };

    /// <summary>A long gun is drawn stouter and steeper, so that it fills a square as well as a pistol does.</summary>
    public Sprite Picture => field ??= LeftGrip is null
        ? Portraits.Of(Mesh, yaw: 76, pitch: 14, roll: 25)
        : Portraits.Of(Mesh.Name, () => Models.ShapeOf(Mesh).Scaled(1, 1, 0.85f), yaw: 76, pitch: 14, roll: 38);
}
