namespace Korvex.UI;

/// <summary>Grows an element from a hidden scale. Unless specified, the visible scale is the one it has at its first command.</summary>
public class ScaleRTV : ATwoPoseRTV
{
    [Authored] internal bool m_specifyHiddenScale;
    [Authored] internal Vector3 m_hiddenScale;
    [Authored] internal bool m_specifyVisibleScale;
    [Authored] internal Vector3 m_visibleScale;

    private Vector3[]? m_scaleArray;

    public Vector3 HiddenScale => m_hiddenScale;

    public Vector3 VisibleScale => m_visibleScale;

    public Vector3[] ScaleArray => m_scaleArray ??=
        [m_specifyHiddenScale ? m_hiddenScale : Vector3.Zero, m_specifyVisibleScale ? m_visibleScale : m_rectTfm.LocalScale];

    public void SetHiddenScale(Vector3 _scale)
    {
        m_hiddenScale = _scale;
        m_scaleArray = null;
    }

    protected override void ApplyPose() => m_rectTfm.LocalScale = ScaleArray[m_currentIndex];

    protected override Tween TweenToPose(float _duration) => m_rectTfm.TweenScale(ScaleArray[m_currentIndex], _duration);
}
