/*
 * Counts children instead of ordering them: each child's start hook raises the step count, and
 * each completion ends one step of the group. When the last started child completes, the group
 * completes too or, if it loops, starts its children again.
 */
namespace Korvex.Tasking;

/// <summary>Starts its children together, and completes once as many have completed as have started.</summary>
public class TaskGroup : Task
{
    public readonly List<Task> taskList = [];

    public TaskGroup() : base(() => false)
    {
        onCompleteInternal += ClearTasks;
        // This must stay ahead of StartGroup in the loop hooks, or it would remove the
        // subscriptions just made for the new round.
        onLoopCompleteInternal += ClearTasks;
        onCancelInternal += CancelGroup;
        onCancelInternal += ClearTasks;
        onStartInternal += StartGroup;
        onStartInternal += SetTaskPersistent;
        onLoopCompleteInternal += StartGroup;
        onLoopCompleteInternal += SetTaskPersistent;
    }

    private void StartGroup()
    {
        foreach (Task child in taskList)
        {
            child.onCompleteInternal += CompleteGroup;
            child.onCancelInternal += CancelGroup;
            child.onStartInternal += IncrementStepCount;
            child.Start();
        }
    }

    private void IncrementStepCount() => stepCount++;

    private void CompleteGroup()
    {
        // With two children started, the first completion gives 1 of 2 and the group goes on; the
        // second gives 2 of 2. Zeroing the count then lets Complete finish, and the next round
        // counts from zero.
        if (currentStepCount + 1 >= stepCount)
        {
            RemoveOnComplete();
            stepCount = 0;
        }

        this.Complete();
    }

    private void CancelGroup()
    {
        stepCount = 0;
        // Each cancelled child calls back into this method; the isCanceled tests here and below
        // end the recursion.
        foreach (Task child in taskList.Where(child => !child.isCanceled))
            child.Cancel();
        if (!isCanceled)
            this.Cancel();
    }

    private void ClearTasks()
    {
        foreach (Task child in taskList)
        {
            child.onCompleteInternal -= CompleteGroup;
            child.onCancelInternal -= CancelGroup;
            child.onStartInternal -= IncrementStepCount;
        }
    }
}
