namespace Korvex.UI;

/// <summary>A per-frame effect that switches itself on and off with its window's canvas, so that closed windows cost nothing.</summary>
public abstract class CanvasSwitchedBehaviour : UIElementBehaviour
{
    [Authored] internal bool m_activeOnEnable = true;
    [Authored] internal bool m_desactiveOnDisable = true;

    // Switching the component itself must not run the canvas hooks, which would switch it again.
    protected override void OnEnable() { }

    protected override void OnDisable() { }

    protected override void OnCanvasParentEnabled()
    {
        if (m_activeOnEnable)
            Enabled = true;
    }

    protected override void OnCanvasParentDisabled()
    {
        if (m_desactiveOnDisable)
            Enabled = false;
    }
}
