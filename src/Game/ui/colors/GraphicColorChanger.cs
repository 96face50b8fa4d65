/*
 * Tints one graphic from a preset slot and reports when the two have drifted apart. UpdateColors
 * writes from preset to graphic, SaveColorToPreset the other way, and ColorDontMatch compares them
 * by the same recolouring rule that UpdateColors applies.
 */
namespace Korvex.UI;

/// <summary>Gives a graphic the colour of one slot.</summary>
public class GraphicColorChanger : AColorChanger
{
    [Authored] internal Graphic m_img = null!;
    [Authored] internal ColorChangerPreset.ColorType m_colorType;

    public override void UpdateColors()
    {
        // Without a preset the graphic's visibility also stays as it is, even when the veil state
        // has changed.
        if (m_colorPreset is null)
            return;

        m_img.Enabled = IsShown;
        m_img.Color = Recolor(m_img.Color, m_colorType);
    }

    public override void SaveColorToPreset() => Save(m_colorType, m_img.Color);

    /// <summary>Authoring: fills the references that are still empty.</summary>
    public void Reset()
    {
        m_img ??= Require<Graphic>();
        TakeManagersPreset();
    }

    public virtual bool ColorDontMatch() => Differs(m_img.Color, m_colorType);

    public virtual string GetMismatchMessage()
    {
        const ColorChangerPreset.ColorType NotFound = ColorChangerPreset.ColorType.COUNT;
        // Tries the exact match before the close one, so that a colour sitting in another slot is
        // reported as a wrong selection. A missing preset yields null in both lookups and ends at
        // the last message.
        if (m_colorPreset?.GetColorEnum(m_img.Color) is not (null or NotFound) and var equal)
            return "The color match the wrong selected enum you should use : " + equal;
        if (m_colorPreset?.GetCloseColorEnum(m_img.Color) is not (null or NotFound) and var close)
            return "The color is not in the preset but is close to : " + close;
        return "The color doesnt match the preset";
    }
}
