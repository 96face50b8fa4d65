/*
 * Checks the equipment popup through InventoryDriver, which opens the inventory with given items
 * and data and clicks as a player would. The tests cover the price and cap of upgrades, a tap at
 * various frame rates, and the figures and secondary lines shown. Some read the popup through lazy
 * queries, which fetch the texts again at each assertion, so one query serves before and after a
 * change.
 */
using static Orvalis.Tests.InventoryDriver;

namespace Orvalis.Tests;

public sealed class EquipmentPopupTests
{
    [IsolatedFact]
    public void LevelsAreBoughtUntilTheMoneyOrTheCapStopsThem()
    {
        // Levels are stored from 0 and shown from 1: the stored level 2 becomes 3 with the first
        // click and reads Lv.4.
        GameDatas.Equipment smg = Item(Weapons.Smg, level: 2);
        ulong lastPrice = Weapons.Smg.mainStat.GetPrice(4);
        using InventoryDriver inventory = Open(
            [smg], datas => datas.currencies[CurrencyType.SoftCurrency] = Weapons.Smg.mainStat.GetPrice(3) + 1);
        EquipmentPopup popup = inventory.Popup;
        inventory.Inspect(smg);

        inventory.Click(popup.UpgradeBtn);
        // The balance covered the price of level 3 plus 1, so this second click finds only 1 left
        // and must change nothing.
        inventory.Click(popup.UpgradeBtn);
        Assert.Matches("^Lv.4<color=#[0-9A-F]{8}> /5</color>$", popup.m_levelText.Text);
        Assert.Equal($"<color=red>1</color> /{lastPrice}", popup.m_upgradeCurrencyArray[0].counterDisplay.CounterText);
        Assert.Equal("Lv.4", inventory.CardOf(smg).counterDisplay.CounterText);

        // Together with the 1 left over this makes exactly the last price, so the upgrade must
        // work at an exact balance and leave 0.
        GameHost.Datas.AddCurrency(CurrencyType.SoftCurrency, lastPrice - 1);
        inventory.Click(popup.UpgradeBtn);
        Assert.Equal((4, 0ul), (smg.level, GameHost.Datas.currencies[CurrencyType.SoftCurrency]));
        Assert.True(popup.m_maxLevelReachedGO.Active && !popup.UpgradeBtn.isInteractable);
        // At the cap there is no next level, so no gain may be shown.
        Assert.Equal("", popup.m_equipmentMainStatDisplay.DeltaText!.Text);
    }

    /// <param name="pressFrameSeconds">The length of the frame that reads the press: a slow one began long before it.</param>
    /// <param name="framesHeld">The frames that end with the button held, the first of which reads the press.</param>
    [IsolatedTheory]
    [InlineData(1 / 60f, 1 / 60f, 0)]
    [InlineData(1 / 60f, 1 / 60f, 9)]
    [InlineData(0.1f, 0.1f, 0)]
    [InlineData(0.1f, 0.1f, 1)]
    [InlineData(0.25f, 0.25f, 0)]
    [InlineData(0.25f, 0.25f, 1)]
    [InlineData(0.25f, 1 / 60f, 14)]
    [InlineData(0.25f, 0.2f, 3)]
    public void ATapBuysOneLevelWhateverTheFrameRate(float pressFrameSeconds, float frameSeconds, int framesHeld)
    {
        GameDatas.Equipment vest = Item(Gear.WorkVest);
        using InventoryDriver inventory = Open([], datas =>
        {
            datas.currencies[CurrencyType.SoftCurrency] = 1000;
            datas.player.EquipGear(GearType.Torso, vest);
        });
        inventory.Inspect(vest);
        Vector2 upgrade = inventory.Popup.UpgradeBtn.rectTransform.ScreenRect.Center;

        inventory.Host.Press(upgrade);
        // The first frame held is the one that reads the press. With 0.25, 1/60 and 14, the frames
        // held add up to about 0.47 s, of which only 13/60, about 0.22 s, come after that frame.
        for (int frame = 0; frame < framesHeld; frame++)
            inventory.Host.Step(1, frame == 0 ? pressFrameSeconds : frameSeconds);
        inventory.Host.Release(upgrade);
        // With no frame held, press and release are read together in this frame, so it takes the
        // press frame's length.
        inventory.Host.Step(1, framesHeld == 0 ? pressFrameSeconds : frameSeconds);
        // Further frames would reveal a purchase that repeats after the release.
        inventory.Host.Step(20, frameSeconds);

        Assert.Equal((1, 1000 - Gear.WorkVest.mainStat.GetPrice(1)), (vest.level, GameHost.Datas.currencies[CurrencyType.SoftCurrency]));
    }

    [IsolatedFact]
    public void WeaponFiguresAreReadableAndAMeleeWeaponHasNoFireRate()
    {
        GameDatas.Equipment rifle = Item(Weapons.Rifle);
        using InventoryDriver inventory = Open([rifle]);
        // Not evaluated here: each assertion reads the texts as they are by then.
        IEnumerable<string> figures = inventory.Popup.m_weaponStatArray.Select(figure => figure.StatValueText.Text);
        Weapons.Rifle.weapon = new WeaponBullet
        {
            fireRate = 0.3f,
            range = 7.5f,
            baseCriticalChance = 0.15f,
            maxUnit = 8,
            baseCriticalMultiplier = 2,
            timeToReload = 1.7f,
        };
        inventory.Inspect(rifle);
        // The fire rate is shown as shots per second: 1 / 0.3 is about 3.3.
        Assert.Equal(["3.3<size=85%>/s", "7.5m", "15%", "8", "x2", "1.7s"], figures);

        Weapons.Rifle.weapon = new WeaponMelee();
        inventory.Popup.Init(rifle, -1);
        Assert.Equal("-", figures.First());
    }

    [IsolatedFact]
    public void TheLitSecondaryLinesAreThoseThatApplyWhateverWasShownBefore()
    {
        // The hat without secondary stats comes first and must show no line; the visor then shows
        // two, so lines hidden for one item must return for the next.
        var (hat, visor) = (Item(Gear.HardHat), Item(Gear.Visor, rarity: 1));
        Gear.HardHat.secondaryStat = [];
        Gear.Visor.secondaryStat = [ItemStats.Percent(Stats.ReloadTime, -5), ItemStats.Plus(Stats.Health, 30)];
        using InventoryDriver inventory = Open([hat, visor]);
        IEnumerable<(string, bool)> lines = inventory.Popup.m_secondaryStatArray
            .Where(line => line.Owner.Active)
            .Select(line => (line.m_nameText.Text + line.m_valueText.Text, line.m_blackVeilGO.Active));

        inventory.ShowTab(InventoryPanel.EquipmentType.Gear);
        inventory.Inspect(hat);
        Assert.Empty(lines);

        inventory.Popup.Init(visor, -1);
        // The flag is the dark veil: at rarity 1 the first line is lit and the second still
        // veiled.
        Assert.Equal([("Reload time UP: -5%", false), ("Health UP: +30", true)], lines);
    }
}
