/*
 * Ties a button to a click delegate that Init points at a camera focus on the quest's target, and
 * shows the button only while that target exists.
 */
namespace Korvex.UI;

/// <summary>The button that shows the mission's target again, while there is one.</summary>
public class MissionDisplayHintButton : MissionDisplayComponent
{
    public Action? onClickHintMissionBtn;
    [Authored] internal KorvexButton? m_btn;

    public override void Init(MissionDisplayController _controller)
    {
        base.Init(_controller);
        onClickHintMissionBtn = ShowHint;
        // Sets the first visibility here, because a target may have been selected before this
        // component was initialised.
        OnControllerNewTargetSelected();
    }

    public override void OnControllerNewTargetSelected() => m_btn?.Owner.Active = Quest.CurrentTarget.Exists();

    protected override void OnCreate() => m_btn?.onClick += OnClickHintMissionBtn;

    protected override void OnDestroy() => m_btn?.onClick -= OnClickHintMissionBtn;

    private void OnClickHintMissionBtn() => onClickHintMissionBtn?.Invoke();

    private void ShowHint() => Quest.FocusCamera(false);
}
