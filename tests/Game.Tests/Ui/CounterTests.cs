/*
 * Exercises the number widgets: the counter, its gain bubble, the flying numbers and two kinds of
 * gauge. The counter and flying number tests build their widget, hand it to a UiBench and let the
 * bench run frames between calls, while the gauge tests need only a bare HeadlessHost. Values are
 * checked partway through an animation as well as at its end, so the durations passed to Run are
 * part of what is tested. Changing an animation's length in the widgets can therefore fail a test
 * whose final value is still right.
 */
using static Orvalis.Tests.UiBench;

namespace Orvalis.Tests;

public class CounterTests
{
    /// <summary>
    /// The difference alone does not decide whether a change ticks: 400 on top of 10,000 shows at
    /// once, while 100 on top of 100 takes a second. The jump from 100 to 1,234,567 takes 1.5
    /// seconds.
    /// </summary>
    [IsolatedTheory]
    [InlineData(100, 103, 0, "103")]
    [InlineData(10_000, 10_400, 0, "10.4K")]
    [InlineData(100, 200, 1, "200")]
    [InlineData(100, 1_234_567, 1.5f, "1.23M")]
    public void A_small_change_shows_at_once_and_a_large_one_ticks_up(float from, float to, float seconds, string text)
    {
        using var bench = new UiBench(Ui.Counter().As(out CounterDisplay counter));
        counter.SetValueInstant(from);
        float start = Time.RealNow;
        bool done = false;

        counter.UpdateValue(to, _onUpdateComplete: () => done = true);
        bench.RunUntil(() => done);

        // The tolerance of 0.04 seconds leaves room for the frames in which the bench notices the
        // callback.
        Assert.Equal(seconds, Time.RealNow - start, 0.04f);
        Assert.Equal((to, text), (counter.CurrentValue, counter.CounterText));
    }

    [IsolatedFact]
    public void An_interrupted_tick_up_goes_on_from_the_number_shown_and_drops_its_callback()
    {
        using var bench = new UiBench(Ui.Counter().As(out CounterDisplay counter));
        // This callback fails the test if it ever runs, so the second UpdateValue must discard it
        // and not merely delay it.
        counter.UpdateValue(100, _onUpdateComplete: () => Assert.Fail("completed"));
        bench.Run(0.5f);

        counter.UpdateValue(0);
        bench.Step();
        // Half of the one-second climb from 0 to 100 has passed, so the new animation must start
        // near 50. A value near 100 or 0 would mean that it had jumped to one of the targets.
        Assert.InRange(counter.CurrentValue, 48, 51);
        bench.Run(1.1f);
        Assert.Equal("0", counter.CounterText);
    }

    [IsolatedFact]
    public void The_bubble_adds_up_gains_while_it_shows_and_starts_afresh_afterwards()
    {
        using var bench = new UiBench(
            Ui.Counter().As(out CounterDisplay counter), Ui.BubbleFor(counter).As(out CounterDisplayBubble bubble));

        counter.UpdateValue(5);
        bench.Run(1.5f);
        counter.UpdateValue(12);
        bench.Run(1.9f);
        // The bubble shows 5 + 7 = 12, the sum of both gains, and is still up 1.9 seconds after
        // the second one. Another half second switches its canvas off.
        Assert.Equal(("+12", true), (bubble.m_counter.CounterText, bubble.m_canvas.Enabled));
        bench.Run(0.5f);
        Assert.False(bubble.m_canvas.Enabled);

        counter.UpdateValue(15);
        // The sum was dropped when the bubble went away, so 15 - 12 gives +3 and not +15. No frame
        // runs in between, so the text has to be set within UpdateValue itself.
        Assert.Equal("+3", bubble.m_counter.CounterText);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Flying_numbers_merge_by_icon_never_dim_while_they_rest_and_are_reused(bool onCanvas)
    {
        SceneObject root = onCanvas ? Ui.FlyingNumbers() : Ui.WorldFlyingNumbers(1);
        using var bench = new UiBench(root);
        FlyingNumberManager numbers = root.Require<FlyingNumberManager>();
        numbers.config.mergeVisibleNumbers = true;

        numbers.ShowNumber(5, CurrencyType.Wallet);
        bench.Run(0.35f);
        Assert.Equal(1, root.FindInChildren<UiText>()!.Alpha);
        // The second Wallet number joins the 5 still on show and makes +15, while the GoldIngot
        // number has another icon and gets its own label. That leaves two labels.
        numbers.ShowNumber(10, CurrencyType.Wallet);
        numbers.ShowNumber(-2, CurrencyType.GoldIngot);
        bench.Run(0.7f);
        Assert.Equal(["+15", "-2"], root.FindAllInChildren<UiText>().Select(label => label.Text));

        bench.RunUntil(() => numbers.PlayingCount == 0, withinSeconds: 1.5f);
        numbers.ShowNumber(1);
        // With nothing playing, the new number must take one of the two existing labels, so the
        // child count stays at 2.
        Assert.Equal(2, root.transform.ChildCount);
    }

    [IsolatedFact]
    public void A_flying_number_that_is_switched_off_in_mid_air_is_free_again()
    {
        SceneObject root = Ui.WorldFlyingNumbers(1).As(out FlyingNumberManager numbers);
        using var bench = new UiBench(root);
        numbers.ShowNumber(5);

        // No frame runs between the two switches, so the number has to be released by the
        // deactivation itself and not by a later update.
        root.Active = false;
        root.Active = true;

        Assert.Equal(0, numbers.PlayingCount);
        Assert.Empty(root.FindAllInChildren<UiText>());
    }

    [IsolatedFact]
    public void A_sprite_gauges_second_bar_lingers_and_an_instant_fill_is_never_overwritten()
    {
        using var host = new HeadlessHost();
        SpriteGauge gauge = Scenes.Add(Ui.WorldGauge(Tone.Danger, width: 10, height: 1)).Require<SpriteGauge>();
        (SpriteRenderer main, SpriteRenderer second) = (gauge.m_mainFillSpriteRdr, gauge.m_smoothFillSpriteRdr!);

        gauge.Fill(0.5f);
        host.Run(0.25f);
        // Half of a width of 10 is 5. The main bar is there within 0.25 seconds while the second
        // one still waits at 10, and it catches up by 1.05 seconds.
        Assert.Equal((5, 10), (main.Size.X, second.Size.X));
        host.Run(0.8f);
        Assert.Equal(5, second.Size.X);

        // Without a second bar the main one must still work. Fill(0) starts an animation, the
        // instant fill is limited from 1.5 to the full width of 10, and the two seconds that
        // follow would reveal the older animation writing over it.
        gauge.m_smoothFillSpriteRdr = null;
        gauge.Fill(0);
        gauge.Fill(1.5f, _instant: true);
        host.Run(2);
        Assert.Equal(10, main.Size.X);
    }

    [IsolatedFact]
    public void An_anchor_gauges_second_fill_leads_a_gain_and_trails_a_loss()
    {
        using var host = new HeadlessHost();
        AnchorFillGauge gauge = Scenes.Add(Ui.Gauge(Tone.Positive)).Require<AnchorFillGauge>();
        int completions = 0;

        gauge.ChangeFill(0.75f, false, () => completions++);
        // On a gain the second fill jumps to the target and the main one follows. On the loss
        // below it is the main fill that jumps, to 0.25, while the second stays at 0.75 until its
        // animation completes.
        Assert.Equal((0, 0.75f), (gauge.CurrentMainValue, gauge.CurrentSecondaryValue));
        host.RunUntil(() => completions == 1);
        gauge.ChangeFill(0.25f, false, () => completions++);
        Assert.Equal((0.25f, 0.75f), (gauge.CurrentMainValue, gauge.CurrentSecondaryValue));
        host.RunUntil(() => completions == 2);
        Assert.Equal(0.25f, gauge.CurrentSecondaryValue);
    }
}
