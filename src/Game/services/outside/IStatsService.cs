namespace Korvex;

/// <summary>The second analytics service, which takes only text.</summary>
public interface IStatsService
{
    void Initialize();

    void CustomEvent(string name);

    void CustomEvent(string name, IReadOnlyDictionary<string, string> fields);

    void ProgressionEvent(ProgressionEvents.ProgressionStatus status, string environment, string stage);
}
