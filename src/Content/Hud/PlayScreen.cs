/*
 * Builds the window of free play and wires its widgets into the components that drive them. Build
 * takes the finished settings popup, because Hud places that same object among its popups and the
 * gear button here merely points at it. Dock asks Slot for one node per weapon, and Slot passes
 * its WeaponSlotUI on to Magazine and Reload. Through these methods a component is created first,
 * its fields are filled by As(out ...) while the nodes are built, and With attaches it to its node
 * at the end.
 */
namespace Orvalis.Content;

/// <summary>The panel of free play: settings and pause in the top right corner, and the weapon dock along the bottom.</summary>
public static class PlayScreen
{
    private const int WeaponSlots = 4;
    private const float ButtonSize = 120;
    private const float SlotRadius = 36;
    private const float MagazineHeight = 28;

    private static readonly Vector2 s_slotSize = new(196, 196);

    /// <summary>
    /// The pause button is placed by its centre, so half its size is added to each offset: x is -36
    /// - 60 = -96, and y clears the 160 of the top row plus a theme gap.
    /// </summary>
    public static SceneObject Build(UiKit ui, SettingsPopup settings) => ui.Window<GamePanel>(panel =>
    [
        ui.Group("Corner",
            SettingsButton(ui, settings).At(UiAlign.TopRight, -Hud.Margin, -Hud.Margin + 6),
            ui.IconButton("Pause", Icons.Pause, Tone.Neutral, ButtonSize).As(out panel.m_pauseButton)
                .CenteredOn(UiAlign.TopRight, -Hud.Margin - ButtonSize / 2, -Hud.TopRowHeight - ui.Theme.Gap - ButtonSize / 2)).Fading(),
        ui.Group("Bottom", Dock(ui).As(out panel.m_weaponDockRtv)).Fading(),
        SteeringHint.Build(ui),
    ]);

    private static SceneObject SettingsButton(UiKit ui, SettingsPopup settings)
    {
        var opener = new PopupOpener { m_popup = settings };
        return ui.IconButton("Settings", Icons.Settings, Tone.Neutral, ButtonSize).As(out opener.m_btn).With(opener);
    }

    private static SceneObject Dock(UiKit ui)
    {
        // Numbers start at 1, so the nodes are named WeaponSlot1 to WeaponSlot4. The row must be
        // complete before the tutorial below searches its children for slots.
        SceneObject dock = ui.Row(ui.Theme.Gap, [.. Enumerable.Range(1, WeaponSlots).Select(number => Slot(ui, number))]);
        return dock.Named("Weapon dock").At(UiAlign.Bottom, y: Hud.Margin + 8).Sliding(y: -s_slotSize.Y)
            .With(new WeaponDockUITutorial { m_weaponSlotsArray = [.. dock.FindAllInChildren<WeaponSlotUI>()] });
    }

    private static SceneObject Slot(UiKit ui, int number)
    {
        var slot = new WeaponSlotUI();
        SceneObject filled = ui.Tile(Tone.Muted, SlotRadius,
                ui.Picture(Icons.Pistol, 156).As(out slot.m_weaponIcon).At(UiAlign.Center, y: 16),
                Magazine(ui, slot),
                Reload(ui, slot))
            .Named("Weapon").Fill().ThemeShaded().Themed(Tone.Muted.Preset).As(out slot.m_colorChangerManager);
        // Starts inactive while the filled tile starts active. It is inset by 14, so in a slot of
        // 196 it measures 168.
        SceneObject empty = ui.Box(ui.Theme.Ink.WithAlpha(0.35f), SlotRadius, ui.Picture(Icons.Pistol, 110).Tinted(ui.Theme.Ink.WithAlpha(0.3f)))
            .Named("Empty").Fill(14).Inactive();
        // The negative fill makes it overhang the slot by 12 on each side, 220 against 196. As the
        // first child it lies behind the tiles, so just this rim shows around a filled slot.
        SceneObject selector = ui.Box(Color.White, SlotRadius + 10).Named("Selector").Fill(-12).Outlined(ui.Theme.Ink, 4)
            .Shaded(Tone.Reward).Inactive().As(out slot.m_selectorGO);

        // One pressable node yields both the button and its veil. The veil's arrays and flag can
        // be set only afterwards, since m_blackVeil is null until As fills it.
        SceneObject button = ui.Pressable($"WeaponSlot{number}", ui.Node("Slot", selector, empty, filled).Sized(s_slotSize.X, s_slotSize.Y))
            .As(out slot.m_btn).As(out slot.m_blackVeil);
        (slot.m_blackVeil.m_blackVeilGOArray, slot.m_blackVeil.m_activeGOArray) = ([empty], [filled]);
        slot.m_blackVeil.m_disableActiveGOArrayWhenBV = true;
        return button.With(slot);
    }

    private static SceneObject Magazine(UiKit ui, WeaponSlotUI slot)
    {
        const float Rim = 5;
        // Shows the rounds and takes no input. Its Fill needs the rectangle of the rounds bar, so
        // that bar is built before the slider is attached to the outer box.
        slot.m_magazineSlider = new Slider { Interactable = false };
        SceneObject rounds = ui.Box(Color.White, RoundedImage.FullyRound).Named("Rounds").Shaded(Tone.Reward).Fill();
        slot.m_magazineSlider.Fill = rounds.UiRect;
        return ui.Box(ui.Theme.Ink, RoundedImage.FullyRound,
                ui.Group("Filling", rounds).Fill(Rim),
                ui.Label("0", TextSize.Small + 4).As(out slot.m_magazineText).At(UiAlign.BottomRight, -2, MagazineHeight - 4))
            .Named("Magazine").Docked(UiAlign.Bottom, MagazineHeight, margin: 18, distance: 16).With(slot.m_magazineSlider);
    }

    /// <summary>
    /// Added last to the weapon tile, so its veil covers the picture and the magazine. It starts
    /// inactive, and the slot reaches it through m_reloadGO.
    /// </summary>
    private static SceneObject Reload(UiKit ui, WeaponSlotUI slot) => ui
        .Box(ui.Theme.Veil, SlotRadius,
            ui.Ring(Tone.Reward.Light, 150, 14).As(out slot.m_reloadFill)
                .With<UiImage>(ring => (ring.Mode, ring.FillDirection) = (ImageMode.Filled, FillDirection.Clockwise)),
            ui.Label("0.0", TextSize.Body).As(out slot.m_reloadText))
        .Named("Reload").Fill().Inactive().As(out slot.m_reloadGO);
}
