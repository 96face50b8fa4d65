/*
 * Draws a fill whose height follows a ratio while its textures scroll. SetFill either jumps to the
 * new level or starts three real-time tweens, for the height, the scroll speed and the UV width,
 * each able to last a different time. Speed and width are only stored in fields, and the scroll
 * routine, started again whenever the parent canvas is enabled, carries them into the images.
 * OnCreate must run first, as it reads the starting anchor and UV rectangle from the scene.
 */
namespace Korvex.UI;

/// <summary>A background with a rolling surface, whose level shows a world group's progress.</summary>
public class FluidTurfBackground : UIElementBehaviour
{
    private const int Rising = 0;
    private const int Falling = 1;

    [Authored] internal UiRect m_maxAnchorRect = null!;

    /// <summary>The top anchor of the fill at ratio 0 (X) and just below ratio 1 (Y).</summary>
    [Authored] internal Vector2 m_maxAnchorYMinMax;

    [Authored] internal RawImage[] m_rawImgScrolledArray = [];
    [Authored] internal UiRect m_bluePatternRectTfm = null!;
    [Authored] internal Vector2 m_bluePatternYMinMax;

    // Of each pair, the first plays when the fill rises and the second when it falls.
    [Authored] internal GraphicColorAnimation[] m_gradientColorAnimArray = [];
    [Authored] internal RectTransformAnimation[] m_gradientRectTfmAnimArray = [];

    /// <summary>UV units a second.</summary>
    [Authored] internal float m_currentScrollSpeed = -0.02f;

    [Authored] internal Curve m_speedCurve = null!;
    [Authored] internal Vector2 m_speedCurveMinMax;
    [Authored] internal float m_speedChangeDuration;

    // The strength is the UV width: the more of the texture is shown, the choppier the surface.
    [Authored] internal Curve m_strengthCurve = null!;
    [Authored] internal Vector2 m_strengthMinMax;
    [Authored] internal float m_strengthChangeDuration;

    private Vector2 m_tempAnchorMax;
    private Tween? m_anchorMaxTween;
    private Tween? m_changeScrollSpeedTween;
    private Tween? m_changeScrollStrengthTween;
    private Rect m_tempRect;
    private float m_lastRatio;
    private float m_targetAnchorMaxYRatio;
    private Routine? m_scrollRoutine;

    public void SetFill(float ratio, float duration, bool gradientFX)
    {
        // An unchanged ratio returns before the tweens are killed, so a surge already heading
        // there runs on.
        if (ratio == m_lastRatio)
            return;

        // Old tweens would go on writing the same values and fight the jump or the new surge.
        m_anchorMaxTween.Kill();
        m_changeScrollSpeedTween.Kill();
        m_changeScrollStrengthTween.Kill();
        // Full is a special case: with bounds 0.1 and 0.9, a ratio of 0.5 gives 0.5, but 1 gives 1
        // and not 0.9.
        m_targetAnchorMaxYRatio = ratio >= 1 ? 1 : Within(m_maxAnchorYMinMax, ratio);
        if (duration == 0)
        {
            SetAnchorMax(m_targetAnchorMaxYRatio);
            SetScrollSpeed(m_speedCurveMinMax.X);
            SetScrollStrength(m_strengthMinMax.X);
        }
        else
        {
            StartSurge(duration);
            if (gradientFX)
                PlayGradient(ratio > m_lastRatio ? Rising : Falling);
        }

        // Stored last, because the gradient's direction compares the new ratio with the old one.
        m_lastRatio = ratio;
    }

    public void SetAnchorMax(float y)
    {
        // The kept copy is where the next surge starts, so an interrupted one continues from the
        // height it had reached.
        m_maxAnchorRect.AnchorMax = m_tempAnchorMax = m_maxAnchorRect.AnchorMax with { Y = y };
        UpdateBluePatternPos();
    }

    public void SetScrollSpeed(float speed) => m_currentScrollSpeed = speed;

    public void SetScrollStrength(float strength) => m_tempRect.Width = strength;

    /// <summary>
    /// Follows the anchor's height and not the ratio, so the pattern moves along with each step of
    /// the tween.
    /// </summary>
    public void UpdateBluePatternPos() =>
        m_bluePatternRectTfm.AnchoredPosition = new Vector2(0, Within(m_bluePatternYMinMax, m_tempAnchorMax.Y));

    protected override void OnCreate()
    {
        base.OnCreate();
        m_tempRect = m_rawImgScrolledArray[0].UvRect;
        m_tempAnchorMax = m_maxAnchorRect.AnchorMax;
    }

    protected override void OnCanvasParentEnabled()
    {
        // Two routines alive at once would each add a step to the same offset and double the
        // speed.
        StopRoutine(m_scrollRoutine);
        m_scrollRoutine = StartRoutine(ScrollCR());
    }

    private static float Within(Vector2 range, float ratio) => range.X + (range.Y - range.X) * Maths.Clamp01(ratio);

    private void StartSurge(float duration)
    {
        m_anchorMaxTween = Tween.Value(m_tempAnchorMax.Y, m_targetAnchorMaxYRatio, duration, SetAnchorMax).Eased(Ease.OutQuad).InRealTime();
        // The instant path of SetFill rests at X, so a surge ends at that same speed only if the
        // curve returns to 0.
        m_changeScrollSpeedTween = Tween.Value(m_speedCurveMinMax.X, m_speedCurveMinMax.Y, m_speedChangeDuration, SetScrollSpeed)
            .Eased(m_speedCurve)
            .InRealTime();
        m_changeScrollStrengthTween = Tween.Value(m_strengthMinMax.X, m_strengthMinMax.Y, m_strengthChangeDuration, SetScrollStrength)
            .Eased(m_strengthCurve)
            .InRealTime();
    }

    private void PlayGradient(int direction)
    {
        m_gradientColorAnimArray[direction].PlayAnimation(GraphicColorAnimation.AnimationType.CustomColorOpaqueFadeToOriginalColor);
        m_gradientRectTfmAnimArray[direction].DoScale();
    }

    private IEnumerator<Wait> ScrollCR()
    {
        while (CanvasParent is { CanvasEnabled: true })
        {
            // The first image's offset leads and the others copy it, which keeps them in step. At
            // -0.02 a second, half a second moves it by -0.01.
            m_tempRect.X = m_rawImgScrolledArray[0].UvRect.X + Time.RealDelta * m_currentScrollSpeed;
            foreach (RawImage image in m_rawImgScrolledArray)
                image.UvRect = m_tempRect;
            yield return Wait.NextFrame;
        }
    }
}
