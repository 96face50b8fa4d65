/*
 * Checks the order in which tasks, sequences and groups call back as they start, end, complete or
 * are cancelled. Traced makes a task write each of these calls into m_calls, and Drain returns the
 * calls made since the last Drain as one line to compare. Steps wait either for a condition, which
 * is checked as frames pass, or for m_signal, which ends them within the Invoke call itself.
 */
namespace Orvalis.Tests;

public sealed class TaskTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so the host, the call list and the signal
    /// are never shared between cases.
    /// </summary>
    private readonly GameHost m_host = GameHost.StartOnStage();
    private readonly List<string> m_calls = [];
    private readonly TaskableAction m_signal = new();

    /// <summary>
    /// Tasks the manager still holds. Tests expect it to be empty at the end, which shows that
    /// nothing was left behind.
    /// </summary>
    private static List<Task> Running => TaskManager.Instance.totalTaskList;

    public void Dispose() => m_host.Dispose();

    [IsolatedFact]
    public void ASequenceRunsItsStepsInOrderWithEachChildsOwnPause()
    {
        ZKTask.Sequence()
            .Step(Traced("a", ZKTask.CreateTask(() => true)).SetNextStepDelay(0.5f, realTime: true))
            .Step(Traced("skipped", ZKTask.CreateTask(m_signal)).SetSkip(() => true))
            .Step(Traced("b", ZKTask.CreateTask(m_signal)))
            .OnComplete(() => m_calls.Add("done"))
            .Start();
        // The condition of "a" is already true, yet only its start is logged: it is not checked
        // within Start.
        Assert.Equal("a.start", Drain());

        // Stops game time. The pause after "a" was asked for in real time, so it has to run out
        // all the same.
        Time.Scale = 0;
        m_host.Run(0.4f);
        Assert.Equal("a.end a.complete", Drain());
        int routinesInPause = RoutineScheduler.RunningCount;
        // 0.4 + 0.2 seconds exceeds the pause of 0.5, so "b" starts. The skipped step in between
        // leaves no call at all, not even a start.
        m_host.Run(0.2f);
        Assert.Equal("b.start", Drain());
        // The count must not grow from step to step, or a long sequence would pile up routines.
        Assert.Equal(routinesInPause, RoutineScheduler.RunningCount);

        m_signal.Invoke();
        Assert.Equal("b.end b.complete done", Drain());
        Assert.Empty(Running);
    }

    [IsolatedTheory]
    [InlineData(0, "first.start")]
    [InlineData(1, "second.start")]
    [InlineData(2, "done")]
    [InlineData(3, "already")]
    [InlineData(-1, "already")]
    public void TheMilestoneDecidesWhereASequenceResumes(int milestone, string expected)
    {
        // With two steps, 0 and 1 name the step to resume at. 2 means that all steps are done, so
        // the sequence completes at once; 3 and -1 lie outside and only report that it was
        // completed before.
        GameDatas.current.taskSavesDictionary["lesson"] = milestone;
        ZKTask.Sequence().SetDescriptionID("lesson")
            .Step(Traced("first", ZKTask.CreateTask(m_signal)))
            .Step(Traced("second", ZKTask.CreateTask(m_signal)))
            .OnComplete(() => m_calls.Add("done"))
            .OnAlreadyCompleted(() => m_calls.Add("already"))
            .Start();
        Assert.Equal(expected, Drain());
    }

    [IsolatedFact]
    public void CancellingASequenceInTheFrameItsChildStartedCancelsThatChild()
    {
        Sequence sequence = ZKTask.Sequence().Step(Traced("child", ZKTask.CreateTask(() => true)).SetDescriptionID("child"));
        sequence.Start();
        // The child has started but its condition has not been checked yet, so it must end as
        // cancelled, not complete.
        sequence.Cancel();
        m_host.Step(3);
        // Starting the cancelled sequence again does nothing: a second "child.start" would show in
        // the log.
        sequence.Start();

        Assert.Equal("child.start child.end child.cancel", Drain());
        Assert.Empty(Running);
    }

    [IsolatedFact]
    public void ACancelPredicateOnAChildTakesItsSequenceDownFirst()
    {
        bool giveUp = false;
        Traced("all", ZKTask.Sequence()).Step(Traced("child", ZKTask.CreateTask(m_signal)).SetCancel(() => giveUp)).Start();
        m_host.Step(2);
        Drain();
        giveUp = true;
        m_host.Step();
        // The child's step ends first, then the sequence ends and is cancelled, and only then does
        // the child report its own cancel.
        Assert.Equal("child.end all.end all.cancel child.cancel", Drain());
    }

    [IsolatedFact]
    public void ASecondTaskWithARunningDescriptionIsDropped()
    {
        foreach (string name in new[] { "first", "twin" })
            Traced(name, ZKTask.CreateTask(m_signal)).SetDescriptionID("lesson").Start();
        Assert.Equal("first.start", Drain());
        // CancelAll returns how many tasks it cancelled: 1, because the twin never ran.
        Assert.Equal(1, ZKTask.CancelAll());
    }

    [IsolatedFact]
    public void AGroupCompletesWithTheChildrenThatHaveStartedAndLoopsIfAsked()
    {
        var other = new TaskableAction();
        ZKTask.Group()
            .Add(ZKTask.CreateTask(m_signal))
            .Add(ZKTask.CreateTask(other))
            .OnComplete(() => m_calls.Add("both"))
            .Start();
        ZKTask.Group()
            .Add(ZKTask.CreateTask(m_signal))
            .Add(ZKTask.CreateTask(other).SetDelay(2))
            .OnComplete(() => m_calls.Add("early"))
            .Start();
        ZKTask.CreateTask(m_signal).SetLoop(true).OnLoopComplete(() => m_calls.Add("loop")).Start();

        // Finishes the only child of the second group that has started, the other being delayed by
        // 2 seconds, so that group completes early. The first group still waits for "other", and
        // the looping task starts over, ready for the third call.
        m_signal.Invoke();
        other.Invoke();
        m_signal.Invoke();
        Assert.Equal("early loop both loop", Drain());
    }

    [IsolatedTheory]
    [InlineData(true, "step.start step.end step.cancel")]
    [InlineData(false, "step.start step.end step.complete")]
    public void ATaskThatEndsInItsOwnStartRunsNoStepAndNoWatcher(bool cancels, string expected)
    {
        Step step = Traced("step", ZKTask.CreateTask(m_signal)).SetCancel(() => true);
        // Added after the traced handler, so "step.start" is logged before the step ends itself.
        step.onStart += cancels ? () => step.Cancel() : () => step.Complete();
        step.Start();
        // If the step were still watched, its cancel condition, which is always true, or the
        // signal below would add more calls.
        m_host.Step(3);
        m_signal.Invoke();
        m_host.Step(3);

        Assert.Equal(expected, Drain());
        Assert.Empty(Running);
    }

    /// <summary>
    /// Returns the task in its own type, so that calls such as SetSkip can still be chained on it.
    /// </summary>
    private T Traced<T>(string name, T task) where T : Task => task
        .OnStart(() => m_calls.Add($"{name}.start"))
        .OnStepEnd(() => m_calls.Add($"{name}.end"))
        .OnComplete(() => m_calls.Add($"{name}.complete"))
        .OnCancel(() => m_calls.Add($"{name}.cancel"));

    private string Drain()
    {
        string calls = string.Join(' ', m_calls);
        m_calls.Clear();
        return calls;
    }
}
