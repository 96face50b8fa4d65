namespace Orvalis.Tests;

/// <summary>Unoptimised code boxes values that the shipped code does not, so these cannot run with the short tests.</summary>
public sealed class AllocationTests
{
    [IsolatedFact]
    public void FiguresThatRunAimAndFlinchAllocateNothing()
    {
        using var host = new HeadlessHost();
        HumanoidEntitySkin[] skins = [.. Weapons.All.Select(_ => (HumanoidEntitySkin)Skins.Shooter.Instantiate())];
        foreach ((HumanoidEntitySkin skin, WeaponEquipmentData gun) in skins.Zip(Weapons.All))
        {
            FigureTests.TakeAim(skin, gun.weapon.Instantiate());
            skin.OnMovement(new Vector3(0.5f, 0, 3), maxSpeed: 6);
            skin.OnWeaponTriggered();
        }

        host.Run(1);
        foreach (HumanoidEntitySkin skin in skins)
        {
            skin.Anim.Trigger(FigureMotions.OnTrigger);
            skin.Anim.PlayFromStart("HitFront1", layer: 1);
        }

        Assert.Equal(0, host.AllocatedOver(frames: 60));
    }
}
