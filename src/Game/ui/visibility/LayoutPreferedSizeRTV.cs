/*
 * Supplies the two-pose base with a preferred size for each index, used alike by the instant and
 * the animated path.
 */
namespace Korvex.UI;

/// <summary>Opens and closes an element inside a layout group, through its preferred size.</summary>
public class LayoutPreferedSizeRTV : ATwoPoseRTV
{
    [Authored] internal Vector2 m_visiblePreferedSize;
    [Authored] internal Vector2 m_hiddenPreferedSize;
    [Authored] internal LayoutElement m_layoutElement = null!;

    private Vector2[]? m_sizeArray;

    /// <summary>
    /// The order must match HiddenIndex 0 and VisibleIndex 1. Built on first read, so later changes
    /// to the two size fields are not picked up.
    /// </summary>
    public Vector2[] SizeArray => m_sizeArray ??= [m_hiddenPreferedSize, m_visiblePreferedSize];

    protected override void ApplyPose() => m_layoutElement.PreferredSize = SizeArray[m_currentIndex];

    protected override Tween TweenToPose(float _duration) => m_layoutElement.TweenPreferredSize(SizeArray[m_currentIndex], _duration);
}
