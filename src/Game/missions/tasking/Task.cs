namespace Korvex.Tasking;

/// <summary>
/// A guided flow of steps, each ended by a predicate or an action, that can resume from a saved milestone.
/// <see cref="TaskSettingsExtensions"/> configures it, <see cref="TaskExtensions"/> drives it,
/// and <see cref="TaskManager"/> runs its routines.
/// </summary>
public class Task
{
    // The task manager connects these to the saved game.
    public static Action<string?>? onMilestoneClear;
    public static Action<string?, int>? onMilestoneSet;
    public static Func<string?, int>? onMilestoneRead;
    public static Action<string>? onTaskCompletedPermanent;

    public bool isCompleted;
    public bool isCanceled;
    public bool isLooping;
    public Func<bool>? skipPredicate;
    public Wait completeWaitUntil;
    public Wait cancelWaitUntil;
    public Routine? handleRoutine;
    public Routine? cancelRoutine;

    // The framework's hooks: setters append to these.
    public TaskCallback? onStartInternal;
    public TaskCallback? onStepStartInternal;
    public TaskCallback? onStepEndInternal;
    public TaskCallback? onCancelInternal;
    public TaskCallback? onCompleteInternal;
    public TaskCallback? onLoopCompleteInternal;

    // The user's callbacks: setters replace these.
    public TaskCallback? onStart;
    public TaskCallback? onStepEnd;
    public TaskCallback? onComplete;
    public TaskCallback? onStepComplete;
    public TaskCallback? onCancel;
    public TaskCallback? onLoopComplete;
    public TaskCallback? onAlreadyCompleted;

    public float delay;
    public float nextStepDelay;

    /// <summary>Whether both delays run on real time.</summary>
    public bool realTimeDelay;

    public ArrowInstance? arrow;

    public Task() : this(() => true) { }

    public Task(Func<bool> completePredicate)
    {
        type = Type.Predicate;
        completeWaitUntil = Wait.Until(completePredicate);
        RemoveOnComplete();
    }

    public Task(ITaskableAction action)
    {
        type = Type.Action;
        onStepStartInternal += () => action.Subscribe(this.Complete);
        onStepEndInternal += () => action.Unsubscribe(this.Complete);
        RemoveOnComplete();
    }

    /// <summary>How a step ends.</summary>
    public enum Type
    {
        Predicate,
        Action,
    }

    /// <summary>Which tutorial hand a task shows.</summary>
    public enum HandMode
    {
        None,
        Focus,
        Drag,
    }

    public Type type { get; }

    /// <summary>The milestone's key. Two tasks with the same one never run together.</summary>
    public string? description { get; internal set; }

    public int stepCount { get; internal set; }

    public int currentStepCount { get; internal set; }

    public int currentLoopCount { get; internal set; }

    /// <summary>A step is running; for a predicate step, from one frame after its start.</summary>
    public bool isHandled { get; internal set; }

    public bool useCancelPredicate { get; internal set; }

    public bool useArrow { get; internal set; }

    /// <summary>The step's end already clears the overlay.</summary>
    public bool useUITutorial { get; internal set; }

    public HandMode handMode { get; internal set; }

    /// <summary>From the start of a step until its end or cancellation.</summary>
    internal bool IsInStep { get; set; }

    internal bool IsWaitingToStart { get; set; }

    /// <summary>Started, and neither completed nor cancelled since.</summary>
    internal bool IsUnderway => !isCanceled && (IsWaitingToStart || (!isCompleted && TaskManager.Instance.totalTaskList.Contains(this)));

    public void RemoveFromManager() => TaskManager.Instance.totalTaskList.Remove(this);

    public void RemoveOnComplete() => onCompleteInternal += RemoveFromManager;

    /// <summary>Keeps the task listed after its completion.</summary>
    public void SetTaskPersistent() => onCompleteInternal -= RemoveFromManager;

    internal void StartStep()
    {
        IsInStep = true;
        InitStep();

        // A skipped child ends the step inside InitStep, and the next step, which has its own routine, may be running already.
        if (IsInStep && handleRoutine is not { IsRunning: true })
            TaskManager.Instance.HandleTask(this);
    }

    protected virtual void InitStep() => onStepStartInternal?.Invoke();
}
