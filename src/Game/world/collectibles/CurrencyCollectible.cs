namespace Korvex;

/// <summary>A pickup that credits an amount of one currency.</summary>
public class CurrencyCollectible : AnimatedCollectibleTester
{
    private const float ShowFlightDuration = 0.25f;

    public ulong currencyAmount = 1;

    [Authored] internal MeshRenderer m_meshFilter = null!;
    [Authored] internal CurrencyType m_currencyType;

    /// <summary>The state has already given the amount away, and the player has not taken it yet.</summary>
    private bool m_isOwed;

    /// <summary>Credited before the pickup was taken, so that taking it adds nothing more.</summary>
    private bool m_isHanded;

    public static CurrencyCollectible Take(CurrencyType type, ulong amount, Vector3 position)
    {
        CurrencyCollectible pickup = TakeFrom<CurrencyCollectible>(GameAssets.current.game.currencyPoolData, position);
        pickup.SetCurrency(type);
        (pickup.currencyAmount, pickup.m_isHanded) = (amount, false);
        return pickup;
    }

    /// <summary>Tumbles a coin that nobody can take along an arc, to show a payment.</summary>
    public static void FlyFake(CurrencyType type, Vector3 from, Vector3 to, Vector2 arcRightUp)
    {
        CurrencyCollectible coin = Take(type, 1, from);
        coin.SetAsFake();
        Trajectory flight = ZKExchange.Trajectory(to, ShowFlightDuration)
            .SetParabolaRightUp(arcRightUp, Ease.Linear, 1)
            .SetRotationTarget(Rng.InUnitSphere * 360, Ease.Linear);
        ZKExchange.Exchange(coin.Owner).Step(flight).OnComplete(_ => coin.Discard()).Start();
    }

    /// <summary>Without a mesh, the pickup shows the currency's own model.</summary>
    public void SetCurrency(CurrencyType _type, Mesh? _mesh = null)
    {
        m_currencyType = _type;
        m_meshFilter.Mesh = _mesh ?? GameAssets.current.currencies[_type].model;
    }

    /// <summary>
    /// Marks coins whose amount the state already counts as given, such as a converter's output: a save holds them as taken,
    /// and a quit or a world change before they are taken credits them all the same. Left lying, they go as any others do.
    /// </summary>
    public void SetAsOwed()
    {
        if (m_isOwed)
            return;

        m_isOwed = true;
        GameDatas.onCountOwed += CountOwed;
        ApplicationManager.onBeforeQuitSave += Hand;
    }

    public override void Discard()
    {
        Forget();
        base.Discard();
    }

    protected override void OnCollect()
    {
        Hand();
        base.OnCollect();
    }

    // A world change takes every pickup back to its pool without discarding it.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (m_isOwed)
            Hand();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Forget();
    }

    private void Hand()
    {
        Forget();
        if (m_isHanded)
            return;

        m_isHanded = true;
        GameDatas.current.AddCurrency(m_currencyType, currencyAmount);
    }

    private void Forget()
    {
        m_isOwed = false;
        GameDatas.onCountOwed -= CountOwed;
        ApplicationManager.onBeforeQuitSave -= Hand;
    }

    private void CountOwed(OwedToPlayer owed) => owed.Add(m_currencyType, currencyAmount);
}
