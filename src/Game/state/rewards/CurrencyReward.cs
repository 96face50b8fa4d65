namespace Korvex;

/// <summary>A reward of an amount of one currency.</summary>
public class CurrencyReward : ARewardAsset
{
    [Authored] internal CurrencyType m_currency;
    [Authored] internal ulong m_amount = 10;

    private Currency Definition => GameAssets.current.currencies[m_currency];

    public override string GetDisplayName() => $"{m_amount} {Definition.name}";

    public override Sprite? GetDisplaySprite() => Definition.icon;

    public override Sprite? GetDisplaySpriteOutline() => Definition.outline;

    public override Mesh? GetModel() => Definition.model;

    /// <summary>Credits at once or, from an origin, as the currency lands in the top bar.</summary>
    public override void GiveReward(Action? onRewardReceived = null, Transform? originTfm = null)
    {
        if (originTfm.Exists())
        {
            UIFlyToTargetManager.Instance.Spawn(originTfm, m_currency, m_amount, onLastArrivedAction: onRewardReceived);
            return;
        }

        GameDatas.current.AddCurrency(m_currency, m_amount);
        onRewardReceived?.Invoke();
    }
}
