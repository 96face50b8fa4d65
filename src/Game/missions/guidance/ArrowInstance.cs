/*
 * Creates an arrow over the target and one around the source from templates, and shows the
 * target's arrow first when it is in use. Each frame the offset target is projected onto the
 * screen and tested against a border; when the result changes, the two arrows swap, provided both
 * kinds are in use. Offsets are stored here and passed on to whichever arrows exist.
 */
namespace Korvex.Tasking;

/// <summary>Guides to a target with an arrow over it while it is on screen, and with one around the player while it is not.</summary>
public class ArrowInstance : Component
{
    [Authored] internal AroundPlayerArrow m_aroundPlayerArrowTemplate = null!;
    [Authored] internal PointingDownArrow m_pointingDownArrowTemplate = null!;
    [Authored] internal Vector3 m_targetOffset;
    [Authored] internal float m_sourceOffset = IndicatorArrow.DefaultSourceOffset;
    [Authored] internal float m_showDuration = IndicatorArrow.DefaultShowDuration;

    /// <summary>Suspends the off-screen test.</summary>
    [Authored] internal bool m_isNotAllowedToShow;

    /// <summary>Pixels at the screen's edges that count as off screen; the vertical size is scaled by the screen's aspect ratio.</summary>
    [Authored] internal Vector2 m_offfscreenBorderSize;

    private AroundPlayerArrow? m_aroundPlayerArrow;
    private PointingDownArrow? m_pointingDownArrow;
    private Transform? m_targetTransform;
    private Transform? m_sourceTransform;
    private bool m_useTargetArrow = true;
    private bool m_useSourceArrow = true;
    private bool m_isInit;
    /// <summary>
    /// Starts false, which agrees with the target's arrow being shown first; a target that begins
    /// off screen causes a swap at the first test.
    /// </summary>
    private bool m_isOffScreen;

    /// <summary>Reports the size of the area inside the border after every test.</summary>
    public event Action<Vector2>? onBorderComputed;

    public bool IsOffScreen => m_isOffScreen;

    public void Init(Transform? target, Transform? source, bool useTargetArrow = true, bool useSourceArrow = true)
    {
        (m_targetTransform, m_sourceTransform, m_useTargetArrow, m_useSourceArrow) = (target, source, useTargetArrow, useSourceArrow);
        // The use flags do not prevent creation, only showing. An unused arrow stays at the zero
        // scale that its Init gives it.
        if (target.Exists())
            m_pointingDownArrow = CreateArrow(m_pointingDownArrowTemplate);
        if (source.Exists())
            m_aroundPlayerArrow = CreateArrow(m_aroundPlayerArrowTemplate);

        ShowInitialArrow();
        m_isInit = true;
    }

    public void SetTargetOffset(Vector3 offset)
    {
        // Before Init there are no arrows to update, but the stored value reaches them when
        // CreateArrow runs.
        m_targetOffset = offset;
        PassOffsets();
    }

    public void SetSourceOffset(float offset)
    {
        m_sourceOffset = offset;
        PassOffsets();
    }

    public void SetTargetArrowScale(float scale) => Resize(m_pointingDownArrow, scale);

    public void SetSourceArrowScale(float scale) => Resize(m_aroundPlayerArrow, scale);

    /// <summary>Shrinks the arrows away and then destroys the whole object, not only this component.</summary>
    public new void Destroy()
    {
        if (m_useTargetArrow)
            m_pointingDownArrow?.Show(false, m_showDuration);
        if (m_useSourceArrow)
            m_aroundPlayerArrow?.Show(false, m_showDuration);
        // The delay equals the length of the shrinking tween, so the object lasts until the arrows
        // are gone.
        Owner.DestroyAfter(m_showDuration);
    }

    protected override void OnFrame()
    {
        if (!m_isInit || m_isNotAllowedToShow || !m_targetTransform.Exists() || Camera.Main is not { } camera)
            return;

        Vector2 point = camera.WorldToScreen(m_targetTransform.Position + m_targetOffset).XY;
        // On a 1920 by 1080 screen, a border of (100, 100) becomes (100, 56.25). Half goes to each
        // side, so the target is on screen for X between 50 and 1870 and Y between 28.125 and
        // 1051.875.
        Vector2 border = m_offfscreenBorderSize * new Vector2(1, (float)Screen.Height / Screen.Width);
        (Vector2 min, Vector2 max) = (border / 2, Screen.Size - border / 2);
        onBorderComputed?.Invoke(Screen.Size - border);
        // A point exactly on a limit counts as off screen.
        SetOffScreen(point.X <= min.X || point.X >= max.X || point.Y <= min.Y || point.Y >= max.Y);
    }

    private void SetOffScreen(bool isOffScreen)
    {
        // Only a change goes further; otherwise Show would restart its tween each frame.
        if (isOffScreen == m_isOffScreen)
            return;

        m_isOffScreen = isOffScreen;
        // With one kind in use there is nothing to swap to, so that arrow stays shown, while
        // IsOffScreen still follows the test.
        if (m_useTargetArrow && m_useSourceArrow)
        {
            m_pointingDownArrow?.Show(!isOffScreen, m_showDuration);
            m_aroundPlayerArrow?.Show(isOffScreen, m_showDuration);
        }
    }

    private T CreateArrow<T>(T template) where T : IndicatorArrow
    {
        T arrow = template.Instantiate(transform);
        arrow.Init(m_targetTransform, m_sourceTransform, m_targetOffset, m_sourceOffset);
        return arrow;
    }

    private void ShowInitialArrow()
    {
        // The source's arrow is the fallback when the target's arrow is unused or was not created.
        if (m_useTargetArrow && m_pointingDownArrow is not null)
            m_pointingDownArrow.Show(true, m_showDuration);
        else if (m_useSourceArrow)
            m_aroundPlayerArrow?.Show(true, m_showDuration);
    }

    private void PassOffsets()
    {
        m_pointingDownArrow?.SetOffsets(m_targetOffset, m_sourceOffset);
        m_aroundPlayerArrow?.SetOffsets(m_targetOffset, m_sourceOffset);
    }

    private void Resize(IndicatorArrow? arrow, float scale)
    {
        if (arrow is null)
            return;

        // Show reads the size when it starts its tween, so a new size has no effect on the model
        // until the arrow is shown again.
        arrow.size = scale;
        ShowInitialArrow();
    }
}
