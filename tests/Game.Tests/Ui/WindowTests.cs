/*
 * Tests how the UI manager opens, queues, closes and goes back through panels, popups and top
 * canvases. The windows are the empty ones that UiBench registers, with FirstPanel already open as
 * the root. Opening and closing are animated, so many checks are made shortly after a call, when a
 * window is visible but not yet clickable, and again once the animation is over. The times passed
 * to Run must stay on the right side of those animations.
 */
using static Orvalis.Tests.UiBench;

namespace Orvalis.Tests;

public class WindowTests
{
    [IsolatedFact]
    public void Popups_queue_and_follow_each_other_with_their_animations_while_they_freeze_time()
    {
        using var bench = new UiBench();
        // All three are opened before any frame runs. The manager returns the queued popups too,
        // although only the first is showing.
        List<AClosablePopup> popups =
            [Manager.OpenPopup<FirstPopup>()!, Manager.OpenPopup<SecondPopup>()!, Manager.OpenPopup<ThirdPopup>()!];

        foreach (AClosablePopup popup in popups)
        {
            // Just one canvas may be on at a time. From the second round on, this also shows that
            // the next popup opens as soon as the previous one is gone, because no frame runs in
            // between.
            Assert.Equal([popup], popups.Where(other => other.CanvasEnabled));
            bench.Run(0.1f);
            Assert.InRange(popup.m_modalCanvasGroup!.Alpha, 0.1f, 0.99f);
            // The alpha is moving although the time scale is 0, so popup animations have to run on
            // unscaled time.
            Assert.Equal((false, 0), (popup.CanClick, Time.Scale));
            bench.Run(0.3f);
            bench.Click(popup.closeButton!);
            // The click starts the closing animation: the popup can still be seen but no longer
            // takes clicks.
            Assert.Equal((true, false), (popup.CanvasEnabled, popup.CanClick));
            bench.RunUntil(() => !popup.CanvasEnabled, withinSeconds: 0.4f);
        }

        Assert.Equal((false, 1), (Manager.HaveAnActivePopup(), Time.Scale));
    }

    [IsolatedFact]
    public void A_popup_that_is_open_or_queued_is_refused_and_an_unknown_window_is_named()
    {
        using var bench = new UiBench();
        Manager.OpenPopup<FirstPopup>();
        Manager.OpenPopup<SecondPopup>();
        // The expected errors are announced before the calls that log them. The first popup is
        // refused because it is open, the second because it is waiting.
        bench.ExpectError("Popup FirstPopup already opened");
        bench.ExpectError("Popup SecondPopupis already in queue");

        Assert.Null(Manager.OpenPopup<FirstPopup>());
        Assert.Null(Manager.OpenPopup<SecondPopup>());
        Assert.Equal("UIManager - Do not have panel [WinPanel].",
            Assert.Throws<InvalidOperationException>(Manager.GetPanel<WinPanel>).Message);
    }

    [IsolatedFact]
    public void A_forced_close_leaves_the_next_queued_popup_active_and_runs_what_waited_once()
    {
        using var bench = new UiBench();
        int runs = 0;
        Manager.OpenPopup<FirstPopup>();
        Manager.InvokeNowOrAtPopupClose(() => runs++);
        SecondPopup? second = Manager.OpenPopup<SecondPopup>();

        // Closing the active popup by force must bring up the queued one at once, with no frame
        // run in between.
        Manager.CloseActivePopup(_forceClose: true);
        Assert.Same(second, Manager.activePopup);
        Manager.CloseActivePopup(_forceClose: true);
        Manager.OpenPopup<FirstPopup>()!.Close(0, true);

        // Three popups have closed by now, so a callback left in the list would have run more than
        // once.
        Assert.Equal(1, runs);
    }

    /// <summary>
    /// The rows are the three states the first panel can be in: fully closed after a second, still
    /// closing after 0.1 seconds, and open beneath an additive panel.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false, 1f)]
    [InlineData(false, 0.1f)]
    [InlineData(true, 1f)]
    public void Going_back_makes_the_previous_panel_clickable_whether_it_was_closed_closing_or_only_covered(bool additive, float stay)
    {
        using var bench = new UiBench();
        FirstPanel first = Manager.GetPanel<FirstPanel>();
        SecondPanel second = Manager.OpenPanel<SecondPanel>(_additive: additive);
        bench.Run(stay);
        Assert.False(first.CanClick);

        Manager.Back(_force: true);
        bench.Run(1);

        Assert.Same(first, Manager.currentPanel);
        Assert.Equal((true, true, false), (first.CanvasEnabled, first.CanClick, second.CanvasEnabled));
        // Going back must take the panel off the history, or a further step back would return to
        // the panel already showing.
        Assert.Empty(Manager.previousPanels);
    }

    [IsolatedFact]
    public void A_sequential_opening_waits_for_the_old_panel_and_the_root_panel_cannot_be_closed()
    {
        using var bench = new UiBench();
        // UiBench opened FirstPanel as the root, so this call only logs a warning and the panel
        // remains for the steps below.
        Manager.ClosePanel<FirstPanel>();
        Assert.True(bench.HasLogged(LogLevel.Warning, "attempting to close manually the root panel"));

        SecondPanel second = Manager.OpenPanel<SecondPanel>(_closeAndOpenSimultaneous: false);
        bench.Run(0.2f);
        // After 0.2 seconds the old panel is still closing, so the new one has not started. At 0.8
        // seconds both animations are over.
        Assert.False(second.CanvasEnabled);
        bench.Run(0.6f);

        Assert.Same(second, Manager.currentPanel);
        Assert.True(second.CanClick);
    }

    /// <summary>
    /// With 0 the hide is finished before the show, while with 0.5 it is still running 0.1 seconds
    /// in. Showing must then cancel it, or its end would switch the canvas off during the following
    /// second.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void A_top_canvas_shown_again_after_an_instant_or_interrupted_hide_stays_on(float hideDuration)
    {
        using var bench = new UiBench();
        Banner banner = Manager.GetTopCanvas<Banner>();
        banner.SetVisible(false, hideDuration);
        bench.Run(0.1f);

        Manager.ShowTopCanvas<Banner>();
        bench.Run(1);
        Assert.True(banner.CanvasEnabled);

        Manager.HideTopCanvas<Banner>();
        bench.Run(1);
        Assert.False(banner.CanvasEnabled);
    }
}
