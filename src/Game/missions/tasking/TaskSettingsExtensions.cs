/*
 * Configures tasks through calls that each change the task and return it. Guidance setters all
 * come down to two hooks: one at step start that shows something through the manager, and one at
 * step end that takes it away again, which also runs on cancellation. If a step is already
 * running, most of them show at once instead. Flags on the task record what has been set up, so
 * that a second arrow or a different hand is refused and the overlay is cleared only once.
 */
namespace Korvex.Tasking;

/// <summary>Chainable setters for a task's callbacks, timing, milestones and guidance.</summary>
public static class TaskSettingsExtensions
{
    private static TaskManager Manager => TaskManager.Instance;

    /// <summary>
    /// Keeps stepCount equal to the number of children, which the milestone range check and the end
    /// of the sequence rely on.
    /// </summary>
    public static Sequence Step(this Sequence sequence, Task task)
    {
        sequence.taskList.Add(task);
        sequence.stepCount++;
        return sequence;
    }

    /// <summary>
    /// Leaves stepCount alone, unlike Step: a group counts its children as they start.
    /// </summary>
    public static TaskGroup Add(this TaskGroup group, Task task)
    {
        group.taskList.Add(task);
        return group;
    }

    /// <summary>
    /// Being generic over the task type, the setters keep it along the chain: a Sequence is still a
    /// Sequence after SetLoop, so Step can follow.
    /// </summary>
    extension<T>(T task) where T : Task
    {
        public T OnStart(TaskCallback callback) => task.With(() => task.onStart = callback);

        public T OnComplete(TaskCallback callback) => task.With(() => task.onComplete = callback);

        public T OnStepComplete(TaskCallback callback) => task.With(() => task.onStepComplete = callback);

        public T OnLoopComplete(TaskCallback callback) => task.With(() => task.onLoopComplete = callback);

        public T OnStepEnd(TaskCallback callback) => task.With(() => task.onStepEnd = callback);

        public T OnCancel(TaskCallback callback) => task.With(() => task.onCancel = callback);

        public T OnAlreadyCompleted(TaskCallback callback) => task.With(() => task.onAlreadyCompleted = callback);

        // Begin looks at the flag once, so the predicate has to be set before the task begins.
        public T SetCancel(Func<bool> predicate) =>
            task.With(() => (task.useCancelPredicate, task.cancelWaitUntil) = (true, Wait.Until(predicate)));

        public T SetSkip(Func<bool> predicate) => task.With(() => task.skipPredicate = predicate);

        public T SetDescriptionID(string id) => task.With(() => task.description = id);

        public T SetLoop(bool isLooping) => task.With(() => task.isLooping = isLooping);

        // Shares realTimeDelay with SetNextStepDelay, and the later call decides for both:
        // SetDelay(1, true) followed by SetNextStepDelay(2) puts both delays on Wait.Seconds.
        public T SetDelay(float seconds, bool realTime = false) => task.With(() => (task.delay, task.realTimeDelay) = (seconds, realTime));

        public T SetNextStepDelay(float seconds, bool realTime = false) =>
            task.With(() => (task.nextStepDelay, task.realTimeDelay) = (seconds, realTime));

        // Works from the completion hooks, so a skipped task is saved as done too. Without a
        // description nothing is saved.
        public T SetCompletePermanent() => task.With(() => task.onCompleteInternal += task.CompletePermanent);

        /// <summary>Saves the sequence's position whenever a step of this task starts.</summary>
        public T SetMilestone(Sequence sequence) =>
            task.AtStepStart(() => Task.onMilestoneSet?.Invoke(sequence.description, sequence.currentStepCount), sequence.isHandled);

        public T SetArrow(
            Transform? target,
            Transform? source,
            bool useTargetArrow = true,
            bool useSourceArrow = true,
            ArrowInstance? overrideTemplate = null)
        {
            // The task holds a single arrow reference; a second arrow would overwrite the first,
            // and no hook would then destroy it.
            if (task.useArrow)
                return task.With(() => Log.Error("An arrow definition already exist for this task"));

            // Set at once, although the arrow itself is created only when a step starts, so that
            // the offset and scale setters can follow in the same chain. Every step gets a new
            // arrow and destroys it at its end.
            task.useArrow = true;
            return task
                .Show(() => task.arrow = Manager.CreateArrow(target, source, useTargetArrow, useSourceArrow, overrideTemplate))
                .AtStepEnd(() => DestroyArrow(task));
        }

        public T SetArrowTargetOffset(Vector3 offset) => task.AdjustArrow(arrow => arrow.SetTargetOffset(offset), task.isHandled);

        public T SetArrowSourceOffset(float offset) => task.AdjustArrow(arrow => arrow.SetSourceOffset(offset), task.isHandled);

        // Even while a step is running, a scale waits for the next step start, whereas the offsets
        // above apply at once.
        public T SetArrowTargetScale(float scale) => task.AdjustArrow(arrow => arrow.SetTargetArrowScale(scale), atOnce: false);

        public T SetArrowSourceScale(float scale) => task.AdjustArrow(arrow => arrow.SetSourceArrowScale(scale), atOnce: false);

        // The lambda looks up the manager when a step starts, but the method group binds it when
        // this setter runs. The same holds for the hooks in ClearUIOnEnd.
        public T SetDirectionalLine(Transform target, Transform source, bool useLine = true, bool useSelector = true) =>
            task.Show(() => Manager.DirectionalLineShow(target, source, useLine, useSelector)).AtStepEnd(Manager.DirectionalLineHide);

        public T SetModal(bool blockRaycast = true, bool autoClear = true, float? alpha = null, float? duration = null) =>
            task.Show(() => Manager.ShowModal(blockRaycast, alpha, duration)).ClearUIOnEnd(autoClear, clearUITutorials: false);

        // A null hook stands for nothing to clear; adding null to a delegate leaves it unchanged.
        public T ClearUIOnEnd(bool clearModal = true, bool clearUITutorials = true) =>
            task.AtStepEnd(clearModal ? Manager.HideModal : null).AtStepEnd(clearUITutorials ? Manager.ClearAllUITutorial : null);

        // A list passed in is held, not copied, and is handed to the manager again at every step
        // start, so later changes to it count.
        public T SetHighlightedUIContent(bool autoClear = true, params IReadOnlyList<UiRect> rects) =>
            task.ShowOnOverlay(() => Manager.HighlightContent(rects), autoClear);

        public T SetHandHotSpot(Vector2 position, bool autoClear = true, HandFocusSettings? overrideSettings = null) =>
            task.ShowHand(Task.HandMode.Focus, () => Manager.ShowHotspotFocus(position, overrideSettings), autoClear);

        public T SetHandHotSpot(UiRect rect, bool autoClear = true, HandFocusSettings? overrideSettings = null) =>
            task.ShowHand(Task.HandMode.Focus, () => Manager.ShowHotspotFocus(rect, overrideSettings), autoClear);

        public T SetHandDrag(Vector2 from, Vector2 to, bool autoClear = true, HandDragSettings? overrideSettings = null) =>
            task.ShowHand(Task.HandMode.Drag, () => Manager.ShowHandDrag(from, to, overrideSettings), autoClear);

        // Hooks run in the order they were added, so the modal is shown before the holes. The
        // autoClear flag governs the removal of both.
        public T SetHighlightedHoles(float? modalAlpha = null, bool autoClear = true, params IReadOnlyList<UIHolesParameters> holes) => task
            .Show(() => Manager.ShowModal(blockRaycast: true, modalAlpha, duration: null))
            .ShowOnOverlay(() => Manager.CreateHighlightedHoles(holes), autoClear)
            .ClearUIOnEnd(autoClear, clearUITutorials: false);

        public T SetBottomText(string text, bool autoClear = true, BottomTextParameter? parameter = null) =>
            task.ShowOnOverlay(() => Manager.ShowBottomText(text, parameter), autoClear);

        private T With(Action change)
        {
            change();
            return task;
        }

        /// <summary>Shows something now if the step is running, and otherwise at the start of every step.</summary>
        private T Show(TaskCallback show) => task.AtStepStart(show, task.isHandled);

        // A hook run at once is not kept, so later steps of the same task do not repeat it.
        private T AtStepStart(TaskCallback hook, bool atOnce) => task.With(atOnce ? hook.Invoke : () => task.onStepStartInternal += hook);

        private T AtStepEnd(TaskCallback? hook) => task.With(() => task.onStepEndInternal += hook);

        // Relies on the order of the start hooks: SetArrow has added the one that creates the
        // arrow first, so the reference is filled when the adjustment runs.
        private T AdjustArrow(Action<ArrowInstance> adjust, bool atOnce) => task.useArrow
            ? task.AtStepStart(() => adjust(task.arrow!), atOnce)
            : task.With(() => Log.Error("This Task Doesn't use arrow yet"));

        private T ShowHand(Task.HandMode mode, TaskCallback show, bool autoClear)
        {
            // Repeating the same mode is allowed, so a task can show several hotspots; a different
            // mode is logged and dropped, with the task unchanged.
            if (task.handMode != Task.HandMode.None && task.handMode != mode)
                return task.With(() => Log.Info($"This Task already use a hand of a different mode - {task.handMode}"));

            task.handMode = mode;
            return task.ShowOnOverlay(show, autoClear);
        }

        /// <summary>However many elements a step shows, it clears the overlay once.</summary>
        private T ShowOnOverlay(TaskCallback show, bool autoClear)
        {
            // With two bottom texts that both clear themselves, the first call gets true and sets
            // the flag, and the second gets false and adds no further clearing hook.
            bool needsClearing = autoClear && !task.useUITutorial;
            task.useUITutorial |= autoClear;
            return task.Show(show).ClearUIOnEnd(clearModal: false, needsClearing);
        }
    }

    /// <summary>A task that is cancelled before its first step has no arrow yet.</summary>
    private static void DestroyArrow(Task task)
    {
        // The reference is not put back to null, so a cancel between two steps arrives here with
        // the arrow of the finished step still set.
        if (task.arrow.Exists())
            task.arrow.Destroy();
    }
}
