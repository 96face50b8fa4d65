/*
 * Completes the current mission on a click; the button's visibility is read from the main quest
 * settings when the card is initialised.
 */
namespace Korvex.UI;

/// <summary>The button that completes the mission at once, where the configuration shows it.</summary>
public class MissionDisplaySkipButton : MissionDisplayComponent
{
    [Authored] internal KorvexButton m_btn = null!;

    public override void Init(MissionDisplayController _controller)
    {
        base.Init(_controller);
        m_btn.Owner.Active = GameConfig.current.mission.mainQuestControllerSettings.showSkipBtn;
    }

    public void SkipMission() => Quest.FinishCurrentMission();

    protected override void OnCreate() => m_btn.onClick += OnClickSkipMissionBtn;

    /// <summary>
    /// Removes the handler that OnCreate added, so the button does not keep calling a destroyed
    /// component.
    /// </summary>
    protected override void OnDestroy() => m_btn.onClick -= OnClickSkipMissionBtn;

    private void OnClickSkipMissionBtn() => SkipMission();
}
