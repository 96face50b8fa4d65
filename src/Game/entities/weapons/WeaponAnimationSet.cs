namespace Korvex;

/// <summary>How a figure holds and uses a weapon.</summary>
public enum WeaponAnimationSet
{
    None,
    AsFist,
    AsRifle,
    AsBat,
    AsPistol,
    AsShotgun,
}
