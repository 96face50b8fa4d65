namespace Korvex.UI;

/// <summary>A chest of the chest popup. Its opening animation lets the rewards fly to the top bar, which credits them.</summary>
public class AnimatedChest : Component
{
    private const int WaitingPose = 0;
    private const int CentrePose = 1;
    private const int GonePose = 2;

    [Authored] internal Animator m_animator = null!;
    [Authored] internal ImageEmitter m_flyingCurrencyModel = null!;
    [Authored] internal ARectTransformVisibility m_scaleRtv = null!;
    [Authored] internal ARectTransformVisibility m_moveRtv = null!;
    [Authored] internal Transform m_spawnParent = null!;
    [Authored] internal ImageEmitter m_openParticles = null!;
    [Authored] internal ImageEmitter m_chainParticles = null!;

    private IReadOnlyDictionary<CurrencyType, ulong>? m_rewards;
    private ChestState m_currentState;
    private bool m_isPaid;

    /// <summary>How far a chest's animation has come.</summary>
    public enum ChestState
    {
        Hidden,
        Opening,
        Opened,
    }

    public bool IsInitialized => m_rewards is not null;

    public ChestState CurrentState => m_currentState;

    public void InitReward(IReadOnlyDictionary<CurrencyType, ulong> rewards) => (m_rewards, m_isPaid) = (rewards, false);

    public void ResetToHidden()
    {
        m_currentState = ChestState.Hidden;
        m_animator.Enabled = true;
        m_animator.Trigger("Reset");
        m_scaleRtv.SetVisible(false, instant: true);
        m_moveRtv.SetPosIndex(WaitingPose, instant: true);
    }

    public void ShowChest()
    {
        m_scaleRtv.SetVisible(true);
        m_moveRtv.SetPosIndex(CentrePose);
        m_animator.Trigger("Open");
        m_currentState = ChestState.Opening;
    }

    public void Hide()
    {
        m_moveRtv.SetPosIndex(GonePose);
        m_currentState = ChestState.Hidden;
    }

    public void SkipToDirectOpen() => m_animator.Trigger("Skip");

    /// <summary>The opening animation's event.</summary>
    public void OnChestOpenAE()
    {
        m_currentState = ChestState.Opened;
        m_openParticles.Restart();
        m_chainParticles.Restart();
        Pay(FlyToTopBar);
    }

    /// <summary>A chest counts as claimed before it opens, so one that never gets that far pays without the show.</summary>
    public void CreditUnopenedRewards() => Pay((currency, amount) => GameDatas.current.AddCurrency(currency, amount));

    /// <summary>What a save must hold as paid: the chest is claimed already, and it pays when it opens.</summary>
    public void CountUnopenedRewards(OwedToPlayer owed)
    {
        if (m_rewards is null || m_isPaid)
            return;

        foreach ((CurrencyType currency, ulong amount) in m_rewards)
            owed.Add(currency, amount);
    }

    public void OnHidePopup()
    {
        CreditUnopenedRewards();
        m_rewards = null;
        m_animator.Enabled = false;
    }

    private void Pay(Action<CurrencyType, ulong> credit)
    {
        if (m_rewards is null || m_isPaid)
            return;

        m_isPaid = true;
        foreach ((CurrencyType currency, ulong amount) in m_rewards)
            credit(currency, amount);
    }

    private void FlyToTopBar(CurrencyType currency, ulong amount)
    {
        if (currency == CurrencyType.SoftCurrency)
            UIManager.Instance.ShowTopCanvas<CurrencyTopCanvas>();
        else
            UIManager.Instance.ShowTopCanvas<CurrencyListTopCanvas>();

        UIFlyToTargetManager.Instance.Spawn(m_spawnParent, currency, amount, _particleModel: m_flyingCurrencyModel);
    }
}
