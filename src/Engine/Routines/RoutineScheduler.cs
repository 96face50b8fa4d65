/*
 * Start runs a routine's first steps at once, and ResumeAll and ResumeAtEndOfFrame carry it on
 * from Runtime's frame. A stopped routine stays in the list until the next ResumeAll removes it,
 * so stopping one during a pass does not shift the indices.
 */
namespace Engine;

/// <summary>Resumes the running routines once a frame, in the order in which they started.</summary>
public static class RoutineScheduler
{
    private static readonly List<Routine> s_routines = [];

    public static int RunningCount => s_routines.Count(routine => routine.IsRunning);

    internal static Routine? Start(Component runner, IEnumerator<Wait> steps, Action<Exception>? onException)
    {
        if (!runner.Exists() || !runner.Owner.IsActiveInHierarchy)
            return null;

        var routine = new Routine(runner, steps, onException);
        // Listed before its first step, so that a StopAll made from within that step finds it.
        s_routines.Add(routine);
        routine.Resume(force: true);
        return routine.IsRunning ? routine : null;
    }

    /// <summary>Stops the routines of an object, or only those of one of its components.</summary>
    internal static void StopAll(SceneObject owner, Component? runner = null)
    {
        // Ends early once the object has no running routines left.
        for (int i = 0; i < s_routines.Count && owner.RoutineCount > 0; i++)
        {
            Routine routine = s_routines[i];
            if (runner is null ? routine.Runner.Owner == owner : routine.Runner == runner)
                routine.Stop();
        }
    }

    internal static void ResumeAll()
    {
        s_routines.RemoveAll(static routine => !routine.IsRunning);
        // The count is taken beforehand: a routine started during the pass has just run its first
        // step and waits for the next pass.
        for (int i = 0, count = s_routines.Count; i < count; i++)
        {
            if (s_routines[i].IsRunning)
                s_routines[i].Resume(force: false);
        }
    }

    internal static void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = s_routines.Count; i < count; i++)
        {
            if (s_routines[i] is { IsRunning: true, WaitsForEndOfFrame: true } routine)
                routine.Resume(force: true);
        }
    }
}
