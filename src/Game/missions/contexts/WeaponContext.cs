namespace Korvex.Mission;

/// <summary>A weapon; without a definition, any.</summary>
public class WeaponContext : Context
{
    public WeaponEquipmentData? weapon;

    /// <summary>Decides only whether an upgrade mission starts out complete.</summary>
    public int targetLevel;

    public override ContextType Kind => ContextType.Weapon;

    public override string ContextWording() => Info<WeaponContextInfo>().weaponContextConfig.wording;

    public override bool IsContextMatching(GenericContext _context) =>
        _context.GetCurrentContext<WeaponContext>() is { } other && SameOrAny(weapon, other.weapon);
}
