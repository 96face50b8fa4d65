/*
 * Checks the animator by stepping a headless host and reading where the parts of a tiny model end
 * up. Figure builds that model, a root with one arm, around a motion graph; At makes clips that
 * hold the arm at a known X, so that this one number tells which motion plays and how strongly it
 * is mixed. ChestGraph and Listener serve the tests of triggers and events, and Limb lengthens the
 * arm for the reaching tests. The timings rest on the host's steps, 60 of which make one second of
 * a clip.
 */
namespace Orvalis.Tests;

public class AnimatorTests
{
    private const float Tolerance = 0.02f;

    [IsolatedFact]
    public void AClipMovesPartsFromTheirRestPoseSmoothlyAndWithoutOvershoot()
    {
        using var host = new HeadlessHost();
        // The X keys rise to 1 by 0.1 s, hold until 0.5 s and return to the first key as the loop
        // closes at 1 s. The last track names a part that is absent, which must do no harm.
        MotionClip clip = new MotionClip("Wave", 1, loops: true)
            .Move("Arm", (0, Vector3.Zero), (0.1f, Vector3.UnitX), (0.5f, Vector3.UnitX))
            .Pitch("Arm", (0, 20)).Yaw("Arm", (0, 30))
            .Scale(MotionClip.Self, (0, 2))
            .Move("Tail that this model lacks", (0, Vector3.One));
        (Animator animator, Transform arm) = Figure(MotionGraph.Playing(clip));
        // This is set before the first step so that it counts as the rest pose. The clip's moves
        // are added to it, which is why Y is still 1 at the end.
        arm.LocalPosition = Vector3.UnitY;

        List<float> reach = [];
        for (int frame = 0; frame < 120; frame++)
        {
            host.Step();
            reach.Add(arm.LocalPosition.X);
        }

        // The margin allows for rounding only, so a curve that swings past its keys around the
        // plateau fails.
        Assert.All(reach, x => Assert.InRange(x, 0, 1.0001f));
        // Index 17 is 0.3 s, on the plateau; 44 is 0.75 s, halfway back from 0.5 to 1 s; 59 is 1
        // s, where the loop starts again.
        Assert.Equal((1, 0.5, 0), (Math.Round(reach[17], 2), Math.Round(reach[44], 2), Math.Round(reach[59], 2)));
        Assert.Equal(reach[10], reach[70], Tolerance);
        Assert.Equal(1, arm.LocalPosition.Y);
        Assert.Equal(0, arm.LocalRotation.AngleTo(Quaternion.FromEuler(20, 30, 0)), Tolerance);
        Assert.Equal(new Vector3(2), animator.transform.LocalScale);
    }

    /// <summary>
    /// A speed of 0.25 lies a quarter of the way from 0 to 4, giving 1, and 1.5 lies midway between
    /// 4 and 10, giving 7. Values outside the range take the nearest end, and NaN counts as the
    /// lowest.
    /// </summary>
    [IsolatedTheory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(1.5f, 7)]
    [InlineData(9, 10)]
    [InlineData(float.NaN, 0)]
    public void ABlendMixesTheMotionsAroundItsParameter(float speed, float expected)
    {
        using var host = new HeadlessHost();
        (Animator animator, Transform arm) = Figure(MotionGraph.Playing(new MotionBlend("Speed", (0, At(0)), (1, At(4)), (2, At(10)))));
        animator.Set("Speed", speed);
        host.Step();
        Assert.Equal(expected, arm.LocalPosition.X, Tolerance);
    }

    [IsolatedFact]
    public void ACrossFadeThatIsInterruptedNeverJumps()
    {
        using var host = new HeadlessHost();
        (Animator animator, Transform arm) = Figure(new MotionGraph("Figure", new MotionLayer(
            new MotionState("Idle", At(0), StateChange.To("Run").When("Moving", true).Over(1)),
            new MotionState("Run", At(6), StateChange.To("Idle").When("Moving", false).Over(1)))));

        animator.Set("Moving", true);
        // Half of the one-second fade from 0 to 6 has passed, so the arm is at 3.
        host.Run(0.5f);
        Assert.Equal(3, arm.LocalPosition.X, Tolerance);

        // Turning back in mid-fade must start from the mixed pose. Starting from either state's
        // own pose would put the arm at 0 or 6 in the next frame.
        animator.Set("Moving", false);
        host.Step();
        Assert.Equal(3, arm.LocalPosition.X, 0.1f);
        host.Run(1.1f);
        Assert.Equal(0, arm.LocalPosition.X);
    }

    [IsolatedFact]
    public void TriggersAreTakenInOrderWaitWhileDisabledAndAreDroppedIfNothingTakesThem()
    {
        using var host = new HeadlessHost();
        (Animator animator, _) = Figure(ChestGraph());
        animator.Owner.Add<Listener>();
        animator.Enabled = false;
        // The order shows in the result: Reset and then Open ends in Opening, while the reverse
        // would end in Closed.
        animator.Trigger("Reset");
        animator.Trigger("Open");
        host.Step(5);
        animator.Enabled = true;
        host.Step();
        Assert.Equal("Opening", animator.StateOf());

        // Opening has no change that takes this trigger, so it must be dropped. If it were kept,
        // it would open the chest again after the Reset below, and the last check would fail.
        animator.Trigger("Open");
        host.Run(1.1f);
        Assert.Equal("Open", animator.StateOf());

        animator.Trigger("Reset");
        host.Step(5);
        Assert.Equal("Closed", animator.StateOf());
    }

    [IsolatedFact]
    public void EventsFireOnceAPassOnRealTimeTooAndStateIsKeptWhileInactive()
    {
        using var host = new HeadlessHost();
        (Animator chest, _) = Figure(ChestGraph());
        (Animator walker, _) = Figure(MotionGraph.Playing(At(0).Event<Listener>(0, listener => listener.Calls++)));
        (Listener opened, Listener steps) = (chest.Owner.Add<Listener>(), walker.Owner.Add<Listener>());
        host.Run(2.5f);
        // The event sits at the start of a one-second loop, so 2.5 s holds passes at 0, 1 and 2 s.
        Assert.Equal(3, steps.Calls);

        // Stopping game time freezes the walker at its three calls, while the chest goes on in
        // real time.
        Time.Scale = 0;
        chest.UsesRealTime = true;
        chest.Play("Opening");
        // The chest gets 0.4 s into its clip, short of the event at 0.5. The second spent inactive
        // must not count, and the next 0.2 s carries it from 0.4 to 0.6, past the event.
        host.Run(0.4f);
        chest.Owner.Active = false;
        host.Run(1);
        chest.Owner.Active = true;
        Assert.Equal(0, opened.Calls);

        host.Run(0.2f);
        Assert.Equal(1, opened.Calls);
        host.Run(2);
        Assert.Equal((1, 3), (opened.Calls, steps.Calls));
    }

    /// <summary>
    /// The lower layer puts the arm at 2. An overriding flinch replaces that with 5, and an
    /// additive one makes 2 + 5 = 7. The scale of 3 stays, since the flinch does not touch it.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false, 5)]
    [InlineData(true, 7)]
    public void AnUpperLayerAffectsOnlyWhatItMovesAndOnlyWhileItPlays(bool additive, float expected)
    {
        using var host = new HeadlessHost();
        MotionClip flinch = new MotionClip("Flinch", 0.5f).Move("Arm", (0, new Vector3(5, 0, 0)));
        (Animator animator, Transform arm) = Figure(new MotionGraph("Figure",
            new MotionLayer(new MotionState("Idle", At(2).Scale("Arm", (0, 3)))),
            new MotionLayer(new MotionState("None", null), new MotionState("Flinch", flinch, StateChange.To("None").AtEnd()))
            {
                IsAdditive = additive,
            }));

        animator.PlayFromStart("Flinch", 1);
        host.Run(0.4f);
        // The flinch lasts 0.5 s, so it is still playing at 0.8 s only because this call starts it
        // again. The last 0.4 s then runs past its end, and the lower layer shows alone.
        animator.PlayFromStart("Flinch", 1);
        host.Run(0.4f);
        Assert.Equal(expected, arm.LocalPosition.X, Tolerance);
        Assert.Equal(new Vector3(3), arm.LocalScale);

        host.Run(0.4f);
        Assert.Equal(2, arm.LocalPosition.X, Tolerance);
    }

    [IsolatedFact]
    public void ASpeedParameterShortensItsStateAndAnUnknownStateIsReported()
    {
        using var host = new HeadlessHost();
        (Animator animator, _) = Figure(new MotionGraph("Figure", new MotionLayer(
            new MotionState("Strike", At(1), StateChange.To("Idle").AtEnd()) { SpeedParameter = "Haste" }, new MotionState("Idle", null))));
        // At four times the speed, the one-second strike ends after 0.25 s, within the 0.3 s that
        // follow.
        animator.Set("Haste", 4);
        host.Run(0.3f);
        // An unknown name at play time only logs a warning and leaves the state alone, whereas a
        // graph with a change to a missing state throws when it is built.
        animator.Play("Dance");

        Assert.Equal("Idle", animator.StateOf());
        Assert.True(host.HasLogged(LogLevel.Warning, "Dance"));
        Assert.Throws<ArgumentException>(() => new MotionGraph("Bad", new MotionLayer(new MotionState("Idle", null, StateChange.To("Dance")))));
    }

    /// <summary>
    /// Two limbs of length 1 reach at most 2, so a goal at distance 9 ends at 2 in the same
    /// direction. A goal on the shoulder gives no direction and NaN gives no goal, so both leave
    /// the hand hanging at (0, -2, 0).
    /// </summary>
    [IsolatedTheory]
    [InlineData(1, 0.5f, 0.5f, 1, 0.5f, 0.5f)]
    [InlineData(0, -0.3f, 0, 0, -0.3f, 0)]
    [InlineData(0, 0, 9, 0, 0, 2)]
    [InlineData(0, 0, 0, 0, -2, 0)]
    [InlineData(float.NaN, 0, 0, 0, -2, 0)]
    public void AHandReachesAsNearToItsGoalAsItCanAndLetsGoCleanly(float x, float y, float z, float endX, float endY, float endZ)
    {
        using var host = new HeadlessHost();
        (Animator animator, Transform arm) = Figure(MotionGraph.Playing(new MotionClip("Still", 1)));
        Transform hand = Limb("Hand", Limb("Elbow", arm));
        bool reaches = true;
        animator.Posed += pose => pose.Reach(hand, reaches ? new Vector3(x, y, z) : new Vector3(float.NaN));

        host.Step(3);
        Assert.Equal(0, Vector3.Distance(new Vector3(endX, endY, endZ), hand.Position), Tolerance);
        Assert.Equal(0, hand.Rotation.AngleTo(Quaternion.Identity), 0.1f);

        // The goal turns to NaN from here on, and the exact rest position shows that no bend from
        // the earlier frames lingers in the limbs.
        reaches = false;
        host.Step();
        Assert.Equal(new Vector3(0, -2, 0), hand.Position);
    }

    [IsolatedFact]
    public void SteadyAnimationAllocatesNothing()
    {
        using var host = new HeadlessHost();
        (Animator animator, Transform arm) = Figure(new MotionGraph("Figure", new MotionLayer(
            new MotionState("Walk", new MotionBlend("Speed", (0, At(0)), (1, At(4))), StateChange.To("Rest").AtEnd()),
            new MotionState("Rest", At(1).Event<Animator>(0.5f, self => self.Trigger("Go")), StateChange.To("Walk").On("Go")))));
        Transform hand = Limb("Hand", Limb("Elbow", arm));
        animator.Set("Speed", 0.5f);
        animator.Posed += pose => pose.Reach(hand, Vector3.One);
        // Walk takes a second and Rest sends itself back after half of one, so 3 s goes through
        // both states and their changes. Whatever is allocated on first use is then out of the way
        // before the count starts.
        host.Run(3);

        Assert.Equal(0, host.AllocatedOver(300));
    }

    /// <summary>
    /// With a single key the offset is constant, so the arm stands at x at whatever moment a test
    /// looks.
    /// </summary>
    private static MotionClip At(float x) => new MotionClip($"At {x}", 1, loops: true).Move("Arm", (0, new Vector3(x, 0, 0)));

    /// <summary>
    /// The chest starts in Closed, the first state. Reset works from any state, while Open is taken
    /// only in Closed.
    /// </summary>
    private static MotionGraph ChestGraph() => new("Chest", new MotionLayer(
        new MotionState("Closed", null, StateChange.To("Opening").On("Open")),
        new MotionState("Opening", new MotionClip("Opening", 1).Event<Listener>(0.5f, listener => listener.Calls++), StateChange.To("Open").AtEnd()),
        new MotionState("Open", null))
    {
        FromAnyState = [StateChange.To("Closed").On("Reset")],
    });

    /// <summary>
    /// The animator returned belongs to the instance, not to the template, and the arm is found as
    /// its first child, so the arm must stay first.
    /// </summary>
    private static (Animator Animator, Transform Arm) Figure(MotionGraph graph)
    {
        var template = new SceneObject("Figure");
        template.AddChild(new SceneObject("Arm"));
        Animator animator = template.Add(new Animator { Graph = graph }).Instantiate();
        return (animator, animator.transform.Child(0));
    }

    /// <summary>
    /// The limb hangs one unit below its parent, which gives the arm, elbow and hand chain its
    /// total length of 2.
    /// </summary>
    private static Transform Limb(string name, Transform parent)
    {
        Transform limb = SceneObject.Create(name, parent).transform;
        limb.LocalPosition = -Vector3.UnitY;
        return limb;
    }

    /// <summary>
    /// Clip events find this by its type on the animator's own object, so a test that counts calls
    /// has to add it there.
    /// </summary>
    private sealed class Listener : Component
    {
        public int Calls;
    }
}
