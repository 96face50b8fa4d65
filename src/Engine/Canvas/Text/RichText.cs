/*
 * Turns marked-up text into a flat list of letters, each carrying its full style, so that
 * TextLayout needs to know nothing of tags. Parse walks the text from the front, lets TryApply
 * change the current style at a tag, and has Styled stamp that style on each letter. The style
 * lives in static fields that Parse resets first, so one text's open tags do not reach the next
 * and two parses must not overlap.
 */
using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>
/// Reads the tags color, size, b and br. A tag that is left open holds to the end; an unknown one shows as it is written.
/// </summary>
internal static class RichText
{
    private const int RgbDigits = 6;
    private const int RgbaDigits = 8;

    private static readonly Stack<Color> s_colors = new();
    private static readonly Stack<float> s_scales = new();
    private static int s_boldDepth;

    /// <summary>Replaces the letters by those of a text.</summary>
    public static void Parse(ReadOnlySpan<char> text, float fontSize, List<Letter> letters)
    {
        letters.Clear();
        s_colors.Clear();
        s_scales.Clear();
        s_boldDepth = 0;
        while (!text.IsEmpty)
        {
            // In "<<b>" the first candidate is "<b", which is unknown, so only its "<" becomes a
            // letter and "<b>" is then read as a tag.
            ReadOnlySpan<char> tag = text[0] == '<' && text.IndexOf('>') is > 0 and var end ? text[1..end] : [];
            Rune.DecodeFromUtf16(text, out Rune rune, out int length);
            if (tag is "br")
                letters.Add(Styled(new Rune('\n')));
            // The 2 counts the angle brackets. A carriage return is dropped, so a Windows line end
            // breaks the line once.
            if (tag is "br" || TryApply(tag, fontSize))
                length = tag.Length + 2;
            else if (rune.Value != '\r')
                letters.Add(Styled(rune));
            text = text[length..];
        }
    }

    /// <summary>
    /// Only the innermost size counts: 50% inside 200% gives 0.5, not 1.
    /// </summary>
    private static Letter Styled(Rune rune) =>
        new(rune, s_scales.TryPeek(out float scale) ? scale : 1, s_colors.TryPeek(out Color color) ? color : null, s_boldDepth > 0);

    /// <summary>
    /// Returns false for a tag it cannot use, including a known one with a bad value, and then
    /// changes nothing. With a font size of 48, "size=24" and "size=50%" both push 0.5. Bold is a
    /// depth, so an inner "/b" leaves the outer one in force, and a stray one stops at 0.
    /// </summary>
    private static bool TryApply(ReadOnlySpan<char> tag, float fontSize)
    {
        // Without an equals sign IndexOf gives -1, so the value is the whole tag.
        ReadOnlySpan<char> value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
        if (tag.StartsWith("color=") && ColorOf(value) is { } color)
            s_colors.Push(color);
        else if (tag.StartsWith("size=") && float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float size) && size > 0)
            s_scales.Push(size / (value.EndsWith('%') ? 100 : fontSize));
        else if (tag is "/color")
            s_colors.TryPop(out _);
        else if (tag is "/size")
            s_scales.TryPop(out _);
        else if (tag is "b" or "/b")
            s_boldDepth = Math.Max(0, s_boldDepth + (tag is "b" ? 1 : -1));
        else
            return false;
        return true;
    }

    /// <summary>
    /// Eight digits end in the alpha: "#FF000080" is red at 128 / 255, about half. Names must be in
    /// lower case.
    /// </summary>
    private static Color? ColorOf(ReadOnlySpan<char> value) => value switch
    {
        ['#', .. var digits] when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint bits) => digits.Length switch
        {
            RgbDigits => Color.Hex((int)bits),
            RgbaDigits => Color.Hex((int)(bits >> 8), (bits & byte.MaxValue) / (float)byte.MaxValue),
            _ => null,
        },
        "white" => Color.White,
        "black" => Color.Black,
        "grey" or "gray" => Color.Hex(0xA8B0C0),
        "red" => Color.Hex(0xFF5148),
        "orange" => Color.Hex(0xFF9A2E),
        "yellow" => Color.Hex(0xFFDD3C),
        "green" => Color.Hex(0x6FE84A),
        "blue" => Color.Hex(0x4FB4FF),
        "purple" => Color.Hex(0xC078FF),
        _ => null,
    };
}
