namespace Korvex;

/// <summary>Whether a game has to send an event.</summary>
public enum AnalyticsEventType
{
    Mandatory,
    Optional,
}
