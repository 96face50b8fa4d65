/*
 * Drives a group's gauge, with a bubble for the level reached and a marker for the reward ahead.
 * SetRewardOf chooses the marker and its level, and SetValue starts the fill and remembers the
 * level to show at its end. OnFillComplete, run by the fill or called directly, updates the bubble
 * and celebrates if the gauge is full.
 */
namespace Korvex.UI;

/// <summary>Shows how many expeditions a world group still needs for its completion, or for its next chest.</summary>
public class WorldGroupLvlGauge : Component
{
    [Authored] internal ARectTransformVisibility m_rtv = null!;
    [Authored] internal AnchorFillGauge m_gauge = null!;
    [Authored] internal ARectTransformVisibility m_bubbleRtv = null!;
    [Authored] internal UiText m_bubbleLvlText = null!;
    [Authored] internal UiText m_rewardLvlText = null!;
    [Authored] internal UiImage m_dioramaIcon = null!;
    [Authored] internal SceneObject m_chestGO = null!;
    [Authored] internal RectTransformAnimation m_rewardRectAnim = null!;
    [Authored] internal ImageEmitter m_onCompleteParticles = null!;

    private int m_targetLevel;

    public AnchorFillGauge Gauge => m_gauge;

    public void SetVisible(bool visible, bool instant)
    {
        m_rtv.SetVisible(visible, instant);
        m_bubbleRtv.SetVisible(visible, instant);
    }

    public void SetReward(bool rewardIsChest, int levelTarget)
    {
        m_rewardLvlText.Text = LevelText(levelTarget);
        m_dioramaIcon.Owner.Active = !rewardIsChest;
        m_chestGO.Active = rewardIsChest;
    }

    /// <summary>Shows a group's completion or, once that is behind it, its chest. A chest that waits keeps the level just reached.</summary>
    public void SetRewardOf(WorldAssetGroup group, int completionTarget)
    {
        if (group.WorldAlreadyCompleted())
            SetReward(true, group.NextChestDoneCountNeeded(group.HasChestClaimable() ? -1 : 0));
        else
            SetReward(false, completionTarget);
    }

    public void SetValue(float ratio, int targetLevel, bool instant, Action? onComplete = null)
    {
        m_targetLevel = targetLevel;
        // The bubble stays one level behind until the fill is complete: for a target of 5 it reads
        // 4, then 5.
        m_bubbleLvlText.Text = LevelText(targetLevel - 1);
        m_gauge.ChangeFill(ratio, instant, () => OnFillComplete(onComplete));
    }

    public void OnFillComplete(Action? onComplete = null)
    {
        // The callback may itself call SetValue, so the bubble and the fullness check below work
        // with whatever level and fill it leaves behind.
        onComplete?.Invoke();
        m_bubbleLvlText.Text = LevelText(m_targetLevel);
        if (m_gauge.CurrentMainValue < 1)
            return;

        m_onCompleteParticles.Restart();
        m_rewardRectAnim.DoPunchScale();
        m_bubbleRtv.SetVisible(false);
    }

    /// <summary>
    /// Levels below 0 read as 0; SetValue asks for -1 when no expedition is done yet.
    /// </summary>
    private static string LevelText(int level) => GameConfig.current.ui.levelPrefix + Math.Max(0, level);
}
