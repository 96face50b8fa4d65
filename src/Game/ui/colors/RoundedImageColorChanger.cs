/*
 * Applies a preset to a rounded image: main colour, then outline, then gradient with its corners,
 * each of the later parts behind a flag. SaveColorToPreset copies the same parts back, and
 * ColorDontMatch compares them. CornerSlots ties the corner handling together: it is empty unless
 * both gradient flags are set, so loops over it do nothing when corners are not driven.
 */
using ColorType = Korvex.ColorChangerPreset.ColorType;

namespace Korvex.UI;

/// <summary>Gives a rounded image its colour, outline, gradient and corner colours from a preset.</summary>
public class RoundedImageColorChanger : AColorChanger
{
    [Authored] internal RoundedImage m_roundedImg = null!;
    [Authored] internal UiMask? m_mask;
    [Authored] internal ColorType m_mainColorType;
    [Authored] internal bool m_changeOutlineColor = true;
    [Authored] internal ColorType m_outlineColorType;
    [Authored] internal bool m_changeGradientColor;
    [Authored] internal bool m_changeCornerGradientColors = true;
    [Authored] internal ColorChangerPreset.GradientType m_gradientType;
    [Authored] internal ColorType m_topLeftColor;
    [Authored] internal ColorType m_topRightColor;
    [Authored] internal ColorType m_BottomLeftColor;
    [Authored] internal ColorType m_BottomRightColor;

    /// <summary>The slots of the corners that this changer drives, in the image's order.</summary>
    private ColorType[] CornerSlots =>
        m_changeGradientColor && m_changeCornerGradientColors
            ? [m_topLeftColor, m_topRightColor, m_BottomLeftColor, m_BottomRightColor]
            : [];

    /// <summary>
    /// The length test comes first because Zip stops at the shorter list: gradients with 2 and 3
    /// keys could otherwise pass on their first two. Times and alphas must be equal exactly,
    /// colours just nearly. Two gradients without keys count as equal.
    /// </summary>
    public static bool CompareGradients(Gradient gradientA, Gradient gradientB) =>
        gradientA.Keys.Length == gradientB.Keys.Length
        && gradientA.Keys.Zip(gradientB.Keys, (a, b) => a.Time == b.Time && a.Color.Nearly(b.Color) && a.Color.A == b.Color.A)
            .All(same => same);

    public override void UpdateColors()
    {
        if (m_colorPreset is null)
            return;

        // The mask is off while the image changes and is switched on at the end, so it ends
        // enabled even if it was disabled before the call.
        m_mask?.Enabled = false;
        m_roundedImg.Enabled = IsShown;
        m_roundedImg.Color = Recolor(m_roundedImg.Color, m_mainColorType);
        if (m_changeOutlineColor)
            m_roundedImg.OutlineColor = Recolor(m_roundedImg.OutlineColor, m_outlineColorType);
        // Must follow the main colour, because ApplyGradient replaces that colour with white.
        if (m_changeGradientColor)
            ApplyGradient(m_colorPreset);
        m_mask?.Enabled = true;
    }

    public override void SaveColorToPreset()
    {
        Save(m_mainColorType, m_roundedImg.Color);
        if (m_changeOutlineColor)
            Save(m_outlineColorType, m_roundedImg.OutlineColor);
        if (m_changeGradientColor)
            m_colorPreset?.SaveGradient(m_gradientType, m_roundedImg.Gradient.Colors, m_isBlackVeil);
        foreach ((ColorType slot, Color corner) in CornerSlots.Zip(m_roundedImg.Gradient.CornerColors))
            Save(slot, corner);
    }

    /// <summary>Authoring: takes the image from the same object.</summary>
    public void Reset() => m_roundedImg ??= Require<RoundedImage>();

    public bool ColorDontMatch()
    {
        if (m_colorPreset is null)
            return false;

        // With a gradient the image's own colour is white after UpdateColors, so comparing it with
        // the main slot would report a mismatch; the gradient is compared in its place.
        bool fillDiffers = m_changeGradientColor
            ? !CompareGradients(m_roundedImg.Gradient.Colors, m_colorPreset.GetGradient(m_gradientType, m_isBlackVeil))
            : Differs(m_roundedImg.Color, m_mainColorType);
        return fillDiffers
            || (m_changeOutlineColor && Differs(m_roundedImg.OutlineColor, m_outlineColorType))
            || CornerSlots.Zip(m_roundedImg.Gradient.CornerColors).Any(corner => Differs(corner.Second, corner.First));
    }

    private void ApplyGradient(ColorChangerPreset preset)
    {
        // The image's own colour is multiplied into the gradient.
        m_roundedImg.Color = GetNewColorWithAlpha(Color.White, m_roundedImg.Color.A);
        // The with expression keeps the gradient's other settings. Corners that are not driven are
        // passed on unchanged.
        m_roundedImg.Gradient = m_roundedImg.Gradient with
        {
            Colors = preset.GetGradient(m_gradientType, m_isBlackVeil),
            CornerColors = m_changeCornerGradientColors ? CornerColors(m_roundedImg.Gradient.CornerColors.Length) : m_roundedImg.Gradient.CornerColors,
        };
    }

    /// <summary>A new array as long as the image's, with the four corners from the preset; never shorter than those four.</summary>
    private Color[] CornerColors(int length)
    {
        // An image with 2 corner colours gets 4 entries. One with 6 gets 6, of which the last two
        // keep the default value, since the loop fills just the slots.
        var colors = new Color[Math.Max(length, CornerSlots.Length)];
        ColorType[] slots = CornerSlots;
        for (int i = 0; i < slots.Length; i++)
            colors[i] = SlotColor(slots[i]);
        return colors;
    }
}
