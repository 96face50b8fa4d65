/*
 * Plays motions and ragdolls on figures in a bare headless host, without an arena or a player, and
 * measures where bones, hands and muzzles end up. Each test builds what it needs, lets the host
 * run so that the pose settles, and compares positions within tolerances. The gun and reload tests
 * share TakeAim, which puts a skin into its aiming pose.
 */
using Orvalis.Content;

namespace Orvalis.Tests;

public class FigureTests
{
    [IsolatedTheory]
    [InlineData(1f)]
    [InlineData(1.55f)]
    public void AFallenFigureComesToRestOnTheGroundInOnePieceAndStandsUpAgain(float scale)
    {
        using var host = new HeadlessHost();
        Layers.SetUpMatrix();
        SceneObject ground = SceneObject.Create("Ground");
        ground.Layer = Layers.Ground;
        // The box is 1 high and centred at -0.5, so its top is at 0 and a bone's Y is its height
        // above the ground.
        ground.Add(new BoxCollider { Size = new Vector3(20, 1, 20), Center = new Vector3(0, -0.5f, 0) });
        SceneObject figure = Figure.Wearing(RobotOutfits.Shotgunner).Instantiate();
        figure.transform.LocalScale = new Vector3(scale);
        (Animator animator, Ragdoll ragdoll) = (figure.Require<Animator>(), figure.Require<Ragdoll>());
        Transform[] bones = [.. ragdoll.m_ragdollRbs.Select(body => body.transform)];
        host.Step();
        // Local positions show whether a bone has been pulled away from its parent, however the
        // whole body lies.
        Vector3[] joints = [.. bones.Select(bone => bone.LocalPosition)];

        animator.Play(FigureMotions.DeathBack);
        host.Run(1);
        // The death motion ends with this leg in the air, so only a working ragdoll can bring the
        // foot lower.
        float raisedFoot = ragdoll.bodyParts.rightFoot.Position.Y;
        ragdoll.RagdollAnimatorSwitch(animator, enableRagdoll: true);
        host.Run(1.8f);
        // Sampled 1.8 s into the fall and compared 0.2 s later: a bone that moves no more than
        // 0.02 in between counts as at rest.
        Vector3[] resting = [.. bones.Select(bone => bone.Position)];
        host.Run(0.2f);

        Assert.True(ragdoll.bodyParts.rightFoot.Position.Y < raisedFoot - 0.1f, "The raised leg did not drop.");
        Assert.All(bones.Index(), bone => Assert.InRange(Vector3.Distance(bone.Item.Position, resting[bone.Index]), 0, 0.02f));
        Assert.All(bones, bone => Assert.InRange(bone.Position.Y, 0, 0.8f * scale));
        // The first bone is skipped because it carries the whole body and moves as the figure
        // falls.
        Assert.All(bones.Index().Skip(1), bone => Assert.InRange(Vector3.Distance(bone.Item.LocalPosition, joints[bone.Index]), 0, 0.05f));

        ragdoll.RagdollAnimatorSwitch(animator, enableRagdoll: false);
        animator.Trigger(FigureMotions.OnRevive);
        host.Run(0.5f);
        // The head belongs 1.55 above the origin at scale 1, and about 2.4 at scale 1.55.
        Assert.InRange(Vector3.Distance(ragdoll.bodyParts.head.Position, Vector3.UnitY * 1.55f * scale), 0, 0.15f);
    }

    [IsolatedFact]
    public void EveryGunShootsLevelAndStraightAheadThroughItsRecoilWithTheLeftHandOnIt()
    {
        using var host = new HeadlessHost();
        EntityBlueprint[] gunners =
            [Blueprints.Shooter, Blueprints.Shotgunner, Blueprints.Rocketeer, Blueprints.Sentry, Blueprints.QuarryKing, Blueprints.FrostWarden];
        (EntitySkin Skin, WeaponEquipmentData Gun, float Scale)[] armed =
        [
            .. Weapons.All.Select(gun => (Skins.Mechanic, gun, 1f)),
            .. gunners.Select(robot => (robot.skin!, robot.weapon!, robot.skinScale)),
        ];
        foreach ((EntitySkin template, WeaponEquipmentData data, float scale) in armed)
        {
            (var skin, var gun) = ((HumanoidEntitySkin)template.Instantiate(), (WeaponBullet)data.weapon.Instantiate());
            skin.SetScale(scale);
            TakeAim(skin, gun);
            host.Run(0.5f);
            BulletPoint point = gun.m_bulletPoints[0];
            // These bounds do not grow with the scale: the bigger robots must fire from the same
            // band of heights.
            Assert.True(MathF.Abs(point.Pos.X) < 0.45f && point.Pos.Y is > 1 and < 1.9f, $"{data.Name} fires from {point.Pos}.");
            // A gun without a grip for the left hand skips this check.
            if (gun.leftHandIkTarget is { } grip)
            {
                float gap = Vector3.Distance(grip.Position, skin.transform.FindDescendant(Bone.LeftHand)!.Position);
                Assert.True(gap < 0.15f * scale, $"The left hand is {gap} from the {data.Name}.");
            }

            skin.OnWeaponTriggered();
            host.Run(0.1f);
            // One angle covers both claims, since a shot that is tilted or turned leaves world +Z.
            // It is read 0.1 s after the trigger, during the recoil.
            Assert.InRange((point.Rot * Vector3.UnitZ).AngleTo(Vector3.UnitZ), 0, 0.5f);
        }
    }

    [IsolatedFact]
    public void AReloadThatStartsAfterDeathDoesNotMoveTheFallen()
    {
        using var host = new HeadlessHost();
        var skin = (HumanoidEntitySkin)Skins.Shooter.Instantiate();
        TakeAim(skin, Weapons.Sidearm.weapon.Instantiate());
        skin.Anim.Play(FigureMotions.DeathBack);
        host.Run(1);
        Vector3 hand = skin.GetEquipmentSocket().Position;

        // The body already lies still, so a reload motion that reached the arm would move the
        // socket by more than a millimetre.
        skin.StartReload();
        host.Run(0.5f);

        Assert.InRange(Vector3.Distance(hand, skin.GetEquipmentSocket().Position), 0, 0.001f);
    }

    [IsolatedFact]
    public void ASecondHitFlashesAsBrightlyAsTheFirst()
    {
        using var host = new HeadlessHost();
        EntitySkin skin = Skins.Runner.Instantiate();
        float BrightnessAfterAFlash()
        {
            skin.Flash();
            host.Step(2);
            return skin.m_instancedRenderers[^1].GetFloat(ShadingSettingsInfo.BrightnessProperty);
        }

        float first = BrightnessAfterAFlash();
        host.Run(0.3f);

        Assert.InRange(first, 0.8f, 1);
        // The second flash starts inside this call. One that set out from leftover brightness, or
        // was ignored, would miss the first value.
        Assert.Equal(first, BrightnessAfterAFlash(), tolerance: 0.01f);
    }

    /// <summary>
    /// Equips before the attack state changes, then aims without a target, which leaves the gun
    /// pointing along the figure's own forward.
    /// </summary>
    internal static void TakeAim(HumanoidEntitySkin skin, Weapon weapon)
    {
        skin.OnWeaponEquip(weapon);
        skin.OnAttackStateChanged(AttackState.PrepareAttack);
        skin.AimAtTarget(null);
    }
}
