/*
 * Init fills the cards from the expedition's result, unfolds the body and starts two routines side
 * by side: one fills the world group gauge, the other reveals the cards and then the buttons.
 * Clicks are let through once the gauge reports that it is done. The player either continues or
 * watches a video, which raises the shown currency numbers and leaves the claim button as the way
 * out. Both ways end in Leave, which fades the screen and then switches to the game panel and the
 * hub world.
 */
using System.Globalization;

namespace Korvex.UI;

/// <summary>
/// Shows what an expedition brought. All of that is credited already; after a rewarded video the currencies are paid once more.
/// </summary>
public class ExpeditionResultPanel : AUIPanel
{
    private const int CardsPerRow = 4;
    private const float UnfoldDelay = 1;
    private const float UnfoldDuration = 0.4f;
    /// <summary>
    /// The gauge delays add up: it appears after 1 second and starts to fill 1.2 seconds later, at
    /// about 2.2 seconds. The loot delay runs from Init as well, so the cards start while the gauge
    /// is still waiting.
    /// </summary>
    private const float GaugeShowDelay = 1;
    private const float GaugeFillDelay = 1.2f;
    private const float LootDelay = 1.4f;
    private const float ColorResetDuration = 0.5f;

    /// <summary>Seconds for the claimed currencies to land before the screen is covered.</summary>
    private const float ClaimFlightTime = 2.5f;

    /// <summary>The body: pose 0 is folded, and each later pose has room for one more row of cards.</summary>
    [Authored] internal ARectTransformVisibility m_popupRTV = null!;

    [Authored] internal UiText m_currentWorldText = null!;
    [Authored] internal ARectTransformVisibility[] m_labelRTVArray = [];
    [Authored] internal ImageEmitter m_openParticles = null!;
    [Authored] internal WorldGroupLvlGauge m_groupLvlGauge = null!;
    [Authored] internal GenericDisplay[] m_genericDisplayArray = [];
    [Authored] internal UiText m_mulitplyNoteText = null!;
    [Authored] internal SceneObject m_lootBackGLowGO = null!;
    [Authored] internal ImageEmitter m_onLootMultiplyParticles = null!;
    [Authored] internal Color m_itemValueMulitpliedColor;
    [Authored] internal KorvexButton m_continueBtn = null!;
    [Authored] internal KorvexButton m_finalClaimBtn = null!;
    [Authored] internal KorvexButton m_claimRVBtn = null!;
    [Authored] internal string m_rvEventString = "ExpeditionMultiplyRV";
    /// <summary>
    /// Scales the shown numbers only. At 2 they match the payout: 50 credited earlier and 50 more
    /// sent on claiming make the 100 on the card.
    /// </summary>
    [Authored] internal float m_multiplyRewardFactor = 2;
    [Authored] internal UiText m_multiplyText = null!;

    private readonly Wait m_interLootDelay = Wait.RealSeconds(0.1f);
    /// <summary>
    /// The filled cards are the first m_itemCount of the array, currencies before equipment.
    /// </summary>
    private int m_itemCount;

    public WorldAssetGroup WorldGroupLaunched => gameData.game.LastWorldGroupIndexLaunched;

    /// <summary>
    /// Null when the launched group is the last in the array; Init then falls back on the group's
    /// own reward interval.
    /// </summary>
    public WorldAssetGroup? NextWorldGroup => gameAssets.game.worldAssetGroupArray.ElementAtOrDefault(WorldGroupLaunched.index + 1);

    public bool RVEnable => GameConfig.current.app.enableAds;

    private IEnumerable<GenericDisplay> FilledCards => m_genericDisplayArray.Take(m_itemCount);

    /// <summary>
    /// Leaves out cards whose currency is Unknown, so that only the others are multiplied and
    /// claimed.
    /// </summary>
    private IEnumerable<GenericDisplay> CurrencyCards => FilledCards.Where(card => card.currencyType != CurrencyType.Unknown);

    public override void OnLoad()
    {
        base.OnLoad();
        m_continueBtn.onClick += OnClickContinue;
        m_finalClaimBtn.onClick += OnClickFinalClaim;
        m_claimRVBtn.onClick += OnClickClaimRV;
    }

    public override void ResetToHiddenValue()
    {
        base.ResetToHiddenValue();
        m_onLootMultiplyParticles.Stop();
        m_onLootMultiplyParticles.Owner.Active = false;
        m_labelRTVArray.SetVisible(false, 0);
        m_popupRTV.SetPosIndex(0, instant: true);
        m_groupLvlGauge.SetVisible(false, true);
        foreach (GenericDisplay card in m_genericDisplayArray)
        {
            card.rtvArray[0].SetVisible(false, instant: true);
            card.counterDisplay.TextColor = Color.White;
            card.value = 0;
            card.colorAnim.ResetColor(ColorResetDuration);
            // Every card is switched on here; FillCards then switches off those without loot.
            card.Owner.Active = true;
        }

        m_mulitplyNoteText.Owner.Active = false;
        m_lootBackGLowGO.Active = false;
        m_continueBtn.SetVisible(false, 0);
        m_claimRVBtn.SetVisible(false, 0);
        m_finalClaimBtn.SetVisible(false, 0);
    }

    public void Init(ExpeditionManager.ExpeditionResult recapData)
    {
        WorldAssetGroup group = WorldGroupLaunched;
        m_currentWorldText.Text = group.displayName;
        m_groupLvlGauge.SetRewardOf(group, NextWorldGroup?.previousWorldDoneCountNeeded ?? group.doneCountRewardInterval);
        // Starts one step back, so that GaugeCR has something to animate: with a DoneCount of 5
        // the gauge opens at 4 and later moves to 5.
        m_groupLvlGauge.SetValue(group.GetlastGaugeRatio(), group.DoneCount - 1, true);
        FillCards(recapData);

        m_labelRTVArray.SetVisible(true);
        m_openParticles.Restart();
        // The division drops the remainder, so 5 items give 5 / 4 + 1 = pose 2. A result without
        // loot still unfolds, to pose 1.
        m_popupRTV.SetPosIndex(m_itemCount / CardsPerRow + 1, UnfoldDuration, UnfoldDelay);
        StartRoutine(GaugeCR(GaugeFillDelay));
        StartRoutine(LootAndBtnCR(LootDelay));
    }

    /// <summary>
    /// GaugeCR hands this to the gauge as its callback. The buttons may be visible earlier, but
    /// showing them does not unlock clicks.
    /// </summary>
    public void OnGaugeFinished() => CanClick = true;

    public void OnClickClaimRV()
    {
        // Blocks the other buttons while the video runs; OnRewardedVideo lifts the block.
        CanClick = false;
        AdsManager.ShowRewardedVideo(OnRewardedVideo, m_rvEventString);
    }

    public void OnRewardedVideo(RewardedVideoEvent result)
    {
        // Restored whatever the result, so after a video without a reward the player can still
        // continue or try again.
        CanClick = true;
        if (result == RewardedVideoEvent.Rewarded)
            OnRVValidated();
    }

    /// <summary>
    /// Swaps the continue and video buttons for the final claim, so the bonus can be neither
    /// skipped by a stray press nor earned twice.
    /// </summary>
    public void OnRVValidated()
    {
        m_finalClaimBtn.SetVisible(true);
        m_claimRVBtn.SetVisible(false);
        m_continueBtn.SetVisible(false);
        m_onLootMultiplyParticles.Owner.Active = true;
        m_onLootMultiplyParticles.Restart();
        m_lootBackGLowGO.Active = true;
        m_mulitplyNoteText.Owner.Active = true;
        foreach (GenericDisplay card in CurrencyCards.Where(card => card.rtvArray[0].IsVisible))
        {
            // Changes the displayed number, not card.value. A card worth 80 shows 160, while the
            // claim still reads 80.
            card.counterDisplay.UpdateValue(m_multiplyRewardFactor * card.value);
            card.counterDisplay.TextColor = m_itemValueMulitpliedColor;
            card.rectTfmAnim.DoPunchScale();
            card.colorAnim.PlayAnimation(GraphicColorAnimation.AnimationType.AlphaSinLoop);
        }
    }

    public void OnClickContinue() => Leave(0);

    public void OnClickFinalClaim()
    {
        // Sends each currency's plain amount, as the first share is credited already.
        foreach (GenericDisplay card in CurrencyCards)
            UIFlyToTargetManager.Instance.Spawn(m_finalClaimBtn.transform, card.currencyType, card.value);
        // The fade waits so that the flying currencies can be seen arriving.
        Leave(ClaimFlightTime);
    }

    /// <summary>
    /// Runs once the fade has covered the screen, so the instant change of panel and world happens
    /// out of sight.
    /// </summary>
    public void OnFadeInFinished()
    {
        UIManager.Instance.OpenPanel<GamePanel>(_showInstant: true, _closePreviousInstant: true);
        GameManager.ChangeWorld(gameAssets.game.hubWorld, 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The invariant culture keeps a factor such as 2.5 from reading "2,5" on devices that use
        // a decimal comma.
        string factor = m_multiplyRewardFactor.ToString(CultureInfo.InvariantCulture);
        m_multiplyText.Text = "x" + factor;
        m_claimRVBtn.TitleText = "CLAIM X" + factor;
        // Without ads the claim button is never reached, so the continue button takes over its
        // size and place.
        if (!RVEnable)
        {
            m_continueBtn.rectTransform.SizeDelta = m_finalClaimBtn.rectTransform.SizeDelta;
            m_continueBtn.rectTransform.AnchoredPosition = m_finalClaimBtn.rectTransform.AnchoredPosition;
        }

        foreach (GenericDisplay card in m_genericDisplayArray)
            card.AttachWithoutUpgradeNotif(this);
    }

    protected override void OnShowStarted() => UIManager.Instance.HideTopCanvas<MissionTopCanvas>();

    /// <summary>Clicks stay blocked until the gauge has filled.</summary>
    protected override void OnShowFinished() { }

    /// <summary>Loot for which there is no card is simply not shown.</summary>
    private void FillCards(ExpeditionManager.ExpeditionResult result)
    {
        m_itemCount = 0;
        foreach ((CurrencyType currency, ulong amount) in result.currencyGatheredDictionary.Take(m_genericDisplayArray.Length))
            m_genericDisplayArray[m_itemCount++].Init(currency, amount);
        // Equipment gets the cards that the currencies left over: with 6 cards and 4 currencies,
        // at most 2 items are shown.
        foreach (GameDatas.Equipment item in result.totalEquipmentRecoltedList.Take(m_genericDisplayArray.Length - m_itemCount))
            m_genericDisplayArray[m_itemCount++].Init(item);

        foreach ((int index, GenericDisplay card) in m_genericDisplayArray.Index())
            card.Owner.Active = index < m_itemCount;
    }

    private IEnumerator<Wait> GaugeCR(float delay)
    {
        yield return Wait.RealSeconds(GaugeShowDelay);
        m_groupLvlGauge.SetVisible(true, false);
        yield return Wait.RealSeconds(delay);
        m_groupLvlGauge.SetValue(WorldGroupLaunched.GetCurrentGaugeRatio(0), WorldGroupLaunched.DoneCount, false, OnGaugeFinished);
    }

    /// <summary>
    /// Reveals one card about every 0.1 seconds and the buttons after the last one. With 5 cards,
    /// they come about 0.5 seconds after the delay.
    /// </summary>
    private IEnumerator<Wait> LootAndBtnCR(float delay)
    {
        yield return Wait.RealSeconds(delay);
        foreach (GenericDisplay card in FilledCards)
        {
            yield return m_interLootDelay;
            card.rtvArray[0].SetVisible(true);
        }

        m_continueBtn.SetVisible(true);
        if (RVEnable)
            m_claimRVBtn.SetVisible(true);
    }

    private void Leave(float fadeDelay)
    {
        // Blocked first, since a second press would subscribe the handler again and change the
        // world twice.
        CanClick = false;
        // Subscribed before the fade starts, so its end cannot be missed.
        FadeManager.onFadeInFinishedAction += OnFadeInFinished;
        FadeManager.FadeIn(fadeDelay, null);
    }
}
