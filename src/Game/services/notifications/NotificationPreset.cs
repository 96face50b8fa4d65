namespace Korvex;

/// <summary>A reminder that is due a fixed time after the player last left or came back.</summary>
public class NotificationPreset
{
    /// <summary>A new notification replaces the pending one of the same ID.</summary>
    public string notificationID = "UniqueID";

    public uint minutes;
    public uint hours;
    public uint days;
    public NotificationContent[] notificationContents = [];

    public NotificationContent GetContent() => notificationContents.RandomElement();

    /// <summary>Whether there is something to say; the delay is checked by <see cref="ValidateTime"/>.</summary>
    public bool Validate() => notificationContents is { Length: > 0 } && notificationContents.All(content => content?.Validate() == true);

    public bool ValidateTime() => minutes != 0 || hours != 0 || days != 0;
}
