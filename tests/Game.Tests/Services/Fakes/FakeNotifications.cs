/*
 * Files each sent notification under a number of its own until it is cancelled, and searches the
 * registered channels by their id.
 */
namespace Orvalis.Tests;

/// <summary>Keeps the pending notifications by identifier.</summary>
public sealed class FakeNotifications : INotificationService
{
    private int m_lastIdentifier;

    public bool IsPermissionPending { get; set; }

    public List<NotificationChannel> Channels { get; } = [];

    public Dictionary<int, SystemNotification> Pending { get; } = [];

    public void RequestPermission() { }

    public NotificationChannel? FindChannel(string id) => Channels.Find(channel => channel.Id == id);

    public void RegisterChannel(NotificationChannel channel) => Channels.Add(channel);

    public int Send(SystemNotification notification, string channelId)
    {
        // Counted up before use, so the first identifier is 1 and a cancelled one is not given out
        // again.
        Pending[++m_lastIdentifier] = notification;
        return m_lastIdentifier;
    }

    public void Cancel(int identifier) => Pending.Remove(identifier);
}
