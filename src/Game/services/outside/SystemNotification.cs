namespace Korvex;

/// <summary>A notification as the system takes it. The fire time is local.</summary>
public sealed record SystemNotification(
    string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime, TimeSpan? RepeatInterval);
