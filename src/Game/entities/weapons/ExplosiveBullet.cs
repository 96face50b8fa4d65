/*
 * Ends every accepted collision in Explode, which damages what the sphere finds, plays the effect
 * and discards the bullet last.
 */
namespace Korvex;

/// <summary>Explodes on contact and damages everyone near but the shooter, friend or foe.</summary>
public class ExplosiveBullet : BaseBullet
{
    [Authored] internal float m_explosionRadius;
    [Authored] internal ParticleEffect m_explosionPS = null!;

    /// <summary>The world height at which the hits are reported.</summary>
    [Authored] internal float m_explositonPositionYOffset;

    [Authored] internal LayerMask m_targetedLayers;

    protected override void OnCollideWithEntity(Entity _entity)
    {
        // Only the player's own bullets fly through the ally faction; a bullet from another
        // shooter explodes on whichever entity it meets.
        bool passes = m_bulletData.shooter == EntityManager.player && _entity.Faction == GameAssets.current.game.factionAlly;
        if (!passes)
            Explode();
    }

    protected override void OnCollideWithOther(int _collidedLayer) => Explode();

    private void Explode()
    {
        Vector3 center = transform.Position;
        foreach (Collider collider in Physics.FindInSphere(center, m_explosionRadius, m_targetedLayers))
        {
            // The last argument points from the centre to the victim, so the hit is directed
            // outwards.
            if (collider.Get<Entity>() is { } victim && victim != m_bulletData.shooter && victim.TryGetModule(out DestructibleEM? health))
                Damage(health, center with { Y = m_explositonPositionYOffset }, victim.transform.Position - center);
        }

        m_explosionPS.transform.Position = center;
        // Detached, the effect does not go with the bullet when it is discarded.
        m_explosionPS.transform.SetParent(null);
        m_explosionPS.Play();
        Discard();
    }
}
