/*
 * Checks that presses on the Upgrade button buy exactly as many levels as there were presses. The
 * code hosted by WindowDriver prepares the player's data and adds a Reporter, which opens the
 * inventory and logs positions and the purse. The test reads those lines to learn where to click
 * and what it started with. They first appear in a fixed order, card, upgrade, purse, each held
 * back until the one before is out.
 */
using System.Globalization;
using static Korvex.UI.InventoryPanel;

namespace Orvalis.Tests;

/// <summary>Presses the mouse on a button that spends, through the window system and its window manager, as a player does.</summary>
public sealed class ClickTests
{
    /// <summary>
    /// Has to cover the levels a test buys: AfterLevels subtracts unsigned numbers, which would
    /// wrap round below zero.
    /// </summary>
    private const ulong Cash = 5000;
    private const int SavedLevel = 0;
    private const int WeaponSlot = 1;
    private const string QuickPresses = "0.08";

    /// <summary>Longer than a held Upgrade waits before it buys again.</summary>
    private const float SettleSeconds = 1.5f;

    [Fact]
    public void APressWithNoTimeBetweenDownAndUpBuysOneLevelAndPaysItOnce()
    {
        using WindowDriver driver = ShowUpgrade(out Vector2 upgrade, out Purse before);

        driver.Click(upgrade);

        Assert.Equal(before.AfterLevels(1), SettledPurse(driver));
    }

    [Fact]
    public void TwoQuickPressesBuyTwoLevels()
    {
        using WindowDriver driver = ShowUpgrade(out Vector2 upgrade, out Purse before);

        driver.Click(upgrade, times: 2, secondsApart: QuickPresses);

        Assert.Equal(before.AfterLevels(2), SettledPurse(driver));
    }

    /// <summary>Starts in the hub with the Hand Cannon on a weapon slot, opens the inventory and presses its card.</summary>
    private static WindowDriver ShowUpgrade(out Vector2 upgrade, out Purse before)
    {
        var driver = WindowDriver.Host(static arguments =>
        {
            // Both handlers are attached before Program.Run, which returns only with the game's
            // exit code. The enclosing lambda is static, so it can use constants but capture
            // nothing from the test.
            GameDatas.onAfterLoad += () =>
            {
                GameDatas datas = GameDatas.current;
                (datas.gdpr.GDPRAccepted, datas.player.hasSeenIntroVideo) = (true, true);
                datas.game.CompleteExpedition();
                datas.currencies[CurrencyType.SoftCurrency] = Cash;
                datas.player.EquipWeapon(WeaponSlot, new GameDatas.Equipment(Weapons.Revolver.saveKey, 0) { level = SavedLevel });
            };
            LoadingManager.onLoadingFinished += () => SceneObject.Create("Reporter").Add<Reporter>().Owner.KeepAcrossScenes();
            Environment.ExitCode = Program.Run(arguments, () => OrvalisGame.Definition);
        });

        // The upgrade line is printed only once the popup shows the weapon, which takes this click
        // on the card, so waiting for it first would be in vain.
        driver.Click(Position(driver.Game.WaitForLine("card at ")));
        upgrade = Position(driver.Game.WaitForLine("upgrade at "));
        before = Purse.Read(driver.Game.WaitForLine("purse "));
        return driver;
    }

    /// <summary>The purse once nothing more comes of the presses.</summary>
    private static (int Level, ulong Cash) SettledPurse(WindowDriver driver)
    {
        // Waiting before closing gives a surplus purchase time to show up in the purse, so that
        // the comparison also fails when a press buys too much.
        System.Threading.Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
        driver.Close();
        Assert.Equal(0, driver.Game.WaitForExit());
        return Purse.Read(driver.Game.Output.Last(line => line.Contains("purse ")).Split("purse ", 2)[1]).Figures;
    }

    private static Vector2 Position(string numbers) =>
        Vector2.Create([.. numbers.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))]);

    /// <summary>The weapon's level, the cash, and the prices of the next levels.</summary>
    private sealed record Purse(int Level, ulong Cash, ulong[] Prices)
    {
        public (int Level, ulong Cash) Figures => (Level, Cash);

        /// <summary>
        /// With made-up prices, "0 5000 10 20 30" reads as level 0, cash 5000 and the prices 10, 20
        /// and 30. AfterLevels(2) then gives level 2 and cash 5000 - 30 = 4970.
        /// </summary>
        public static Purse Read(string line)
        {
            ulong[] numbers = [.. line.Split(' ').Select(ulong.Parse)];
            return new Purse((int)numbers[0], numbers[1], numbers[2..]);
        }

        /// <summary>
        /// Take stops quietly at the end of the prices, so a count above PricesShown would leave
        /// levels unpaid.
        /// </summary>
        public (int Level, ulong Cash) AfterLevels(int count) => (Level + count, Cash - Prices.Take(count).Aggregate(0UL, (sum, price) => sum + price));
    }

    /// <summary>Opens the inventory once the hub is up, and prints where the card and its Upgrade are, and the purse as it changes.</summary>
    private sealed class Reporter : Component
    {
        private const int PricesShown = 3;

        private bool m_hasOpened;
        private bool m_hasShownCard;
        private bool m_hasShownUpgrade;
        private string? m_lastPurse;

        private static GameDatas.Equipment Weapon => GameDatas.current.player.weaponEquipmentSlotArray[WeaponSlot].Content!;

        protected override void OnFrame()
        {
            UIManager windows = UIManager.Instance;
            if (!m_hasOpened && PlayState.IsInPlay && GameManager.Instance.WorldAsset == GameAssets.current.game.hubWorld)
                (m_hasOpened, _) = (true, windows.OpenPanel<InventoryPanel>());

            InventoryPanel inventory = windows.GetPanel<InventoryPanel>();
            if (m_hasOpened && !m_hasShownCard && inventory.IsIdle)
            {
                KorvexButton card = inventory.GetAllInvolvedEquipmentDisplayList(EquipmentType.Weapon).Single(shown => shown.CurrentEquipment == Weapon).Button;
                // Show returns false while the card cannot be reached, which leaves the flag unset
                // and tries again on the next frame.
                m_hasShownCard = Show("card", card);
            }

            EquipmentPopup popup = windows.GetPopup<EquipmentPopup>();
            if (m_hasShownCard && !m_hasShownUpgrade && popup.Shows(Weapon) && UiHits.Reaches(popup.UpgradeBtn.rectTransform))
                m_hasShownUpgrade = Show("upgrade", popup.UpgradeBtn);

            string purse = string.Join(' ', [Weapon.level, GameDatas.current.currencies[CurrencyType.SoftCurrency], .. Prices()]);
            // Held back until the upgrade line is out, so the first purse is the one before the
            // test presses Upgrade. After that it is printed only on a change.
            if (m_hasShownUpgrade && purse != m_lastPurse)
                Log.Info($"purse {m_lastPurse = purse}");
        }

        /// <summary>
        /// Starts one above the present level, so at level 0 the prices are those for 1, 2 and 3.
        /// </summary>
        private static IEnumerable<ulong> Prices() =>
            Enumerable.Range(Weapon.level + 1, PricesShown).Select(Weapons.Revolver.mainStat.GetPrice);

        private static bool Show(string name, Component button)
        {
            if (!UiHits.Reaches(button.UiRect))
                return false;

            Vector2 middle = button.UiRect.ScreenRect.Center;
            Log.Info(FormattableString.Invariant($"{name} at {middle.X} {middle.Y}"));
            return true;
        }
    }
}
