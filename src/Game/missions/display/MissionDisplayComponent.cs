namespace Korvex.UI;

/// <summary>One piece of the mission card.</summary>
public class MissionDisplayComponent : Component
{
    protected MissionDisplayController m_displayController = null!;

    protected MissionData CurrentMissionData => m_displayController.CurrentMissionData;

    protected bool UpdateFrozen => m_displayController.UpdateFrozen;

    protected MissionController Quest => m_displayController.controller;

    /// <summary>A mission starts, or the card is unfrozen.</summary>
    public virtual void Init(MissionDisplayController _controller) => m_displayController = _controller;

    public virtual void OnUpdateMissionProgression(MissionData _missionData) { }

    public virtual void BounceAndChangeToMissionDoneGOs() { }

    public virtual void OnControllerNewTargetSelected() { }

    public virtual void OnCurrencyNeedUpdated() { }

    /// <summary>The card's quest is over or has been replaced.</summary>
    public virtual void KillTweens() { }
}
