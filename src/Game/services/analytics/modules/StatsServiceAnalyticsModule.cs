using System.Globalization;

namespace Korvex;

/// <summary>Sends events to the second analytics service, which is started only if the player accepted tracking.</summary>
public class StatsServiceAnalyticsModule : AnalyticsModule
{
    /// <summary>The service's client object: the template at first, and the live copy once loaded.</summary>
    [Authored] internal SceneObject m_statsServiceTemplate = null!;

    private static IStatsService Service => Device.Service<IStatsService>();

    public override void Load()
    {
        StartRoutine(StartService());
        ProgressionEvents.onTutorialStep += (_, stepName, status) => Service.ProgressionEvent(status, "Tutorial", stepName);
        ProgressionEvents.onLevelStep += (_, stepName, status) => Service.ProgressionEvent(status, "Level", stepName);
    }

    public override void SendEvent(string eventName) => Service.CustomEvent(eventName);

    public override void SendEvent(string eventName, Dictionary<string, object> properties) => Service.CustomEvent(
        eventName, properties.ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? ""));

    private IEnumerator<Wait> StartService()
    {
        m_statsServiceTemplate = m_statsServiceTemplate.Instantiate();
        yield return Wait.NextFrame;

        if (GameDatas.current.gdpr.ATTAccepted)
            Service.Initialize();
        loadingState = LoadingState.Loaded;
    }
}
