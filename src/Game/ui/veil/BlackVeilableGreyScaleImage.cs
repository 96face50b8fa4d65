/*
 * m_useCustomColorWhenBV decides whether the veil works through the graphic's colour or through
 * its material.
 */
namespace Korvex.UI;

/// <summary>Veils a picture by drawing it in greys, or by tinting it.</summary>
public class BlackVeilableGreyScaleImage : ABlackVeilableComponent
{
    [Authored] internal Graphic m_image = null!;
    [Authored] internal bool m_useCustomColorWhenBV;
    [Authored] internal Color m_customBVColor = new(0.5f, 0.5f, 0.5f);

    public bool UseCustomColorWhenBV { get => m_useCustomColorWhenBV; set => m_useCustomColorWhenBV = value; }

    public override void SetBlackVeilMode(bool _isBlackVeil)
    {
        // Only the chosen property is written, so set the flag before veiling. Lifting the veil
        // gives white or a null material, not an earlier value.
        if (m_useCustomColorWhenBV)
            m_image.Color = _isBlackVeil ? m_customBVColor : Color.White;
        else
            m_image.Material = _isBlackVeil ? GameAssets.current.ui.uiGrayScaleMat : null;
    }
}
