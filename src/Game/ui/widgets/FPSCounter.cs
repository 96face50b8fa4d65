/*
 * Counts rendered frames in a routine that runs only while the saved switch is on. OnCreate
 * subscribes to the switch and builds the wait, OnStart applies the switch's present value, and
 * the handler then starts or stops the routine, whose handle is null whenever it is stopped.
 */
namespace Korvex.UI;

/// <summary>Shows the frames drawn in each interval, while the saved switch for it is on.</summary>
public class FPSCounter : Component
{
    [Authored] internal UiText m_fpsCounterText = null!;
    [Authored] internal float m_fpsUpdateInterval = 1;

    private Routine? m_fpsRoutine;
    private Wait m_fpsWFS;

    public void onFPSVisibilityChange()
    {
        if (GameDatas.current.ui.isFPSCounterVisible)
        {
            // A repeated "on" keeps the running routine, so two of them never write the same text.
            m_fpsRoutine ??= StartRoutine(CountCR());
        }
        else if (m_fpsRoutine is not null)
        {
            StopRoutine(m_fpsRoutine);
            m_fpsRoutine = null;
            m_fpsCounterText.Text = "";
            m_fpsCounterText.Owner.Active = false;
        }
    }

    protected override void OnCreate()
    {
        GameDatas.onFPSCounterVisibilityUpdated += onFPSVisibilityChange;
        m_fpsWFS = Wait.RealSeconds(m_fpsUpdateInterval);
    }

    protected override void OnStart()
    {
        m_fpsCounterText.Text = "";
        onFPSVisibilityChange();
    }

    protected override void OnDestroy() => GameDatas.onFPSCounterVisibilityUpdated -= onFPSVisibilityChange;

    private IEnumerator<Wait> CountCR()
    {
        m_fpsCounterText.Owner.Active = true;
        m_fpsCounterText.Text = "";
        while (true)
        {
            long firstFrame = Time.FrameCount;
            yield return m_fpsWFS;
            // The raw count is shown, so it equals frames per second at an interval of 1.
            m_fpsCounterText.Text = Time.FrameCount - firstFrame + "fps";
        }
    }
}
