/*
 * Writes the mission's title when the card is initialised, and keeps the old text while updates
 * are frozen.
 */
namespace Korvex.UI;

/// <summary>The card's title.</summary>
public class MissionDisplayTitle : MissionDisplayComponent
{
    [Authored] internal UiText m_txt = null!;

    public override void Init(MissionDisplayController _controller)
    {
        base.Init(_controller);
        if (!UpdateFrozen)
            m_txt.Text = CurrentMissionData.mission.missionInfo.title;
    }
}
