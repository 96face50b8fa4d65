/*
 * The last preset sent and its time are remembered. Inside the configured interval a new preset
 * goes to the device only if its priority is strictly higher; after it, or when the caller ignores
 * the interval, priority doesn't matter. A dropped preset leaves both values unchanged, so it
 * doesn't prolong the interval.
 */
namespace Korvex;

/// <summary>Plays haptics, dropping one that follows too soon on another unless it is the stronger.</summary>
public static class VibrationManager
{
    /// <summary>
    /// Equal ranks don't interrupt each other: soon after MediumImpact (2), Success (4) plays but
    /// Selection (2) is dropped. A preset without an entry here would lose every comparison.
    /// </summary>
    private static readonly Dictionary<HapticPreset, int> m_hapticPriority = new()
    {
        [HapticPreset.Success] = 4,
        [HapticPreset.Warning] = 4,
        [HapticPreset.Failure] = 4,
        [HapticPreset.HeavyImpact] = 3,
        [HapticPreset.RigidImpact] = 3,
        [HapticPreset.MediumImpact] = 2,
        [HapticPreset.Selection] = 2,
        [HapticPreset.LightImpact] = 1,
        [HapticPreset.SoftImpact] = 1,
        [HapticPreset.None] = 0,
    };

    private static float m_lastHapticTime;
    /// <summary>
    /// None ranks 0, so before the first haptic every other preset in the table outranks it.
    /// </summary>
    private static HapticPreset m_lastHapticPlayed = HapticPreset.None;

    /// <summary>The device's global switch.</summary>
    public static bool hapticsEnabled
    {
        get => Motor.IsEnabled;
        set => Motor.IsEnabled = value;
    }

    private static IHaptics Motor => Device.Service<IHaptics>();

    public static void Haptic(HapticPreset hapticType, bool ignoreMinimumTimeInterval = false)
    {
        bool isTooSoon = !ignoreMinimumTimeInterval && Time.Now - m_lastHapticTime < GameConfig.current.feedbacks.hapticMinimumIntervalTime;
        if (isTooSoon && !HapticHasPriority(hapticType))
            return;

        (m_lastHapticPlayed, m_lastHapticTime) = (hapticType, Time.Now);
        Motor.Play(hapticType);
    }

    /// <summary>Whether a preset outranks the last one played.</summary>
    public static bool HapticHasPriority(HapticPreset hapticType) =>
        m_hapticPriority.TryGetValue(hapticType, out int priority)
        && m_hapticPriority.TryGetValue(m_lastHapticPlayed, out int lastPriority)
        && priority > lastPriority;

    /// <summary>Stops whatever haptic is playing.</summary>
    public static void StopHaptics() => Motor.Stop();
}
