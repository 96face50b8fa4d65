/*
 * Keeps the saved haptics flag, the vibration manager and the button's animations in step, as the
 * inherited click handler writes the negated state through this one setter.
 */
namespace Korvex.UI;

/// <summary>The switch for haptics.</summary>
public class HapticBtn : AToggleBtn
{
    public override bool IsActive
    {
        get => GameDatas.current.app.hapticEnabled;
        set
        {
            GameDatas.current.app.hapticEnabled = value;
            VibrationManager.hapticsEnabled = value;
            if (!value)
                VibrationManager.StopHaptics();
            CommonEvents.Settings();
            UpdateStatus(false);
        }
    }
}
