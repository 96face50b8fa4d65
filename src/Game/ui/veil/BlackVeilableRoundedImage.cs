/*
 * The saved fields are the reference, and both looks are worked out from them at each switch, so
 * repeated veiling never greys an already grey colour. UpdateSavedColors replaces that reference
 * and belongs to the unveiled state, or the greys would be saved as the normal look.
 */
namespace Korvex.UI;

/// <summary>Shows a rounded image's saved look, as it is or in greys.</summary>
public class BlackVeilableRoundedImage : ABlackVeilableComponent
{
    [Authored] internal RoundedImage m_image = null!;
    [Authored] internal Color m_color;
    [Authored] internal Color m_outlineColor;
    [Authored] internal Gradient m_gradient = new();
    [Authored] internal Color[] m_cornerGradientColors = [];

    public static Color GetGrayScaleColor(Color _c)
    {
        // A plain mean with equal weights: (0.9, 0.3, 0.3) becomes 0.5 in all three channels, and
        // alpha is kept.
        float mean = (_c.R + _c.G + _c.B) / 3;
        return new Color(mean, mean, mean, _c.A);
    }

    public static Gradient GetGrayScaleGradient(Gradient _gradient) => _gradient.Recolored(GetGrayScaleColor);

    public static Color[] GetGrayScaleCornerColor(Color[] _colorArray) => Array.ConvertAll(_colorArray, GetGrayScaleColor);

    public override void SetBlackVeilMode(bool _isBlackVeil)
    {
        m_image.Color = _isBlackVeil ? GetGrayScaleColor(m_color) : m_color;
        m_image.OutlineColor = _isBlackVeil ? GetGrayScaleColor(m_outlineColor) : m_outlineColor;
        // Replaces just the two colour sets and keeps the gradient's other settings.
        m_image.Gradient = m_image.Gradient with
        {
            Colors = _isBlackVeil ? GetGrayScaleGradient(m_gradient) : m_gradient,
            CornerColors = _isBlackVeil ? GetGrayScaleCornerColor(m_cornerGradientColors) : m_cornerGradientColors,
        };
    }

    /// <summary>Authoring: takes the image's present look as the reference.</summary>
    public void UpdateSavedColors()
    {
        m_color = m_image.Color;
        m_outlineColor = m_image.OutlineColor;
        m_gradient = m_image.Gradient.Colors;
        // Builds a new array, so the saved look does not share the one read from the image.
        m_cornerGradientColors = [.. m_image.Gradient.CornerColors];
    }
}
