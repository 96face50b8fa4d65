/*
 * Opens the expedition result panel on hand-built results and checks what it shows, what it pays
 * and where it leads. Show builds the result and opens the panel; a test then clicks through it
 * and reads the cards, the gauge or the player's currency. The panel does not credit the gathered
 * money itself: what reaches Cash is the extra share earned by a watched video. The ads switch and
 * the selected world group are set before Show, so that the panel opens with them in force.
 */
namespace Orvalis.Tests;

public sealed class ExpeditionResultPanelTests
{
    private static ExpeditionResultPanel Panel => UIManager.Instance.GetPanel<ExpeditionResultPanel>();

    private static ulong Cash => GameHost.Datas.currencies[CurrencyType.SoftCurrency];

    [IsolatedFact]
    public void AWatchedVideoPaysTheMoneyOnceMoreHoweverOftenClaimIsClicked()
    {
        using GameHost host = GameHost.StartInHub();
        Show(cash: 120, items: 1);
        FakeAds videos = host.Services.Kit.Video;
        host.RunUntil(() => Panel.m_claimRVBtn.isInteractable);

        host.Click(Panel.m_claimRVBtn);
        videos.Close();
        host.Run(1);
        // A video closed early earns nothing, so the final claim stays out of reach and the video
        // can be offered again.
        Assert.False(UiHits.Reaches(Panel.m_finalClaimBtn.rectTransform));

        host.RunUntil(() => Panel.m_claimRVBtn.isInteractable);
        host.Click(Panel.m_claimRVBtn);
        videos.WatchToTheEnd();
        host.Run(2);
        // The card shows the gathered 120 plus another 120 for the video, yet nothing is credited
        // before the claim. Cash then ends at 120, not 240, because the panel pays the extra share
        // alone.
        Assert.Equal(["x240", "Lv.1"], Panel.m_genericDisplayArray.Take(2).Select(card => card.counterDisplay.CounterText));
        Assert.Equal(0ul, Cash);

        // The clicks go to a screen point instead of the button, so all three are sent whatever
        // the first one does to the button.
        for (int i = 0; i < 3; i++)
            host.Click(Panel.m_finalClaimBtn.rectTransform.ScreenRect.Center);
        host.RunUntilInPlay();
        Assert.Equal(120ul, Cash);
    }

    [IsolatedFact]
    public void WithoutAdsContinueStandsAloneAndPaysNothing()
    {
        using GameHost host = GameHost.StartInHub();
        GameConfig.current.app.enableAds = false;
        Show(cash: 120, items: 0);
        host.RunUntil(() => Panel.CanClick);
        Assert.Equal(Screen.Width / 2f, Panel.m_continueBtn.rectTransform.ScreenRect.Center.X, tolerance: 1);
        Assert.False(Panel.m_claimRVBtn.Require<ARectTransformVisibility>().IsVisible);

        host.Click(Panel.m_continueBtn);
        host.RunUntilInPlay();
        Assert.Equal(0ul, Cash);
    }

    [IsolatedFact]
    public void MoreLootThanCardsInTheUnfinishedLastGroupStillLeadsHome()
    {
        using GameHost host = GameHost.Start();
        WorldAssetGroup last = GameAssets.current.game.worldAssetGroupArray[^1];
        GameHost.Datas.game.lastWorldGroupIndexSelected = last.index;
        Show(cash: 5, items: 30);

        // Money has to keep the first card even when thirty items compete for the places.
        Assert.Equal(CurrencyType.SoftCurrency, Panel.m_genericDisplayArray[0].currencyType);
        Assert.All(Panel.m_genericDisplayArray, card => Assert.True(card.Owner.Active));
        Assert.Equal($"Lv.{last.doneCountRewardInterval}", Panel.m_groupLvlGauge.m_rewardLvlText.Text);
        host.Click(Panel.m_continueBtn);
        host.RunUntilInPlay();
        Assert.Same(GameAssets.current.game.hubWorld, GameManager.Instance.WorldAsset);
    }

    [IsolatedFact]
    public void DyingBeforeAnyVictoryNeverShowsANegativeLevel()
    {
        using GameHost host = GameHost.Start();
        Show(cash: 0, items: 0);
        host.RunUntil(() =>
        {
            // Asserting inside the polled condition checks the label at each evaluation, so a
            // negative level that shows just briefly fails too.
            Assert.Equal("Lv.0", Panel.m_groupLvlGauge.m_bubbleLvlText.Text);
            return Panel.CanClick;
        });
    }

    [IsolatedFact]
    public void AFallIsReportedJustAsAReturnIs()
    {
        using GameHost host = GameHost.StartInHub();
        string[] Shown(bool survived)
        {
            // Going back to the game panel without a transition gives both runs the same starting
            // point, so that their texts can be compared one by one.
            UIManager.Instance.OpenPanel<GamePanel>(_showInstant: true, _closePreviousInstant: true);
            Show(cash: 10, items: 1, survived);
            host.Run(4);
            return [.. Panel.Owner.FindAllInChildren<UiText>().Where(text => text.Owner.IsActiveInHierarchy).Select(text => text.Text)];
        }

        string[] cameBack = Shown(survived: true);
        Assert.Contains("Expedition over", cameBack);
        Assert.Equal(cameBack, Shown(survived: false));
    }

    [IsolatedFact]
    public void ACardThatShowedAnItemForgetsItWhenItShowsMoney()
    {
        using GameHost host = GameHost.Start();
        GameDatas.Equipment item = Weapons.Smg.AddToInventory(3);
        GenericDisplay card = Panel.m_genericDisplayArray[0];
        Color plain = card.colorChangerManager.colorPreset!.mainColor;
        card.Init(item);
        card.Init(CurrencyType.Wallet, 7);

        // Both changes come after the card has moved on to the wallet. A card still following the
        // item would lose its x7 or its plain colour.
        GameHost.Datas.AddCurrency(CurrencyType.SoftCurrency, 1000);
        item.UpgradeLevel();
        Assert.Equal(("x7", plain), (card.counterDisplay.CounterText, card.colorChangerManager.colorPreset.mainColor));
    }

    /// <summary>
    /// Unless told otherwise, the player survives when there is cash, so cash 0 stands for a death.
    /// The items are really added to the inventory as the result is built.
    /// </summary>
    private static void Show(ulong cash, int items, bool? survived = null) => UIManager.Instance.OpenPanel<ExpeditionResultPanel>().Init(new(
        didPlayerSurvive: survived ?? cash > 0,
        currencyGatheredDictionary: cash > 0 ? new() { [CurrencyType.SoftCurrency] = cash } : [],
        totalEquipmentRecoltedList: [.. Enumerable.Range(0, items).Select(_ => Weapons.Smg.AddToInventory(0))],
        clearRate: 1));
}
