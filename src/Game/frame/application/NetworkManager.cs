/*
 * Starts one endless probe loop in the loading step, and SetConnected filters its results down to
 * changes. When the launch requires internet, the first result ends the step; otherwise Load ends
 * it without waiting.
 */
namespace Korvex;

/// <summary>Probes the connection for the whole run, and announces the first result and every change.</summary>
public class NetworkManager : SingletonPersistant<NetworkManager>
{
    private readonly Wait m_waitForSecondsWhenConnected = Wait.RealSeconds(5);
    private readonly Wait m_waitForSecondsOnNotConnected = Wait.RealSeconds(1);
    private LoadingElement m_loadingElement = null!;
    private bool firstCheckDone;
    private bool m_connected;

    public static event Action<bool>? onConnectionChanged;

    public bool connected => m_connected;

    private static bool IsRequiredToLaunch => GameConfig.current.app.requireInternetToLaunch;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += Load;
    }

    private void Load()
    {
        StartRoutine(CheckConnectionCR(), m_loadingElement.FailWith);
        if (!IsRequiredToLaunch)
            m_loadingElement.EndLoading(true, "");
    }

    private IEnumerator<Wait> CheckConnectionCR()
    {
        while (true)
        {
            // An unreachable network gets no probe and counts as a failure at once.
            WebProbe? probe = Device.Current.IsNetworkReachable ? new WebProbe(Device.Current.ProbeUrl) : null;
            while (probe is { IsDone: false })
                yield return Wait.NextFrame;

            SetConnected(probe is { Succeeded: true });
            // A lost connection is probed again after one second, a good one after five.
            yield return m_connected ? m_waitForSecondsWhenConnected : m_waitForSecondsOnNotConnected;
        }
    }

    private void SetConnected(bool value)
    {
        // The connection starts out as false, so without this flag a failed first probe would look
        // like no change and go unannounced.
        bool isFirstCheck = !firstCheckDone;
        if (!isFirstCheck && value == m_connected)
            return;

        firstCheckDone = true;
        // Stored before the event, so a listener that reads the property finds the new value.
        m_connected = value;
        Callbacks.Raise(onConnectionChanged, value);
        if (isFirstCheck && IsRequiredToLaunch)
            m_loadingElement.EndLoading(value, value ? "" : "Failed to connect to internet.");
    }
}
