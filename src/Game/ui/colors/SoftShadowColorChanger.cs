namespace Korvex.UI;

/// <summary>Gives a soft shadow the colour of one slot.</summary>
public class SoftShadowColorChanger : AColorChanger
{
    [Authored] internal SoftShadow m_softShadow = null!;
    [Authored] internal ColorChangerPreset.ColorType m_colorType;

    public override void UpdateColors()
    {
        if (m_colorPreset is null)
            return;

        m_softShadow.Enabled = IsShown;
        m_softShadow.Color = Recolor(m_softShadow.Color, m_colorType);
    }

    public override void SaveColorToPreset() => Save(m_colorType, m_softShadow.Color);

    /// <summary>Authoring: fills the references that are still empty.</summary>
    public void Reset()
    {
        m_softShadow ??= Require<SoftShadow>();
        TakeManagersPreset();
    }

    public bool ColorDontMatch() => Differs(m_softShadow.Color, m_colorType);
}
