namespace Orvalis.Content;

/// <summary>
/// Makes windows and top canvases, inactive and wired. The content function gets the new component, to hand it its parts.
/// Each of a window's own children that pops, slides or fades comes and goes with the window.
/// </summary>
public static class UiWindows
{
    public const float DialogWidth = 1000;

    extension(UiKit ui)
    {
        /// <summary>A window with nothing behind its content: a panel, or a popup that brings its own ground.</summary>
        public SceneObject Window<T>(Func<T, SceneObject[]> content) where T : AUIWindow, new()
        {
            var window = new T();
            SceneObject[] children = content(window);
            window.m_RectTfmVisibilityList.AddRange(
                children.Select(child => child.Get<ARectTransformVisibility>()).OfType<ARectTransformVisibility>());
            SceneObject root = ui.Group(typeof(T).Name, [.. children, ui.Blocker().As(out window.m_blockClickGO)]).With(window).Inactive();
            window.CreateWindowElements();
            window.WindowCanvas.Enabled = false;
            return root;
        }

        /// <summary>A window over a veil that fades in.</summary>
        public SceneObject Popup<T>(Func<T, SceneObject[]> content) where T : AUIWindow, new() =>
            ui.Window<T>(window => [ui.Veil().With(new CanvasGroup()).As(out window.m_modalCanvasGroup), .. content(window)]);

        /// <summary>A popup that is one titled dialog, with its rows one below the other.</summary>
        public SceneObject Popup<T>(string title, Tone tone, Func<T, SceneObject[]> rows) where T : AUIWindow, new() =>
            ui.Popup<T>(popup => [ui.Dialog(title, tone, rows(popup))]);

        /// <summary>A panel with a banner that pops up in the middle, and is as tall as its rows.</summary>
        public SceneObject Dialog(string title, Tone tone, params SceneObject[] rows) => ui
            .Panel([ui.Banner(tone, title).CenteredOn(UiAlign.Top).Floating(), .. rows])
            .Named("Dialog")
            .AsColumn(ui.Theme.Gap * 1.5f, new Insets(50, 130, 50, 80))
            .Wide(DialogWidth)
            .Popping(from: 0.7f);

        /// <summary>A heads-up layer. Its content must pop, slide, fade or be posed: that is how the layer comes and goes.</summary>
        public SceneObject TopCanvas<T>(Func<T, SceneObject> content) where T : AUITopCanvas, new()
        {
            var layer = new T();
            SceneObject body = content(layer);
            layer.m_rectVisbility = body.Require<ARectTransformVisibility>();
            return ui.Canvas(typeof(T).Name, body).As(out layer.m_canvas).As(out layer.m_raycaster).With(layer).Inactive();
        }
    }
}
