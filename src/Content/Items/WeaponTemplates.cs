/*
 * Assembles the scene object of a weapon. Holding makes the root with its mesh and grip and
 * attaches the behaviour; Gun calls it first, then adds muzzle, chamber and effects to that root.
 * Both fill in and return the instance they receive, so each call needs a fresh weapon.
 */
namespace Orvalis.Content;

/// <summary>Puts a weapon's behaviour and its model together into a template.</summary>
internal static class WeaponTemplates
{
    public static T Holding<T>(string name, WeaponModel model, T weapon) where T : Weapon
    {
        var root = new SceneObject(name);
        weapon.meshFilter = root.AddModel(model.Mesh);
        // The grip is optional; without one, leftHandIkTarget stays as it was.
        if (model.LeftGrip is { } grip)
            weapon.leftHandIkTarget = root.AddChild("Left grip", grip).transform;
        return root.Add(weapon);
    }

    public static WeaponBullet Gun(string name, WeaponModel model, WeaponBullet gun, bool ejectsCasings)
    {
        SceneObject root = Holding(name, model, gun).Owner;
        SceneObject muzzle = root.AddChild("Muzzle", model.Muzzle);
        Transform chamber = root.AddChild("Chamber", model.Chamber).transform;
        gun.consumedUnitsOnUse = true;
        // The bullet point sits on the muzzle with the flash, but its m_point is the chamber, so
        // the two places can be moved apart.
        gun.m_bulletPoints = [muzzle.Add(new BulletPoint { m_point = chamber, m_triggerPS = [muzzle.AddEffect(CombatEffects.MuzzleFlash)] })];
        if (ejectsCasings)
            gun.m_bulletCasingPS = root.AddEffect(CombatEffects.Casing);
        return gun;
    }
}
