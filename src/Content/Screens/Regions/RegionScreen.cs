/*
 * Builds the window in which a region is chosen. Build stacks three layers, back to front: the
 * tide, the strip of dioramas and the footer with its buttons. The window's
 * WorldGroupSelectionPanel is handed through, and its fields are filled as the widgets are made.
 * Strip relies on the panel's m_elementWidth for the width of a diorama and for that of the view.
 */
namespace Orvalis.Content;

/// <summary>The world-group selection: a strip of dioramas over a tide that rises as a region is won.</summary>
public static class RegionScreen
{
    private const float FooterLine = 170;

    public static SceneObject Build(UiKit ui) => ui.Window<WorldGroupSelectionPanel>(panel =>
    [
        Tide.Build(ui).As(out panel.m_fluidBack).Fading(),
        Strip(ui, panel).Fading(),
        ui.Group("Footer",
            ui.Row(20, ui.Picture(Icons.ArrowLeft, 48), ui.Label("Drag to see other regions", TextSize.Small), ui.Picture(Icons.ArrowRight, 48))
                .CenteredOn(UiAlign.Bottom, y: FooterLine + 160).As(out panel.m_dragHintGO),
            ui.IconButton("Close regions", Icons.ArrowLeft, Tone.Danger).Sized(200, 156).CenteredOn(UiAlign.BottomLeft, 130, FooterLine)
                .As(out panel.m_closeBtn),
            ui.Button("Fight!", Tone.Positive, Icons.Fight).Sized(620, 190).CenteredOn(UiAlign.Bottom, y: FooterLine).Inviting()
                .As(out panel.m_fightBtn)).Fading(),
    ]);

    /// <summary>The view is one diorama wide whatever the window, so that the strip's position 0 centres the first.</summary>
    private static SceneObject Strip(UiKit ui, WorldGroupSelectionPanel panel)
    {
        // With no spacing, diorama number i begins at i times the element width, so one step of
        // the scroll is one element.
        SceneObject row = ui.Row(0).Aligned(UiAlign.Left).As(out panel.m_horizonLayout).As(out panel.m_scrollingContainerRectTfm);
        foreach ((int index, WorldAssetGroup group) in WorldGroups.All.Index())
        {
            row.AddChild(RegionDiorama.Build(ui, panel.m_elementWidth, group.displayName).As(out WorldGroupDiorama diorama).Named(group.displayName));
            // The index is the group's place in WorldGroups.All and also the diorama's place in
            // the panel's list, so the three orders must stay the same.
            diorama.InitInEditor(index, group, row.UiRect);
            panel.m_worldGroupDioramaList.Add(diorama);
        }

        // Both anchors stand on the vertical middle line, which gives a width of zero, and the
        // negative insets then add half an element on either side. An element width of 1000 would
        // give 500 left and 500 right of the middle.
        var middle = new Vector2(0.5f, 0);
        return ui.ScrollView(UiAxis.Horizontal, row).As(out panel.m_scrollRect)
            .Spanning(middle, middle with { Y = 1 }, new Insets(-panel.m_elementWidth / 2, 0))
            .With(new Draggable()).As(out panel.m_scrollRectEndDraggable);
    }
}
