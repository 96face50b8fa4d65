/*
 * Passes events straight to the device's IEngineAnalytics service, which is looked up at each
 * call, and counts as loaded at once because Load starts nothing.
 */
namespace Korvex;

/// <summary>Sends events to the platform's own analytics.</summary>
public class EngineAnalyticsModule : AnalyticsModule
{
    private static IEngineAnalytics Service => Device.Service<IEngineAnalytics>();

    public override void Load() => loadingState = LoadingState.Loaded;

    public override void SendEvent(string eventName) => Service.CustomEvent(eventName);

    public override void SendEvent(string eventName, Dictionary<string, object> properties) => Service.CustomEvent(eventName, properties);
}
