namespace Korvex.UI;

/// <summary>Holds the canvas of a window or top canvas, and tells the elements inside when it is switched on or off.</summary>
public class UICanvasParent : Component
{
    [Authored] internal Canvas m_canvas = null!;
    [Authored] internal HitTester m_raycaster = null!;

    public event Action? onCanvasEnabled;

    public event Action? onCanvasDisabled;

    public Canvas WindowCanvas => m_canvas;

    public HitTester Raycaster => m_raycaster;

    public bool CanvasEnabled => m_canvas.Enabled;

    /// <summary>Authoring: takes or adds the canvas and its hit tester.</summary>
    public virtual void CreateWindowElements()
    {
        m_canvas = Owner.GetOrAdd<Canvas>();
        m_raycaster = Owner.GetOrAdd<HitTester>();
    }

    public virtual void SetCanvasEnable(bool _enable)
    {
        if (m_canvas.Enabled == _enable)
            return;

        m_canvas.Enabled = _enable;
        if (_enable)
        {
            Owner.Active = true;
            OnEnableCanvas();
        }
        else
        {
            OnDisableCanvas();
        }
    }

    protected virtual void OnEnableCanvas() => onCanvasEnabled?.Invoke();

    protected virtual void OnDisableCanvas() => onCanvasDisabled?.Invoke();
}
