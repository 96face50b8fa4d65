/*
 * Translates an entity's events into animator parameters, hand placement and ragdoll changes. The
 * animator plays the poses, m_ik corrects the hands and the weapon socket after each pose, and
 * m_ragdoll takes the bones over from the animator at death. OnDeath starts the timed Fall
 * routine, and Clear stops it and hands the bones back, so the two must stay matched. Movement
 * speeds are remembered between calls to smooth the walk.
 */
using static Korvex.SimpleIdleAnimationEM;

namespace Korvex;

/// <summary>The skin of a jointed figure: it drives the animator, holds the weapon in its hand and falls as a ragdoll.</summary>
public class HumanoidEntitySkin : EntitySkin
{
    private const int FlinchLayer = 1;
    /// <summary>
    /// The share of the gap closed at each OnMovement call, so the smoothing depends on how often
    /// movement is reported, not on elapsed time.
    /// </summary>
    private const float SlowingPerReport = 0.2f;
    private const float SmallestHead = 0.95f;
    private const float LargestHead = 1.05f;
    private const float TurnToPlayerDuration = 0.6f;
    private const float TurnBackDuration = 0.3f;
    private const float SecondsBeforeRagdoll = 1;
    private const float SecondsAsRagdoll = 2;

    private static readonly string[] s_flinchStates = ["HitFront1", "HitFront2"];

    [Authored] internal Animator m_anim = null!;
    [Authored] internal HumanoidEntityIK m_ik = null!;
    [Authored] internal Ragdoll m_ragdoll = null!;
    [Authored] internal ParticleEffect? m_sweatingPS;

    public bool playfootsteps;

    private readonly int m_animHashMovementSpeed = Animator.ParameterId("ForwardVelocity");
    private readonly int m_animHashMovementSpeedStrafe = Animator.ParameterId("SidewayVelocity");
    private readonly int m_animHashWeaponType = Animator.ParameterId("WeaponType");
    private readonly int m_animHashAttackSpeedMultiplier = Animator.ParameterId("AttackSpeedMultiplier");
    private readonly int m_animHashAttack = Animator.ParameterId("OnAttack");
    private readonly int m_animHashTrigger = Animator.ParameterId("OnTrigger");
    private readonly int m_animHashOnRevive = Animator.ParameterId("OnRevive");
    private readonly int m_animHashReload = Animator.ParameterId("Reload");
    private readonly int m_animHashTalking = Animator.ParameterId("Talking");
    private readonly int m_animHashIdleType = Animator.ParameterId("IdleType");
    private float m_lastForwardAnimationSpeed;
    private float m_lastStrafeAnimationSpeed;
    private Tween? m_rotateTween;
    private Routine? m_deathRoutine;

    public Animator Anim => m_anim;

    /// <summary>
    /// Reads the pose back from the animator, where SetIdleType wrote it, so there is no second
    /// copy to keep in step.
    /// </summary>
    private bool IsStanding => m_anim.GetInt(m_animHashIdleType) == (int)IdleAnimation.Standard;

    /// <summary>A larger body gets a slightly smaller head.</summary>
    public override void SetScale(float scale)
    {
        base.SetScale(scale);
        // The head's scale is relative to the body's. A body of 1.02 gets a head of 0.98, while
        // 1.5 would give 0.5 and is held at 0.95.
        m_ragdoll.bodyParts.head.LocalScale = new Vector3(Math.Clamp(2 - scale, SmallestHead, LargestHead));
    }

    public override void OnWeaponEquip(Weapon weapon)
    {
        weapon.transform.SetParent(GetEquipmentSocket(), keepWorldPose: false);
        // The reparenting keeps the weapon's old local pose, so it is zeroed to seat the weapon
        // exactly in the socket.
        weapon.transform.LocalPosition = Vector3.Zero;
        weapon.transform.LocalRotation = Quaternion.Identity;
        m_anim.Set(m_animHashWeaponType, (int)weapon.animationSet);
        // The inverse makes a larger animationSpeed play slower: 2 gives a multiplier of 0.5. The
        // value must not be zero.
        m_anim.Set(m_animHashAttackSpeedMultiplier, 1 / weapon.animationSpeed);
        m_ik.leftHandtarget = weapon.leftHandIkTarget;
        // A weapon without a left hand target turns hand placement off. Clearing hasIK matters as
        // well as Enabled, because the pose handler stays subscribed until the component is
        // destroyed.
        m_ik.Enabled = m_ik.hasIK = weapon.leftHandIkTarget.Exists();
    }

    public override void OnAttackStateChanged(AttackState state)
    {
        // Only PrepareAttack raises the flag and the other three states lower it. Any state not
        // listed leaves it as it was.
        if (state is AttackState.PrepareAttack or AttackState.Idle or AttackState.ReachingForTarget or AttackState.OnReload)
            m_anim.Set(m_animHashAttack, state == AttackState.PrepareAttack);
    }

    /// <summary>
    /// The target goes unused: the socket is aimed along the figure's own forward direction, so the
    /// figure must already face what it shoots at.
    /// </summary>
    public override void AimAtTarget(Entity? target) => m_ik.Aim();

    public override void ReleaseAim() => m_ik.ReleaseAim();

    public override void OnWeaponTriggered()
    {
        m_anim.Trigger(m_animHashTrigger);
        m_ik.OnFire();
    }

    public override void StartReload()
    {
        m_anim.Set(m_animHashReload, true);
        // Jumps straight to the reload state, while the flag set above stays true until EndReload.
        m_anim.Play("Reload");
    }

    public override void EndReload() => m_anim.Set(m_animHashReload, false);

    public override void StartTalk()
    {
        m_anim.Set(m_animHashTalking, true);
        m_rotateTween.Kill();
        // Only a standing figure turns; one that sits or lies keeps its direction. The player's
        // position is read once, so the turn does not follow a player who walks on.
        if (IsStanding)
            m_rotateTween = transform.TweenLookAt(EntityManager.player.transform.Position, TurnToPlayerDuration, upright: true);
    }

    public override void EndTalk()
    {
        m_anim.Set(m_animHashTalking, false);
        m_rotateTween.Kill();
        // Identity in local space means facing the way the parent faces, which undoes the turn
        // made by StartTalk.
        if (IsStanding)
            m_rotateTween = transform.TweenLocalRotation(Quaternion.Identity, TurnBackDuration);
    }

    public override void SetIdleType(IdleAnimation idleType) => m_anim.Set(m_animHashIdleType, (int)idleType);

    public override void OnMovement(Vector3 velocity, float maxSpeed)
    {
        // In the figure's own space, Z is the speed ahead and X the speed sideways, whatever way
        // it faces in the world.
        Vector3 local = transform.DirectionToLocal(velocity);
        // With a last value of 5 and a reported speed of 0, successive calls give 4, then 3.2, so
        // the walk fades out instead of snapping to a halt.
        m_lastForwardAnimationSpeed = Follow(m_lastForwardAnimationSpeed, local.Z);
        m_lastStrafeAnimationSpeed = Follow(m_lastStrafeAnimationSpeed, local.X);
        m_anim.Set(m_animHashMovementSpeed, m_lastForwardAnimationSpeed / maxSpeed);
        m_anim.Set(m_animHashMovementSpeedStrafe, m_lastStrafeAnimationSpeed / maxSpeed);
    }

    public override void OnTakeDamage()
    {
        base.OnTakeDamage();
        m_anim.PlayFromStart(s_flinchStates.RandomElement(), FlinchLayer);
    }

    public override void OnDeath(DestructibleEM.DamageInfos infos, bool disapearAfterDeath)
    {
        base.OnDeath(infos, disapearAfterDeath);
        m_deathRoutine = StartRoutine(Fall());
    }

    public override Transform GetEquipmentSocket() => m_ik.handGrabSocket;

    public override void Clear()
    {
        base.Clear();

        // After a quick revive, the rest of the fall would make a ragdoll of the living.
        StopRoutine(m_deathRoutine);
        // Switches the animator on again before the revive trigger is set. If the revive comes in
        // the first second of the fall, the animator was never off and no bones are restored.
        m_ragdoll.RagdollAnimatorSwitch(m_anim, enableRagdoll: false);
        // Without this, the revived figure would begin by easing down from the speed it had before
        // death.
        m_lastForwardAnimationSpeed = 0;
        m_lastStrafeAnimationSpeed = 0;
        m_anim.Trigger(m_animHashOnRevive);
    }

    // The animator needs no telling to keep its state while the ragdoll has it switched off: it always does.
    protected override void OnCreate()
    {
        if (playfootsteps)
            GameAssets.current.effects.footstepsPS.Instantiate(transform);
    }

    /// <summary>A speed rises at once and falls smoothly.</summary>
    private static float Follow(float last, float speed) => speed > last ? speed : float.Lerp(last, speed, SlowingPerReport);

    /// <summary>
    /// The death clip plays for one second, physics then moves the bones for two, and at three
    /// seconds the body is frozen where it lies.
    /// </summary>
    private IEnumerator<Wait> Fall()
    {
        m_sweatingPS?.Stop();
        m_anim.Play("DeathBack");
        yield return Wait.Seconds(SecondsBeforeRagdoll);
        m_ragdoll.RagdollAnimatorSwitch(m_anim, enableRagdoll: true);
        yield return Wait.Seconds(SecondsAsRagdoll);
        // Stops physics but leaves the animator off, so no clip lifts the body out of its fallen
        // pose. The disabled animator later tells RagdollAnimatorSwitch that the figure has to get
        // up.
        m_ragdoll.SetRagdollState(false);
    }
}
