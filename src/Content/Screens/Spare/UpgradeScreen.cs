/*
 * Builds a popup that lists upgrades, with a row for each asset it is given. Row assembles an
 * icon, texts, level dots and buttons, with a display component on each part, and then collects
 * the parts that derive from AUpgradeElementDisplay into one UpgradeDisplay. That search looks at
 * the finished tree, so a part must be attached before it runs. Build gathers the rows' displays
 * for the popup in the order of the assets.
 */
namespace Orvalis.Content;

/// <summary>A shop of upgrades, one to a row. Play never opens it.</summary>
public static class UpgradeScreen
{
    /// <summary>
    /// The number of dots is the same in every row, whatever the upgrade.
    /// </summary>
    private const int DotCount = 5;

    public static SceneObject Build(UiKit ui, params UpgradeAsset[] upgrades) => ui.Popup<UpgradePopup>("Upgrades", Tone.Positive, popup =>
    {
        SceneObject[] rows = [.. upgrades.Select(upgrade => Row(ui, upgrade))];
        // Taken from the rows before the close button joins them, so the array matches the
        // upgrades one to one. With no upgrades it is empty and the popup shows the close button
        // alone.
        popup.m_upgradeDisplayArray = [.. rows.Select(row => row.Require<UpgradeDisplay>())];
        return [ui.CloseButton("Close upgrades").As(out popup.m_closeButton), .. rows];
    });

    public static SceneObject Row(UiKit ui, UpgradeAsset upgrade)
    {
        // Created before their widgets, because the As calls write into their fields while the
        // tree is being built.
        var (icon, title, level) = (new UpgradeIconDisplay(), new UpgradeTitleDisplay(), new UpgradeLevelDisplay());
        SceneObject details = ui.Column(8,
            ui.Label("").Animated().As(out title.m_text).As(out title.m_rectAnimation).With(title),
            ui.Label("", TextSize.Small).Tinted(Tone.Reward.Light).Animated().As(out level.m_text).As(out level.m_rectAnimation).With(level),
            Dots(ui));

        // A structure's level stands for no number.
        if (upgrade is not StructureUpgrade)
            details.AddChild(Values(ui));

        SceneObject row = ui.Well(
            ui.Picture(null, 170).CenteredOn(UiAlign.Left, x: 105).Animated().As(out icon.m_iconImg).As(out icon.m_rectAnimation).With(icon),
            details.Aligned(UiAlign.Left).At(UiAlign.Left, x: 210),
            Buttons(ui, upgrade).CenteredOn(UiAlign.Right, x: -190));
        // The search has to include inactive objects, or a part that starts hidden would be
        // missing from the list. It runs on the completed row, the optional values included.
        return row.Named(upgrade.displayName).Sized(900, 260).With(new UpgradeDisplay
        {
            m_upgradeAsset = upgrade,
            m_upgradeDisplayElementList = row.FindAllInChildren<AUpgradeElementDisplay>(includeInactive: true),
        });
    }

    /// <summary>
    /// Shows the present value, an arrow and the next value. Row leaves it out for a
    /// StructureUpgrade, and the search there then finds one element fewer.
    /// </summary>
    private static SceneObject Values(UiKit ui)
    {
        var values = new UpgradeStatsDisplay();
        return ui.Row(10,
            ui.Label("", TextSize.Small).As(out values.m_currentText),
            ui.Picture(Icons.ArrowRight, 40).As(out values.m_arrowGo),
            ui.Label("", TextSize.Small).Tinted(Tone.Positive.Light).As(out values.m_nextText)).With(values);
    }

    private static SceneObject Dots(UiKit ui)
    {
        SceneObject row = ui.Row(10, [.. Enumerable.Range(0, DotCount).Select(_ => Dot(ui))]);
        return row.With(new UpgradeDotGaugeDisplay { m_dotList = row.FindAllInChildren<UpgradeDot>(includeInactive: true) });
    }

    /// <summary>
    /// The order of the looks matters: index 0 is the dark disc for off, index 1 the green tile for
    /// on.
    /// </summary>
    private static SceneObject Dot(UiKit ui)
    {
        SceneObject[] looks = [ui.Disc(ui.Theme.Ink, 40), ui.Tile(Tone.Positive, RoundedImage.FullyRound).Sized(44)];
        var dot = new UpgradeDot { m_offOnGoArray = looks };
        return ui.Node("Dot", looks).Sized(44).Animated().As(out dot.m_rectAnimation).With(dot);
    }

    /// <summary>
    /// Three choices share the node: pay, watch a video, or the mark for an upgrade at its maximum.
    /// The free button's name includes the upgrade's, which tells the rows' buttons apart.
    /// </summary>
    private static SceneObject Buttons(UiKit ui, UpgradeAsset upgrade)
    {
        var group = new UpgradeBtnGroup();
        return ui.Node("Buttons",
            ui.PriceButton("Upgrade", Tone.Positive, upgrade.currencyType).Wide(330).OfKind(KorvexButton.Type.Upgrade)
                .As(out group.m_upgradeBtn),
            ui.VideoButton("Free", upgrade.currencyType).Named("Free " + upgrade.displayName).Wide(330).As(out group.m_upgradeRVBtn),
            ui.Caption(Icons.Star, "Max").As(out group.m_maxedOutContainer)).With(group);
    }
}
