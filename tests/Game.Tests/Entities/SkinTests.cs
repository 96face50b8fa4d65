/*
 * Runs entity skins through death, revival, movement, weapon handling, talk, hits and replacement
 * in an arena that the test instance owns and disposes. The tests call the skin directly, or go
 * through the arena for hits and weapons, then let the host run for a measured time and read the
 * pose, animator or shading. The helpers at the top and bottom read the live state on each call,
 * so what must be compared across a change has to be stored first.
 */
namespace Orvalis.Tests;

public sealed class SkinTests : IDisposable
{
    private readonly Arena m_arena = new();

    private GameHost Host => m_arena.Host;

    /// <summary>
    /// Looked up through SkinEM on each access, so after a replacement it gives the new skin; keep
    /// a reference to hold on to the old one.
    /// </summary>
    private HumanoidEntitySkin Figure => (HumanoidEntitySkin)SkinOf(m_arena.Player);

    /// <summary>
    /// Judges by the first body: a kinematic body is not moved by physics, so false covers both the
    /// animated figure and the frozen one.
    /// </summary>
    private bool IsRagdoll => !Figure.m_ragdoll.m_ragdollRbs[0].IsKinematic;

    public void Dispose() => m_arena.Dispose();

    [IsolatedFact]
    public void ADeadFigureGreysFallsAsARagdollFreezesAndGetsUpWhole()
    {
        Transform[] bones = [.. Figure.m_ragdoll.m_ragdollRbs.Select(body => body.transform)];
        // Taken before the fall moves the bones, as the measure for getting up whole.
        Vector3[] standing = [.. bones.Select(bone => bone.LocalPosition)];
        Figure.OnDeath(default, disapearAfterDeath: false);
        // At 0.9 s the death motion still plays, though the colour is already gone; the ragdoll
        // takes over by 1.1 s.
        Host.Run(0.9f);
        Assert.Contains("DeathBack", Figure.Anim.Graph!.Layers.Select((_, layer) => Figure.Anim.StateOf(layer)));
        Assert.Equal((false, 0), (IsRagdoll, Shade(Figure, ShadingSettingsInfo.SaturationProperty)));
        Host.Run(0.2f);
        Assert.Equal((false, true), (Figure.Anim.Enabled, IsRagdoll));
        Host.Run(2);
        // Frozen: neither the animator nor physics moves the body by 3.1 s.
        Assert.Equal((false, false), (Figure.Anim.Enabled, IsRagdoll));

        Figure.Clear();
        Host.Run(1);
        Assert.Equal((true, 1), (Figure.Anim.Enabled, Shade(Figure, ShadingSettingsInfo.SaturationProperty)));
        Assert.All(bones.Zip(standing), bone => Assert.Equal(0, Vector3.Distance(bone.First.LocalPosition, bone.Second), 0.1f));
    }

    [IsolatedFact]
    public void AFigureRevivedAtOnceDoesNotCollapseAfterwards()
    {
        Figure.OnDeath(default, disapearAfterDeath: false);
        // Half a second is before the ragdoll would start, and the next run passes that moment, so
        // a start left pending by Clear would show.
        Host.Run(0.5f);
        Figure.Clear();
        Host.Run(1);

        Assert.Equal((true, false), (Figure.Anim.Enabled, IsRagdoll));
    }

    [IsolatedFact]
    public void SpeedsRiseAtOnceAndFallSmoothlyInTheFiguresOwnFrame()
    {
        // Turned by 90 degrees, the figure faces world +X. Forward is then 4 / 8 = 0.5, taken at
        // once; sideways is -2 / 8 = -0.25, a fall, of which the first call covers a fifth, -0.05.
        // With no movement, forward falls by a fifth to 0.4, while sideways rises straight to 0.
        Figure.transform.Euler = new Vector3(0, 90, 0);
        Figure.OnMovement(new Vector3(4, 0, 2), maxSpeed: 8);
        Assert.Equal((0.5, -0.05), Speeds());
        Figure.OnMovement(Vector3.Zero, maxSpeed: 8);
        Assert.Equal((0.4, 0), Speeds());

        (double, double) Speeds() => (Math.Round(Figure.Anim.GetFloat("ForwardVelocity"), 3), Math.Round(Figure.Anim.GetFloat("SidewayVelocity"), 3));
    }

    [IsolatedFact]
    public void AShotKicksTheHandAndLeavesNothingBehindAndOnlyATwoHandedGunUsesTheLeftHand()
    {
        m_arena.Equip(Weapons.Rifle);
        Assert.True(Figure.m_ik is { hasIK: true, Enabled: true });
        Transform hand = Figure.m_ik.GetTransform(HumanoidEntityIK.CharacterBodyPart.RightHand)!;
        Host.Run(0.5f);
        Quaternion resting = hand.LocalRotation;

        Figure.m_ik.OnFire();
        Host.Step(4);
        Assert.InRange(hand.LocalRotation.AngleTo(resting), 10, 33);
        // Fired while the first kick may still be running; the hand must come back to within 3
        // degrees all the same, so kicks may not add up.
        Figure.m_ik.OnFire();
        Host.Run(0.3f);
        Assert.InRange(hand.LocalRotation.AngleTo(resting), 0, 3);

        Weapon oneHanded = Weapons.Sidearm.weapon.Instantiate();
        // Cleared on an instance, so that the shared sidearm template keeps its grip.
        oneHanded.leftHandIkTarget = null;
        Figure.OnWeaponEquip(oneHanded);
        Assert.True(Figure.m_ik is { hasIK: false, Enabled: false, leftHandtarget: null });
    }

    [IsolatedTheory]
    [InlineData(SimpleIdleAnimationEM.IdleAnimation.Standard, 90)]
    [InlineData(SimpleIdleAnimationEM.IdleAnimation.Sitting1, 0)]
    public void OnlyAStandingTalkerTurnsToThePlayerAndBack(SimpleIdleAnimationEM.IdleAnimation idle, float turn)
    {
        EntitySkin talker = Skins.Mechanic.Instantiate(new Vector3(-5, 0, 0), Quaternion.Identity);
        talker.SetIdleType(idle);
        talker.StartTalk();
        Host.Run(0.7f);
        Assert.Equal(turn, talker.transform.Euler.Y, 1f);

        talker.EndTalk();
        Host.Run(0.4f);
        Assert.Equal(0, talker.transform.Euler.Y, 0.1f);
    }

    [IsolatedFact]
    public void APropFlashesRegainsItsShapeAfterEachHitAndLeavesItsDebrisBehind()
    {
        Entity crate = m_arena.Spawn(Blueprints.Crate, 20, 20);
        EntitySkin skin = SkinOf(crate);
        Arena.Hit(crate, 1);
        // The second hit lands soon after the first. Were the shape at that moment taken as the
        // one to return to, the scale would not end at exactly one.
        Host.Run(0.15f);
        Arena.Hit(crate, 1);
        Assert.Equal(1, Shade(skin, ShadingSettingsInfo.BrightnessProperty));
        Host.Run(0.7f);
        Assert.Equal((Vector3.One, 0), (skin.transform.LocalScale, Shade(skin, ShadingSettingsInfo.BrightnessProperty)));

        Arena.Hit(crate, 1e6f);
        Host.Step(2);
        Assert.True(!skin.Owner.Active && skin.m_deathPS.IsPlaying);
    }

    [IsolatedFact]
    public void AReplacedSkinHandsOverTheWeapon()
    {
        (EntitySkin old, Weapon weapon) = (Figure, m_arena.Attack.CurrentWeapon!);
        // The old skin and its weapon are held from before this call, as Figure gives the new skin
        // afterwards.
        m_arena.Player.Require<SkinEM>().SetUpSkinModel();
        Host.Step();

        Assert.True(!old.Exists() && weapon.Exists());
        Assert.Same(Figure.GetEquipmentSocket(), weapon.transform.Parent);
    }

    private static EntitySkin SkinOf(Entity entity) => entity.Require<SkinEM>().Skin;

    private static float Shade(EntitySkin skin, string property) => skin.m_instancedRenderers[0].GetFloat(property);
}
