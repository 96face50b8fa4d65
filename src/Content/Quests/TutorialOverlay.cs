namespace Orvalis.Content;

/// <summary>The layer over all windows on which tutorials darken the screen and point.</summary>
public static class TutorialOverlay
{
    public static SceneObject Build(UiKit ui)
    {
        var overlay = new TaskTutorialUI
        {
            m_preferences = new() { modalAlpha = 0.45f, modalFadeDuration = 0.25f },
            m_holeTemplate = Hole(ui),
        };
        return ui.Canvas("Tutorial overlay",
                ui.Group("Modal").With(new PiercedImage()).Holding(ui.Group("Holes").As(out overlay.m_holesContainer))
                    .As(out overlay.m_modal).Inactive(),
                ui.Box(Palette.Guidance.WithAlpha(0.2f), radius: 0).Named("Arrow border").As(out overlay.m_debugModal).Inactive(),
                ui.Paragraph("", width: 1100).At(UiAlign.Bottom).As(out overlay.m_bottomText).Inactive(),
                Hand(ui).As(out overlay.m_handHotspot).As(out overlay.m_handHotSpotGroup).Inactive())
            .With<Canvas>(canvas => canvas.SortingOrder = TaskTutorialUI.HighlightSortingOrder - 1)
            .With(new CanvasGroup())
            .With(overlay)
            .With<TaskTutorialUI>(_ => ((PiercedImage)overlay.m_modal).Holes = overlay.m_holesContainer)
            .As(out overlay.m_canvas)
            .As(out overlay.m_canvasGroup);
    }

    /// <summary>A pointing hand whose fingertip is its pivot.</summary>
    public static SceneObject Finger(UiKit ui, float size) =>
        ui.Picture(Icons.Hand, size).With<UiRect>(rect => rect.Pivot = Icons.Fingertip);

    /// <summary>It has a canvas of its own, so that it draws over the lifted button.</summary>
    private static SceneObject Hand(UiKit ui)
    {
        SceneObject hand = Finger(ui, 210).Named("Hand");
        return hand
            .With(new Canvas { OverridesSorting = true, SortingOrder = TaskTutorialUI.HighlightSortingOrder + 1 })
            .With(new CanvasGroup { BlocksPointer = false })
            .With(new HandHotSpot { rectTransform = hand.UiRect });
    }

    /// <summary>The modal leaves the hole's rectangle open; the picture only adds a faint light.</summary>
    private static Hole Hole(UiKit ui)
    {
        SceneObject hole = ui.Picture(Icons.Glow, 256).Named("Hole").Tinted(Color.White.WithAlpha(0.15f));
        return hole.Add(new Hole { image = hole.Require<UiImage>(), m_rectTransform = hole.UiRect });
    }
}
