/*
 * Checks that a chest's reward is paid exactly once, whether the player waits, skips or quits.
 * OpenChests gives the Harbour group a fixed bounty and completes enough missions for the wanted
 * number of chests; the tests then click through the popup, or quit and start again from the same
 * data folder.
 */
using static Orvalis.Tests.WorldGroupSelectionPanelTests;

namespace Orvalis.Tests;

public sealed class ChestPopupTests
{
    private const ulong Bounty = 200;

    private static ChestPopup Popup => UIManager.Instance.GetPopup<ChestPopup>();

    private static ulong Cash => GameHost.Datas.currencies[CurrencyType.SoftCurrency];

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachChestPaysOnceAndLeavesTheMoneyCounterUp(bool hurries)
    {
        using GameHost host = OpenChests(count: 2);
        for (int chest = 0; chest < 2; chest++)
        {
            if (hurries)
                host.Click(Popup.m_skipBtn);
            host.Click(Popup.m_continueBtn);
            // Shows that the two cases differ: after a skip the chest is still opening at this
            // point, without one it is not.
            Assert.Equal(hurries, Popup.CurrentChest.CurrentState == AnimatedChest.ChestState.Opening);
        }

        host.Run(5);
        Assert.Equal((2 * Bounty, 3), (Cash, WorldGroups.Harbour.WorldGroupData.gaugeLoopCount));
        Assert.True(UIManager.Instance.GetTopCanvas<CurrencyTopCanvas>().Visible);
    }

    [IsolatedTheory]
    [InlineData(0.2f)]
    [InlineData(1.2f)]
    [InlineData(4)]
    public void QuittingAtAnyMomentSavesTheRewardOnce(float seconds)
    {
        using var folder = new TemporaryFolder();
        using (GameHost host = OpenChests(count: 1, new HeadlessDevice { DataFolder = folder.Path }))
        {
            // The delay counts from the moment the popup appears, so the quits fall at different
            // stages of it.
            host.RunUntil(() => Popup.CanvasEnabled);
            host.Run(seconds);
            host.Quit();
        }

        string path = folder.Path;
        Isolation.Run(() =>
        {
            using GameHost host = GameHost.StartInHub(device: new HeadlessDevice { DataFolder = path });
            Assert.Equal((Bounty, false), (Cash, WorldGroups.Harbour.HasChestClaimable()));
        });
    }

    private static GameHost OpenChests(int count, HeadlessDevice? device = null)
    {
        var purse = new Lootable { type = Lootable.Type.Currencies };
        // Equal bounds make the random amount exactly 200.
        purse.currencies[CurrencyType.SoftCurrency] = new() { minMaxAmount = new Vector2Int((int)Bounty, (int)Bounty) };
        WorldGroups.Harbour.chestRewardPerLevelList = [purse];
        // Two chests need three intervals, which is the gaugeLoopCount of 3 asserted above.
        return Open(datas => Complete(datas, 0, (1 + count) * WorldGroups.Harbour.doneCountRewardInterval), device);
    }
}
