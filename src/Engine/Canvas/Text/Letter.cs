using System.Text;

namespace Engine;

/// <summary>A character with the style that the tags around it give. The scale is relative to the font size.</summary>
internal readonly record struct Letter(Rune Rune, float Scale, Color? Color, bool IsBold)
{
    /// <summary>How much bold strokes are thickened on each side, in ems.</summary>
    public const float BoldWeight = 0.015f;

    /// <summary>Room between letters and between words for their outlines, in ems.</summary>
    private const float Tracking = 0.012f;
    private const float WordTracking = 0.06f;

    public bool IsBreak => Rune.Value == '\n';

    public bool IsSpace => Rune.Value == ' ';

    /// <summary>In ems of the font size.</summary>
    public float Advance =>
        IsBreak ? 0 : (Font.AdvanceOf(Rune) + (IsSpace ? WordTracking : Tracking) + (IsBold ? 2 * BoldWeight : 0)) * Scale;
}
