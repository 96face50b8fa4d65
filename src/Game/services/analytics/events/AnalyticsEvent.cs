namespace Korvex;

/// <summary>The base of the event catalogues, which have only static members and are never instantiated.</summary>
public abstract class AnalyticsEvent
{
    private protected AnalyticsEvent() { }
}
