/*
 * Shows a warning marker on the ground and then hurts what stands there. Init sizes the marker and
 * effects and starts the filling, and the caller waits out the same duration before it runs
 * DealDamage. That routine strikes once, shows the explosion and waits for the marker to fade,
 * after which the caller destroys the area. The size given to Init serves both as the marker's
 * scale and, through its x, as the strike's radius.
 */
namespace Korvex;

/// <summary>A marked zone that fills up as a warning, and then damages the entities of some factions inside it.</summary>
public class DamageArea : Component
{
    /// <summary>
    /// The search fills a buffer of this size, so one strike considers at most 12 colliders,
    /// counting those that the later checks reject.
    /// </summary>
    private const int MostColliders = 12;
    private const float FillAlpha = 0.5f;
    private const float FullFillScale = 0.85f;
    private const float FadeSeconds = 0.3f;
    private const float AftermathSeconds = 0.4f;

    [Authored] internal SpriteRenderer m_deathExplosionRangeSprite = null!;
    [Authored] internal SpriteRenderer m_deathExplosionRangeProgressionSprite = null!;
    [Authored] internal ParticleEffect[] m_explosionEffects = [];

    private readonly Collider[] m_explosionColliders = new Collider[MostColliders];
    private Vector3 m_size;
    private Tween? m_deathExplosionSpriteFadeTween;
    private Tween? m_deathExplosionSpriteScaleTween;
    private Tween? m_finalExplosionFadeTween;
    private Tween? m_finalExplosionProgressionFadeTween;

    private SpriteRenderer Marker => m_deathExplosionRangeSprite;

    private SpriteRenderer Fill => m_deathExplosionRangeProgressionSprite;

    public void Init(Vector3 _size, float _warningDuration)
    {
        m_size = _size;
        Marker.transform.LocalScale = _size;
        foreach (ParticleEffect effect in m_explosionEffects)
            effect.transform.LocalScale = _size;
        StartWarningFill(_warningDuration);
    }

    /// <summary>
    /// The fill grows at an even rate so that it can be read as a clock: halfway through the
    /// warning its scale is 0.425 of the final 0.85.
    /// </summary>
    public void StartWarningFill(float _duration)
    {
        m_deathExplosionSpriteFadeTween = Marker.TweenAlpha(1, _duration);
        Fill.transform.LocalScale = Vector3.Zero;
        Fill.Alpha = FillAlpha;
        m_deathExplosionSpriteScaleTween = Fill.transform.TweenScale(FullFillScale, _duration).Eased(Ease.Linear);
    }

    /// <summary>
    /// As an iterator it does nothing when merely called; the damage falls when the routine takes
    /// its first step.
    /// </summary>
    public IEnumerator<Wait> DealDamage(
        Entity _performingEntity, float _damageAmount, float _knockback, float _projection, FactionData[] _targetedEntitiesFaction)
    {
        Vector3 center = transform.Position;
        // Only the first count entries belong to this search; later slots may hold leftovers from
        // an earlier one.
        int count = Physics.FindInSphere(center, m_size.X, GameConfig.current.game.entitiesAffectedByExplosionLayer, m_explosionColliders);
        for (int i = 0; i < count; i++)
        {
            Entity? victim = m_explosionColliders[i].Get<Entity>();
            // Passes over colliders that carry no entity, entities that cannot be damaged, and
            // factions that are not targeted.
            if (victim is null || !victim.TryGetModule(out DestructibleEM? health) || !victim.IsIn(_targetedEntitiesFaction))
                continue;

            // The normal runs from the centre to the victim, so it points outward, and its length
            // is their distance rather than 1.
            var hit = new DestructibleEM.DamageInfos
            {
                entityAttacker = _performingEntity,
                entityTargeted = victim,
                damage = (_damageAmount, false),
                hitPos = center,
                hitNormal = victim.transform.Position - center,
                knockback = _knockback,
                projection = _projection,
            };
            health.TakeDamage(ref hit);
        }

        ShowStrike();
        // Longer than the 0.3 second fade, so at normal game speed the marker is gone before the
        // caller destroys the area.
        yield return Wait.RealSeconds(AftermathSeconds);
    }

    protected override void OnDestroy()
    {
        // The tweens act on sprites of this area, so they are stopped when it goes.
        m_deathExplosionSpriteFadeTween.Kill();
        m_deathExplosionSpriteScaleTween.Kill();
        m_finalExplosionFadeTween.Kill();
        m_finalExplosionProgressionFadeTween.Kill();
    }

    private void ShowStrike()
    {
        foreach (ParticleEffect effect in m_explosionEffects)
            effect.Play();
        m_finalExplosionFadeTween = Marker.TweenAlpha(0, FadeSeconds);
        m_finalExplosionProgressionFadeTween = Fill.TweenAlpha(0, FadeSeconds);
    }
}
