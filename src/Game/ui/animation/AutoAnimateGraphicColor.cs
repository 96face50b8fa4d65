/*
 * Recolours the graphic on every frame from the first two entries of m_colors, which must exist. A
 * colour set through SetDefaultColor or SetBlinkColor therefore shows at the next frame, while one
 * applied by ApplyColorIndex lasts only until then.
 */
namespace Korvex.UI;

/// <summary>Blinks a graphic between two colours, along a curve of real time.</summary>
public class AutoAnimateGraphicColor : CanvasSwitchedBehaviour
{
    private const int DefaultColorIndex = 0;
    private const int BlinkColorIndex = 1;

    [Authored] internal Graphic m_graphic = null!;
    [Authored] internal Curve m_curve = null!;
    [Authored] internal Color[] m_colors = [];
    [Authored] internal float m_speed = 2;

    public void SetDefaultColor(Color c) => m_colors[DefaultColorIndex] = c;

    public void SetBlinkColor(Color c) => m_colors[BlinkColorIndex] = c;

    public void ApplyColorIndex(int _index) => m_graphic.Color = m_colors[_index];

    public void SaveCurrentColorToIndex(int _index) => m_colors[_index] = m_graphic.Color;

    /// <summary>
    /// Speed scales the curve's input: at speed 2, 3 seconds evaluates it at 6.
    /// </summary>
    protected override void OnFrame() =>
        m_graphic.Color = m_colors[DefaultColorIndex].BlendTo(m_colors[BlinkColorIndex], m_curve.Evaluate(Time.RealNow * m_speed));
}
