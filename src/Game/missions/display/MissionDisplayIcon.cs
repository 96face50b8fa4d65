/*
 * Copies the mission's outline and icon into two images when the card is initialised, unless
 * updates are frozen.
 */
namespace Korvex.UI;

/// <summary>The card's picture.</summary>
public class MissionDisplayIcon : MissionDisplayComponent
{
    [Authored] internal UiImage? m_contextIconImg;
    [Authored] internal UiImage? m_contextIconOutlineImg;

    public override void Init(MissionDisplayController _controller)
    {
        base.Init(_controller);
        if (UpdateFrozen)
            return;

        MissionInfo info = CurrentMissionData.mission.missionInfo;
        // A mission without a sprite leaves the image with the one it had.
        if (info.contextOutline is { } outline)
            m_contextIconOutlineImg?.Sprite = outline;
        if (info.contextIcon is { } icon)
            m_contextIconImg?.Sprite = icon;
    }
}
