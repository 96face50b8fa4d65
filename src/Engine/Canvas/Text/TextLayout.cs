using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Breaks a text's letters into lines and finds the size at which they fit a box. It keeps its storage.</summary>
internal sealed class TextLayout
{
    private const int FittingSteps = 7;

    /// <summary>Ems by which a line may be too long, so that a box fitted to its text never wraps it.</summary>
    private const float Tolerance = 0.001f;

    private readonly List<Letter> m_letters = [];
    private readonly List<Line> m_lines = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(m_letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(m_lines);

    /// <summary>The size of all lines together, in ems.</summary>
    public Vector2 Extent { get; private set; }

    public void Read(string text, float fontSize) => RichText.Parse(text, fontSize, m_letters);

    /// <summary>Breaks the lines at a width in ems, between words unless one word alone is too long.</summary>
    public void Break(float width)
    {
        m_lines.Clear();
        Extent = Vector2.Zero;
        for (int start = 0; start < m_letters.Count;)
        {
            int end = EndOfLine(start, width + Tolerance);
            AddLine(start, end);
            start = end < m_letters.Count && (m_letters[end].IsBreak || m_letters[end].IsSpace) ? end + 1 : end;
        }
    }

    /// <summary>Breaks the lines for the largest font size in a range at which they fit the box, and returns that size.</summary>
    public float Fit(Vector2 box, bool wraps, float smallest, float largest)
    {
        if (Fits(largest) || smallest >= largest)
            return largest;

        for (int step = 0; step < FittingSteps; step++)
        {
            float middle = (smallest + largest) / 2;
            (smallest, largest) = Fits(middle) ? (middle, largest) : (smallest, middle);
        }

        Fits(smallest);
        return smallest;

        bool Fits(float size)
        {
            Break(wraps ? box.X / size : float.PositiveInfinity);
            return Vector2.LessThanOrEqualAll(Extent, box / size + new Vector2(Tolerance)) && !SplitsWord();
        }
    }

    private bool SplitsWord()
    {
        for (int i = 1; i < m_lines.Count; i++)
        {
            if (m_lines[i].Start == m_lines[i - 1].End)
                return true;
        }

        return false;
    }

    private int EndOfLine(int start, float width)
    {
        (float used, int lastSpace) = (0, -1);
        for (int i = start; i < m_letters.Count; i++)
        {
            Letter letter = m_letters[i];
            if (letter.IsBreak)
                return i;

            used += letter.Advance;
            if (letter.IsSpace)
                lastSpace = i;
            else if (used > width && i > start)
                return lastSpace > start ? lastSpace : i;
        }

        return m_letters.Count;
    }

    private void AddLine(int start, int end)
    {
        (float width, float scale) = (0, end > start ? 0 : m_letters[start].Scale);
        foreach (Letter letter in Letters[start..end])
            (width, scale) = (width + letter.Advance, MathF.Max(scale, letter.Scale));

        m_lines.Add(new Line(start, end, width, Extent.Y + Font.Ascent * scale));
        Extent = new Vector2(MathF.Max(Extent.X, width), Extent.Y + Font.LineHeight * scale);
    }

    /// <summary>A run of the letters, its width, and how far its baseline is below the top of the text, in ems.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Baseline);
}
