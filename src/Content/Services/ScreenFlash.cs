namespace Orvalis.Content;

/// <summary>The sheet that feedback flashes colour, of which every world scene has one.</summary>
public static class ScreenFlash
{
    public static SceneObject Create()
    {
        UiKit ui = UiKit.Standard;
        var manager = new FXManager();
        return ui.Group("FXManager", ui.Blocker().Named("Flash").Blocking(false).As(out manager.m_flashImg))
            .With(new Canvas { SortingOrder = CanvasOrder.Flash })
            .With(manager);
    }
}
