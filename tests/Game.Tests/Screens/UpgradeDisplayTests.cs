/*
 * Builds one shop row for a made-up upgrade and checks that its buttons, values, level text and
 * dots follow the purchases. Start resets the saved level to 0 and sets the cash before the game
 * runs, then puts the row on a canvas of its own. The tests buy through the row's buttons, once
 * with money and once by watching a video.
 */
namespace Orvalis.Tests;

public sealed class UpgradeDisplayTests
{
    /// <summary>
    /// With a value of 5 plus the level, level 0 shows 5 now and 6 next. The price is 10, so the 9
    /// in the video test falls just short.
    /// </summary>
    private static RisingUpgrade Boots { get; } = new()
    {
        m_saveKey = "boots",
        m_displayName = "Boots",
        m_currencyType = CurrencyType.SoftCurrency,
        m_price = [10],
        m_baseValue = 5,
        m_maxLevel = 6,
    };

    [IsolatedFact]
    public void TheElementsFollowEachPurchaseUpToTheCap()
    {
        using GameHost host = Start(cash: 1000, out SceneObject row);
        UpgradeBtnGroup buttons = row.FindInChildren<UpgradeBtnGroup>()!;
        UpgradeStatsDisplay values = row.FindInChildren<UpgradeStatsDisplay>()!;
        Assert.Equal(("5", "6"), (values.m_currentText.Text, values.m_nextText!.Text));

        // The text shows the level plus one, and the lit dots are that number modulo 5: Lv4 lights
        // four, Lv5 none, Lv6 one. Six purchases reach the maximum level of 6, shown as Lv7.
        foreach ((string level, int dots) in new[] { ("Lv2", 2), ("Lv3", 3), ("Lv4", 4), ("Lv5", 0), ("Lv6", 1), ("Lv7", 2) })
        {
            host.Click(buttons.m_upgradeBtn);
            host.Run(1);
            Assert.Equal(level, row.FindInChildren<UpgradeLevelDisplay>()!.m_text.Text);
            Assert.Equal(dots, row.FindAllInChildren<UpgradeDot>().Count(dot => dot.m_offOnGoArray[1].Active));
        }

        Assert.True(buttons.m_maxedOutContainer.Active);
        Assert.False(buttons.m_upgradeBtn.Owner.Active || buttons.m_upgradeRVBtn.Owner.Active || values.m_arrowGo.Active);
    }

    [IsolatedFact]
    public void WithoutTheMoneyAVideoBuysTheLevelOrElseTheButtonIsOff()
    {
        using GameHost host = Start(cash: 9, out SceneObject row);
        UpgradeBtnGroup buttons = row.FindInChildren<UpgradeBtnGroup>()!;
        List<bool> canClick = [];
        UpgradeBtnGroup.onSetCanClickAction += canClick.Add;
        Assert.False(buttons.m_upgradeBtn.Owner.Active);

        host.RunUntil(() => buttons.m_upgradeRVBtn.isInteractable);
        host.Click(buttons.m_upgradeRVBtn);
        host.Services.Kit.Video.WatchToTheEnd();
        host.Run(1);
        Assert.Equal(["FreeUpgradeBoots"], host.Services.Kit.Video.Shown);
        // Clicking is switched off when the video starts and on again when it ends.
        Assert.Equal([false, true], canClick);
        // The video paid for the level, so the 9 is untouched.
        Assert.Equal((1, 9ul), (Boots.GetCurrentLevel(), GameHost.Datas.currencies[CurrencyType.SoftCurrency]));

        GameConfig.current.app.enableAds = false;
        // The balance drops from 9 to 8, still under the price. With ads disabled there is no
        // video to offer, so the paid button is shown but cannot be pressed.
        GameHost.Datas.RemoveCurrency(CurrencyType.SoftCurrency, 1);
        Assert.Equal((true, false), (buttons.m_upgradeBtn.Owner.Active, buttons.m_upgradeBtn.isInteractable));
    }

    private static GameHost Start(ulong cash, out SceneObject row)
    {
        GameHost host = GameHost.StartOnStage(
            prepare: datas => (datas.upgradeLevels[Boots.saveKey], datas.currencies[CurrencyType.SoftCurrency]) = (0, cash));
        row = UpgradeScreen.Row(UiKit.Standard, Boots);
        Scenes.Add(UiKit.Standard.Canvas("Shop", row).With<Canvas>(canvas => canvas.SortingOrder = 50));
        return host;
    }

    /// <summary>
    /// Gives a different value at each level, so that the current and next texts can be told apart.
    /// </summary>
    private sealed class RisingUpgrade : UpgradeAsset
    {
        public override float GetValue(int level) => m_baseValue + level;
    }
}
