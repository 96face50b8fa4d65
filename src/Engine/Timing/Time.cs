namespace Engine;

/// <summary>The frame clock, in seconds. Scaled time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>A stall longer than this counts as this long.</summary>
    public const float LongestFrame = 0.25f;

    private static float s_frameDelta;
    private static double s_unsimulated;

    public static float Scale
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    /// <summary>The length of a physics step, in scaled seconds.</summary>
    public static float PhysicsStep
    {
        get;
        set => field = Math.Max(0.001f, value);
    } = 1f / 30;

    /// <summary>The scaled length of this frame; inside a physics step, the length of the step.</summary>
    public static float Delta => IsInPhysicsStep ? PhysicsStep : s_frameDelta;

    /// <summary>The scaled length of this frame, also inside a physics step.</summary>
    public static float FrameDelta => s_frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Scaled seconds since start-up.</summary>
    public static float Now => (float)PreciseNow;

    /// <summary>Real seconds since start-up.</summary>
    public static float RealNow => (float)PreciseRealNow;

    public static double PreciseNow { get; private set; }

    public static double PreciseRealNow { get; private set; }

    public static long FrameCount { get; private set; }

    public static bool IsInPhysicsStep { get; private set; }

    /// <summary>How far the frame has got from the last physics step towards the next, 0 to 1.</summary>
    public static float PhysicsBlend => Maths.Clamp01((float)(s_unsimulated / PhysicsStep));

    internal static void BeginFrame(float realSeconds)
    {
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        s_frameDelta = RealDelta * Scale;
        PreciseRealNow += RealDelta;
        PreciseNow += s_frameDelta;
        s_unsimulated += s_frameDelta;
        FrameCount++;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise leaves the physics phase.</summary>
    internal static bool NextPhysicsStep()
    {
        IsInPhysicsStep = s_unsimulated >= PhysicsStep;
        if (IsInPhysicsStep)
            s_unsimulated -= PhysicsStep;
        return IsInPhysicsStep;
    }
}
