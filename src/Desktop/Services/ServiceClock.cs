namespace Orvalis.Desktop;

/// <summary>Runs the stand-ins' routines on an object that outlives scenes.</summary>
internal sealed class ServiceClock
{
    private Transform Runner => field ??= CreateRunner();

    public void Run(IEnumerator<Wait> steps) => Runner.StartRoutine(steps);

    /// <summary>Answers in the next frame, as a real service never answers inside the call.</summary>
    public void Later(Action answer) => Run(NextFrame(answer));

    private static Transform CreateRunner()
    {
        var runner = SceneObject.Create("Local services");
        runner.KeepAcrossScenes();
        return runner.transform;
    }

    private static IEnumerator<Wait> NextFrame(Action answer)
    {
        yield return Wait.NextFrame;
        answer();
    }
}
