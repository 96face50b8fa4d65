/*
 * Switches a dot between its off and on objects or recolours it, at once or through a callback
 * given to the punch animation.
 */
namespace Korvex.UI;

/// <summary>One dot of an <see cref="UpgradeDotGaugeDisplay"/>.</summary>
public class UpgradeDot : Component
{
    [Authored] internal RectTransformAnimation m_rectAnimation = null!;
    /// <summary>
    /// Index 0 is shown when the dot is off, index 1 when it is on.
    /// </summary>
    [Authored] internal SceneObject[] m_offOnGoArray = [];
    [Authored] internal AColorChanger? m_colorChanger;

    public void SetHighlightGOActive(bool active)
    {
        // Clears any one-shot animation, so the new state does not inherit a half-finished punch.
        m_rectAnimation.ResetAllOneShotAnimation();
        m_offOnGoArray[0].Active = !active;
        m_offOnGoArray[1].Active = active;
    }

    public void SetColorPreset(ColorChangerPreset preset)
    {
        m_rectAnimation.ResetAllOneShotAnimation();
        m_colorChanger?.UpdateColors(preset);
    }

    public void Bounce() => m_rectAnimation.DoPunchScale();

    public void BounceThenChangeHighlightedGOActive(bool active) => m_rectAnimation.DoPunchScale(() => SetHighlightGOActive(active));

    public void BounceThenChangePresetColor(ColorChangerPreset preset) => m_rectAnimation.DoPunchScale(() => SetColorPreset(preset));
}
