/*
 * Hosts the waits that end or cancel tasks and keeps the list of those running. A task's step
 * start leads to HandleTask, whose routine calls Complete once the predicate holds; cancellation
 * from any side goes through CancelTask. Guidance calls are passed on to the tutorial overlay, the
 * directional line or a new arrow. When loading starts, Load connects the static milestone hooks
 * of Task to the current saved game, which tasks need in order to resume.
 */
namespace Korvex.Tasking;

/// <summary>Runs the routines of all tasks, so that they outlive the screens that made them, and owns their guidance.</summary>
public class TaskManager : SingletonPersistant<TaskManager>
{
    /// <summary>The running tasks, in start order.</summary>
    [Transient] public readonly List<Task> totalTaskList = [];

    /// <summary>
    /// Used for each arrow whose caller gives no template of its own.
    /// </summary>
    [Authored] internal ArrowInstance m_arrowInstanceTemplate = null!;
    [Authored] internal TaskTutorialUI m_taskTutorialUI = null!;
    [Authored] internal DirectionalLine m_directionalLine = null!;

    /// <summary>Shows the border beyond which arrows take their target for off screen.</summary>
    [Authored] internal bool m_debug;

    private LoadingElement m_loadingElement = null!;

    public void HandleTask(Task task)
    {
        // An action step has subscribed to its action in the step start hook and ends through that
        // callback, so there is nothing to wait for. Sequences and groups count as predicate steps
        // whose wait never ends.
        if (task.type == Task.Type.Action)
            task.isHandled = true;
        else
            task.handleRoutine = StartRoutine(HandleTaskCompletionRoutine(task));
    }

    /// <summary>
    /// Started once per run by Begin, not once per step.
    /// </summary>
    public void HandleCancel(Task task) => task.cancelRoutine = StartRoutine(HandleTaskCancelationRoutine(task));

    public void StopCancelRoutine(Task task) => StopRoutine(task.cancelRoutine);

    /// <summary>Runs the cancel callbacks whatever the task's state. A cancelled task never starts again.</summary>
    public bool CancelTask(Task? task)
    {
        // The Cancel extension accepts null, and CancelAll counts only calls that return true.
        if (task is null)
            return false;

        // Both waits stop before any callback runs, so neither can complete or cancel the task
        // again afterwards.
        StopRoutine(task.handleRoutine);
        StopCancelRoutine(task);
        task.IsInStep = false;
        // Set before the hooks, because Sequence and TaskGroup test it there; otherwise parent and
        // child would go on cancelling each other.
        task.isCanceled = true;
        // Cancelling also runs the step-end hooks, which is how arrows, modals and highlights go
        // away. The onStepComplete callback is left out, since the step was not completed.
        task.onStepEnd?.Invoke();
        task.onStepEndInternal?.Invoke();
        task.onCancelInternal?.Invoke();
        task.onCancel?.Invoke();
        task.Reset();
        totalTaskList.Remove(task);
        return true;
    }

    /// <summary>Cancels the newest task first. Parents that go down with a child are not counted.</summary>
    public int CancelAll()
    {
        int canceled = 0;
        // The count is taken up front, so tasks started by cancel callbacks cannot prolong the
        // loop, and the second test covers a list that shrinks by more than one. A sequence and
        // its running child make two entries: cancelling the child removes both, the loop ends and
        // the result is 1.
        for (int left = totalTaskList.Count; left > 0 && totalTaskList.Count > 0; left--)
        {
            if (CancelTask(totalTaskList[^1]))
                canceled++;
        }

        return canceled;
    }

    /// <summary>
    /// Tasks without a description never block one another. A completed task that stays listed does
    /// not block a new one either.
    /// </summary>
    public bool ContainsDescriptionID(string? description) =>
        !string.IsNullOrEmpty(description) && totalTaskList.Find(task => task.description == description) is { isCompleted: false };

    public void DirectionalLineShow(Transform target, Transform source, bool useLine, bool useSelector) =>
        m_directionalLine.SetTarget(target, source, useLine, useSelector);

    public void DirectionalLineHide() => m_directionalLine.Hide();

    /// <summary>The caller owns the arrow, which outlives scenes until it is destroyed.</summary>
    public ArrowInstance CreateArrow(
        Transform? target, Transform? source, bool useTargetArrow, bool useSourceArrow, ArrowInstance? overrideTemplate = null)
    {
        ArrowInstance arrow = (overrideTemplate ?? m_arrowInstanceTemplate).Instantiate(transform);
        // Hooked before Init, so that a border computed during it would be shown too.
        if (m_debug)
            arrow.onBorderComputed += OnBorderComputed;
        arrow.Init(target, source, useTargetArrow, useSourceArrow);
        return arrow;
    }

    public void OnBorderComputed(Vector2 size) => m_taskTutorialUI.OnBorderComputed(size);

    public void ShowModal(bool blockRaycast, float? alpha, float? duration) => m_taskTutorialUI.ShowModal(blockRaycast, alpha, duration);

    public void HideModal() => m_taskTutorialUI.HideModal();

    public void ClearAllUITutorial() => m_taskTutorialUI.Clear();

    public void HighlightContent(IEnumerable<UiRect> elements) => m_taskTutorialUI.HighlightContent(elements);

    public void ShowHotspotFocus(Vector2 position, HandFocusSettings? settings) => m_taskTutorialUI.ShowHotSpotFocus(position, settings);

    public void ShowHotspotFocus(UiRect target, HandFocusSettings? settings) => m_taskTutorialUI.ShowHotSpotFocus(target, settings);

    public void ShowHandDrag(Vector2 from, Vector2 to, HandDragSettings? settings) => m_taskTutorialUI.ShowHandDrag(from, to, settings);

    public void CreateHighlightedHoles(IEnumerable<UIHolesParameters> holes) => m_taskTutorialUI.CreateHighlightedHoles(holes);

    public void ShowBottomText(string text, BottomTextParameter? parameter) => m_taskTutorialUI.ShowBottomText(text, parameter);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += Load;
    }

    /// <summary>
    /// These four look up GameDatas.current at each call, so the hooks follow whichever saved game
    /// is current at that moment.
    /// </summary>
    private static void OnMilestoneClear(string? key) => GameDatas.current.OnMilestoneClear(key);

    private static void OnMilestoneSet(string? key, int value) => GameDatas.current.OnMilestoneSet(key, value);

    private static int OnMilestoneRead(string? key) => GameDatas.current.OnMilestoneRead(key);

    private static void OnTaskCompletedPermanent(string key) => GameDatas.current.OnTaskCompletedPermanent(key);

    private static IEnumerator<Wait> HandleTaskCompletionRoutine(Task task)
    {
        // A predicate that already holds ends the step a frame later at the earliest, not inside
        // the call that started it.
        yield return Wait.NextFrame;
        task.isHandled = true;
        yield return task.completeWaitUntil;
        task.Complete();
    }

    private static IEnumerator<Wait> HandleTaskCancelationRoutine(Task task)
    {
        // The first step gets at least a frame before the cancel predicate can end the task.
        yield return Wait.NextFrame;
        yield return task.cancelWaitUntil;
        task.Cancel();
    }

    /// <summary>
    /// The hooks are connected before EndLoading is called, so whatever waits for that call can
    /// already read milestones.
    /// </summary>
    private void Load()
    {
        Task.onMilestoneClear += OnMilestoneClear;
        Task.onMilestoneSet += OnMilestoneSet;
        Task.onMilestoneRead += OnMilestoneRead;
        Task.onTaskCompletedPermanent += OnTaskCompletedPermanent;
        m_loadingElement.EndLoading(true, "");
    }
}
