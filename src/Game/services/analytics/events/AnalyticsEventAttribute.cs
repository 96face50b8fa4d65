namespace Korvex;

/// <summary>Describes a catalogue's event for tooling. Nothing reads it at run time.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AnalyticsEventAttribute(AnalyticsEventType type, string description, int minimumReferencesAmount = 1) : Attribute
{
    public readonly AnalyticsEventType type = type;
    public readonly string decription = description;

    /// <summary>How many callers the event should have.</summary>
    public readonly int minimumReferences = minimumReferencesAmount;

    public AnalyticsEventAttribute(AnalyticsEventType type, int minimumReferencesAmount = 1) : this(type, "", minimumReferencesAmount) { }
}
