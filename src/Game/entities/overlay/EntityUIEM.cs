/*
 * Instantiates the overlay under the entity, fills it with the current state, then forwards the
 * entity's events to it. Health, damage and currency are followed only if the entity has a
 * destructible module; without one that part of the overlay is switched off. OnDestroy undoes the
 * subscriptions made in Init.
 */
namespace Korvex;

/// <summary>Creates an entity's overlay and keeps it in step with the entity.</summary>
public class EntityUIEM : EntityModule
{
    private const float OverlayHeight = 2.8f;

    private EntityUI m_entityUI = null!;
    private DestructibleEM? m_destructibleEM;
    private AttackingEM? m_attackingEM;

    public override void Init()
    {
        base.Init();
        m_entityUI = GameAssets.current.entity.ui.Instantiate(LinkedEntity.transform);
        // The height grows with the skin: a scale of 1.5 puts the overlay at 4.2.
        m_entityUI.transform.LocalPosition = Vector3.UnitY * OverlayHeight * Blueprint.skinScale;
        m_entityUI.SetTheme(LinkedEntity.Faction);
        LinkedEntity.onLevelChanged += ShowLevel;
        // The event reports only later changes, so the current level is shown by hand.
        ShowLevel();

        if (LinkedEntity.TryGetModule(out m_destructibleEM))
            Follow(m_destructibleEM);
        else
            m_entityUI.DisableDestructible();

        if (LinkedEntity.TryGetModule(out m_attackingEM))
            m_attackingEM.Sensor.onTargetSelected += OnTargetSelected;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        LinkedEntity.onLevelChanged -= ShowLevel;
        m_attackingEM?.Sensor.onTargetSelected -= OnTargetSelected;
        // Without this module Follow never ran, so nothing below was subscribed.
        if (m_destructibleEM is null)
            return;

        m_destructibleEM.onHealthChanged -= OnHealthChanged;
        m_destructibleEM.onTakeDamage -= m_entityUI.OnTakeDamage;
        m_destructibleEM.onDeath -= OnDeath;
        m_destructibleEM.onRevive -= OnRevive;
        // Removed without asking the blueprint again, since removing a handler that was not added
        // does nothing. The event is static and would otherwise keep hold of the overlay.
        GameDatas.onCurrencyAdded -= m_entityUI.OnCurrencyGained;
    }

    private void Follow(DestructibleEM health)
    {
        // Instant, so a new entity does not play the gauge's animation.
        m_entityUI.SetHealthGauge(health.HealthPercent, true);
        health.onHealthChanged += OnHealthChanged;
        if (Blueprint.showDamageNumber)
            health.onTakeDamage += m_entityUI.OnTakeDamage;
        if (Blueprint.showCurrencyGain)
            GameDatas.onCurrencyAdded += m_entityUI.OnCurrencyGained;
        health.onDeath += OnDeath;
        health.onRevive += OnRevive;
        if (!Blueprint.showLevel)
            m_entityUI.DisableLevel();
    }

    private void ShowLevel() => m_entityUI.SetLevel(LinkedEntity.Level!.Value);

    /// <summary>
    /// Turns the values into a fraction: 30 of 120 fills the gauge to 0.25.
    /// </summary>
    private void OnHealthChanged(float current, float max, bool instant) => m_entityUI.SetHealthGauge(current / max, instant);

    private void OnDeath(DestructibleEM.DamageInfos infos)
    {
        m_entityUI.HealthBarSetActive(false, false);
        m_entityUI.SetState(false);
    }

    private void OnRevive() => m_entityUI.SetState(true);

    private void OnTargetSelected(Entity? target)
    {
        // The pattern also holds when there is no destructible module, so such an entity still
        // plays the effect.
        if (target.Exists() && LinkedEntity.Faction.doEffectOnTarget && m_destructibleEM is not { IsDead: true })
            m_entityUI.OnTarget();
    }
}
