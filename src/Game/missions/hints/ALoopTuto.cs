/*
 * Runs a routine that counts idle time, shows the hint, hides it at input or interruption, and
 * then starts itself afresh. The Active setter starts the routine, and the parent canvas's
 * callbacks reset everything when that canvas is switched on or off. Showing starts the animations
 * at once, while hiding stops them only when the hide tween finishes. Subclasses say which input
 * counts and may add animations.
 */
namespace Korvex.UI;

/// <summary>A looping hint that appears after the player has been idle, and goes at the next input.</summary>
public abstract class ALoopTuto : UIElementBehaviour
{
    private const float ColorResetDuration = 0.5f;

    [Authored] internal bool m_active = true;
    [Authored] internal Canvas m_canvas = null!;

    /// <summary>Activating the hint shows it at once, without waiting for idle time.</summary>
    public bool startVisible = true;

    [Authored] internal Animator? m_animator;
    [Authored] internal List<GraphicColorAnimation> m_sinAlphaColorAnimArray = [];
    [Authored] internal ARectTransformVisibility m_rectVisibility = null!;

    private Routine? m_inputCR;
    private float m_currentNoInputTime;

    public bool Active
    {
        get => m_active;
        set
        {
            // Stored first because the routine's loops read it. If the hint is hidden when this
            // turns false, the routine is not stopped here but runs out at its next step.
            m_active = value;
            if (value)
            {
                // A running routine is kept, so activating twice does not start a second count.
                if (m_inputCR is not { IsRunning: true })
                    m_inputCR = StartRoutine(NoInputCR());
                if (startVisible && !m_rectVisibility.IsVisible)
                    SetAnimationVisible(true);
            }
            else if (m_rectVisibility.IsVisible)
            {
                StopAllRoutines();
                SetAnimationVisible(false);
            }
        }
    }

    /// <summary>Whether the input that this hint teaches happened in this frame.</summary>
    protected abstract bool HasInput { get; }

    private static GameManager.GameState GameState =>
        GameManager.Instance.Exists() ? GameManager.Instance.State : GameManager.GameState.None;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (m_active)
            return;

        StopAllRoutines();
        SetAnimationVisible(false);
    }

    protected override void OnCanvasParentEnabled()
    {
        base.OnCanvasParentEnabled();
        HideAtOnce();
        // Assigning the unchanged value is deliberate: the setter restarts the routine that
        // HideAtOnce stopped, and shows the hint if it should start visible.
        Active = m_active;
    }

    protected override void OnCanvasParentDisabled()
    {
        base.OnCanvasParentDisabled();
        HideAtOnce();
        // Called directly, so the animations end here without depending on a finish action.
        StopAnimations();
    }

    protected virtual void SetAnimationVisible(bool visible)
    {
        // Showing clears the action of a pending hide, which would otherwise switch off the hint
        // that has just come back.
        m_rectVisibility.onTweenFinishAction = visible ? null : StopAnimations;
        if (visible)
            m_rectVisibility.Owner.Active = true;
        m_rectVisibility.SetVisible(visible);
        if (visible)
            StartAnimations();
    }

    protected virtual void StartAnimations()
    {
        m_canvas.Enabled = true;
        m_animator?.Enabled = true;
        foreach (GraphicColorAnimation graphic in m_sinAlphaColorAnimArray)
            graphic.PlayAnimation(GraphicColorAnimation.AnimationType.AlphaSinLoop);
    }

    protected virtual void StopAnimations()
    {
        m_rectVisibility.onTweenFinishAction = null;
        m_animator?.Enabled = false;
        foreach (GraphicColorAnimation graphic in m_sinAlphaColorAnimArray)
            graphic.ResetColor(ColorResetDuration);
        m_rectVisibility.Owner.Active = false;
        m_canvas.Enabled = false;
    }

    /// <summary>Counts idle time, shows the hint, waits for a reason to hide it, and starts over.</summary>
    protected virtual IEnumerator<Wait> NoInputCR()
    {
        // The state at the start is the reference: a different one counts as an interruption until
        // the next run takes it as its own.
        GameManager.GameState launchState = GameState;
        bool IsInterrupted() => GameState != launchState || UIManager.Instance.activePopup.Exists();

        m_currentNoInputTime = 0;
        while (m_active && !m_rectVisibility.IsVisible && m_currentNoInputTime < GameConfig.current.ui.noInputDurationBeforeTuto)
        {
            // An interruption pauses the count, while input resets it. With a limit of 3 seconds,
            // input at 2.9 means waiting the full 3 again.
            if (!IsInterrupted())
                m_currentNoInputTime += Time.RealDelta;
            if (HasInput)
                m_currentNoInputTime = 0;
            yield return Wait.NextFrame;
        }

        if (m_active)
            SetAnimationVisible(true);

        while (m_active && m_rectVisibility.IsVisible)
        {
            if (HasInput || IsInterrupted())
                SetAnimationVisible(false);
            yield return Wait.NextFrame;
        }

        // A new run resets the count and takes the current game state as its reference. Under a
        // disabled canvas the chain ends, and OnCanvasParentEnabled starts it again.
        if (m_active && CanvasParent is { CanvasEnabled: true })
            m_inputCR = StartRoutine(NoInputCR());
    }

    private void HideAtOnce()
    {
        StopAllRoutines();
        m_rectVisibility.SetVisible(false, 0);
    }
}
