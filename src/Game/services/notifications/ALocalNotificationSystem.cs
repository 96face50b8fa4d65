namespace Korvex;

/// <summary>A platform's way of scheduling notifications. The saved game maps each ID to the platform's identifier.</summary>
public abstract class ALocalNotificationSystem
{
    /// <summary>Makes the backend ready.</summary>
    public abstract IEnumerator<Wait> Init();

    public virtual bool AuthorizationGranted() => true;

    public virtual void ScheduleNotification(LocalNotification localNotification) => CancelNotification(localNotification.ID);

    public virtual void CancelNotification(string ID) => GameDatas.current.notification.localNotifications.Remove(ID);

    /// <summary>The ID of the notification that opened the app, if one did.</summary>
    public virtual string? CheckWasOpenFromNotification() => null;
}
