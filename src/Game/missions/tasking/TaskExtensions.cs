/*
 * Drives a task through routines run by the manager. Start waits out the delay, then skips the
 * task, begins it or reports it as already completed. Each step ends in Complete, called by the
 * step's wait, its action or a child, which starts the next step, loops or finishes. Position and
 * loop count live on the task and are reset when it finishes or is cancelled.
 */
namespace Korvex.Tasking;

/// <summary>Takes a task through its life: start, the end of each step, completion or cancellation.</summary>
public static class TaskExtensions
{
    public static void Start(this Task task) => TaskManager.Instance.StartRoutine(StartAfterDelay(task));

    /// <summary>Ends the current step.</summary>
    public static void Complete(this Task task)
    {
        // Cleared before the hooks, so that StartStep can tell when a step has ended inside its
        // own InitStep.
        task.IsInStep = false;
        TaskManager.Instance.StopRoutine(task.handleRoutine);
        task.onStepEndInternal?.Invoke();
        task.onStepEnd?.Invoke();
        task.onStepComplete?.Invoke();

        if (++task.currentStepCount >= task.stepCount)
        {
            task.currentLoopCount++;
            if (task.isLooping && !task.TryLoop())
                return;
        }

        // With three steps, positions 1 and 2 go on and 3 finishes. After a loop the position is
        // usually back at 0, so the first step starts again.
        if (task.currentStepCount < task.stepCount)
        {
            TaskManager.Instance.StartRoutine(StartNextStep(task));
            return;
        }

        // The cancel wait spans all steps, so it is stopped only when the task finishes, not at
        // each step's end.
        TaskManager.Instance.StopCancelRoutine(task);
        task.isCompleted = true;
        task.onComplete?.Invoke();
        task.onCompleteInternal?.Invoke();
        // Reset comes last, so the completion callbacks still see the final counts.
        task.Reset();
    }

    public static void Cancel(this Task? task) => TaskManager.Instance.CancelTask(task);

    /// <summary>Completes the task and saves that it is never to run again.</summary>
    public static void CompletePermanent(this Task task)
    {
        // SetCompletePermanent calls this from the completion hooks, where isCompleted is already
        // set; the test keeps the task from completing twice.
        if (!task.isCompleted)
            task.Complete();
        if (!string.IsNullOrEmpty(task.description))
            Task.onTaskCompletedPermanent?.Invoke(task.description);
    }

    public static void ClearMilestone(this Task task) => Task.onMilestoneClear?.Invoke(task.description);

    /// <summary>
    /// With no reader connected the position stays as it is, so a fresh task begins at 0.
    /// </summary>
    internal static void ReadMilestone(this Task task) =>
        task.currentStepCount = Task.onMilestoneRead?.Invoke(task.description) ?? task.currentStepCount;

    internal static void Reset(this Task task) => (task.isHandled, task.currentStepCount, task.currentLoopCount) = (false, 0, 0);

    private static IEnumerator<Wait> StartAfterDelay(Task task)
    {
        if (task.delay > 0)
        {
            task.IsWaitingToStart = true;
            yield return task.Pause(task.delay);
            task.IsWaitingToStart = false;
        }

        // Cancelling does not stop this routine, so a cancel during the delay takes effect here.
        if (task.isCanceled || TaskManager.Instance.ContainsDescriptionID(task.description))
            yield break;

        if (task.skipPredicate?.Invoke() == true)
            task.Skip();
        else if (task.TryReadMilestone())
            task.Begin();
        else
            task.onAlreadyCompleted?.Invoke();
    }

    private static IEnumerator<Wait> StartNextStep(Task task)
    {
        // While the pause lasts, guidance setters queue for the coming step instead of showing at
        // once.
        task.isHandled = false;
        if (task.nextStepDelay > 0)
            yield return task.Pause(task.nextStepDelay);
        if (!task.isCanceled)
            task.StartStep();
    }

    private static void Skip(this Task task)
    {
        // Only the framework's hooks run, not the user's callbacks. A parent needs both: the start
        // hook lets a group count the child, and the completion hook moves the parent on.
        task.isCompleted = true;
        task.onStartInternal?.Invoke();
        task.onCompleteInternal?.Invoke();
        task.Reset();
    }

    private static void Begin(this Task task)
    {
        // Listing and flags come before the callbacks because IsUnderway reads them afterwards: an
        // OnStart callback that cancels the task keeps the first step from starting.
        TaskManager.Instance.totalTaskList.Add(task);
        (task.isCompleted, task.isCanceled) = (false, false);
        task.onStartInternal?.Invoke();
        task.onStart?.Invoke();
        if (task.IsUnderway)
            task.StartStep();
        // The first step may already have completed or cancelled the task, which then needs no
        // cancel wait.
        if (task.useCancelPredicate && task.IsUnderway)
            TaskManager.Instance.HandleCancel(task);
    }

    private static bool TryLoop(this Task task)
    {
        task.onLoopCompleteInternal?.Invoke();
        task.onLoopComplete?.Invoke();
        task.currentStepCount = 0;
        return task.TryReadMilestone();
    }

    /// <summary>False when the milestone says that the task is done for good.</summary>
    private static bool TryReadMilestone(this Task task)
    {
        task.ReadMilestone();
        // With three steps, 0 to 3 are accepted, while -1 and 4 mean already completed.
        return task.currentStepCount >= 0 && task.currentStepCount <= task.stepCount;
    }

    private static Wait Pause(this Task task, float seconds) => task.realTimeDelay ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
}
