/*
 * Assembles the graph that picks and mixes the clips of ArmClips and BodyClips. Arms is a state
 * machine for carrying, aiming, attacking, reloading and talking; Legs is a single state of nested
 * blends over speed and idle type; Flinches adds a short jolt; Death covers them all. Parameters
 * set from outside drive it, and WeaponType selects the clip within most arm states and the free
 * arms of a stride. Graph is built at its first read and then shared.
 */
using static Engine.StateChange;
using static Korvex.SimpleIdleAnimationEM;

namespace Orvalis.Content;

/// <summary>The motion graph of every figure, with the parameters and states that a humanoid skin drives.</summary>
public static class FigureMotions
{
    /// <summary>
    /// The names here come from nameof, so renaming a constant also changes the string that the
    /// graph and its callers must agree on.
    /// </summary>
    public const string ForwardVelocity = nameof(ForwardVelocity);
    public const string SidewayVelocity = nameof(SidewayVelocity);
    public const string WeaponType = nameof(WeaponType);
    public const string AttackSpeedMultiplier = nameof(AttackSpeedMultiplier);
    public const string OnAttack = nameof(OnAttack);
    public const string OnTrigger = nameof(OnTrigger);
    public const string OnRevive = nameof(OnRevive);
    public const string Talking = nameof(Talking);
    public const string IdleType = nameof(IdleType);

    /// <summary>Both a parameter and a state.</summary>
    public const string Reload = nameof(Reload);

    /// <summary>
    /// No transition built here leads into this state; only the way out, on OnRevive, is wired.
    /// </summary>
    public const string DeathBack = nameof(DeathBack);

    private const string Carry = nameof(Carry);
    private const string Aim = nameof(Aim);
    private const string Attack = nameof(Attack);
    private const string Talk = nameof(Talk);
    private const string Unhurt = nameof(Unhurt);
    private const string Alive = nameof(Alive);
    /// <summary>
    /// The forward speed at which the walk has full weight. Twice this, 0.4, is where backing and
    /// sidestepping do.
    /// </summary>
    private const float WalkingPace = 0.2f;

    /// <summary>Death lies over all else, so that a reload or a hit that comes too late cannot raise the fallen.</summary>
    public static MotionGraph Graph => field ??= new MotionGraph("Figure", Arms(), Flinches(), Legs(), Death());

    private static MotionLayer Arms()
    {
        Motion carry = ByWeapon(ArmClips.AtEase, ArmClips.ClubCarried, ArmClips.PistolCarried, ArmClips.RifleCarried);
        Motion aim = ByWeapon(ArmClips.FistsUp, ArmClips.ClubRaised, ArmClips.PistolAimed, ArmClips.RifleAimed);
        // Only attacks give the shotgun a clip of its own; in the other sets it falls back to the
        // rifle's.
        Motion attack = ByWeapon(ArmClips.Punch, ArmClips.Strike, ArmClips.PistolFired, ArmClips.RifleFired, ArmClips.ShotgunFired);
        Motion reload = ByWeapon(ArmClips.AtEase, ArmClips.ClubCarried, ArmClips.PistolReloaded, ArmClips.RifleReloaded);
        // Both ways out of Attack wait for the clip to end, and the one to Reload comes first
        // because it has the further condition; the plain one to Aim would fit every ending.
        return new MotionLayer(
            new MotionState(Carry, carry, To(Aim).When(OnAttack, true), To(Talk).When(Talking, true)) { FadeIn = 0.2f },
            new MotionState(Aim, aim, To(Carry).When(OnAttack, false)) { FadeIn = 0.08f },
            new MotionState(Attack, attack, To(Reload).When(Reload, true).AtEnd(), To(Aim).AtEnd())
            {
                FadeIn = 0.03f,
                SpeedParameter = AttackSpeedMultiplier,
            },
            new MotionState(Reload, reload, To(Aim).When(OnAttack, true), To(Carry).When(Reload, false)),
            new MotionState(Talk, ArmClips.Talk, To(Carry).When(Talking, false)) { FadeIn = 0.25f })
        {
            // A trigger pull starts an attack even from Carry or in the middle of a reload. After
            // a single shot with OnAttack false, the arms go from Attack to Aim at the clip's end
            // and then on to Carry.
            FromAnyState = [To(Attack).On(OnTrigger)],
        };
    }

    /// <summary>
    /// Unhurt has no motion and so adds nothing. Both hits return to it by themselves when their
    /// clip ends.
    /// </summary>
    private static MotionLayer Flinches() => new(
        new MotionState(Unhurt, motion: null),
        new MotionState("HitFront1", BodyClips.FlinchLeft, To(Unhurt).AtEnd()) { FadeIn = 0.04f },
        new MotionState("HitFront2", BodyClips.FlinchRight, To(Unhurt).AtEnd()) { FadeIn = 0.04f })
    {
        IsAdditive = true,
    };

    private static MotionLayer Legs()
    {
        var idle = new MotionBlend(IdleType,
            ((int)IdleAnimation.Standard, BodyClips.Standing),
            ((int)IdleAnimation.Sitting1, BodyClips.Seated),
            ((int)IdleAnimation.LieDown, BodyClips.Lying),
            ((int)IdleAnimation.Sitting2, BodyClips.SeatedOnTheGround));
        var sideways = new MotionBlend(SidewayVelocity,
            (-2 * WalkingPace, BodyClips.SteppingLeft),
            (0, idle),
            (2 * WalkingPace, BodyClips.SteppingRight));
        // The blends nest: a forward speed of 0 hands over to sideways, and a sideways speed of 0
        // hands over to idle. Keep the speeds in rising order: -0.4, 0, 0.2, 0.8.
        var moving = new MotionBlend(ForwardVelocity,
            (-2 * WalkingPace, BodyClips.Backing),
            (0, sideways),
            (WalkingPace, SwingingFreeArms(BodyClips.Walking)),
            (0.8f, SwingingFreeArms(BodyClips.Running)));
        return new MotionLayer(new MotionState("Move", moving)) { IsAdditive = true };
    }

    private static MotionLayer Death() => new(
        new MotionState(Alive, motion: null) { FadeIn = 0.3f },
        new MotionState(DeathBack, BodyClips.Fall, To(Alive).On(OnRevive)) { FadeIn = 0.08f });

    /// <summary>
    /// The right hand holds the weapon, so a club or pistol frees only the left arm, and those two
    /// share one clip. Unarmed figures swing both arms, and rifle and shotgun carriers neither.
    /// </summary>
    private static MotionBlend SwingingFreeArms(Func<string[], MotionClip> stride)
    {
        MotionClip oneHandFree = stride([Bone.LeftArm]);
        return ByWeapon(stride([Bone.LeftArm, Bone.RightArm]), oneHandFree, oneHandFree, stride([]));
    }

    /// <summary>
    /// None and AsFist both count as unarmed. The casts matter, since the blend looks its entries
    /// up by the number in WeaponType.
    /// </summary>
    private static MotionBlend ByWeapon(Motion unarmed, Motion club, Motion pistol, Motion rifle, Motion? shotgun = null) => new(WeaponType,
        ((int)WeaponAnimationSet.None, unarmed),
        ((int)WeaponAnimationSet.AsFist, unarmed),
        ((int)WeaponAnimationSet.AsRifle, rifle),
        ((int)WeaponAnimationSet.AsBat, club),
        ((int)WeaponAnimationSet.AsPistol, pistol),
        ((int)WeaponAnimationSet.AsShotgun, shotgun ?? rifle));
}
