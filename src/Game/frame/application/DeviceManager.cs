/*
 * Measures nothing until the loading step runs: Load reads the graphics tier, lets OnFrame start
 * and ends the step. OnFrame then keeps the last frame times with their running sum, and derives
 * the rate and its tier from them.
 */
namespace Korvex;

/// <summary>Reports the device's graphics tier, and the frame rate over the last frames.</summary>
public class DeviceManager : SingletonPersistant<DeviceManager>
{
    private const int MeasuredFrames = 30;
    private const float MediumFramerate = 20;
    private const float HighFramerate = 40;

    /// <summary>
    /// Has room for one more than the window, because a new frame goes in before the oldest comes
    /// out.
    /// </summary>
    private readonly Queue<float> m_frames = new(MeasuredFrames + 1);
    private LoadingElement m_loadingElement = null!;
    private float m_totalFrameTime;
    private float m_fps;
    private GraphicsTier m_tier;
    private FPSTier m_framerateTier;
    private bool m_init;

    public enum FPSTier
    {
        Low,
        Medium,
        High,
    }

    public static float FPS => Instance.m_fps;

    public static GraphicsTier Tier => Instance.m_tier;

    public static FPSTier FramerateTier => Instance.m_framerateTier;

    /// <summary>
    /// Each limit belongs to the tier above it: 20 is Medium and 40 is High.
    /// </summary>
    public static FPSTier GetFPSTier(float fps) =>
        fps < MediumFramerate ? FPSTier.Low : fps < HighFramerate ? FPSTier.Medium : FPSTier.High;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += Load;
    }

    protected override void OnFrame()
    {
        if (!m_init)
            return;

        m_frames.Enqueue(Time.RealDelta);
        m_totalFrameTime += Time.RealDelta;
        if (m_frames.Count > MeasuredFrames)
            m_totalFrameTime -= m_frames.Dequeue();
        // Thirty frames of 0.02 seconds sum to 0.6, which gives 50; a sum of zero keeps the last
        // rate.
        if (m_totalFrameTime > 0)
            m_fps = m_frames.Count / m_totalFrameTime;
        m_framerateTier = GetFPSTier(m_fps);
    }

    private void Load()
    {
        m_loadingElement.onLoadingStarted -= Load;
        m_tier = Device.Current.GraphicsTier;
        m_init = true;
        m_loadingElement.EndLoading(true, "");
    }
}
