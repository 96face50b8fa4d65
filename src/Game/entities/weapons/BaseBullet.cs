namespace Korvex;

/// <summary>A pooled projectile that flies straight ahead and reacts to what it touches.</summary>
public class BaseBullet : PoolElement, ITriggerListener
{
    [Authored] internal Body m_rb = null!;

    protected BulletData m_bulletData;

    /// <summary>Taken at launch, because a bullet can outlive its shooter.</summary>
    protected FactionData[] HostileFactions { get; private set; } = [];

    /// <summary>Launches the bullet.</summary>
    public virtual void SetBulletData(BulletData _bulletData)
    {
        m_bulletData = _bulletData;
        HostileFactions = _bulletData.shooter.Faction.canBeHostileTowards;
        m_rb.Velocity += transform.Forward * _bulletData.speed;
    }

    public override void Discard()
    {
        m_rb.Velocity = m_rb.AngularVelocity = Vector3.Zero;
        base.Discard();
    }

    public virtual void OnEntered(Collider other)
    {
        if (other.Owner.Layer == GameLayers.Entities)
            OnCollideWithEntity(EntityManager.GetByCollider(other));
        else
            OnCollideWithOther(other.Owner.Layer);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Scenes.Loaded += ForgetShooter;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Scenes.Loaded -= ForgetShooter;
    }

    protected virtual void OnCollideWithEntity(Entity _entity) { }

    protected virtual void OnCollideWithOther(int _collidedLayer) { }

    protected void Damage(DestructibleEM victim, Vector3 hitPos, Vector3 hitNormal)
    {
        var hit = new DestructibleEM.DamageInfos
        {
            entityAttacker = m_bulletData.shooter,
            damage = m_bulletData.damage,
            hitPos = hitPos,
            hitNormal = hitNormal,
            knockback = m_bulletData.knockback,
            projection = m_bulletData.projection,
        };
        victim.TakeDamage(ref hit);
    }

    // The pool outlives the scene, and the shooter would keep all of that scene in memory.
    private void ForgetShooter(SceneDefinition scene) => m_bulletData = default;
}
