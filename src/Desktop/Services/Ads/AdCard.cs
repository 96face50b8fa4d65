/*
 * Builds a covering canvas with a dial, a number and a close button, and leaves the timing to its
 * owner. The constructor shows the card at once; the owner then calls ShowCountdown as time
 * passes, polls IsDismissed, and calls Remove at the end. Present is shared with other canvases
 * that must lie over the game.
 */
using Orvalis.Content;

namespace Orvalis.Desktop;

/// <summary>The card that covers the game in place of a video: a countdown and a close button.</summary>
internal sealed class AdCard
{
    public const string Name = "Ad card";
    public const string CloseButtonName = "Close ad";

    private const int AboveEverything = 30000;

    private readonly SceneObject m_canvas;
    private readonly UiImage m_dial;
    private readonly UiText m_count;
    private int m_shownSeconds;

    public AdCard(string promise)
    {
        UiKit ui = UiKit.Standard;
        var close = new UiButton();
        // A click only sets the flag; the card stays up until its owner sees that and calls
        // Remove.
        close.onClick += () => IsDismissed = true;
        m_canvas = Present(ui.Canvas(Name,
            ui.Backdrop(ui.Theme.Panel.Face, ui.Theme.Ink),
            ui.Column(60,
                ui.Picture(Icons.Video, 260),
                ui.Label("A short break", TextSize.Title),
                ui.Disc(ui.Theme.Smoke, 420,
                    ui.Ring(Tone.Reward.Face, 420, 36).As(out m_dial),
                    ui.Label("", 200).As(out m_count)),
                ui.Paragraph(promise, 1000, TextSize.Heading)),
            ui.ButtonFace(Tone.Danger, ui.Picture(Icons.Close, 84)).Named(CloseButtonName).Sized(150)
                .At(UiAlign.TopRight, -50, -50).With(close)));
        (m_dial.Mode, m_dial.FillDirection) = (ImageMode.Filled, FillDirection.Clockwise);
    }

    public bool IsDismissed { get; private set; }

    /// <summary>Puts a canvas over the whole game, where no scene load removes it.</summary>
    public static SceneObject Present(SceneObject canvas)
    {
        Scenes.Add(canvas.With<Canvas>(sheet => sheet.SortingOrder = AboveEverything)).KeepAcrossScenes();
        return canvas;
    }

    /// <summary>
    /// With 2.4 of 3 seconds left, the dial is 0.8 full and the number reads 3. The dial moves on
    /// every call, but the text is rewritten only when the rounded-up second changes. The total
    /// must not be zero, as it is the divisor.
    /// </summary>
    public void ShowCountdown(float secondsLeft, float secondsInAll)
    {
        m_dial.FillAmount = secondsLeft / secondsInAll;
        if (Maths.Ceiling(secondsLeft) != m_shownSeconds)
            m_count.Text = $"{m_shownSeconds = Maths.Ceiling(secondsLeft)}";
    }

    public void Remove()
    {
        m_canvas.Active = false;
        m_canvas.Destroy();
    }
}
