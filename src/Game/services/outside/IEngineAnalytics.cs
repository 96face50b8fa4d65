namespace Korvex;

/// <summary>The analytics service that comes with the platform.</summary>
public interface IEngineAnalytics
{
    void CustomEvent(string name);

    void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
