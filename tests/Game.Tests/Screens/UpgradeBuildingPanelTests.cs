/*
 * Sets up what the first level of the house unlocks, opens the upgrade panel for that house and
 * compares its cards with the unlock data. It then checks that the currency and mission bars come
 * back once the panel has been closed by its own button.
 */
using UnlockContent = Korvex.StructureUpgrade.UnlockData.UnlockContent;

namespace Orvalis.Tests;

public sealed class UpgradeBuildingPanelTests
{
    [IsolatedFact]
    public void ItListsWhatTheLevelUnlockedAndGivesTheBarsBackOnATap()
    {
        using GameHost host = GameHost.StartInHub();
        Structure house = Scenes.FindAll<Structure>(includeInactive: true).Single(structure => structure.UpgradeAsset == Structures.House);
        // Entry 0 is replaced before Init, which builds the cards from it. A maximum level of 1
        // reads as a new structure (Shop) and a higher one, here 3, as an available upgrade
        // (Garage). The weapon and the converter add one card each, so four cards come out in this
        // order.
        Structures.House.m_unlockAtLevel[0] = new()
        {
            unlockContent = UnlockContent.Structure | UnlockContent.Weapons | UnlockContent.Converter,
            showUnlockedStructureUpgrade = true,
            maxStructureLevel = new() { [Structures.Shop] = 1, [Structures.Garage] = 3 },
            weapons = [Weapons.Rifle],
        };
        UpgradeBuildingPanel panel = UIManager.Instance.OpenPanel<UpgradeBuildingPanel>(0.5f);
        panel.Init(house, missionTopCanvasVisible: true, bottomShowDelay: 1);

        Assert.Equal(
            [
                ($"{Structures.Shop.displayName}\nlvl 1", "New structure unlocked!"),
                ($"{Structures.Garage.displayName}\nlvl 3", "Upgrade available!"),
                (Weapons.Rifle.displayName, "New weapon unlocked!"),
                ("SHOP", "Max capacity upgraded!"),
            ],
            panel.m_contentDisplayArray.Select(card => (card.titleText.Text, card.subtitleText.Text)));

        host.Run(1);
        // One second in, a tap in the middle of the screen must not close the panel, and the
        // currency bar stays hidden. Only the click on the close button below ends it.
        host.Click(Screen.Size / 2);
        Assert.Same(panel, UIManager.Instance.currentPanel);
        Assert.False(UIManager.Instance.GetTopCanvas<CurrencyTopCanvas>().Visible);

        host.Click(panel.m_tapToCloseBtn);
        host.RunUntilInPlay();
        Assert.True(UIManager.Instance.GetTopCanvas<CurrencyTopCanvas>().Visible);
        Assert.True(UIManager.Instance.GetTopCanvas<MissionTopCanvas>().Visible);
    }
}
