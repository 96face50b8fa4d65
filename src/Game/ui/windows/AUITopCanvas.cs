namespace Korvex.UI;

/// <summary>A heads-up layer over the panels, shown and hidden through one visibility animation.</summary>
public abstract class AUITopCanvas : UICanvasParent
{
    [Authored] internal ARectTransformVisibility m_rectVisbility = null!;
    [Authored] internal bool m_enableOnLoad = true;
    [Authored] internal bool m_visibleAtStart = true;
    [Authored] internal bool m_setCanvasEnableWithVisibility;

    protected bool m_visible;

    /// <summary>The visibility last asked for.</summary>
    public bool Visible => m_visible;

    public override void CreateWindowElements() => m_canvas = Owner.GetOrAdd<Canvas>();

    public virtual void OnLoad()
    {
        if (m_enableOnLoad)
            Owner.Active = true;
    }

    public virtual void OnRegister()
    {
        if (m_visibleAtStart)
        {
            Owner.Active = true;
            SetVisible(true, 0);
        }
        else
        {
            ResetToHiddenState();
        }
    }

    public virtual void SetVisible(bool _visible, float? _duration = null, float _delay = 0, Action? _onFinishAction = null)
    {
        m_visible = _visible;
        if (_visible)
            Owner.Active = true;

        SetCanvasFollowing(_visible);
        m_rectVisbility.SetVisible(_visible, _duration, _delay, _onFinishAction);
    }

    public virtual void ResetToHiddenState() => m_rectVisbility.SetVisible(false, 0);

    public virtual void DisableCanvas()
    {
        m_rectVisbility.onTweenFinishAction = null;
        SetCanvasEnable(false);
    }

    /// <summary>Where the canvas follows the visibility: switches it on now, or off when the hide animation ends.</summary>
    protected void SetCanvasFollowing(bool _visible)
    {
        if (!m_setCanvasEnableWithVisibility)
            return;

        // A hide that never completed has left its request behind, which must not end this show.
        m_rectVisbility.onTweenFinishAction -= DisableCanvas;
        if (_visible)
            SetCanvasEnable(true);
        else
            m_rectVisbility.onTweenFinishAction += DisableCanvas;
    }
}
