/*
 * Checks fusing in the inventory: three items of the same kind and rarity become one of the next
 * rarity. Each test puts items into the backpack or the slots before the inventory opens, fuses
 * through the driver, and compares the player's data with the cards on screen. The surviving item
 * is the same object as before with its rarity raised, so tests keep references to items and look
 * for them afterwards. A fuse covers the equipment type of the open tab, which is Weapon at first,
 * so the gear tests switch tabs.
 */
using static Korvex.UI.InventoryPanel;
using static Orvalis.Tests.InventoryDriver;

namespace Orvalis.Tests;

public sealed class FusingTests
{
    [IsolatedFact]
    public void EveryTripleBelowTheTopRarityFusesIntoItsHighestLevel()
    {
        // The levels are 0, 1, 2, 3, 0, 1, 2. Taken from the highest down, 3, 2, 2 leave smgs[3]
        // and 1, 1, 0 leave smgs[1], while smgs[4] at level 0 finds no partners.
        GameDatas.Equipment[] smgs = [.. Enumerable.Range(0, 7).Select(index => Item(Weapons.Smg, level: index % 4))];
        // None of these may fuse: the third rifle differs in rarity from the other two, and the
        // snipers already have the top rarity.
        GameDatas.Equipment[] unfit =
        [
            Item(Weapons.Rifle), Item(Weapons.Rifle), Item(Weapons.Rifle, rarity: 1),
            Item(Weapons.Sniper, rarity: 4), Item(Weapons.Sniper, rarity: 4), Item(Weapons.Sniper, rarity: 4),
        ];
        using InventoryDriver inventory = Open([.. smgs, .. unfit]);
        inventory.Fuse();

        Assert.Equal([smgs[1], smgs[3], smgs[4], .. unfit], inventory.Player.inventoryList);
        Assert.Equal([(1, 1), (1, 3), (0, 0)], inventory.Player.inventoryList.Take(3).Select(item => (item.rarity, item.level)));
        // Three snipers come first, then the two fused items with the uncommon rifle, then the
        // leftover one with the two plain rifles.
        Assert.Equal([4, 4, 4, 1, 1, 1, 0, 0, 0], inventory.Grid.Select(item => item.rarity));
        Assert.False(inventory.Panel.FuseButton.isInteractable);
    }

    /// <summary>
    /// The levels of alike rifles in the order they joined the backpack, the level of an alike one worn on slot 1 if any,
    /// and which keeps its level through the fuse: the worn one (-1), else the one at that place in the backpack.
    /// </summary>
    [IsolatedTheory]
    [InlineData(new[] { 0, 0, 6 }, null, 2)]
    [InlineData(new[] { 2, 6, 4, 6 }, null, 1)]
    [InlineData(new[] { 6, 3 }, 0, -1)]
    public void AWornItemElseTheHighestLevelSurvivesAFuse(int[] levels, int? wornLevel, int survivor)
    {
        // In the second case four rifles have levels 2, 6, 4, 6: the first of the two at level 6
        // survives and one rifle is left over. In the third the worn rifle survives at level 0
        // although the backpack holds a level 6.
        GameDatas.Equipment[] items = [.. levels.Select(level => Item(Weapons.Rifle, level: level))];
        GameDatas.Equipment? worn = wornLevel is { } level ? Item(Weapons.Rifle, level: level) : null;
        GameDatas.Equipment kept = survivor < 0 ? worn! : items[survivor];
        // The survivor is changed in place, so its level has to be read before the fuse for the
        // comparison to mean anything.
        int keptLevel = kept.level;
        using InventoryDriver inventory = Open(items, datas => datas.player.EquipWeapon(1, worn));
        inventory.Fuse();

        // The survivor may lie in the backpack or on a slot, so both are searched. Single also
        // proves that no second fuse took place.
        GameDatas.Equipment fused = Assert.Single(
            inventory.Player.inventoryList.Concat(GameDatas.Player.ItemsIn(inventory.Player.weaponEquipmentSlotArray)), item => item.rarity == 1);
        Assert.Equal(keptLevel, fused.level);
        Assert.Same(kept, fused);
        // With nothing worn both sides are null, so this also checks that a fuse in the backpack
        // puts nothing on slot 1.
        Assert.Same(worn, GameDatas.Player.ItemsIn([inventory.Player.weaponEquipmentSlotArray[1]]).SingleOrDefault());
        // A fuse takes two items out of the backpack in each case: it absorbs two of three there,
        // or both partners of a worn one. Four rifles thus leave 2, and two beside a worn one
        // leave 0.
        Assert.Equal(levels.Length - 2, inventory.Player.inventoryList.Count);
    }

    [IsolatedFact]
    public void TheLowestEquippedWeaponSurvivesAndAnAbsorbedOneLeavesItsSlot()
    {
        using InventoryDriver inventory = Open(
            [Item(Weapons.Sidearm, level: 3)], datas => datas.player.EquipWeapon(2, Item(Weapons.Sidearm)));
        // The player already wears a sidearm on slot 0, which makes three with the one on slot 2
        // and the one in the backpack. The lower slot wins, even over the level 3 in the backpack.
        GameDatas.Equipment first = inventory.Player.weaponEquipmentSlotArray[0].Content!;
        inventory.Fuse();

        Assert.Equal([first], GameDatas.Player.ItemsIn(inventory.Player.weaponEquipmentSlotArray));
        Assert.Equal(1, first.rarity);
        Assert.Empty(inventory.Player.inventoryList);
        // The search covers the whole panel, so a card left behind on slot 2 or in the grid would
        // be found as well.
        Assert.Single(inventory.Panel.Owner.FindAllInChildren<EquipmentDisplay>(), card => card.CurrentEquipment is not null);
        Rect frame = inventory.Panel.m_weaponSlotArray[0].UiRect.ScreenRect;
        Rect card = inventory.CardOf(first).Button.rectTransform.ScreenRect;
        // Comparing two opposite corners catches a wrong size as well as a wrong place.
        Assert.True(Vector2.Distance(frame.Min, card.Min) + Vector2.Distance(frame.Max, card.Max) < 1, $"The card is at {card}, not {frame}.");
    }

    /// <summary>
    /// A slot that a fuse emptied, like one never filled, holds no card and shows what it takes only as an outline in its
    /// frame's tone: a picture of the item, even without its colours, reads as an item of the plainest rarity lying there.
    /// </summary>
    [IsolatedFact]
    public void AnEmptySlotShowsNoItemOnIt()
    {
        using InventoryDriver inventory = Open([Item(Weapons.Sidearm)], datas => datas.player.EquipWeapon(2, Item(Weapons.Sidearm)));
        inventory.Fuse();
        inventory.ShowTab(EquipmentType.Gear);
        inventory.Host.Run(1);

        Color[] rarityColors = [.. GameAssets.current.game.rarityGroups.Select(rarity => rarity.colorPreset.mainColor)];
        EquipmentDisplay[] cards = [.. inventory.Panel.Owner.FindAllInChildren<EquipmentDisplay>()
            .Where(card => card.CurrentEquipment is not null && card.Owner.IsActiveInHierarchy)];
        // Slot 0 is skipped because it holds the fused sidearm. Slot 2 was emptied by the fuse;
        // the other frames were never filled.
        foreach (EquipmentEmptySlot frame in inventory.Panel.m_gearSlotArray.Concat(inventory.Panel.m_weaponSlotArray.Skip(1)))
        {
            Rect area = frame.UiRect.ScreenRect;
            Assert.DoesNotContain(cards, card => area.Contains(card.DetachableRect.ScreenRect.Center));

            Color tone = frame.Owner.Require<RoundedImage>().Color;
            UiImage hint = Assert.Single(frame.Owner.FindAllInChildren<UiImage>(), picture => picture.Sprite is not null);
            Assert.True(hint.Material?.Shader == Shader.Silhouette && hint.Material.GetFloat(Shader.SilhouetteProperty) == 1, hint.Path);
            // The vectors leave out alpha, so the hint is judged by its hue and brightness: it
            // must lie nearer to its own frame than to any rarity's colour.
            float toFrame = Vector3.Distance(hint.Material.Color.Vector.AsVector3(), tone.Vector.AsVector3());
            Assert.All(rarityColors, rarity => Assert.True(toFrame < Vector3.Distance(hint.Material.Color.Vector.AsVector3(), rarity.Vector.AsVector3()), hint.Path));
        }
    }

    [IsolatedFact]
    public void FusedItemsOnTheirSlotsLookLikeCardsOfTheirNewRarity()
    {
        var (vest, hat) = (Item(Gear.WorkVest), Item(Gear.HardHat, level: 2));
        // These two have no partners at their rarity, so they stay in the grid as a model of how
        // an uncommon card looks.
        var (uncommonVest, uncommonHat) = (Item(Gear.WorkVest, rarity: 1), Item(Gear.HardHat, rarity: 1));
        using InventoryDriver inventory = Open(
            [Item(Gear.WorkVest), Item(Gear.WorkVest), Item(Gear.HardHat), Item(Gear.HardHat), uncommonVest, uncommonHat],
            datas =>
            {
                datas.player.EquipGear(GearType.Torso, vest);
                datas.player.EquipGear(GearType.Head, hat);
            });
        // The gear tab is needed twice over: the fuse works on the open tab, and Drawn skips
        // inactive graphics, which would leave the model cards in a hidden grid with nothing to
        // compare.
        inventory.ShowTab(EquipmentType.Gear);
        inventory.Fuse();

        foreach ((GameDatas.Equipment worn, GameDatas.Equipment alike, GearType slot) in new[]
                 { (vest, uncommonVest, GearType.Torso), (hat, uncommonHat, GearType.Head) })
        {
            EquipmentDisplay card = inventory.CardOf(worn);
            ColorChangerPreset uncommon = GameAssets.current.game.rarityGroups[1].colorPreset;
            Assert.Equal(1, worn.rarity);
            Assert.All(card.colorChangerManager.list, changer => Assert.True(changer.m_colorPreset == uncommon && !changer.IsBlackVeil, changer.Path));
            // Drawn lists names, colours and shaders but no text content, so the hats can match
            // although one is at level 2 and the other at level 0.
            Assert.Equal(Drawn(inventory.CardOf(alike)), Drawn(card));

            Rect frame = inventory.Panel.m_gearSlotArray[(int)slot].UiRect.ScreenRect;
            Rect face = card.DetachableRect.ScreenRect;
            // The face can be moved apart from its card while fusing, so it has to be back under
            // the card as well as over the frame.
            Assert.True(card.DetachableRect.IsWithin(card.transform) && card.Owner.IsActiveInHierarchy, card.DetachableRect.Path);
            Assert.True(Vector2.Distance(frame.Min, face.Min) + Vector2.Distance(frame.Max, face.Max) < 1, $"The card is at {face}, not {frame}.");
        }
    }

    [IsolatedFact]
    public void TheOtherTabAnnouncesItsFuse()
    {
        using InventoryDriver inventory = Open([Item(Gear.Visor), Item(Gear.Visor), Item(Gear.Visor)]);
        SceneObject dot = inventory.Panel.m_inventoryTabBtnArray[1].m_notifGO;
        // Three visors can fuse while the weapon tab is open, so the dot on the gear tab reports
        // them and the fuse button, which serves the open tab, stays off.
        Assert.Equal((true, false), (dot.Active, inventory.Panel.FuseButton.isInteractable));

        inventory.ShowTab(EquipmentType.Gear);
        Assert.Equal((false, true), (dot.Active, inventory.Panel.FuseButton.isInteractable));
    }

    [IsolatedFact]
    public void FusingAwayAnItemThatACardShowedEarlierLeavesItsPresentItemAlone()
    {
        var (absorbed, rifle) = (Item(Weapons.Smg), Item(Weapons.Rifle));
        using InventoryDriver inventory = Open(
            [Item(Weapons.Smg), absorbed, Item(Weapons.Smg), rifle], datas => datas.currencies[CurrencyType.SoftCurrency] = 1000);
        // The order matters: the popup's card shows the absorbed item first and the rifle last, so
        // any tie left to the first could disturb the second.
        foreach (GameDatas.Equipment item in new[] { absorbed, rifle })
        {
            inventory.Inspect(item);
            inventory.Click(inventory.Popup.closeButton!);
        }

        inventory.Fuse();
        rifle.UpgradeLevel();

        // Labels count from 1 while levels count from 0, so one upgrade from level 0 reads Lv.2.
        Assert.Equal("Lv.2", inventory.CardOf(rifle).counterDisplay.CounterText);
        Assert.Same(rifle, inventory.Popup.m_equipmentDisplay.CurrentEquipment);
    }

    [IsolatedFact]
    public void OtherWindowsCardsOfAFusedItemStayOutOfThePool()
    {
        GameDatas.Equipment absorbed = Item(Weapons.Smg);
        using InventoryDriver inventory = Open([Item(Weapons.Smg), absorbed, Item(Weapons.Smg)]);
        // Inspecting shows the item on the popup's card, and going on to the slot choice shows it
        // on the chooser's card. Both still refer to it when it is fused away.
        inventory.Inspect(absorbed);
        inventory.Click(inventory.Popup.EquipUnEquipBtn);
        inventory.Click(inventory.Panel.m_chooseSlotSubPanel.m_cancelBtn);
        inventory.Fuse();

        // Twice the starting size of the pool forces it to hand out all it has, including any card
        // wrongly returned to it.
        int newItems = 2 * inventory.Panel.m_poolStartCount;
        for (int i = 0; i < newItems; i++)
            Weapons.Rifle.AddToInventory(0);

        // The extra one is the fused item. A card taken from the popup or the chooser would have
        // moved into the grid, which the next checks on their parents would reveal.
        Assert.Equal(newItems + 1, inventory.Grid.Distinct().Count());
        Assert.True(inventory.Popup.m_equipmentDisplay.transform.IsWithin(inventory.Popup.transform));
        ChooseSlotSubPanel chooser = inventory.Panel.m_chooseSlotSubPanel;
        Assert.True(chooser.CenteredEquipmentDisplay.transform.IsWithin(chooser.transform));
    }

    [IsolatedFact]
    public void AScrolledGridReturnsToTheTopAndNothingCanBeClickedMeanwhile()
    {
        using InventoryDriver inventory = Open([.. Enumerable.Range(0, 30).Select(_ => Item(Weapons.Smg))]);
        inventory.Host.TurnWheel(new Vector2(270, 250), -2);
        inventory.Host.Run(1);
        Assert.True(inventory.Panel.m_scrollingRect.AnchoredPosition.Y > 100);

        // The driver's own Fuse would wait for the end, so the button is clicked through the host
        // to leave the fuse running for the loop below.
        inventory.Host.Click(inventory.Panel.FuseButton);
        while (inventory.Panel.IsFusing)
            inventory.Host.Click(new Vector2(Rng.Range(0f, Screen.Width), Rng.Range(0f, Screen.Height)));

        // Thirty alike items make exactly ten fused ones, so a random click that changed the
        // inventory would show here.
        Assert.Equal(Enumerable.Repeat(1, 10), inventory.Grid.Select(item => item.rarity));
        Assert.Equal(0, inventory.Panel.m_scrollingRect.AnchoredPosition.Y, tolerance: 0.1f);
        Assert.True(inventory.Panel.IsIdle && inventory.Panel.CanScroll && UIManager.Instance.activePopup is null);
    }

    /// <summary>The colours that a card's face is drawn in, but for the arrow that only an equipped card shows.</summary>
    private static string[] Drawn(EquipmentDisplay card) =>
    [
        .. card.DetachableRect.Owner.FindAllInChildren<Graphic>()
            .Where(graphic => graphic.Owner.IsActiveInHierarchy && graphic.Enabled && graphic.Owner != card.upgradeArrowGO)
            .Select(graphic => graphic switch
            {
                RoundedImage shape => $"{shape.Name} {shape.Color} {shape.OutlineColor} {string.Join(' ', shape.Gradient.Colors.Keys.Select(key => key.Color))}",
                UiImage image => $"{image.Name} {image.Color} {image.Material?.Shader.Name}",
                _ => $"{graphic.Name} {graphic.Color}",
            }),
    ];
}
