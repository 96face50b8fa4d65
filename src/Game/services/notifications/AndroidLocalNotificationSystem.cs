/*
 * Init asks for permission and makes sure that the configured channel exists; notifications are
 * then sent through that channel. The identifier returned for each one is kept in the saved game
 * under its ID, so that a later run can still cancel or replace it.
 */
namespace Korvex;

/// <summary>The backend for systems that deliver notifications through channels.</summary>
public class AndroidLocalNotificationSystem : ALocalNotificationSystem
{
    private const string ProductName = "Orvalis";
    private const string SmallIcon = "notif_small_icon";
    private const string LargeIcon = "notif_large_icon";

    private NotificationChannel? m_notificationChannel;

    private static INotificationService Service => Device.Service<INotificationService>();

    private static string ChannelId => GameConfig.current.notifications.notificationChannel;

    public override IEnumerator<Wait> Init()
    {
        Service.RequestPermission();
        // Ends on any answer, so a refusal doesn't hold up the rest of the set-up.
        yield return Wait.While(() => Service.IsPermissionPending);

        m_notificationChannel = Service.FindChannel(ChannelId);
        if (m_notificationChannel is null)
        {
            m_notificationChannel = new NotificationChannel(ChannelId, ProductName, "Generic notifications");
            Service.RegisterChannel(m_notificationChannel);
        }

        yield return Wait.NextFrame;
    }

    public override void ScheduleNotification(LocalNotification localNotification)
    {
        // The base method calls the overridden CancelNotification, so a pending notification of
        // the same ID is withdrawn before its identifier is overwritten below.
        base.ScheduleNotification(localNotification);
        TimeSpan? repeat = localNotification.repeatIntervalInMinutes is { } minutes ? TimeSpan.FromMinutes(minutes) : null;
        var notification = new SystemNotification(
            localNotification.title, localNotification.content, SmallIcon, LargeIcon, localNotification.scheduledTime, repeat);
        GameDatas.current.notification.localNotifications[localNotification.ID] = Service.Send(notification, ChannelId);
    }

    public override void CancelNotification(string ID)
    {
        // The identifier must be read before the base call removes the entry.
        if (GameDatas.current.notification.localNotifications.TryGetValue(ID, out int identifier))
            Service.Cancel(identifier);
        base.CancelNotification(ID);
    }
}
