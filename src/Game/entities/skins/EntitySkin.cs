/*
 * Turns what happens to an entity into changes on its model. SetUp runs while authoring and fills
 * the renderer list, which Flash, OnDeath and Clear later walk to change brightness and
 * saturation. The weapon, talk and movement hooks do nothing here and leave the reaction to
 * subclasses. The greying that OnDeath starts is undone by Clear, so a new renderer effect at
 * death needs its reversal there.
 */
namespace Korvex;

/// <summary>An entity's model, which reacts to what the entity does. The base flashes at a hit, and greys and sinks at death.</summary>
public class EntitySkin : Component
{
    private const float FlashDuration = 0.6f;
    private const float GreyingDuration = 0.5f;
    private const float RecoveryDuration = 0.3f;
    private const float SunkenHeight = -8;
    private const float SinkingDuration = 5;

    [Authored] internal ParticleEffect m_damagePS = null!;
    [Authored] internal ParticleEffect m_deathPS = null!;
    [Authored] internal List<InstancedRenderer> m_instancedRenderers = [];

    /// <summary>What authoring tools show in place of the model.</summary>
    public Mesh? preview;

    private Tween? m_disappearanceTween;
    private Tween? m_flashTween;
    /// <summary>
    /// Made at the first flash and kept, so later flashes need no new delegate.
    /// </summary>
    private Action<float>? m_setBrightness;

    /// <summary>Authoring: gives every mesh of the model an instanced renderer, and lists them.</summary>
    public virtual void SetUp() =>
        m_instancedRenderers = [.. Owner.FindAllInChildren<MeshRenderer>(includeInactive: true).Select(Instanced)];

    /// <summary>
    /// Multiplies the present scale, so calls add up: 2 and then 2 again gives 4.
    /// </summary>
    public virtual void SetScale(float scale) => transform.LocalScale *= scale;

    public virtual void OnWeaponEquip(Weapon weapon) { }

    public virtual void OnAttackStateChanged(AttackState state) { }

    public virtual void AimAtTarget(Entity? target) { }

    public virtual void ReleaseAim() { }

    public virtual void OnWeaponTriggered() { }

    public virtual void StartReload() { }

    public virtual void EndReload() { }

    public virtual void StartTalk() { }

    public virtual void EndTalk() { }

    public virtual void SetIdleType(SimpleIdleAnimationEM.IdleAnimation idleType) { }

    public virtual void OnMovement(Vector3 velocity, float maxSpeed) { }

    public virtual void OnTakeDamage()
    {
        Flash();
        m_damagePS?.Play();
    }

    public virtual void OnDeath(DestructibleEM.DamageInfos infos, bool disapearAfterDeath)
    {
        foreach (InstancedRenderer renderer in m_instancedRenderers)
            renderer.DOFloat(0, ShadingSettingsInfo.SaturationProperty, GreyingDuration)?.Eased(Ease.OutCubic);
        m_deathPS?.Play();
        if (!disapearAfterDeath)
            return;

        // InExpo keeps the body almost still at first and takes it down mainly near the end of the
        // five seconds, which begin after the configured delay.
        m_disappearanceTween = transform.TweenPositionY(SunkenHeight, SinkingDuration)
            .Eased(Ease.InExpo)
            .Delayed(GameConfig.current.entity.timeBeforeEntityDisapearAfterDeath);
    }

    public virtual Transform GetEquipmentSocket() => transform;

    /// <summary>Brings the model back to life.</summary>
    public virtual void Clear()
    {
        // The flash is bound to this skin, not to a renderer, so it is stopped through its own
        // field.
        m_flashTween.Kill();
        foreach (InstancedRenderer renderer in m_instancedRenderers)
        {
            // A revive within half a second of death finds the greying still running, and it would
            // pull saturation to 0 against the recovery to 1.
            Tween.KillAll(renderer);
            renderer.DOFloat(1, ShadingSettingsInfo.SaturationProperty, RecoveryDuration);
            renderer.DOFloat(0, ShadingSettingsInfo.BrightnessProperty, RecoveryDuration);
        }
    }

    public void Flash()
    {
        // A flash that went on fading would overwrite this one's start.
        m_flashTween.Kill();
        SetBrightness(1);
        // OutCubic loses most of the light early: after 0.3 of the 0.6 seconds, brightness is
        // already down to 0.125.
        m_flashTween = Tween.Value(1, 0, FlashDuration, m_setBrightness ??= SetBrightness).Eased(Ease.OutCubic).BoundTo(this);
    }

    protected override void OnDestroy() => m_disappearanceTween.Kill();

    private static InstancedRenderer Instanced(MeshRenderer mesh)
    {
        // Reuses a renderer that is already there, so running SetUp again adds no second one.
        InstancedRenderer instanced = mesh.Owner.GetOrAdd<InstancedRenderer>();
        instanced.Reset();
        return instanced;
    }

    private void SetBrightness(float brightness)
    {
        foreach (InstancedRenderer renderer in m_instancedRenderers)
            renderer.SetFloat(ShadingSettingsInfo.BrightnessProperty, brightness);
    }
}
