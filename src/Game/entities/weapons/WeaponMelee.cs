namespace Korvex;

/// <summary>Strikes every hostile entity in a small sphere in front of the wielder, a moment after the swing starts.</summary>
public class WeaponMelee : Weapon
{
    private const float SwingSeconds = 0.5f;
    private const int MostColliders = 5;

    /// <summary>Both the radius of the sphere and how far ahead it lies.</summary>
    [Authored] internal float m_checkEntitySize;

    private readonly Collider[] m_checkCollider = new Collider[MostColliders];

    public override IEnumerator<Wait> TriggerCR(Action? _onTrigger = null)
    {
        _onTrigger?.Invoke();
        ConsumeUnit();
        yield return Wait.Seconds(SwingSeconds);
        Strike();
    }

    private void Strike()
    {
        Array.Clear(m_checkCollider);
        Vector3 center = m_currentUser.Center + m_currentUser.transform.Forward * m_checkEntitySize;
        int count = Physics.FindInSphere(center, m_checkEntitySize, GameConfig.current.entity.entityLayermask, m_checkCollider);
        foreach (Collider collider in m_checkCollider.AsSpan(0, count))
        {
            Entity? victim = EntityManager.TryGetByCollider(collider);
            if (victim is null || !victim.TryGetModule(out DestructibleEM? health) || !m_currentUser.IsHostileTowards(victim))
                continue;

            var hit = new DestructibleEM.DamageInfos
            {
                entityAttacker = m_currentUser,
                damage = GetDamage(),
                hitPos = transform.Position,
                hitNormal = transform.Forward,
                knockback = knockback,
            };
            health.TakeDamage(ref hit);
        }
    }
}
