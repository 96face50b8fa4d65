/*
 * RunFrame fixes the order of a frame: time and loads, input, pending starts, the physics steps
 * that are due, the frame's hooks and systems, then drawing and clean-up. Start comes before it,
 * as it sets the device and begins the scenes. Focus, pause and quit each keep a flag and reach
 * the components through Notify.
 */
namespace Engine;

/// <summary>The engine as a host drives it: start once, run frames, and pass on what happens to the app between them.</summary>
public static class Runtime
{
    public static bool HasFocus { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    public static bool HasQuit { get; private set; }

    public static void Start(GameDefinition game, IDevice device, int randomSeed)
    {
        Device.Current = device;
        Rng.Seed(randomSeed);
        Scenes.Begin(game.BuildList, game.StartScene, game.BeforeFirstScene);
    }

    public static void RunFrame(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Scenes.AdvanceLoads();

        Input.BeginFrame();
        PointerDispatch.Run();
        // A component joins the per-frame hook lists only when it starts, so this comes before the
        // physics and frame hooks.
        FrameHooks.RunPendingStarts();

        while (Time.NextPhysicsStep())
        {
            Physics.BeginStep();
            FrameHooks.Run(Hook.PhysicsStep);
            Physics.Step();
        }

        Physics.Interpolate();
        FrameHooks.Run(Hook.Frame);
        TweenRunner.Update();
        RoutineScheduler.ResumeAll();
        Animator.AdvanceAll();
        FrameHooks.Run(Hook.AfterFrame);

        CameraBrain.AdvanceRig();
        ParticleEffect.AdvanceAll();
        SoundSource.AdvanceAll();
        VideoPlayer.AdvanceAll();

        CanvasSystem.LayOut();
        Drawing.DrawFrame();

        // Follows drawing, so that a routine resumed here can capture the finished picture.
        RoutineScheduler.ResumeAtEndOfFrame();
        Destruction.Flush();
    }

    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;

        // Set before the hooks run, so that they read the new state.
        HasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseAll();
        Notify(Hook.FocusChanged, hasFocus);
    }

    public static void SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused)
            return;

        IsPaused = isPaused;
        Notify(Hook.PauseChanged, isPaused);
    }

    /// <summary>Raises the quit hook, once. Nothing is torn down: the process is about to end.</summary>
    public static void Quit()
    {
        if (HasQuit)
            return;

        // Set first, so that a hook which calls Quit again returns at once.
        HasQuit = true;
        Notify(Hook.Quit, true);
    }

    private static void Notify(Hook hook, bool value)
    {
        foreach (Component component in Scenes.FindAll<Component>())
            component.Notify(hook, value);
    }
}
