namespace Korvex.UI;

/// <summary>Opens an element from a hidden size. Unless specified, the visible size is the one it has at its first command.</summary>
public class SizeDeltaRTV : ATwoPoseRTV
{
    [Authored] internal bool m_specifyHiddenSize;
    [Authored] internal Vector2 m_hiddenSize;
    [Authored] internal bool m_specifyVisibleSize;
    [Authored] internal Vector2 m_visibleSize;

    private Vector2[]? m_sizeArray;

    public Vector2[] SizeArray => m_sizeArray ??=
        [m_specifyHiddenSize ? m_hiddenSize : Vector2.Zero, m_specifyVisibleSize ? m_visibleSize : m_rectTfm.SizeDelta];

    protected override void ApplyPose() => m_rectTfm.SizeDelta = SizeArray[m_currentIndex];

    protected override Tween TweenToPose(float _duration) => m_rectTfm.TweenSize(SizeArray[m_currentIndex], _duration);
}
