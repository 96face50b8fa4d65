/*
 * These tests move animation components through simulated time, then compare poses, flags and the
 * order of callbacks with what a completed, interrupted or instant change should leave. The
 * visibility tests take their element from `Visibility`, which pairs an animation with a function
 * that reads its progress as a number from 0 to 1, so that one test body can serve several kinds.
 * The others build a bench around an element and sometimes open `SecondPanel` to take its window
 * away. Time passes only through the run and step calls, so each assertion depends on the time
 * already run before it.
 */
using static Orvalis.Tests.UiBench;
using AnimationType = Korvex.GraphicColorAnimation.AnimationType;

namespace Orvalis.Tests;

public class AnimationTests
{
    [IsolatedTheory]
    [InlineData(nameof(ScaleRTV))]
    [InlineData(nameof(SizeDeltaRTV))]
    [InlineData(nameof(MoveFadeRTV))]
    [InlineData(nameof(LayoutPreferedSizeRTV))]
    [InlineData(nameof(CompleteRTV))]
    [InlineData(nameof(MoveFadeScaleAnchorRTV))]
    [InlineData(nameof(LayoutPreferedMultipleSizeRTV))]
    public void Every_visibility_animation_reaches_its_poses_and_calls_back_only_for_a_completed_animation(string kind)
    {
        using var host = new HeadlessHost();
        (ARectTransformVisibility rtv, Func<float> openness) = Visibility(kind);
        List<string> calls = [];
        rtv.onTweenFinishAction += () => calls.Add("event");
        // With scaled time stopped, the poses below can only advance if the animations run on
        // unscaled time.
        Time.Scale = 0;

        // The hidden pose must be in place before any time runs. The later check for an empty list
        // also proves that this instant change calls neither its own action nor the event.
        rtv.SetVisible(false, 0, 0, () => calls.Add("instant"));
        Assert.Equal((0, false), (openness(), rtv.m_canvasGroup!.BlocksPointer));
        rtv.SetVisible(true, _delay: 0.2f, _onFinishedAction: () => calls.Add("interrupted"));
        host.Run(0.1f);
        // After 0.1 s of a 0.2 s delay the animation already counts as playing, while the pose and
        // `IsVisible` still say hidden.
        Assert.Equal((0, false, true), (openness(), rtv.IsVisible, rtv.IsPlaying));
        host.Run(0.15f);
        // At 0.25 s the delay has been over for 0.05 s, so the pose has left 0 without reaching 1.
        Assert.InRange(openness(), 0.01f, 0.99f);
        // This takes over from the running animation, whose "interrupted" action must then never
        // be called. With 0.5 s to run, nothing is reported at 0.4 s and it is over at 0.6 s.
        rtv.SetPosIndex(1, 0.5f, 0, () => calls.Add("action"));
        host.Run(0.4f);
        Assert.Empty(calls);
        host.Run(0.2f);

        Assert.Equal((1, true, false, true), (openness(), rtv.IsVisible, rtv.IsPlaying, rtv.m_canvasGroup.BlocksPointer));
        // The animation's own action comes before the shared event.
        Assert.Equal(["action", "event"], calls);
    }

    [IsolatedTheory]
    [InlineData(nameof(ScaleRTV), 1)]
    [InlineData(nameof(MoveFadeRTV), 0)]
    public void An_instant_change_waits_for_its_delay_except_on_a_sliding_element(string kind, float opennessDuringDelay)
    {
        using var host = new HeadlessHost();
        (ARectTransformVisibility rtv, Func<float> openness) = Visibility(kind);

        // At 0.4 s of the 0.5 s delay, `ScaleRTV` still stands at 1, whereas the sliding
        // `MoveFadeRTV` is already at 0. Both are hidden at 0.6 s.
        rtv.SetVisible(false, instant: true, _delay: 0.5f);
        host.Run(0.4f);
        Assert.Equal(opennessDuringDelay, openness());
        host.Run(0.2f);
        Assert.Equal(0, openness());
    }

    [IsolatedFact]
    public void A_one_shot_runs_its_action_once_however_it_ends_and_suspends_the_loop()
    {
        using var bench = new UiBench(Ui.Node("Pulse").Pulsing().As(out RectTransformAnimation pulse));
        List<string> calls = [];

        pulse.DoPunchScale(() => calls.Add("first"));
        bench.Run(0.1f);
        // Starting a second one-shot ends the first at once: its action runs inside this call and
        // the scale is back at one before the new animation moves it. The loop stays suspended
        // until the second is over.
        pulse.DoScale(() => calls.Add("second"));
        Assert.Equal(["first"], calls);
        Assert.Equal((Vector3.One, false), (pulse.transform.LocalScale, pulse.IsScaleLoopSeqPlaying));
        bench.Run(1.5f);
        Assert.True(pulse.IsScaleLoopSeqPlaying);

        pulse.DoPunchScale(() => calls.Add("third"));
        bench.Run(0.1f);
        // Opening another panel cuts the third one-shot short after 0.1 s. Its action must still
        // run once, and the loop must not resume on an element whose window is gone.
        Manager.OpenPanel<SecondPanel>(_closePreviousInstant: true);
        bench.Run(2);

        Assert.Equal(["first", "second", "third"], calls);
        Assert.Equal((Vector3.One, false), (pulse.transform.LocalScale, pulse.IsScaleLoopSeqPlaying));
    }

    [IsolatedFact]
    public void A_loop_that_was_stopped_from_outside_plays_again_when_switched_on()
    {
        using var bench = new UiBench(Ui.Node("Pulse").Animated().With<RectTransformAnimation>(animation =>
            animation.m_scaleLoopConfig = RectTransformAnimation.TweenConfig.ScaleOS with { enable = true, loopCount = -1 }).As(out RectTransformAnimation pulse));
        // The tween is killed behind the component's back, so the component is not told that its
        // loop has ended.
        Tween.KillAll(pulse.AnimatedTfm);
        bench.Run(0.2f);

        pulse.SetScaleLoopActive(true);
        bench.Run(0.35f);

        // An element at rest has scale 1, so the lower bound of 1.1 proves that the loop is moving
        // again.
        Assert.InRange(pulse.AnimatedTfm.LocalScale.X, 1.1f, 1.4f);
    }

    [IsolatedFact]
    public void An_element_that_a_column_places_keeps_its_place_and_says_so_once()
    {
        // The flag is switched off on an element inside a column; the component must turn it back
        // on and log one warning.
        using var bench = new UiBench(Ui.Column(10, Ui.Node("Dot").Animated()
            .With<RectTransformAnimation>(animation => animation.m_preventPosChange = false).As(out RectTransformAnimation dot)));

        Assert.Single(bench.Logged, line => line.Level == LogLevel.Warning && line.Message.StartsWith(
            "Dot rectAnim have 'preventPosChange' set to TRUE because its parent is a layoutGroup, you should set it to true manually to hide this warning log",
            StringComparison.Ordinal));
        Assert.True(dot.m_preventPosChange);
    }

    [IsolatedFact]
    public void Colour_effects_return_to_the_base_colour_and_an_endless_one_resumes_with_its_window()
    {
        using var bench = new UiBench(Ui.Label("Text").Blinkable().As(out GraphicColorAnimation colour));
        colour.tryToRestartPreviousAnimationOnEnable = true;

        // Black is where the fade starts, hence a red channel near 0 after one step. It ends on
        // the label's own white, and the current configuration is cleared.
        colour.PlayAnimation(AnimationType.CustomColorOpaqueFadeToOriginalColor, () => { }, Color.Black);
        bench.Step();
        Assert.InRange(colour.Gfx.Color.R, 0, 0.01f);
        bench.Run(1.1f);
        Assert.Equal((Color.White, null), (colour.Gfx.Color, colour.CurrentConfig));

        colour.PlayAnimation(AnimationType.RedInfiniteBlink);
        // Losing its window stops the blink. Reopening the panel starts it again because
        // `tryToRestartPreviousAnimationOnEnable` was set above.
        Manager.OpenPanel<SecondPanel>(_closePreviousInstant: true);
        Assert.False(colour.IsPlaying);
        Manager.ReOpenPreviousPanel();
        Assert.True(colour.IsPlayingAnimation(AnimationType.RedInfiniteBlink));
    }

    [IsolatedFact]
    public void A_sprite_group_returns_each_sprite_to_its_own_alpha()
    {
        using var host = new HeadlessHost();
        SceneObject root = SceneObject.Create("Group");
        // An alpha of 0.5 tells a sprite's own value apart from full opacity: a group that
        // restored 1 would fail the last check.
        SpriteRenderer shadow = SceneObject.Create("Shadow", root.transform).Add(new SpriteRenderer { Alpha = 0.5f });
        SpriteRendererGroup group = root.Add(new SpriteRendererGroup { hideOffset = Vector3.UnitY });
        // The child must exist before this call for the group to find it.
        group.FillSpriteArray();

        // A duration of 0 applies the hidden state at once, with the root moved by `hideOffset`,
        // so no time is run before the check.
        group.SetVisible(false, 0);
        Assert.Equal((0, Vector3.UnitY), (shadow.Alpha, root.transform.Position));
        group.SetVisible(true);
        host.Run(0.4f);
        Assert.Equal((0.5f, Vector3.Zero), (shadow.Alpha, root.transform.Position));
    }

    /// <summary>An animation of a kind, and how far it is from its hidden pose, 0, towards its visible one, 1.</summary>
    private static (ARectTransformVisibility, Func<float>) Visibility(string kind)
    {
        // The size of 100 is the divisor that turns `SizeDelta` into progress. Other kinds are
        // scaled in the same way: an offset of -1 gives -1 + 1 = 0 when hidden and 0 + 1 = 1 when
        // shown, and an anchor of 0.5 is doubled to 1.
        UiRect rect = Scenes.Add(Ui.Node("Element").Sized(100)).UiRect;
        LayoutElement layout = rect.Owner.Add<LayoutElement>();
        // The default pose serves as the visible one; `with` makes a changed copy for the hidden
        // one and leaves this value as it is.
        MoveFadeScaleAnchorRTV.RectTfmSnapInfo pose = MoveFadeScaleAnchorRTV.RectTfmSnapInfo.Default;
        (ARectTransformVisibility Animation, Func<float> Openness) made = kind switch
        {
            nameof(ScaleRTV) => (new ScaleRTV(), () => rect.LocalScale.X),
            nameof(SizeDeltaRTV) => (new SizeDeltaRTV(), () => rect.SizeDelta.X / 100),
            nameof(MoveFadeRTV) =>
                (new MoveFadeRTV { m_useAnchorPos = true, hideOffset = -Vector3.UnitX }, () => rect.AnchoredPosition.X + 1),
            nameof(LayoutPreferedSizeRTV) =>
                (new LayoutPreferedSizeRTV { m_layoutElement = layout, m_visiblePreferedSize = Vector2.One }, () => layout.PreferredSize.X),
            nameof(CompleteRTV) => (new CompleteRTV { posesArray = [UiPose.Hidden(), UiPose.Shown(y: 1)] }, () => rect.AnchoredPosition.Y),
            nameof(MoveFadeScaleAnchorRTV) => (
                new MoveFadeScaleAnchorRTV { posesArray = [pose with { isVisible = false, anchorMin = Vector2.Zero }, pose] },
                () => rect.AnchorMin.X * 2),
            _ => ((ARectTransformVisibility, Func<float>))(
                new LayoutPreferedMultipleSizeRTV
                {
                    m_layoutElement = layout,
                    posesArray = [new(), LayoutPreferedMultipleSizeRTV.RectTfmSnapInfo.DefaultVisible],
                },
                () => layout.PreferredSize.Y),
        };
        // The animation joins the element only after its fields and poses are set. The progress
        // function reads the same element, so it follows later changes.
        rect.Owner.Appearing(made.Animation);
        return made;
    }
}
