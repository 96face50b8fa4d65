namespace Orvalis.Tests;

/// <summary>An analytics event as a service received it, with its parameters in order.</summary>
public sealed record SentEvent(string Name, IReadOnlyList<KeyValuePair<string, object>> Parameters)
{
    public object? this[string key] => Parameters.FirstOrDefault(entry => entry.Key == key).Value;

    /// <summary>The name and the event's own parameters, which are those before the global ones: "level_up level=3".</summary>
    public override string ToString() =>
        string.Join(' ', Parameters.TakeWhile(entry => entry.Key != "session_count").Select(entry => $"{entry.Key}={entry.Value}").Prepend(Name));
}
