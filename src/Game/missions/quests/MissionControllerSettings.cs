/*
 * Holds the switches and timings of a quest. Code reads the public durations, which divide the
 * authored values by speedMultiplier at each read, so one number speeds up or slows down the whole
 * flow.
 */
namespace Korvex.Mission;

/// <summary>How a quest is shown and paced. Durations are real seconds, and all are divided by the speed multiplier.</summary>
public class MissionControllerSettings
{
    /// <summary>The card with the same key shows the quest.</summary>
    public string displayKey = "";

    public bool useClaimRewardBtn;
    /// <summary>
    /// When off, MissionController sets no permanent completion and no milestones, and notes no
    /// position during the pause after a reward.
    /// </summary>
    public bool saveProgression = true;
    public bool showSkipBtn;
    public bool useCurrencyNeed = true;

    /// <summary>
    /// At 1.5, an authored 2 seconds becomes about 1.33. It must not be 0, since a float division
    /// by zero gives infinity or NaN instead of an exception.
    /// </summary>
    [Authored] internal float speedMultiplier = 1.5f;
    [Authored] internal float m_gaugeFillTotalDuration = 1;
    [Authored] internal float m_gaugeFillUniqueDuration = 0.33f;
    [Authored] internal float m_delayBeforeShowingRewards = 1;
    /// <summary>
    /// X and Y are read as separate durations: 1.5 and 2 become 1 and about 1.33 seconds.
    /// </summary>
    [Authored] internal Vector2 m_flyingParticleRewardLifeTime = new(1.5f, 2);
    [Authored] internal float m_delayAfterCollectingRewards = 0.66f;
    [Authored] internal float m_focusCameraDuration = 2;
    [Authored] internal float m_topCanvasHideDuration = 0.2f;
    [Authored] internal float m_topCanvasShowDuration = 0.3f;
    [Authored] internal float m_topCanvasDelayAfterHidingPreviousMission = 1;
    [Authored] internal float m_topCanvasZoomFocusTotalDuration = 1;

    public float gaugeFillTotalDuration => m_gaugeFillTotalDuration / speedMultiplier;

    public float gaugeFillUniqueDuration => m_gaugeFillUniqueDuration / speedMultiplier;

    public float delayBeforeShowingRewards => m_delayBeforeShowingRewards / speedMultiplier;

    public float flyingParticleRewardLifeTimeX => m_flyingParticleRewardLifeTime.X / speedMultiplier;

    public float flyingParticleRewardLifeTimeY => m_flyingParticleRewardLifeTime.Y / speedMultiplier;

    /// <summary>
    /// By default 0.66 / 1.5 = 0.44 seconds. MissionController reads it while building its
    /// sequences, so a later change does not reach a controller that already exists.
    /// </summary>
    public float delayAfterCollectingRewards => m_delayAfterCollectingRewards / speedMultiplier;

    /// <summary>
    /// Read anew for each camera focus, so a change applies from the next one.
    /// </summary>
    public float focusCameraDuration => m_focusCameraDuration / speedMultiplier;

    public float topCanvasHideDuration => m_topCanvasHideDuration / speedMultiplier;

    public float topCanvasShowDuration => m_topCanvasShowDuration / speedMultiplier;

    public float topCanvasDelayAfterHidingPreviousMission => m_topCanvasDelayAfterHidingPreviousMission / speedMultiplier;

    public float topCanvasZoomFocusTotalDuration => m_topCanvasZoomFocusTotalDuration / speedMultiplier;
}
