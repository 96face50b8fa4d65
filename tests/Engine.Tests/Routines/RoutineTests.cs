/*
 * Checks when routines resume, in what order, and what ends them early. Start runs After on the
 * runner component; After yields the given waits one by one and writes its name to m_done only
 * once all have passed, so that list shows which routines finished and in what order. Stepping the
 * host is what moves a waiting routine on.
 */
namespace Orvalis.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost m_host = new();
    private readonly Component m_runner = SceneObject.Create("runner").Add<Runner>();
    private readonly List<string> m_done = [];

    public void Dispose() => m_host.Dispose();

    [IsolatedFact]
    public void TheFirstStepRunsInsideTheStartCallAndARoutineThatEndsThereLeavesNoHandle()
    {
        // All three waits are already met or finish at once, so the routine ends inside
        // StartRoutine and the result is null.
        Assert.Null(Start("met", Wait.Until(() => true), Wait.For(After("nested")), Wait.For(routine: null)));
        Assert.Equal(["nested", "met"], m_done);
    }

    [IsolatedFact]
    public void ShortWaitsTakeOneFrameAndResumeInStartOrderBeforeTheEndOfFrame()
    {
        Start("end", Wait.EndOfFrame);
        Start("twice", Wait.Seconds(0), Wait.NextFrame);
        Start("zero", Wait.Seconds(0));
        Start("next", Wait.NextFrame);
        Start("three", Wait.Frames(3));

        m_host.Step();
        // "end" was started first but resumes last. "twice" spends this frame on its zero wait and
        // needs another for its second.
        Assert.Equal(["zero", "next", "end"], m_done);
        m_host.Step();
        Assert.Equal("twice", m_done[^1]);
        m_host.Step();
        Assert.Equal("three", m_done[^1]);
    }

    [IsolatedFact]
    public void FrozenTimeHoldsOnlyScaledWaits()
    {
        Start("scaled", Wait.Seconds(0.5f));
        Start("real", Wait.RealSeconds(0.5f));
        Time.Scale = 0;
        m_host.Run(1);
        Assert.Equal(["real"], m_done);

        Time.Scale = 1;
        m_host.Run(0.55f);
        Assert.Equal(["real", "scaled"], m_done);
    }

    [IsolatedFact]
    public void RoutinesOutliveADisabledComponentButNotADeactivatedObject()
    {
        m_runner.Enabled = false;
        Start("disabled", Wait.NextFrame);
        Start("deactivated", Wait.Frames(2));
        m_host.Step();

        m_runner.Owner.Active = false;
        // With no waits this routine would write its name at once, so its absence from m_done
        // shows that an inactive object does not run even the first step.
        Assert.Null(Start("inactive"));
        m_runner.Owner.Active = true;
        m_host.Step(3);
        Assert.Equal(["disabled"], m_done);
    }

    [IsolatedFact]
    public void StoppingAWaiterLeavesTheAwaitedRoutineRunning()
    {
        Routine? awaited = Start("awaited", Wait.Frames(2));
        Start("waiter", Wait.For(awaited));
        m_runner.StopRoutine(Start("stopped", Wait.For(awaited)));
        m_host.Step(2);
        m_runner.StopRoutine(awaited);
        Assert.Equal(["awaited", "waiter"], m_done);
    }

    [IsolatedFact]
    public void AnExceptionInANestedStepStopsTheRoutineAndIsHeardOnceItIsLogged()
    {
        m_host.ExpectError("Jammed");
        List<string> heard = [];
        // The handler looks for the log entry while it runs, which proves that logging comes
        // before the callback.
        m_runner.StartRoutine(
            Outer(),
            exception => heard.Add(exception.Message + (m_host.HasLogged(LogLevel.Error, "Jammed") ? ", logged" : "")));
        m_host.Step(3);

        Assert.Equal(["Jammed, logged"], heard);
        Assert.Equal(["nested"], m_done);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Jamming());
            m_done.Add("outer");
        }

        IEnumerator<Wait> Jamming()
        {
            m_done.Add("nested");
            yield return Wait.NextFrame;
            throw new InvalidOperationException("Jammed");
        }
    }

    private Routine? Start(string name, params Wait[] waits) => m_runner.StartRoutine(After(name, waits));

    private IEnumerator<Wait> After(string name, params Wait[] waits)
    {
        foreach (Wait wait in waits)
            yield return wait;
        m_done.Add(name);
    }

    private sealed class Runner : Component;
}
