namespace Korvex;

/// <summary>The system's service for notifications that appear at a set time.</summary>
public interface INotificationService
{
    /// <summary>True from a request until the player, or the system on their behalf, has answered it.</summary>
    bool IsPermissionPending { get; }

    void RequestPermission();

    NotificationChannel? FindChannel(string id);

    void RegisterChannel(NotificationChannel channel);

    /// <returns>The identifier by which it can be cancelled, also in a later run.</returns>
    int Send(SystemNotification notification, string channelId);

    void Cancel(int identifier);
}
