/*
 * Fires through the inherited attack sequence, which runs the TriggerCR given here. Init fills one
 * BulletData and subscribes the muzzles; TriggerCR then rolls damage into that struct for each
 * bullet, and Shoot hands it to a bullet from the pool. Init must come before the first shot,
 * since the struct and the pause are set there.
 */
namespace Korvex;

/// <summary>A gun: fires bursts of pooled bullets from its muzzles in turn.</summary>
public class WeaponBullet : Weapon
{
    public PoolData bullet = null!;
    public float speed;

    /// <summary>Seconds of rest after a burst. Only a weapon that follows the player's equipment takes it.</summary>
    public float fireRate = 1;

    /// <summary>Bullets in a burst.</summary>
    public int howMany;

    public float timeBetweenBullets;
    public SpreadType spreadType;

    /// <summary>Half the width of the fan, in degrees.</summary>
    public float spreadAngle;

    public float gravityMultiplier;

    [Authored] internal BulletPoint[] m_bulletPoints = [];
    [Authored] internal ParticleEffect? m_bulletCasingPS;

    private BulletData m_bulletData;
    /// <summary>
    /// Kept between bursts: with two muzzles and bursts of three, the next burst starts at the
    /// second.
    /// </summary>
    private int m_bulletPointIndex;
    private Wait m_timeBetweenBulletsWFS;
    private Wait m_fireRateWFS = Wait.NextFrame;

    /// <summary>Raised with the bullet's place in its burst.</summary>
    public event Action<int>? onShoot;

    public override void Init(WeaponEquipmentData? _weaponData, Entity _entity)
    {
        base.Init(_weaponData, _entity);
        m_bulletData = new BulletData
        {
            shooter = _entity,
            speed = speed,
            damage = (baseDamage, false),
            gravityMultiplier = gravityMultiplier,
            color = _entity.Faction.colorBullet ? _entity.Faction.color : Color.White,
            knockback = knockback,
        };
        foreach (BulletPoint point in m_bulletPoints)
            point.Init(this);
        m_timeBetweenBulletsWFS = Wait.Seconds(timeBetweenBullets);
    }

    public override void OnStatRefreshed()
    {
        base.OnStatRefreshed();
        m_fireRateWFS = Wait.Seconds(Equipment!.GetValueFromLocalAndGlobal(fireRate, GameAssets.current.game.attackSpeedStatsGroup));
    }

    public override IEnumerator<Wait> TriggerCR(Action? _onTrigger = null)
    {
        for (int i = 0; i < howMany; i++)
        {
            // Rolled per bullet, so one burst can mix critical and ordinary hits.
            m_bulletData.damage = GetDamage();
            Shoot(i);
            _onTrigger?.Invoke();
            m_bulletPointIndex = (m_bulletPointIndex + 1) % m_bulletPoints.Length;
            // A single bullet never pauses here, and with no time between bullets the whole burst
            // leaves in one frame; otherwise the last bullet is followed by a pause too.
            if (howMany >= 2 && timeBetweenBullets > 0)
                yield return m_timeBetweenBulletsWFS;
        }

        // A burst with pauses has lost its unit by now, so one that emptied the magazine ends
        // without the rest.
        if (!isUnitStockEmpty)
            yield return m_fireRateWFS;
    }

    public void StopTriggering() => StopAllRoutines();

    private void Shoot(int index)
    {
        float angle = SpreadOf(index);
        BulletPoint point = m_bulletPoints[m_bulletPointIndex];
        triggerFeedback.Play(FeedbackFlags.Everything);
        m_bulletCasingPS?.Play();
        // The angle comes first, because the bullet takes its rotation from the point that this
        // turns.
        point.SetPointAngle(angle);
        point.Trigger();
        (ObjectsPooling.GetElement(bullet, point.Pos, point.Rot) as BaseBullet)?.SetBulletData(m_bulletData);
        onShoot?.Invoke(index);
    }

    /// <summary>
    /// Without a positive angle both fans fall through to 0, and the bullet flies straight.
    /// </summary>
    private float SpreadOf(int index) => spreadType switch
    {
        SpreadType.Random when spreadAngle > 0 => MathHelper.RandomRange(spreadAngle),
        SpreadType.Balanced when spreadAngle > 0 => Maths.Blend(-spreadAngle, spreadAngle, (float)index / howMany),
        _ => 0,
    };
}
