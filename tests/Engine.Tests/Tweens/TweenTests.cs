/*
 * Drives tweens and sequences through a headless host and checks what they write, which callbacks
 * run and how many stay alive. Each test creates its host first, starts tweens, then advances time
 * with Run, in seconds, or Step, for a single update; nothing moves in between. Results come back
 * through captured locals or the transform of a scene object. Tween.LiveCount shows whether
 * finished and killed tweens have left the shared set of live ones.
 */
namespace Orvalis.Tests;

public class TweenTests
{
    /// <summary>
    /// Slack for values read midway or computed through a curve; end values that must land exactly
    /// are compared without it.
    /// </summary>
    private const float Tolerance = 0.001f;

    [IsolatedFact]
    public void ATweenReadsItsStartAfterTheDelayLandsExactlyAndCallsBackInOrder()
    {
        using var host = new HeadlessHost();
        float value = 0;
        List<string> calls = [];
        // The getter is read when the delay ends, not here: the value set to 100.3 during the
        // delay becomes the start, so after half of the one-second run it is (100.3 + 0.3) / 2 =
        // 50.3.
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
        // The tween has already ended after 1.6 of its 1.5 seconds, so this late kill must not add
        // a second "complete" or "kill".
        tween.Kill(complete: true);

        // Compared without tolerance, because start + (end - start) in floats gives about 0.300003
        // here; the last update has to write the end value itself.
        Assert.Equal(0.3f, value);
        Assert.Equal(["start", "loop", "complete", "kill"], calls);
        Assert.Equal((false, 0), (tween.IsAlive, Tween.LiveCount));
    }

    [IsolatedFact]
    public void OnlyRealTimeTweensRunWhileTimeIsStoppedAndAPausedOneWaits()
    {
        using var host = new HeadlessHost();
        (float scaled, float real, float paused) = (0, 0, 0);
        Tween.Value(0, 1, 0.5f, x => scaled = x);
        Tween.Value(0, 1, 0.5f, x => real = x).InRealTime();
        Tween held = Tween.Value(0, 1, 0.5f, x => paused = x).InRealTime();
        held.Pause();
        // With the scale at zero, scaled time stands still, so the first tween stays at 0 however
        // long the host runs.
        Time.Scale = 0;

        host.Run(1);
        Assert.Equal((0, 1, 0), (scaled, real, paused));
        held.Resume();
        host.Run(1);
        Assert.Equal(1, paused);
    }

    [IsolatedFact]
    public void TweensWithoutLengthCompleteOnALaterUpdateAndThoseTheyStartOnTheNext()
    {
        using var host = new HeadlessHost();
        int done = 0;
        Tween.Value(0, 1, 0, _ => { }).OnComplete(() => done++);
        Tween.Sequence().OnComplete(() => done++);
        // The first step completes the two tweens above and fires the outer call, which starts the
        // inner one. The inner one must wait for the second step although its delay is zero, so
        // done goes 0, 2, 3.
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
    public void LoopsGoOnByTheirType(LoopType type, float inSecondPass, float atEnd)
    {
        using var host = new HeadlessHost();
        float value = 0;
        // After 1.25 seconds the second pass is a quarter through: Restart gives 2.5, Yoyo runs
        // back from 10 to 7.5, and Incremental adds the first pass to reach 12.5.
        Tween.Value(0, 10, 1, x => value = x).Eased(Ease.Linear).Looped(2, type);

        host.Run(1.25f);
        Assert.Equal(inSecondPass, value, Tolerance);
        host.Run(1);
        Assert.Equal(atEnd, value);
    }

    [IsolatedFact]
    public void KillingByTargetOrIdCompletesOnRequestButNeverAnEndlessTween()
    {
        using var host = new HeadlessHost();
        Transform box = SceneObject.Create("Box").transform;
        int completions = 0;
        // Still in its delay when killed, yet completing it must move the box to its end and call
        // back once.
        box.TweenPosition(Vector3.One, 1).Delayed(5).OnComplete(() => completions++);
        // An endless tween has no end to complete on, so the kill leaves the scale at one and its
        // callback silent.
        box.TweenScale(3, 1).Looped(Tween.Forever).OnComplete(() => completions++);
        Tween.After(1, () => completions++).WithId("timer");
        Tween other = Tween.After(1, () => { });

        Tween.KillAll(box, complete: true);
        // Without the complete flag the timer's callback is dropped, so completions stays at 1.
        Tween.KillAll("timer");

        Assert.Equal((Vector3.One, Vector3.One, 1), (box.Position, box.LocalScale, completions));
        Assert.Equal((true, 1), (other.IsPlaying, Tween.LiveCount));
    }

    [IsolatedFact]
    public void TweensAndSequencesEndQuietlyWithTheirTargetAndSurviveAFailingCallback()
    {
        using var host = new HeadlessHost();
        Transform box = SceneObject.Create("Box").transform;
        float value = 0;
        box.TweenScale(2, 1).OnComplete(() => Assert.Fail("completed"));
        // The sequence is given no target of its own and loops forever; it has to end because the
        // box that its step moves is destroyed, or LiveCount would not reach 0.
        Tween.Sequence().Append(box.TweenPosition(Vector3.One, 1)).AppendInterval(1).Looped(Tween.Forever);
        // The exception is reported as an error, which the host is told to expect, and the tween
        // still runs on to 1.
        Tween.Value(0, 1, 1, x => value = x).OnStart(() => throw new InvalidOperationException("broken listener"));
        host.ExpectError("broken listener");

        box.Owner.Destroy();
        host.Run(1.1f);

        Assert.Equal((1, 0), (value, Tween.LiveCount));
    }

    [IsolatedFact]
    public void ASequencePlaysAppendedAndJoinedStepsAndRepeatsThemFromTheirFirstValues()
    {
        using var host = new HeadlessHost();
        Transform box = SceneObject.Create("Box").transform;
        int calls = 0;
        // One pass lasts 3 seconds: height 0 to 10 in the first, scale 1 to 3 in the latter half
        // of that second, a call, a second of rest, then height 10 to -10. The poses are read at
        // 0.25, 0.75 and 2.5 seconds.
        Tween.Sequence()
            .Append(box.TweenPositionY(10, 1).Eased(Ease.Linear))
            .Join(box.TweenScale(3, 0.5f).Delayed(0.5f).Eased(Ease.Linear))
            .AppendCall(() => calls++)
            .AppendInterval(1)
            .Append(box.TweenPositionY(-10, 1).Eased(Ease.Linear))
            .Looped(2);

        // The second pass expects the same poses, so the steps must go back to height 0 and scale
        // 1 instead of reading their starts again from where the first pass ended.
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

        // One more update lets the sequence finish even if the summed frame times fall just short
        // of 6 seconds.
        host.Step();
        Assert.Equal((-10, 2, 0), (box.Position.Y, calls, Tween.LiveCount));

        void AssertPose(float height, float scale)
        {
            Assert.Equal(height, box.Position.Y, Tolerance);
            Assert.Equal(scale, box.LocalScale.X, Tolerance);
        }
    }

    [IsolatedFact]
    public void ASequenceWithAnOvershootingEaseFinishesEachStepOnceAndStopsWhenAStepKillsIt()
    {
        using var host = new HeadlessHost();
        List<string> calls = [];
        // OutBack runs past 1 and comes back, so the sequence's position crosses the end of the
        // step more than once; its callback may still run only once.
        Tween.Sequence().Append(Tween.After(1, () => calls.Add("eased"))).Eased(Ease.OutBack);
        TweenSequence killed = Tween.Sequence();
        // The first step kills the sequence from inside its own update, after which neither the
        // next call nor the completion may run.
        killed.AppendCall(() => killed.Kill()).AppendCall(() => calls.Add("late")).OnComplete(() => calls.Add("complete"));

        host.Run(1.2f);

        Assert.Equal(["eased"], calls);
    }

    [IsolatedFact]
    public void ACustomCurveEndsOnItsOwnValueAndTheLaterOfTwoTweensWins()
    {
        using var host = new HeadlessHost();
        float value = 0;
        Tween.Value(0, 99, 1, x => value = x);
        // Both tweens write the same variable in each update, and the one started later writes
        // last. Its curve ends at 0.2, so it lands on 10 · 0.2 = 2, not on 10 or the other tween's
        // 99.
        Tween.Value(0, 10, 1, x => value = x).Eased(Curve.Linear((0, 1), (1, 0.2f)));

        host.Run(1.1f);

        Assert.Equal(2, value, Tolerance);
    }

    [IsolatedTheory]
    [InlineData(RotateMode.Shortest, -45)]
    [InlineData(RotateMode.Beyond360, 135)]
    [InlineData(RotateMode.AddAboutSelf, 135)]
    public void ARotationTakesTheWayThatItsModeSays(RotateMode mode, float halfwayYaw)
    {
        using var host = new HeadlessHost();
        Transform box = SceneObject.Create("Box").transform;
        // A yaw of 270 is the same pose as -90, so the shortest way is at -45 halfway; the other
        // modes turn the full 270 and are at 135.
        box.TweenRotation(new Vector3(0, 270, 0), 1, mode).Eased(Ease.Linear);

        host.Run(0.5f);

        Assert.Equal(0, box.Rotation.AngleTo(Quaternion.FromEuler(0, halfwayYaw, 0)), 0.05f);
    }

    [IsolatedFact]
    public void AJumpArcsOverItsLineAndALookAtTurnsUpright()
    {
        using var host = new HeadlessHost();
        Transform box = SceneObject.Create("Box").transform;
        // Upright leaves out the target's height of 9. The jump ends at x = 4, short of the
        // target's x = 5, so the direction stays +X while the box moves.
        box.TweenLookAt(new Vector3(5, 9, 0), 1, upright: true);
        box.TweenJump(new Vector3(4, 0, 0), height: 2, jumps: 1, duration: 1).Eased(Ease.Linear);

        host.Run(0.5f);
        // Halfway along, the line is at x = 2 and the arc is at its full height of 2.
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 2, 0), box.Position), Tolerance);
        host.Run(0.6f);
        Assert.Equal(new Vector3(4, 0, 0), box.Position);
        Assert.Equal(0, box.Forward.AngleTo(Vector3.UnitX), 0.05f);
    }

    [IsolatedFact]
    public void TypingNeverCutsATag()
    {
        using var host = new HeadlessHost();
        List<string> shown = [];
        Tween.Typing("a<b>bc</b>", 1, shown.Add).Eased(Ease.Linear);

        host.Run(1.1f);

        // Only the three letters count as progress. An opening tag appears with the letter after
        // it and the closing tag with the last letter, and text is passed on only when it changes,
        // not in each update.
        Assert.Equal(["", "a", "a<b>b", "a<b>bc</b>"], shown);
    }

    [IsolatedFact]
    public void RunningTweensAllocateNothing()
    {
        using var host = new HeadlessHost();
        Transform box = SceneObject.Create("Box").transform;
        box.TweenPosition(Vector3.One, 0.2f).Looped(Tween.Forever, LoopType.Yoyo).OnUpdate(() => { });
        Tween.Sequence().Append(box.PunchScale(Vector3.One, 0.2f)).AppendCall(() => { }).Looped(Tween.Forever);
        // Passes several loops of both tweens before measuring, so that what is allocated on first
        // use is not counted.
        host.Run(1);

        Assert.Equal(0, host.AllocatedOver(120));
    }
}
