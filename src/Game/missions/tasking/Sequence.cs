/*
 * Turns a list of tasks into steps: each step start launches the child at the current position,
 * and that child's completion hook calls Complete on the sequence, which moves on to the next
 * child. The base predicate never holds, so the sequence's own wait never ends a step.
 */
namespace Korvex.Tasking;

/// <summary>Runs its children one after another, one step each. Cancelling it or its running child cancels both.</summary>
public class Sequence : Task
{
    public readonly List<Task> taskList = [];

    public Sequence() : base(() => false)
    {
        onCompleteInternal += ClearTasks;
        onLoopCompleteInternal += ClearTasks;
        onCancelInternal += CancelSequence;
        onCancelInternal += ClearTasks;
    }

    protected override void InitStep()
    {
        // A milestone equal to the step count passes the range check, so resuming at 3 of 3 finds
        // no child and completes here.
        if (currentStepCount >= taskList.Count)
        {
            this.Complete();
            return;
        }

        Task child = taskList[currentStepCount];
        // Hooked before Start, because a child that is skipped without a delay completes inside
        // that call.
        child.onCompleteInternal += this.Complete;
        child.onCancelInternal += CancelSequence;
        (nextStepDelay, realTimeDelay) = (child.nextStepDelay, child.realTimeDelay);
        child.Start();
        onStepStartInternal?.Invoke();
    }

    private void CancelSequence()
    {
        // A child cancelled here calls back into this method; its isCanceled flag already takes it
        // out of the filter.
        foreach (Task child in taskList.Where(child => child.IsUnderway))
            child.Cancel();
        if (!isCanceled)
            this.Cancel();
    }

    private void ClearTasks()
    {
        foreach (Task child in taskList)
        {
            child.onCompleteInternal -= this.Complete;
            child.onCancelInternal -= CancelSequence;
        }
    }
}
