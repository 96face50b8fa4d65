namespace Korvex;

/// <summary>Damages the first hostile entity in its way, flies through all others, and bursts on scenery.</summary>
public class ClassicBullet : BaseBullet
{
    [Authored] internal ParticleEffect m_destroyPS = null!;

    /// <summary>The effects that take the shooter's colour.</summary>
    [Authored] internal ParticleEffect[] m_colorPS = [];

    public override void OnStartUse()
    {
        base.OnStartUse();

        // Detached, the burst plays on after the bullet has gone back to its pool.
        m_destroyPS.transform.SetParent(null);
        m_destroyPS.Owner.Active = true;
    }

    public override void SetBulletData(BulletData _bulletData)
    {
        base.SetBulletData(_bulletData);
        foreach (ParticleEffect effect in m_colorPS)
            effect.StartColor = _bulletData.color.WithAlpha(effect.StartColor.A);
    }

    protected override void OnCollideWithEntity(Entity _entity)
    {
        if (!_entity.TryGetModule(out DestructibleEM? health) || !_entity.IsIn(HostileFactions))
            return;

        Damage(health, transform.Position, transform.Forward);
        Discard();
    }

    protected override void OnCollideWithOther(int _collidedLayer)
    {
        m_destroyPS.transform.Position = transform.Position;
        m_destroyPS.Play();
        Discard();
    }
}
