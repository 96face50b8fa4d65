/*
 * Forwards events to the shared event file once Initialize has been called. The other methods all
 * end in the CustomEvent overload that takes fields, so its one check covers them.
 */
namespace Orvalis.Desktop;

/// <summary>The second analytics service, written to the event file. Until it is initialised it keeps nothing.</summary>
internal sealed class LocalStatsService(EventFile events) : IStatsService
{
    private bool m_isInitialized;

    public void Initialize() => m_isInitialized = true;

    public void CustomEvent(string name) => CustomEvent(name, new Dictionary<string, string>());

    public void CustomEvent(string name, IReadOnlyDictionary<string, string> fields)
    {
        // Events sent before Initialize are dropped, not queued. The string values are retyped as
        // objects, as Append expects.
        if (m_isInitialized)
            events.Append("stats", name, fields.Select(field => KeyValuePair.Create<string, object>(field.Key, field.Value)));
    }

    public void ProgressionEvent(ProgressionEvents.ProgressionStatus status, string environment, string stage) =>
        CustomEvent(
            "progression", new Dictionary<string, string> { ["status"] = $"{status}", ["environment"] = environment, ["stage"] = stage });
}
