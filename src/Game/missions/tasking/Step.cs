namespace Korvex.Tasking;

/// <summary>A task of a single step.</summary>
public class Step : Task
{
    public Step(Func<bool> completePredicate) : base(completePredicate) => stepCount = 1;

    public Step(ITaskableAction action) : base(action) => stepCount = 1;
}
