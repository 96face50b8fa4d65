/*
 * Finds once where the text may be cut, then turns each ratio into one of those lengths.
 */
namespace Engine;

/// <summary>Writes ever longer beginnings of a rich text.</summary>
internal sealed class Typewriter(string text, Action<string> write)
{
    private readonly List<int> m_cuts = FindCuts(text);
    /// <summary>
    /// Starts at -1 so that even an empty beginning is written once.
    /// </summary>
    private int m_writtenLength = -1;

    public void Reveal(float ratio)
    {
        // At 1 the whole text is taken, closing tags included. "<b>Hi</b>" has cuts 0, 4 and 5, so
        // 0.5 shows "<b>H".
        int length = ratio >= 1 ? text.Length : m_cuts[(int)(Maths.Clamp01(ratio) * (m_cuts.Count - 1))];
        if (length == m_writtenLength)
            return;

        m_writtenLength = length;
        write(text[..length]);
    }

    /// <summary>The lengths at which the text shows 0, 1, 2... characters.</summary>
    private static List<int> FindCuts(string text)
    {
        List<int> cuts = [0];
        for (int i = 0; i < text.Length; i++)
        {
            // A '<' without a later '>' counts as a character. No cut follows a high surrogate,
            // which would split its pair.
            if (text[i] == '<' && text.IndexOf('>', i) is > 0 and int tagEnd)
                i = tagEnd;
            else if (!char.IsHighSurrogate(text[i]))
                cuts.Add(i + 1);
        }

        return cuts;
    }
}
