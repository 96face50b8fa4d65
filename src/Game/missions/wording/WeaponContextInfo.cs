namespace Korvex.Mission;

/// <summary>The words and icons of weapon missions.</summary>
public class WeaponContextInfo : ContextInfo
{
    public ContextConfig weaponContextConfig = new();

    internal override ContextConfig? ConfigFor(Context? context) => weaponContextConfig;
}
