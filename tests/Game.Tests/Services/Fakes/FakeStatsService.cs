/*
 * Records custom events with their text fields and progression events as one line each, whether or
 * not Initialize has been called.
 */
namespace Orvalis.Tests;

/// <summary>Keeps what the second analytics service is handed.</summary>
public sealed class FakeStatsService : IStatsService
{
    public bool IsInitialized { get; private set; }

    public List<(string Name, IReadOnlyDictionary<string, string> Fields)> Events { get; } = [];

    public List<string> Progression { get; } = [];

    public void Initialize() => IsInitialized = true;

    /// <summary>
    /// Passes empty fields on, so a test finds a dictionary and not null.
    /// </summary>
    public void CustomEvent(string name) => CustomEvent(name, new Dictionary<string, string>());

    /// <summary>
    /// Stores the dictionary itself, so a later change to it would show here.
    /// </summary>
    public void CustomEvent(string name, IReadOnlyDictionary<string, string> fields) => Events.Add((name, fields));

    public void ProgressionEvent(ProgressionEvents.ProgressionStatus status, string environment, string stage) =>
        Progression.Add($"{status} {environment} {stage}");
}
