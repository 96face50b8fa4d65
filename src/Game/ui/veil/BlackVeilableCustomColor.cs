/*
 * Writes one of two authored colours over whatever the graphic had; the base applies m_activeColor
 * on creation, so that field must hold the normal look.
 */
namespace Korvex.UI;

/// <summary>Switches a graphic between two colours.</summary>
public class BlackVeilableCustomColor : ABlackVeilableComponent
{
    [Authored] internal Graphic m_image = null!;
    [Authored] internal Color m_activeColor = Color.Clear;
    [Authored] internal Color m_bvColor = new(0.5f, 0.5f, 0.5f);

    public override void SetBlackVeilMode(bool _isBlackVeil) => m_image.Color = _isBlackVeil ? m_bvColor : m_activeColor;
}
