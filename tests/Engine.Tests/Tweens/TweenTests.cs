namespace Orvalis.Tests;

public class TweenTests
{
    private const float Tolerance = 0.001f;

    [IsolatedFact]
    public void A_tween_reads_its_start_after_the_delay_lands_exactly_and_calls_back_in_order()
    {
        using var host = new HeadlessHost();
        float value = 0;
        List<string> calls = [];
        Tween tween = Tween.To(() => value, x => value = x, 0.3f, 1).Delayed(0.5f).Eased(Ease.Linear)
            .OnStart(() => calls.Add("start")).OnLoop(() => calls.Add("loop"))
            .OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));

        host.Run(0.25f);
        Assert.True(tween.IsPlaying);
        Assert.Empty(calls);
        value = 100.3f;
        host.Run(0.75f);
        Assert.Equal(50.3f, value, 0.01f);
        host.Run(0.6f);
        tween.Kill(complete: true);

        Assert.Equal(0.3f, value);
        Assert.Equal(["start", "loop", "complete", "kill"], calls);
        Assert.Equal((false, 0), (tween.IsAlive, Tween.LiveCount));
    }

    [IsolatedFact]
    public void Only_real_time_tweens_run_while_time_is_stopped_and_a_paused_one_waits()
    {
        using var host = new HeadlessHost();
        (float scaled, float real, float paused) = (0, 0, 0);
        Tween.Value(0, 1, 0.5f, x => scaled = x);
        Tween.Value(0, 1, 0.5f, x => real = x).InRealTime();
        Tween held = Tween.Value(0, 1, 0.5f, x => paused = x).InRealTime();
        held.Pause();
        Time.Scale = 0;

        host.Run(1);
        Assert.Equal((0, 1, 0), (scaled, real, paused));
        held.Resume();
        host.Run(1);
        Assert.Equal(1, paused);
    }

    [IsolatedFact]
    public void Tweens_without_length_complete_on_a_later_update_and_those_they_start_on_the_next()
    {
        using var host = new HeadlessHost();
        int done = 0;
        Tween.Value(0, 1, 0, _ => { }).OnComplete(() => done++);
        Tween.Sequence().OnComplete(() => done++);
        Tween.After(0, () => Tween.After(0, () => done++));

        Assert.Equal(0, done);
        host.Step();
        Assert.Equal(2, done);
        host.Step();
        Assert.Equal(3, done);
    }

    [IsolatedTheory]
    [InlineData(LoopType.Restart, 2.5f, 10)]
    [InlineData(LoopType.Yoyo, 7.5f, 0)]
    [InlineData(LoopType.Incremental, 12.5f, 20)]
    public void Loops_go_on_by_their_type(LoopType type, float inSecondPass, float atEnd)
    {
        using var host = new HeadlessHost();
        float value = 0;
        Tween.Value(0, 10, 1, x => value = x).Eased(Ease.Linear).Looped(2, type);

        host.Run(1.25f);
        Assert.Equal(inSecondPass, value, Tolerance);
        host.Run(1);
        Assert.Equal(atEnd, value);
    }

    [IsolatedFact]
    public void Killing_by_target_or_id_completes_on_request_but_never_an_endless_tween()
    {
        using var host = new HeadlessHost();
        Transform box = SceneObject.Create("Box").transform;
        int completions = 0;
        box.TweenPosition(Vector3.One, 1).Delayed(5).OnComplete(() => completions++);
        box.TweenScale(3, 1).Looped(Tween.Forever).OnComplete(() => completions++);
        Tween.After(1, () => completions++).WithId("timer");
        Tween other = Tween.After(1, () => { });

        Tween.KillAll(box, complete: true);
        Tween.KillAll("timer");

        Assert.Equal((Vector3.One, Vector3.One, 1), (box.Position, box.LocalScale, completions));
        Assert.Equal((true, 1), (other.IsPlaying, Tween.LiveCount));
    }

    [IsolatedFact]
    public void Tweens_and_sequences_end_quietly_with_their_target_and_survive_a_failing_callback()
    {
        using var host = new HeadlessHost();
        Transform box = SceneObject.Create("Box").transform;
        float value = 0;
        box.TweenScale(2, 1).OnComplete(() => Assert.Fail("completed"));
        Tween.Sequence().Append(box.TweenPosition(Vector3.One, 1)).AppendInterval(1).Looped(Tween.Forever);
        Tween.Value(0, 1, 1, x => value = x).OnStart(() => throw new InvalidOperationException("broken listener"));
        host.ExpectError("broken listener");

        box.Owner.Destroy();
        host.Run(1.1f);

        Assert.Equal((1, 0), (value, Tween.LiveCount));
    }

    [IsolatedFact]
    public void A_sequence_plays_appended_and_joined_steps_and_repeats_them_from_their_first_values()
    {
        using var host = new HeadlessHost();
        Transform box = SceneObject.Create("Box").transform;
        int calls = 0;
        Tween.Sequence()
            .Append(box.TweenPositionY(10, 1).Eased(Ease.Linear))
            .Join(box.TweenScale(3, 0.5f).Delayed(0.5f).Eased(Ease.Linear))
            .AppendCall(() => calls++)
            .AppendInterval(1)
            .Append(box.TweenPositionY(-10, 1).Eased(Ease.Linear))
            .Looped(2);

        for (int pass = 0; pass < 2; pass++)
        {
            host.Run(0.25f);
            AssertPose(2.5f, 1);
            host.Run(0.5f);
            AssertPose(7.5f, 2);
            host.Run(1.75f);
            AssertPose(0, 3);
            host.Run(0.5f);
        }

        host.Step();
        Assert.Equal((-10, 2, 0), (box.Position.Y, calls, Tween.LiveCount));

        void AssertPose(float height, float scale)
        {
            Assert.Equal(height, box.Position.Y, Tolerance);
            Assert.Equal(scale, box.LocalScale.X, Tolerance);
        }
    }

    [IsolatedFact]
    public void A_sequence_with_an_overshooting_ease_finishes_each_step_once_and_stops_when_a_step_kills_it()
    {
        using var host = new HeadlessHost();
        List<string> calls = [];
        Tween.Sequence().Append(Tween.After(1, () => calls.Add("eased"))).Eased(Ease.OutBack);
        TweenSequence killed = Tween.Sequence();
        killed.AppendCall(() => killed.Kill()).AppendCall(() => calls.Add("late")).OnComplete(() => calls.Add("complete"));

        host.Run(1.2f);

        Assert.Equal(["eased"], calls);
    }

    [IsolatedFact]
    public void A_custom_curve_ends_on_its_own_value_and_the_later_of_two_tweens_wins()
    {
        using var host = new HeadlessHost();
        float value = 0;
        Tween.Value(0, 99, 1, x => value = x);
        Tween.Value(0, 10, 1, x => value = x).Eased(Curve.Linear((0, 1), (1, 0.2f)));

        host.Run(1.1f);

        Assert.Equal(2, value, Tolerance);
    }

    [IsolatedTheory]
    [InlineData(RotateMode.Shortest, -45)]
    [InlineData(RotateMode.Beyond360, 135)]
    [InlineData(RotateMode.AddAboutSelf, 135)]
    public void A_rotation_takes_the_way_that_its_mode_says(RotateMode mode, float halfwayYaw)
    {
        using var host = new HeadlessHost();
        Transform box = SceneObject.Create("Box").transform;
        box.TweenRotation(new Vector3(0, 270, 0), 1, mode).Eased(Ease.Linear);

        host.Run(0.5f);

        Assert.Equal(0, box.Rotation.AngleTo(Quaternion.FromEuler(0, halfwayYaw, 0)), 0.05f);
    }

    [IsolatedFact]
    public void A_jump_arcs_over_its_line_and_a_look_at_turns_upright()
    {
        using var host = new HeadlessHost();
        Transform box = SceneObject.Create("Box").transform;
        box.TweenLookAt(new Vector3(5, 9, 0), 1, upright: true);
        box.TweenJump(new Vector3(4, 0, 0), height: 2, jumps: 1, duration: 1).Eased(Ease.Linear);

        host.Run(0.5f);
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 2, 0), box.Position), Tolerance);
        host.Run(0.6f);
        Assert.Equal(new Vector3(4, 0, 0), box.Position);
        Assert.Equal(0, box.Forward.AngleTo(Vector3.UnitX), 0.05f);
    }

    [IsolatedFact]
    public void Typing_never_cuts_a_tag()
    {
        using var host = new HeadlessHost();
        List<string> shown = [];
        Tween.Typing("a<b>bc</b>", 1, shown.Add).Eased(Ease.Linear);

        host.Run(1.1f);

        Assert.Equal(["", "a", "a<b>b", "a<b>bc</b>"], shown);
    }

    [IsolatedFact]
    public void Running_tweens_allocate_nothing()
    {
        using var host = new HeadlessHost();
        Transform box = SceneObject.Create("Box").transform;
        box.TweenPosition(Vector3.One, 0.2f).Looped(Tween.Forever, LoopType.Yoyo).OnUpdate(() => { });
        Tween.Sequence().Append(box.PunchScale(Vector3.One, 0.2f)).AppendCall(() => { }).Looped(Tween.Forever);
        host.Run(1);

        Assert.Equal(0, host.AllocatedOver(120));
    }
}
