/*
 * Checks the inventory panel through the driver: the order of the grid, equipping and taking off,
 * the choice of a weapon slot, the upgrade arrow and the preview figure. The player starts with a
 * pistol on weapon slot 0, which several tests read before they replace it. Equipping takes an
 * item out of the backpack, and whatever it replaces goes to the end of the list. Most steps use
 * the driver's clicks, which wait for the panel to settle; the tests about changing tabs click
 * through the host to act before the grid has changed over.
 */
using static Korvex.UI.InventoryPanel;
using static Orvalis.Tests.InventoryDriver;

namespace Orvalis.Tests;

public sealed class InventoryPanelTests
{
    [IsolatedFact]
    public void TheGridShowsTheCurrentTabWithTheBestItemsFirst()
    {
        var (plain, levelled, rare, hat) = (Item(Weapons.Smg), Item(Weapons.Rifle, level: 2), Item(Weapons.Smg, rarity: 2), Item(Gear.HardHat));
        using InventoryDriver inventory = Open([plain, hat, rare, levelled]);
        // Rarity outranks level: the rarity 2 item at level 0 comes before the level 2 item at
        // rarity 0. The hat belongs to the other tab and is left out.
        Assert.Equal([rare, levelled, plain], inventory.Grid);

        // Adding an item while the panel is open has to sort it into its own tab's grid. The vest
        // then precedes the hat because its rarity is 1.
        GameDatas.Equipment vest = Gear.WorkVest.AddToInventory(1);
        Assert.DoesNotContain(vest, inventory.Grid);
        inventory.ShowTab(EquipmentType.Gear);
        Assert.Equal([vest, hat], inventory.Grid);
        Assert.Equal("Fuse all Gear", inventory.Panel.FuseButton.TitleText);
    }

    [IsolatedFact]
    public void AWeaponGoesToTheChosenSlotAndTheLastOneCannotBeTakenOff()
    {
        var (smg, rifle) = (Item(Weapons.Smg), Item(Weapons.Rifle));
        using InventoryDriver inventory = Open([smg, rifle]);
        GameDatas.Equipment pistol = inventory.Player.weaponEquipmentSlotArray[0].Content!;

        inventory.EquipWeapon(smg, slot: 0);
        Assert.Equal([rifle, pistol], inventory.Player.inventoryList);
        // A slot index of -1 marks a card that lies on no slot, so the replaced pistol's card has
        // to be reset as it returns to the grid.
        Assert.Equal((-1, false), (inventory.CardOf(pistol).slotIndex, inventory.CardOf(pistol).IsEquipped));
        inventory.Inspect(smg);
        // The smg is now the sole weapon worn, and hiding the button is what keeps the player from
        // being left without one.
        Assert.False(inventory.Popup.EquipUnEquipBtn.Owner.Active);
        inventory.Click(inventory.Popup.closeButton!);

        inventory.EquipWeapon(rifle, slot: 2);
        Assert.Same(rifle, inventory.Player.weaponEquipmentSlotArray[2].Content);
        Assert.Equal("20", inventory.Panel.m_damageStats.Text);

        // With the rifle on slot 2 the smg is no longer the last weapon, so the same button now
        // works and the smg joins the backpack behind the pistol.
        inventory.Inspect(smg);
        inventory.Click(inventory.Popup.EquipUnEquipBtn);
        Assert.Equal([pistol, smg], inventory.Player.inventoryList);
        Assert.Equal(2, inventory.Grid.Length);
    }

    [IsolatedFact]
    public void ACardThatIsTappedAsTheTabChangesShowsOnItsSlot()
    {
        GameDatas.Equipment smg = Item(Weapons.Smg);
        using InventoryDriver inventory = Open([smg]);

        // The host's click returns without the driver's half second, so the smg's card can still
        // be tapped while its tab is closing.
        inventory.Host.Click(inventory.Panel.TabButton(EquipmentType.Gear));
        inventory.EquipWeapon(smg, slot: 1);

        Assert.True(inventory.CardOf(smg) is { IsEquipped: true, Owner.IsActiveInHierarchy: true });
    }

    /// <summary>A card of the old tab can still be tapped in the frames before the grid changes over.</summary>
    [IsolatedTheory]
    [InlineData(EquipmentType.Gear)]
    [InlineData(EquipmentType.Weapon)]
    public void ACardThatIsReplacedAsTheTabChangesWaitsInTheGridOfItsOwnTab(EquipmentType kind)
    {
        var (wornVest, spareVest, smg) = (Item(Gear.WorkVest, rarity: 1), Item(Gear.WorkVest), Item(Weapons.Smg));
        using InventoryDriver inventory = Open([spareVest, smg], datas => datas.player.EquipGear(GearType.Torso, wornVest));
        // The gear case replaces a vest put on beforehand, the weapon case the pistol that the
        // player starts with.
        GameDatas.Equipment worn = kind == EquipmentType.Gear ? wornVest : inventory.Player.weaponEquipmentSlotArray[0].Content!;
        EquipmentType otherTab = kind == EquipmentType.Gear ? EquipmentType.Weapon : EquipmentType.Gear;
        inventory.ShowTab(kind);

        inventory.Host.Click(inventory.Panel.TabButton(otherTab));
        // Gear has a fixed slot, so the popup's button is enough. A weapon needs the further click
        // that picks its slot.
        if (kind == EquipmentType.Gear)
        {
            inventory.Inspect(spareVest);
            inventory.Click(inventory.Popup.EquipUnEquipBtn);
        }
        else
        {
            inventory.EquipWeapon(smg, slot: 0);
        }

        EquipmentDisplay card = inventory.CardOf(worn);
        // The replaced card returns to a grid that is now hidden, so it must be inactive instead
        // of showing up among the other tab's cards.
        Assert.Equal((false, false), (card.IsEquipped, card.Owner.Active));
        Assert.DoesNotContain(worn, inventory.Grid);
        // Coming back to the tab shows that the card was merely waiting and had not been lost.
        inventory.ShowTab(kind);
        Assert.Contains(worn, inventory.Grid);
    }

    [IsolatedFact]
    public void TheWeaponSlotsKeepTheirPlacesThroughAChoice()
    {
        GameDatas.Equipment smg = Item(Weapons.Smg);
        using InventoryDriver inventory = Open([smg]);
        Vector2[] Places() => [.. inventory.Panel.m_weaponSlotArray.Select(slot => slot.UiRect.ScreenRect.Center)];
        Vector2[] before = Places();

        inventory.Inspect(smg);
        inventory.Click(inventory.Popup.EquipUnEquipBtn);
        for (int frame = 0; frame < 150; frame++)
        {
            inventory.Host.Step();
            // Each frame is compared with the places before the choice, not with the frame before,
            // so a slow drift cannot add up unnoticed. Movement of up to 10 pixels is allowed.
            Assert.All(before.Zip(Places(), Vector2.Distance), distance => Assert.InRange(distance, 0, 10));
        }

        inventory.Click(inventory.Panel.m_chooseSlotSubPanel.m_cancelBtn);
        // After cancelling, the places must match exactly, with no part of that movement left.
        Assert.Equal(before, Places());
    }

    [IsolatedFact]
    public void CancellingTheChoiceOfASlotEquipsNothing()
    {
        GameDatas.Equipment smg = Item(Weapons.Smg);
        using InventoryDriver inventory = Open([smg]);
        inventory.Inspect(smg);
        inventory.Click(inventory.Popup.EquipUnEquipBtn);
        inventory.Click(inventory.Panel.m_chooseSlotSubPanel.m_cancelBtn);

        Assert.Equal([smg], inventory.Player.inventoryList);
        // The slot buttons belong to the choice, so cancelling has to put them away, and the panel
        // must be idle again to take the next click.
        Assert.False(inventory.Panel.WeaponSlotButton(1).Owner.Active);
        Assert.True(inventory.Panel.IsIdle);
    }

    [IsolatedFact]
    public void GearGoesStraightToItsSlotAndTakingItOffShowsTheGearTab()
    {
        GameDatas.Equipment vest = Item(Gear.WorkVest);
        using InventoryDriver inventory = Open([vest]);
        inventory.ShowTab(EquipmentType.Gear);
        inventory.Inspect(vest);
        inventory.Click(inventory.Popup.EquipUnEquipBtn);
        Assert.Same(vest, inventory.Player.gearEquipmentSlotDictionary[GearType.Torso].Content);

        // The worn vest's card lies on its slot whichever tab is open, so it can be inspected from
        // here. Taking it off has to bring back the gear tab, or the grid would show no vest.
        inventory.ShowTab(EquipmentType.Weapon);
        inventory.Inspect(vest);
        inventory.Click(inventory.Popup.EquipUnEquipBtn);
        Assert.Equal([vest], inventory.Grid);
    }

    [IsolatedFact]
    public void OnlyAnEquippedCardShowsTheArrowAndOnlyWhileTheLevelIsAffordable()
    {
        GameDatas.Equipment spare = Item(Weapons.Sidearm);
        using InventoryDriver inventory = Open(
            [spare], datas => datas.currencies[CurrencyType.SoftCurrency] = Weapons.Sidearm.mainStat.GetPrice(1));
        // The money equals the price of the next level exactly, which tests the boundary: with one
        // coin less the level can no longer be paid. The spare would be just as affordable, but it
        // is not worn.
        SceneObject arrow = inventory.CardOf(inventory.Player.weaponEquipmentSlotArray[0].Content!).upgradeArrowGO!;
        Assert.Equal((true, false), (arrow.Active, inventory.CardOf(spare).upgradeArrowGO!.Active));

        GameHost.Datas.RemoveCurrency(CurrencyType.SoftCurrency, 1);
        // No frame runs after the money is taken, so the arrow has to react to the change itself.
        Assert.False(arrow.Active);
    }

    [IsolatedFact]
    public void ThePreviewTakesTheWorldsPlaceAndForgetsHowItWasTurned()
    {
        using InventoryDriver inventory = Open([]);
        InventorySceneManager stage = GameHost.Find<InventorySceneManager>();
        Assert.False(CameraManager.Instance.camera!.Enabled);
        Assert.True(stage.Owner.FindInChildren<HumanoidEntitySkin>() is { Owner.Layer: Layers.Preview, Anim.UsesRealTime: true });

        inventory.Host.Drag(new Vector2(200, 700), new Vector2(300, 700));
        // This makes sure that the drag did turn the figure; otherwise the check after closing
        // would pass without a reset.
        Assert.NotEqual(Quaternion.Identity, stage.m_rotatingTfm.Rotation);

        inventory.Click(inventory.Panel.m_closeBtn);
        inventory.Host.RunUntilInPlay();
        Assert.True(CameraManager.Instance.camera.Enabled && !stage.Owner.Active);
        Assert.Equal(Quaternion.Identity, stage.m_rotatingTfm.Rotation);
    }

    /// <summary>The panel's layout is pinned to the top, and a tall, narrow window only adds room below.</summary>
    [IsolatedFact]
    public void ATallNarrowWindowKeepsTheFigureWhereTheLayoutExpectsIt()
    {
        using GameHost host = GameHost.StartInHub();
        UIManager.Instance.OpenPanel<InventoryPanel>();
        Transform figure = GameHost.Find<InventoryEntityPreview>().transform;
        Camera eye = GameHost.Find<PreviewCameraFit>().Require<Camera>();

        float[] FromTop()
        {
            host.Run(1);
            float scale = UIManager.Instance.canvas.ScaleFactor;
            // Two points are measured, at the figure's origin and 1.8 above it, so a change of
            // size shows as well as a shift. Screen positions count from the bottom, so the
            // subtraction gives the distance from the top, and dividing by the scale turns pixels
            // into canvas units that windows of different sizes share.
            return [.. new[] { 0f, 1.8f }.Select(height => (Screen.Height - eye.WorldToScreen(figure.Position + Vector3.UnitY * height).Y) / scale)];
        }

        float[] authored = FromTop();
        Screen.Resize(400, 1060);
        // FromTop runs the host for a second before measuring, which gives the canvas and the
        // camera time to follow the new window size.
        float[] narrow = FromTop();
        Assert.All(narrow.Zip(authored), pair => Assert.Equal(pair.Second, pair.First, tolerance: 10));
    }
}
