namespace Korvex;

/// <summary>How a rewarded video ended.</summary>
public enum RewardedVideoEvent
{
    /// <summary>Closed without the reward.</summary>
    Closed,
    Rewarded,
    Failed,
}
