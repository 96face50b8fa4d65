namespace Korvex;

/// <summary>A pooled pickup that flies to the first fitting entity to touch it.</summary>
public class AnimatedCollectibleTester : PoolElement, ITriggerListener
{
    /// <summary>An entity needs all of these layers to take the pickup.</summary>
    [Authored] internal EntityLayer m_triggerLayer;
    [Authored] internal Collider m_trigger = null!;
    [Authored] internal AnimatedCollectible m_animatedCollectible = null!;

    /// <summary>Seconds after the drop before the pickup may fly.</summary>
    [Authored] internal float m_collectableDelay = 0.5f;
    private float m_timeWhenSpawned;
    private bool m_isFake;

    /// <summary>Authoring operation: takes the trigger and the flight component from this object.</summary>
    public void Reset() => (m_trigger, m_animatedCollectible) = (Require<Collider>(), Require<AnimatedCollectible>());

    /// <summary>Marks a coin that only flies for show, and that nobody can take.</summary>
    public void SetAsFake() => m_isFake = true;

    // A world change takes pickups back without discarding them, so each use starts by resetting the last one.
    public override void OnStartUse()
    {
        base.OnStartUse();
        m_timeWhenSpawned = Time.Now;
        MakeCollectable();
    }

    public override void Discard()
    {
        base.Discard();
        MakeCollectable();
    }

    public void OnEntered(Collider other)
    {
        if (!m_isFake && m_trigger.Enabled && EntityManager.TryGetByCollider(other) is { } entity
            && entity.layer.HasFlag(m_triggerLayer, CheckFlagMethod.HasAll) && TriggerCondition())
            ProcessTrigger(entity);
    }

    /// <summary>Takes a pickup from its pool, turned at random.</summary>
    protected static T TakeFrom<T>(PoolData pool, Vector3 position) where T : AnimatedCollectibleTester =>
        (T)ObjectsPooling.GetElement(pool, position, Quaternion.Around(Vector3.UnitY, MathHelper.RandomRange(180f)));

    protected virtual bool TriggerCondition() => true;

    protected virtual void ProcessTrigger(Entity _entity)
    {
        float guardLeft = m_timeWhenSpawned + m_collectableDelay - Time.Now;
        if (guardLeft > 0)
            StartRoutine(TriggerAfter(guardLeft, _entity));
        else
            Trigger(_entity);
    }

    protected virtual void Trigger(Entity _entity)
    {
        VibrationManager.Haptic(HapticPreset.LightImpact, false);
        Claim();
        m_animatedCollectible.GoToTransform(_entity.transform, OnCollect);
    }

    protected virtual void OnCollect()
    {
        VibrationManager.Haptic(HapticPreset.LightImpact, false);
        Discard();
    }

    protected override void OnDisable() => Tween.KillAll(transform);

    private IEnumerator<Wait> TriggerAfter(float seconds, Entity entity)
    {
        Claim();
        yield return Wait.RealSeconds(seconds);
        Trigger(entity);
    }

    private void Claim()
    {
        m_trigger.Enabled = false;
        CancelDelayedDiscard();
    }

    private void MakeCollectable()
    {
        m_trigger.Enabled = true;
        m_isFake = false;
    }
}
