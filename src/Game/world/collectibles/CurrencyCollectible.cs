namespace Korvex;

/// <summary>A pickup that credits an amount of one currency.</summary>
public class CurrencyCollectible : OwedCollectible
{
    private const float ShowFlightDuration = 0.25f;

    public ulong currencyAmount = 1;

    [Authored] internal MeshRenderer m_meshFilter = null!;
    [Authored] internal CurrencyType m_currencyType;

    public static CurrencyCollectible Take(CurrencyType type, ulong amount, Vector3 position)
    {
        CurrencyCollectible pickup = TakeFrom<CurrencyCollectible>(GameAssets.current.game.currencyPoolData, position);
        pickup.SetCurrency(type);
        pickup.currencyAmount = amount;
        pickup.BeginUse();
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

    /// <summary>Coins left lying go as any others do, owed or not.</summary>
    public override void Discard()
    {
        Forget();
        base.Discard();
    }

    protected override void Credit() => GameDatas.current.AddCurrency(m_currencyType, currencyAmount);

    protected override void CountOwed(OwedToPlayer owed) => owed.Add(m_currencyType, currencyAmount);
}
