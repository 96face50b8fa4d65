namespace Korvex;

/// <summary>Anything that can end a task's step, such as a button.</summary>
public interface ITaskableAction
{
    void Subscribe(Action callback);

    void Unsubscribe(Action callback);
}
