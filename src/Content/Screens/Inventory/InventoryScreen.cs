/*
 * Builds the inventory window and hands its parts to InventoryPanel. The upper part holds the
 * totals, the gear slots on the right and the weapon slots on the left, over an area that turns
 * the figure when dragged. The lower part is a sheet with tabs, a scrolling grid and a footer.
 * Slots and tabs are collected into arrays from the finished trees, in the order in which they
 * were composed. The cards of the grid are not built here: the panel receives one card as a
 * template and a starting size for its pool.
 */
using static Korvex.UI.InventoryPanel;

namespace Orvalis.Content;

/// <summary>The inventory: slots on both sides of the player's figure, above a sheet with the tabs and the grid.</summary>
public static class InventoryScreen
{
    /// <summary>Below the mission card, which stays on screen.</summary>
    private const float SlotsTop = 452;

    private const float SlotScale = 0.82f;
    private const float SlotSpacing = 14;
    /// <summary>
    /// Shared by the turn area, which ends here, and the sheet, which begins here. The tabs and the
    /// scrolling well are placed relative to it, so they move along with it.
    /// </summary>
    private const float SheetTop = 1310;
    private const float FooterHeight = 200;
    private const float HeaderHeight = 76;

    /// <summary>A little lighter than the frame that it is pressed into.</summary>
    private static readonly Color SlotHintTone = Color.Hex(0x43507E);

    public static SceneObject Build(UiKit ui) => ui.Window<InventoryPanel>(panel =>
    {
        // The template is not among the returned children, so it is not itself part of the
        // window's layout.
        panel.m_equipmentDisplayTemplate = Cards.Item(ui).Require<EquipmentDisplay>();
        panel.m_poolStartCount = 24;
        // Later children lie over earlier ones. The weapon slots follow the slot chooser, so its
        // veil covers the gear slots and the sheet but leaves the weapon slots visible and free to
        // be tapped. The fusing veil comes last and covers everything.
        return
        [
            ui.Blocker().Named("Turn area").Docked(UiAlign.Top, SheetTop)
                .With(new RotateModelOnTouchUI { xInputRotSpeed = new Vector3(0, -45, 0) }).As(out panel.m_rotateModel),
            ui.Caption(Icons.Backpack, "Equipment", TextSize.Heading + 6).At(UiAlign.TopRight, -Hud.Margin, -46).Sliding(y: 150),
            Totals(ui, panel).CenteredOn(UiAlign.Top, y: -1146).Popping(),
            GearSlots(ui, panel).At(UiAlign.TopRight, -Hud.Margin, -SlotsTop).Scaled(SlotScale).Sliding(x: 300),
            Sheet(ui, panel).Sliding(y: -500),
            SlotChooser(ui).As(out panel.m_chooseSlotSubPanel),
            WeaponSlots(ui, panel).At(UiAlign.TopLeft, Hud.Margin, -SlotsTop).Scaled(SlotScale).Sliding(x: -300),
            ui.Group("Fusing", ui.Veil().Fading().As(out panel.m_fuseModalRtv)).As(out panel.m_fuseParent),
        ];
    });

    private static SceneObject Totals(UiKit ui, InventoryPanel panel) => ui.Row(50,
        Total(ui, Icons.Heart).Named("Health").As(out panel.m_healthStats),
        Total(ui, Icons.Sword).Named("Damage").As(out panel.m_damageStats));

    /// <summary>
    /// The label starts 80 units in, because the icon, 112 wide and centred at 28, reaches to 84
    /// and hangs over the pill's left end.
    /// </summary>
    private static SceneObject Total(UiKit ui, Sprite icon) => ui.Pill(
        ui.Label("", TextSize.Heading - 6).Fill(new Insets(80, 0, 20, 0)),
        ui.Picture(icon, 112).CenteredOn(UiAlign.Left, x: 28)).Sized(270, 88);

    private static SceneObject GearSlots(UiKit ui, InventoryPanel panel)
    {
        // The order of the hints sets the order of m_gearSlotArray. These slots are given no
        // index, unlike the weapon slots.
        Sprite[] hints = [Icons.Head, Icons.Torso, Icons.Legs, Icons.Accessory];
        SceneObject column = ui.Column(SlotSpacing, [.. hints.Select(hint => Holder(ui, hint))]).Named("Gear slots");
        panel.m_gearSlotArray = [.. column.FindAllInChildren<EquipmentEmptySlot>()];
        return column;
    }

    private static SceneObject WeaponSlots(UiKit ui, InventoryPanel panel)
    {
        // The index runs from 0 to 3 and is stored in the slot, while the name of its button
        // counts from 1.
        SceneObject column = ui.Column(SlotSpacing, [.. Enumerable.Range(0, 4).Select(index => WeaponSlot(ui, index))]).Named("Weapon slots");
        panel.m_weaponSlotArray = [.. column.FindAllInChildren<EquipmentEmptySlot>()];
        return column;
    }

    /// <summary>An empty frame in a node of its own, which the panel also makes the parent of the slot's card.</summary>
    private static SceneObject Holder(UiKit ui, Sprite hint) => ui.Node("Slot",
        ui.Box(ui.Theme.Ink.WithAlpha(0.7f), Cards.Radius, Hint(ui, hint))
            .Named("Frame").Outlined(ui.Theme.Ink, ui.Theme.OutlineWidth).Fill().With(new EquipmentEmptySlot()))
        .Sized(Cards.Size);

    /// <summary>
    /// The outline of what the slot takes, pressed into the frame in the frame's own tone. A picture of the item itself, even
    /// without its colours, reads as an item of the plainest rarity lying on the slot.
    /// </summary>
    private static SceneObject Hint(UiKit ui, Sprite hint) => ui.Picture(hint, 124).With<UiImage>(picture =>
    {
        // Each hint gets a material of its own, so setting the colour and the silhouette strength
        // doesn't affect other pictures with that shader.
        picture.Material = new Material(Shader.Silhouette) { Color = SlotHintTone };
        picture.Material.SetFloat(Shader.SilhouetteProperty, 1);
    });

    /// <summary>
    /// Three levels: the outer node is what the column places, Motion inside it bobs and pulses,
    /// and the holder with the highlight button rides on Motion. The pulsing is off and the button
    /// inactive at first.
    /// </summary>
    private static SceneObject WeaponSlot(UiKit ui, int index)
    {
        // Holder put the slot component on its inner frame, and As finds it there from the outer
        // node.
        SceneObject holder = Holder(ui, Icons.Pistol).As(out EquipmentEmptySlot slot);
        // The ring is hollow, so the card below remains visible. It is 12 larger than the card, 6
        // on each side, and its corner radius grows by the same 6 so that the curves run parallel.
        SceneObject ring = ui.Box(Color.White, Cards.Radius + 6).Outlined(Tone.Reward.Light, 14).With<RoundedImage>(box => box.IsHollow = true)
            .Sized(Cards.Size + 12).Blinkable().As(out GraphicColorAnimation blink);
        (slot.m_slotIndex, slot.m_colorAnimArray) = (index, [blink]);

        // A highlighted slot also bobs, which the node that the column places must not do.
        SceneObject motion = ui.Node("Motion", holder, ui.Pressable($"Weapon slot {index + 1}", ring).Inactive().As(out slot.m_highlightedBtn))
            .Sized(Cards.Size).Pulsing(0.05f, on: false).Bobbing(height: 8).As(out slot.m_rectTfmAnim);
        return ui.Node("Weapon slot", motion).Sized(Cards.Size);
    }

    private static SceneObject SlotChooser(UiKit ui)
    {
        var chooser = new ChooseSlotSubPanel();
        SceneObject veil = ui.Veil().Fading();
        // The card here is a Reward, which doesn't block touches, as it just shows the item that
        // is being placed. It takes 214 * 1.6, about 342 units, in the column.
        SceneObject question = ui.Column(44,
            ui.Caption(Icons.ArrowLeft, "Choose a slot", TextSize.Heading + 6),
            Enlarged(ui, Cards.Reward(ui).As(out chooser.m_equipmentDisplay), 1.6f),
            ui.Button("Cancel", Tone.Danger).Sized(380, 140).As(out chooser.m_cancelBtn))
            .CenteredOn(UiAlign.Top, 30, -770).Popping(from: 0.8f);
        // The veil and the question are listed together so that the chooser can show and hide
        // both, each in its own way: one fades and the other pops.
        chooser.m_rtvArray = [veil.Require<ARectTransformVisibility>(), question.Require<ARectTransformVisibility>()];
        return ui.Group("Slot chooser", veil, question).With(chooser);
    }

    /// <summary>A card that takes the room of its larger size in a row or column.</summary>
    internal static SceneObject Enlarged(UiKit ui, SceneObject card, float scale) =>
        ui.Node("Large card", ui.Node("Zoom", card).Scaled(scale)).Sized(Cards.Size * scale);

    private static SceneObject Sheet(UiKit ui, InventoryPanel panel)
    {
        SceneObject tabs = ui.Row(20, Tab(ui, "Weapons", Icons.Rifle, EquipmentType.Weapon), Tab(ui, "Gear", Icons.Torso, EquipmentType.Gear));
        // Gives the panel the tabs in their order in the row, weapons first and gear second.
        panel.m_inventoryTabBtnArray = [.. tabs.FindAllInChildren<InventoryTabBtn>()];
        // The panel's negative insets push its sides and foot past the window's edges, so just its
        // top edge shows. The well ends FooterHeight above the bottom, and the two buttons are
        // centred in that strip, each 30 units from its side of the window.
        return ui.Group("Sheet",
            ui.Panel().Fill(new Insets(-10, SheetTop, -10, -80)),
            ui.Well(ui.ScrollView(UiAxis.Vertical, Grid(ui, panel)).As(out panel.m_scrollRect))
                .Fill(new Insets(20, SheetTop + 56, 20, FooterHeight)),
            tabs.CenteredOn(UiAlign.Top, y: -SheetTop + 26),
            ui.IconButton("Close inventory", Icons.ArrowLeft, Tone.Danger).Sized(200, 156).CenteredOn(UiAlign.BottomLeft, 130, FooterHeight / 2)
                .As(out panel.m_closeBtn),
            ui.Button("Fuse all", Tone.Reward, Icons.Fuse).Sized(950, 156).CenteredOn(UiAlign.BottomRight, -505, FooterHeight / 2)
                .As(out panel.m_fuseBtn));
    }

    /// <summary>
    /// The column count of 5 is cleared right afterwards, so no fixed number applies. The hint text
    /// floats, which keeps it out of the cells, and sits in the middle of the top padding. It is
    /// also stored as the parent's first child. One object serves as both the cards' parent and the
    /// scrolled rectangle.
    /// </summary>
    private static SceneObject Grid(UiKit ui, InventoryPanel panel) => ui.Grid(5, new Vector2(Cards.Size), 20,
        ui.Paragraph("Three alike fuse into one of the next rarity", 1100, TextSize.Small).CenteredOn(UiAlign.Top, y: -HeaderHeight / 2)
            .Floating()
            .As(out panel.m_firstChildInDisplayParentTfm))
        .With<GridLayout>(grid => grid.Columns = null)
        .Padded(new Insets(24, HeaderHeight, 24, 24))
        .Aligned(UiAlign.TopLeft)
        .With(new InventoryDisplayGrid())
        .As(out panel.m_inventoryDisplayParent)
        .As(out panel.m_scrollingRect);

    /// <summary>The current tab's button cannot be pressed, so its lit look lies over the veiled button.</summary>
    private static SceneObject Tab(UiKit ui, string title, Sprite icon, EquipmentType type)
    {
        // The type is what tells the two tabs apart for the panel, as the rest of their structure
        // is the same.
        var tab = new InventoryTabBtn { m_equipmentType = type };
        // The lit look ignores touches, so a press passes through it to the button. It fades by
        // the visibility that is stored in m_rtvArray.
        SceneObject lit = ui.ButtonFace(Tone.Neutral, ui.Caption(icon, title, TextSize.Heading - 4)).Blocking(false).Fill().Fading();
        tab.m_rtvArray = [lit.Require<ARectTransformVisibility>()];
        // The lit look is put on first and the badge after it, so the notification stays visible
        // on the current tab too.
        return ui.KeyButton(title, Tone.Of(0x3A56B0, 0x2B4296, 0x1C2C6E), ui.Caption(icon, title, TextSize.Body))
            .Sized(480, 140)
            .As(out tab.m_btn)
            .Wearing(lit)
            .Wearing(ui.Badge().CenteredOn(UiAlign.TopRight, -20, -12).Pulsing(0.15f).Inactive().As(out tab.m_notifGO))
            .With(tab);
    }
}
