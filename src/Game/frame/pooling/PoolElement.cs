namespace Korvex;

/// <summary>An object that is taken from a pool, and goes back to it when it is discarded.</summary>
public class PoolElement : Component
{
    /// <summary>Seconds of use after which the element discards itself; 0 or less for never.</summary>
    [Authored] internal float m_discradAfter = 20;
    private PoolData m_pool = null!;
    private Routine? m_delayedDiscard;

    public event Action<PoolElement>? onDiscard;

    public PoolData Pool => m_pool;

    /// <summary>Whether the element is on its pool's stack.</summary>
    internal bool IsFree { get; set; }

    public void Init(PoolData pool) => m_pool = pool;

    public virtual void OnStartUse()
    {
        if (m_discradAfter > 0)
            Discard(m_discradAfter);
    }

    public virtual void Discard()
    {
        CancelDelayedDiscard();
        onDiscard?.Invoke(this);
    }

    /// <summary>Discards after some game time, in place of any discard that is pending.</summary>
    public void Discard(float delay)
    {
        if (!Owner.IsActiveInHierarchy)
            return;

        CancelDelayedDiscard();
        m_delayedDiscard = StartRoutine(DiscardCR(delay));
    }

    protected void CancelDelayedDiscard() => StopRoutine(m_delayedDiscard);

    protected override void OnDestroy() => onDiscard = null;

    private IEnumerator<Wait> DiscardCR(float delay)
    {
        yield return Wait.Seconds(delay);
        Discard();
    }
}
