namespace Orvalis.Tests;

/// <summary>Keeps every event, and so shows a test all that the game has reported.</summary>
public sealed class FakeEngineAnalytics : IEngineAnalytics
{
    public List<SentEvent> Events { get; } = [];

    public List<SentEvent> Named(string name) => Events.FindAll(sent => sent.Name == name);

    public void CustomEvent(string name) => Events.Add(new SentEvent(name, []));

    public void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters) => Events.Add(new SentEvent(name, [.. parameters]));
}
