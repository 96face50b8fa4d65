/*
 * Finds a canvas parent above itself, unless one was authored, and subscribes to its events, so
 * the two hooks run for the canvas as well as for the component's own enabling and disabling. One
 * opening can therefore reach a hook twice, and overrides must bear repeats.
 */
namespace Korvex.UI;

/// <summary>A UI component that runs the same code when its window's canvas is switched as when it is switched itself.</summary>
public class UIElementBehaviour : Component
{
    [Authored] internal UICanvasParent? m_canvasParent;

    public UICanvasParent? CanvasParent
    {
        get
        {
            GetWindowParent();
            return m_canvasParent;
        }
        set => m_canvasParent = value;
    }

    public void GetWindowParent() => m_canvasParent ??= Owner.FindInParents<UICanvasParent>(includeInactive: true);

    protected override void OnCreate()
    {
        if (CanvasParent is not { } parent)
            return;

        parent.onCanvasEnabled += OnCanvasParentEnabled;
        parent.onCanvasDisabled += OnCanvasParentDisabled;
    }

    protected override void OnDestroy()
    {
        // Reads the field, not the property, so that teardown does not start another search.
        m_canvasParent?.onCanvasEnabled -= OnCanvasParentEnabled;
        m_canvasParent?.onCanvasDisabled -= OnCanvasParentDisabled;
    }

    protected override void OnEnable() => OnCanvasParentEnabled();

    protected override void OnDisable() => OnCanvasParentDisabled();

    protected virtual void OnCanvasParentEnabled() { }

    protected virtual void OnCanvasParentDisabled() { }
}
