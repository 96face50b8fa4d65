namespace Orvalis.Desktop;

/// <summary>The platform's analytics, written to the event file.</summary>
internal sealed class LocalEngineAnalytics(EventFile events) : IEngineAnalytics
{
    private const string Service = "engine";

    public void CustomEvent(string name) => events.Append(Service, name);

    public void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters) => events.Append(Service, name, parameters);
}
