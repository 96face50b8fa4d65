/*
 * Creates steps from either a predicate or a signal, along with sequences and groups, and passes
 * CancelAll on to the TaskManager singleton.
 */
namespace Korvex.Tasking;

/// <summary>Makes tasks.</summary>
public static class ZKTask
{
    public static Step CreateTask(Func<bool> completePredicate) => new(completePredicate);

    public static Step CreateTask(ITaskableAction taskableAction) => new(taskableAction);

    public static Sequence Sequence() => new();

    public static TaskGroup Group() => new();

    public static int CancelAll() => TaskManager.Instance.CancelAll();
}
