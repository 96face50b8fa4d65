/*
 * Builds the popup for one item: a dialog with a summary, weapon figures, secondary stats, the
 * upgrade price and the action buttons. The helper methods return their piece of the layout and
 * also store the parts they create in the popup's fields or arrays. Texts and several pictures
 * start empty, as places for the item's data. Parts marked with ThemeColored or ThemeShaded take
 * their colours from the theme set by Themed, whose manager is stored too, so a change of rarity
 * can recolour them.
 */
using ColorType = Korvex.ColorChangerPreset.ColorType;

namespace Orvalis.Content;

/// <summary>The popup of one item, in its rarity's colours.</summary>
public static class EquipmentScreen
{
    private const float Width = 1000;
    private const float Spacing = 14;
    private const float DetailsWidth = 670;

    public static SceneObject Build(UiKit ui) => ui.Popup<EquipmentPopup>(popup =>
    {
        // The title is left empty here, and its text is picked up from the banner below as
        // m_nameText.
        SceneObject dialog = ui.Dialog("", Tone.Muted,
            ui.CloseButton("Close item").As(out popup.m_closeButton),
            Summary(ui, popup),
            WeaponFigures(ui, popup).As(out popup.m_gridStatGO),
            SecondaryStats(ui, popup).As(out popup.m_secondaryStatGO),
            Price(ui, popup),
            ui.Row(ui.Theme.Gap,
                ui.Button("Equip", Tone.Neutral).As(out popup.m_unequipEquipBtn),
                ui.Button("Upgrade", Tone.Positive, Icons.Upgrade).Wide(510)
                    .OfKind(KorvexButton.Type.Upgrade).Repeating()
                    .As(out popup.m_upgradeBtn)));

        // The dialog makes its banner itself, so it is looked up by name, and renaming that node
        // would break the popup. Its rounded images are marked as shaded so that the banner
        // follows the item's colours as well.
        foreach (RoundedImage part in dialog.transform.FindDescendant("Banner")!.Owner.As(out popup.m_nameText)
            .FindAllInChildren<RoundedImage>())
            part.Owner.ThemeShaded();
        // The extra 100 leaves a border of 50 on either side of the rows, which are up to Width
        // wide.
        return [dialog.Wide(Width + 100).Themed(Tone.Muted.Preset).As(out popup.m_changerManager)];
    });

    private static SceneObject Summary(UiKit ui, EquipmentPopup popup)
    {
        // The particles are added to the wrapper, not to the zoomed card, so their sizes aren't
        // multiplied by 1.4.
        SceneObject card = InventoryScreen.Enlarged(ui, Cards.Reward(ui).As(out popup.m_equipmentDisplay), 1.4f)
            .Holding(ui.Burst(Icons.Upgrade, count: 10, size: 70).As(out popup.m_upgradeParticles)).Animated();
        SceneObject level = ui.Label("", TextSize.Heading).As(out popup.m_levelText).Animated();
        SceneObject mainStat = MainStat(ui).As(out popup.m_equipmentMainStatDisplay);
        // Takes the first animation found in each part. For the main stat that is the one on the
        // value label, since MainStat animates nothing else.
        popup.m_onUpgradeRectTfmAnimArray = [.. new[] { card, level, mainStat }.Select(part => part.FindInChildren<RectTransformAnimation>()!)];
        // The widths add up to the dialog's content: the card takes 214 * 1.4, about 300, the gap
        // 30 and the details 670, together about 1000.
        return ui.Row(30, card, ui.Column(Spacing,
            ui.Row(Spacing,
                ui.Tile(Tone.Muted, RoundedImage.FullyRound, ui.Label("").As(out popup.m_rarityText)).ThemeShaded()
                    .AsRow(0, new Insets(34, 10)),
                ui.Picture(null, 72).As(out popup.m_typeImg),
                ui.Label("").As(out popup.m_typeText)),
            level,
            mainStat).Aligned(UiAlign.Left).Wide(DetailsWidth));
    }

    private static SceneObject MainStat(UiKit ui)
    {
        // The stat is created before its row so that the parts can be written into it, and it is
        // attached once the row is complete.
        var stat = new EquipmentStatDisplay();
        return ui.Well(
            ui.Picture(null, 88).As(out stat.m_statIcon),
            Note(ui, "", TextSize.Small + 2).Flexible().As(out stat.m_statTitleText),
            ui.Label("", TextSize.Heading).Animated().As(out stat.m_statValueText),
            ui.Label("").Tinted(Tone.Positive.Light).As(out stat.m_statDeltaText))
            .AsRow(Spacing, new Insets(18, 0, 26, 0)).Sized(DetailsWidth, 120).As(out stat.m_layoutGroup).With(stat);
    }

    private static SceneObject WeaponFigures(UiKit ui, EquipmentPopup popup)
    {
        // Three columns share the width left by two gaps: (1000 - 28) / 3 = 324. The six figures
        // therefore make two rows.
        SceneObject grid = ui.Grid(3, new Vector2((Width - 2 * Spacing) / 3, 124), Spacing,
            Figure(ui, Icons.Speed, "Fire rate"),
            Figure(ui, Icons.Range, "Range"),
            Figure(ui, Icons.CriticalChance, "Crit chance"),
            Figure(ui, Icons.Ammo, "Magazine"),
            Figure(ui, Icons.Critical, "Crit power"),
            Figure(ui, Icons.Reload, "Reload"));
        // Collected from the finished grid, so a figure added above joins the array without
        // further wiring, and moving figures changes the array's order as well.
        popup.m_weaponStatArray = [.. grid.FindAllInChildren<EquipmentStatDisplay>()];
        return grid;
    }

    /// <summary>
    /// The icon and title are fixed here and the value starts empty. Unlike the main stat, a figure
    /// has no label for a change in value.
    /// </summary>
    private static SceneObject Figure(UiKit ui, Sprite icon, string title)
    {
        var figure = new EquipmentStatDisplay();
        return ui.Well(
            ui.Picture(icon, 78).At(UiAlign.Left, x: 16).As(out figure.m_statIcon),
            Note(ui, title, TextSize.Small - 3).At(UiAlign.TopLeft, 106, -14).As(out figure.m_statTitleText),
            ui.Label("").At(UiAlign.BottomLeft, 106, 14).As(out figure.m_statValueText)).Named(title).With(figure);
    }

    private static SceneObject SecondaryStats(UiKit ui, EquipmentPopup popup)
    {
        // Starts at 1, so the lowest rarity gets no line. With five rarities the lines would be
        // for 1, 2, 3 and 4. SecondaryStat also looks each index up in Rarities.All, which must
        // therefore reach as far as Tone.Rarities.
        SceneObject lines = ui.Column(Spacing, [.. Enumerable.Range(1, Tone.Rarities.Count - 1).Select(rarity => SecondaryStat(ui, rarity))]);
        popup.m_secondaryStatArray = [.. lines.FindAllInChildren<SecondaryStatDisplay>()];
        return lines;
    }

    private static SceneObject SecondaryStat(UiKit ui, int rarity)
    {
        var line = new SecondaryStatDisplay { rarityIndex = rarity };
        float radius = ui.Theme.WellRadius;
        // Order matters: the veil comes after the name and value and dims them, while the tilted
        // tile comes last and stays bright. Turned by 45 degrees, the tile of 44 is about 62 wide
        // and ends near x 81, clear of the text at 96.
        return ui.Well(
            ui.Box(Color.White, radius).Named("Back").ThemeColored(ColorType.DarkColor1).Fill().As(out line.m_backGO),
            ui.Row(0, ui.Label("", TextSize.Small + 4).As(out line.m_nameText), ui.Label("", TextSize.Small + 4).As(out line.m_valueText)
                .ThemeColored(ColorType.LightColor1)).At(UiAlign.Left, x: 96),
            ui.Box(ui.Theme.Well.WithAlpha(0.55f), radius,
                ui.Row(10, Note(ui, Rarities.All[rarity].displayName, TextSize.Small), ui.Picture(Icons.Lock, 56))
                    .At(UiAlign.Right, x: -24))
                .Named("Veil").Fill().As(out line.m_blackVeilGO),
            ui.Tile(Tone.Muted, 10).ThemeShaded().Sized(44).Tilted(45).CenteredOn(UiAlign.Left, x: 50))
            .Named("Secondary stat").Sized(Width, 84).Themed(Tone.Muted.Preset).As(out line.m_changerManager).With(line);
    }

    private static SceneObject Price(UiKit ui, EquipmentPopup popup)
    {
        SceneObject row = ui.Row(ui.Theme.Gap,
            ui.Pill(ui.Amount(CurrencyType.SoftCurrency, TextSize.Heading - 6)).AsRow(0, new Insets(40, 4)),
            ui.Pill(ui.Amount(CurrencyType.GoldIngot, TextSize.Heading - 6)).AsRow(0, new Insets(40, 4)).Inactive(),
            ui.Caption(Icons.Star, "Max level", TextSize.Heading - 6).As(out popup.m_maxLevelReachedGO));
        // The gold pill starts inactive, so inactive children must be included or its display
        // would be missing from the array.
        popup.m_upgradeCurrencyArray = [.. row.FindAllInChildren<CurrencyDisplay>(includeInactive: true)];
        return row;
    }

    /// <summary>
    /// Small, soft, left-aligned text that swaps the usual lettering for the theme's plain one.
    /// </summary>
    private static SceneObject Note(UiKit ui, string text, float size) => ui.Label(text, size).Aligned(UiAlign.Left).Tinted(ui.Theme.SoftText)
        .With<UiText>(words => words.FontMaterial = ui.Theme.PlainLettering);
}
