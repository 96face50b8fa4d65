/*
 * Steps one coroutine through the states Hidden, Show, Idle and Hide while ShowBubble feeds it
 * amounts. ShowBubble writes the running total to the counter, then either prolongs a bubble that
 * is already up or starts BubbleCR afresh. Both share m_state, which also decides whether a new
 * amount joins the old total. Enabling or disabling the parent canvas puts the bubble back to
 * Hidden.
 */
namespace Korvex;

/// <summary>Pops up beside a counter with the amount of a change, adds further changes up, and leaves a while after the last.</summary>
public class CounterDisplayBubble : UIElementBehaviour
{
    private const int StartPose = 0;
    private const int ShownPose = 1;
    private const int LeavingPose = 2;

    [Authored] internal ARectTransformVisibility m_rtv = null!;
    [Authored] internal float m_lifeTime = 2;
    [Authored] internal CounterDisplay m_counter = null!;
    [Authored] internal RectTransformAnimation m_rectAnimation = null!;
    [Authored] internal Canvas m_canvas = null!;
    [Authored] internal bool m_setBubbleTextColor;
    [Authored] internal Color m_positiveColor = new(0, 1, 0);
    [Authored] internal Color m_negativeColor = new(1, 0, 0);

    private float m_lastDiff;
    private float m_currentLifeTime;
    private BubbleState m_state;

    public enum BubbleState
    {
        Hidden,
        Show,
        Idle,
        Hide,
    }

    public void ShowBubble(
        bool _resetLastDiff, float _diff, string? _prefix = null, string? _suffix = null,
        bool? _useEngineeringNotation = null, string _stringFormat = "0")
    {
        // Only a hidden bubble or an explicit reset starts a new total, so an amount that comes
        // while the bubble is leaving still joins the old one: 5 and then -8 shows -3.
        m_lastDiff = m_state == BubbleState.Hidden || _resetLastDiff ? _diff : m_lastDiff + _diff;
        if (m_setBubbleTextColor)
            m_counter.TextColor = m_lastDiff >= 0 ? m_positiveColor : m_negativeColor;
        // A total of zero or more puts a plus sign in place of the caller's prefix, so _prefix
        // shows only on a negative total.
        m_counter.SetValueInstant(m_lastDiff, true, m_lastDiff >= 0 ? "+" : _prefix, _suffix, _useEngineeringNotation, _stringFormat);

        if (m_state is BubbleState.Show or BubbleState.Idle)
        {
            m_rectAnimation.DoPunchScale();
            m_currentLifeTime = m_lifeTime;
        }
        else
        {
            // The old routine has to stop first, or its last steps would set Hidden and switch the
            // canvas off under the new run.
            StopAllRoutines();
            StartRoutine(BubbleCR());
        }
    }

    protected override void OnCanvasParentEnabled() => HideAtOnce();

    protected override void OnCanvasParentDisabled()
    {
        StopAllRoutines();
        HideAtOnce();
    }

    private void HideAtOnce()
    {
        m_rtv.SetPosIndex(StartPose, instant: true);
        m_state = BubbleState.Hidden;
        m_canvas.Enabled = false;
    }

    private IEnumerator<Wait> BubbleCR()
    {
        m_canvas.Enabled = true;
        m_state = BubbleState.Show;
        m_rtv.SetPosIndex(StartPose, instant: true);
        m_currentLifeTime = m_lifeTime;
        m_rtv.SetPosIndex(ShownPose);
        yield return Wait.While(() => m_rtv.IsPlaying);

        m_state = BubbleState.Idle;
        while (m_currentLifeTime > 0)
        {
            m_currentLifeTime -= Time.RealDelta;
            yield return Wait.NextFrame;
        }

        m_state = BubbleState.Hide;
        m_rtv.SetPosIndex(LeavingPose);
        yield return Wait.While(() => m_rtv.IsPlaying);

        m_state = BubbleState.Hidden;
        m_canvas.Enabled = false;
    }
}
