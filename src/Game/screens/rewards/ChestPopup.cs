/*
 * Runs the chest show from Init to the continue button. Init gives the roll to the chests and the
 * cards, then starts ChestOpCR at once or when the window opens. That routine shows the chests in
 * turn and hands over to FinalRewardCR, which reveals the cards and ends in OfferContinue. The
 * skip button cuts this short at either stage. The chests do the paying, and one still unpaid when
 * the popup has hidden, or before the save on quitting, is credited directly.
 */
namespace Korvex.UI;

/// <summary>Opens a world group's reward chest and lists what was in it.</summary>
public class ChestPopup : AUIPopup
{
    [Authored] internal GenericDisplay[] m_rewardDisplayArray = [];
    [Authored] internal AnimatedChest[] m_animatedChestArray = [];
    [Authored] internal ARectTransformVisibility[] m_rewardRtvArray = [];
    [Authored] internal KorvexButton m_skipBtn = null!;
    [Authored] internal KorvexButton m_continueBtn = null!;
    [Authored] internal float m_interChestDelay = 1;
    [Authored] internal float m_delayBeforeReward = 1;
    [Authored] internal float m_interRewardDelay = 0.1f;

    private int m_currentChestIndex;
    /// <summary>
    /// Set while chests are being shown; ChestOpCR clears it at its end, which tells the skip
    /// button that only the cards are left.
    /// </summary>
    private Routine? m_chestOpeningCR;
    private Routine? m_finalRewardCR;
    private Wait m_interChestDelayWFSR;
    private Wait m_delayBeforeRewardWFSR;
    private Wait m_interRewardDelayWFSR;
    /// <summary>
    /// Its length decides how many chests take part and which one is last.
    /// </summary>
    private List<int> m_chestIndexList = [];
    private OrderedDictionary<CurrencyType, ulong> m_totalCurrencyToSpawnDictionary = [];
    private bool m_softCurrencyWasShown;

    public AnimatedChest CurrentChest => m_animatedChestArray[m_currentChestIndex];

    /// <summary>
    /// FillCards leaves a card active only if it holds a currency, so the active flag marks the
    /// filled ones.
    /// </summary>
    private IEnumerable<GenericDisplay> FilledCards => m_rewardDisplayArray.Where(card => card.Owner.Active);

    /// <summary>
    /// With one entry in the list, index 0 is already the last: 0 &gt;= 1 - 1.
    /// </summary>
    private bool IsAtLastChest => m_currentChestIndex >= m_chestIndexList.Count - 1;

    public override void OnLoad()
    {
        base.OnLoad();
        // Both events are static and would keep a destroyed popup subscribed, so OnDestroy removes
        // the handlers. The first pays the chests; the second only adds up what they still owe.
        ApplicationManager.onBeforeQuitSave += CreditUnopenedChests;
        GameDatas.onCountOwed += CountUnopenedChests;
    }

    public override void ResetToHiddenValue()
    {
        base.ResetToHiddenValue();
        m_continueBtn.SetVisible(false, 0);
        m_skipBtn.Owner.Active = true;
        m_rewardRtvArray.SetVisible(false, 0);
        foreach (GenericDisplay card in m_rewardDisplayArray)
            card.rtvArray[0].SetVisible(false, instant: true);
        foreach (AnimatedChest chest in m_animatedChestArray)
            chest.ResetToHidden();
    }

    /// <summary>
    /// The order matters: FillChests reads the length of the index list, and FillCards reads the
    /// totals that FillChests adds up.
    /// </summary>
    public void Init(WorldAssetGroup worldGroupInfo)
    {
        // Noted before any chest opens, because a payout of soft currency shows this bar itself.
        // The continue button hides it again only if it was not there before.
        m_softCurrencyWasShown = UIManager.Instance.GetTopCanvas<CurrencyTopCanvas>().Visible;
        m_chestIndexList = [0];
        // The roll is made once and shared, so the cards list exactly what the chests pay.
        FillChests(worldGroupInfo.GetCurrentChestReward().Calculate(1).currencies);
        FillCards();
        m_currentChestIndex = 0;

        // Behind another popup it is only queued, and may never have been active: the show starts when its turn comes.
        if (CanvasEnabled)
            StartOpening();
        else
            onWindowOpened += StartOpening;
    }

    public void OnClickSkipBtn()
    {
        // No chest is left to move on to, so the remaining cards appear at once.
        if (m_chestOpeningCR is null || IsAtLastChest)
        {
            // Stopped first, or the routine would go on revealing cards after the button swap.
            StopRoutine(m_finalRewardCR);
            m_rewardRtvArray.SetVisible(true, 0);
            foreach (GenericDisplay card in FilledCards)
                card.rtvArray[0].SetVisible(true, instant: true);
            OfferContinue();
            return;
        }

        StopRoutine(m_chestOpeningCR);
        if (CurrentChest.CurrentState == AnimatedChest.ChestState.Opening)
            CurrentChest.SkipToDirectOpen();
        // If this chest has not paid by now, it still does so at the latest in OnHideFinished.
        CurrentChest.Hide();
        // The new routine starts from this index, so it continues with the next chest and later
        // reveals the cards without delays.
        m_currentChestIndex++;
        m_chestOpeningCR = StartRoutine(ChestOpCR(skipped: true));
    }

    public void OnClickContinueBtn()
    {
        if (!m_softCurrencyWasShown)
            UIManager.Instance.HideTopCanvas<CurrencyTopCanvas>();
        UIManager.Instance.HideTopCanvas<CurrencyListTopCanvas>();
        Close(0, true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_interChestDelayWFSR = Wait.RealSeconds(m_interChestDelay);
        m_delayBeforeRewardWFSR = Wait.RealSeconds(m_delayBeforeReward);
        m_interRewardDelayWFSR = Wait.RealSeconds(m_interRewardDelay);
        m_continueBtn.onClick += OnClickContinueBtn;
        m_skipBtn.onClick += OnClickSkipBtn;
        foreach (GenericDisplay card in m_rewardDisplayArray)
            card.AttachWithoutUpgradeNotif(this);
    }

    protected override void OnDestroy()
    {
        ApplicationManager.onBeforeQuitSave -= CreditUnopenedChests;
        GameDatas.onCountOwed -= CountUnopenedChests;
    }

    protected override void OnHideFinished()
    {
        // Each chest pays what it still owes and then drops its rewards. It counts as
        // uninitialized until the next Init, so ChestOpCR passes over it.
        foreach (AnimatedChest chest in m_animatedChestArray)
            chest.OnHidePopup();
        base.OnHideFinished();
    }

    private void CreditUnopenedChests() => Array.ForEach(m_animatedChestArray, chest => chest.CreditUnopenedRewards());

    private void CountUnopenedChests(OwedToPlayer owed) => Array.ForEach(m_animatedChestArray, chest => chest.CountUnopenedRewards(owed));

    /// <summary>
    /// Every chest taking part gets the whole roll, and the totals add up across them. A roll of 50
    /// gives a total of 50 with one chest and 100 with two.
    /// </summary>
    private void FillChests(IReadOnlyDictionary<CurrencyType, ulong> roll)
    {
        m_totalCurrencyToSpawnDictionary = [];
        foreach (AnimatedChest chest in m_animatedChestArray.Take(m_chestIndexList.Count))
        {
            chest.InitReward(roll);
            foreach ((CurrencyType currency, ulong amount) in roll)
                m_totalCurrencyToSpawnDictionary[currency] = m_totalCurrencyToSpawnDictionary.GetValueOrDefault(currency) + amount;
        }
    }

    private void FillCards()
    {
        foreach (GenericDisplay card in m_rewardDisplayArray)
            card.Owner.Active = false;

        // Zip stops at the shorter side: with 3 cards and 5 currencies, the last two get no card
        // but are still paid by the chest. With fewer currencies, the spare cards stay inactive.
        foreach ((GenericDisplay card, (CurrencyType currency, ulong total)) in m_rewardDisplayArray.Zip(m_totalCurrencyToSpawnDictionary))
        {
            card.Owner.Active = true;
            card.iconImg.Sprite = gameAssets.currencies[currency].icon;
            card.counterDisplay.SetValueInstant(total);
        }
    }

    private void StartOpening()
    {
        // Removes itself so that a later opening of the window does not start the show again.
        // Removing it when it was never added does nothing.
        onWindowOpened -= StartOpening;
        m_chestOpeningCR = StartRoutine(ChestOpCR(skipped: false));
    }

    private IEnumerator<Wait> ChestOpCR(bool skipped)
    {
        for (int index = m_currentChestIndex; index < m_animatedChestArray.Length; index++)
        {
            m_currentChestIndex = index;
            // Chests outside the index list were given no rewards, so they are passed over.
            if (!CurrentChest.IsInitialized)
                continue;

            CurrentChest.ShowChest();
            // The last chest is neither waited for nor hidden; it stays in view while the cards
            // appear.
            if (IsAtLastChest)
                break;

            yield return m_interChestDelayWFSR;
            CurrentChest.Hide();
        }

        m_chestOpeningCR = null;
        m_finalRewardCR = StartRoutine(FinalRewardCR(skipped));
    }

    private IEnumerator<Wait> FinalRewardCR(bool skipped)
    {
        // Zero makes each reveal instant after a skip; null sets no duration here.
        float? duration = skipped ? 0 : null;
        if (!skipped)
            yield return m_delayBeforeRewardWFSR;

        m_rewardRtvArray.SetVisible(true, duration);
        foreach (GenericDisplay card in FilledCards)
        {
            if (!skipped)
                yield return m_interRewardDelayWFSR;
            card.rtvArray[0].SetVisible(true, duration);
        }

        if (!skipped)
            yield return m_interRewardDelayWFSR;

        OfferContinue(duration);
    }

    private void OfferContinue(float? duration = null)
    {
        // With the skip button gone, the finished reveal cannot be skipped a second time.
        m_skipBtn.Owner.Active = false;
        m_continueBtn.SetVisible(true, duration);
        m_finalRewardCR = null;
    }
}
