/*
 * Wraps one delegate so that callbacks can be added and removed by operator or by method; Invoke
 * runs them, and does nothing while there are none.
 */
namespace Korvex.Tasking;

/// <summary>A signal that code raises to end a task's step.</summary>
public class TaskableAction : ITaskableAction
{
    private Action? action;

    /// <summary>
    /// Hands back the same instance, so += changes the signal itself and not a copy.
    /// </summary>
    public static TaskableAction operator +(TaskableAction taskableAction, Action callback)
    {
        taskableAction.Subscribe(callback);
        return taskableAction;
    }

    public static TaskableAction operator -(TaskableAction taskableAction, Action callback)
    {
        taskableAction.Unsubscribe(callback);
        return taskableAction;
    }

    public void Invoke() => action?.Invoke();

    public void Subscribe(Action callback) => action += callback;

    public void Unsubscribe(Action callback) => action -= callback;
}
