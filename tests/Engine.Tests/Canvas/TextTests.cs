/*
 * Checks rich text parsing, line breaking, shrinking to fit and the rebuild event. Except for the
 * parser, which fills a list directly, the text is measured through Bounds, whose origin is the
 * middle of the label's rectangle. A line is 1.2 times the font size high, which is how the tests
 * tell the number of lines from a height.
 */
namespace Orvalis.Tests;

public sealed class TextTests
{
    private static UiText Label(CanvasHost host, string text, float width = 1000, float height = 1000) =>
        host.Place("Label", new Rect(0, 0, width, height)).Owner.Add(new UiText { Text = text, FontSize = 100 });

    [IsolatedFact]
    public void TagsStyleTheLettersAndUnknownOnesShow()
    {
        List<Letter> letters = [];
        // Colours nest: after black closes, c is red again. The surplus closing tag does nothing,
        // d has no colour, and the unknown and the unfinished tag stay as letters. The size is
        // never closed, so it holds to the last letter.
        RichText.Parse("<color=#FF000080>a<color=black>b</color><b>c</b></color></color><size=85%>d<x><color=nope", 100, letters);

        Assert.Equal("abcd<x><color=nope", string.Concat(letters.Select(letter => letter.Rune)));
        Assert.Equal(["FF000080", "000000FF", "FF000080", null], letters.Take(4).Select(letter => letter.Color?.ToHex()));
        Assert.Equal([2], letters.Index().Where(entry => entry.Item.IsBold).Select(entry => entry.Index));
        Assert.Equal((1, 0.85f, 0.85f), (letters[2].Scale, letters[3].Scale, letters[^1].Scale));
    }

    [IsolatedFact]
    public void LinesBreakBetweenWordsAndAtLineFeeds()
    {
        using var host = new CanvasHost();
        float word = Label(host, "robots").Bounds.Width;
        UiText text = Label(host, "robots robots\n\nrobots", width: word * 1.5f);
        (text.Wraps, text.Alignment) = (true, UiAlign.TopLeft);

        Assert.InRange(word, 280, 380);
        // One and a half words fit, so there are four lines counting the empty one: 4 * 120 = 480,
        // down from the top at 500. The space at the break adds no width.
        CanvasHost.AssertNear(new Rect(-word * 0.75f, 500 - 480, word, 480), text.Bounds);
    }

    [IsolatedFact]
    public void TextShrinksToFitWithoutSplittingAWordButNotBelowItsSmallestSize()
    {
        using var host = new CanvasHost();
        UiText text = Label(host, "Expedition", width: 300);
        (text.Wraps, text.SmallestSize) = (true, 20);
        Assert.InRange(text.Bounds.Width, 290, 300.1f);
        // A height of exactly one line shows that the word was shrunk and not split.
        Assert.Equal(text.ShownSize * 1.2f, text.Bounds.Height, 0.01f);

        // The smallest size wins over fitting, so the word may now be wider than its label.
        text.SmallestSize = 90;
        Assert.Equal(90, text.ShownSize);
    }

    [IsolatedFact]
    public void ARebuildIsAnnouncedOnceAFrameAndOnlyAfterAChange()
    {
        using var host = new CanvasHost();
        WorldText text = SceneObject.Create("Number").Add(new WorldText { Text = "1" });
        host.Step();
        List<float> widths = [];
        // Subscribed after the first step, so the initial build is not counted.
        text.onRebuilt += () => widths.Add(text.Bounds.Width);

        text.Text = "1";
        host.Step();
        text.Text = "10";
        text.Text = "1000";
        host.Step(2);

        // One entry for two steps and three writes: the equal text caused none, and the width is
        // that of "1000", about twice what "10" would give.
        Assert.InRange(Assert.Single(widths), 1, 1.5f);
    }
}
