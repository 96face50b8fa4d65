/*
 * Animates the gauge from its present fill to the mission's progress, with the counter text
 * following the same value. Init empties the gauge and hooks the card's done callback; each
 * progress update replaces the running tween. When a tween ends with the target reached, the
 * callback runs and the card is frozen, after which Init and updates do nothing until it is
 * unfrozen.
 */
namespace Korvex.UI;

/// <summary>The card's gauge and counter. Once the gauge is full it starts the done sequence and freezes the card.</summary>
public class MisisonDisplayProgression : MissionDisplayComponent
{
    [Authored] internal CounterDisplay? m_completiontxt;
    [Authored] internal bool m_textBounceOnUpdate = true;
    [Authored] internal SceneObject? m_gaugeGO;
    [Authored] internal RectTransformAnimation m_gaugeRectAnimation = null!;
    [Authored] internal UiImage? m_fillImage;
    [Authored] internal SceneObject[] m_onlyActiveWhenFullGOArray = [];

    private Tween? m_progressTween;
    private bool m_missionAlreadyCompleted;

    public override void Init(MissionDisplayController _controller)
    {
        base.Init(_controller);
        if (UpdateFrozen)
            return;

        // With this set, the card leaves the done sequence to the gauge instead of starting it as
        // soon as the mission completes.
        _controller.onMissionProgressCompleted = _controller.OnMissionProgressCompleted;
        m_completiontxt?.animateOnUpdate = m_textBounceOnUpdate;
        m_completiontxt?.defaultSuffix = $"/{CurrentMissionData.targetValue}";
        m_gaugeGO?.Active = true;
        KillTweens();
        ShowFill(0);
        m_onlyActiveWhenFullGOArray.SetActive(false);
        m_missionAlreadyCompleted = false;
    }

    public override void OnUpdateMissionProgression(MissionData _missionData)
    {
        if (m_missionAlreadyCompleted || UpdateFrozen)
            return;

        m_missionAlreadyCompleted = _missionData.current >= CurrentMissionData.targetValue;
        // Reading the fill on screen lets a new tween continue from where the interrupted one had
        // got to.
        float fill = m_fillImage?.FillAmount ?? 0;
        // The time grows with the distance: from 0.2 to 0.5 takes 0.3 of the total duration. A
        // target of 1 fills in one step and has its own duration.
        float duration = CurrentMissionData.targetValue > 1
            ? (_missionData.progress - fill) * Quest.settings.gaugeFillTotalDuration
            : Quest.settings.gaugeFillUniqueDuration;

        KillTweens();
        m_progressTween = Tween.Value(fill, _missionData.progress, duration, ShowFill)
            .Eased(Ease.OutSine).InRealTime().OnComplete(OnTweenComplete);
    }

    public override void KillTweens() => m_progressTween.Kill();

    private void ShowFill(float ratio)
    {
        m_fillImage?.FillAmount = ratio;
        // Rounded to whole counts: with a target of 10, a ratio of 0.34 shows 3.
        m_completiontxt?.SetValueInstant(MathF.Round(CurrentMissionData.targetValue * ratio));
    }

    private void OnTweenComplete()
    {
        // A tween towards partial progress ends here too, and must not start the done sequence.
        if (!m_missionAlreadyCompleted)
            return;

        m_gaugeRectAnimation.DoPunchScale();
        m_onlyActiveWhenFullGOArray.SetActive(true);
        m_displayController.onMissionProgressCompleted?.Invoke();
        m_displayController.FreezeUpdate(true);
    }
}
