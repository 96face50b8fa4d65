/*
 * When loading starts, this creates the backend, waits for its set-up, sends the waiting requests
 * and then schedules the presets. Every request passes through Schedule, which drops an overdue
 * one, hands it to the backend when that is ready, and otherwise keeps it on a stack. The state is
 * static, so requests can be made before the backend exists.
 */
namespace Korvex;

/// <summary>Schedules the game's reminders. Requests wait while the backend is not ready or the player has them off.</summary>
public class NotificationManager : SingletonPersistant<NotificationManager>
{
    /// <summary>
    /// Held in memory only, so waiting requests are lost when the app ends.
    /// </summary>
    private static readonly Stack<LocalNotification> m_queuedNotifications = new();
    private static bool m_isInit;
    private static ALocalNotificationSystem? m_localNotificationSystem;
    private static bool m_openFromNotifWasChecked;
    private static string? m_openFromNotifID;

    private LoadingElement m_loadingElement = null!;

    /// <summary>
    /// m_isInit is tested first because it becomes true only after the backend has been created,
    /// which makes the last call free of null.
    /// </summary>
    private static bool IsReady =>
        m_isInit && GameDatas.current.notification.enableNotifications && m_localNotificationSystem!.AuthorizationGranted();

    public static void ScheduleDefaultNotifications()
    {
        if (GameConfig.current.notifications.notificationPresets is not { } presets)
        {
            Log.Error("Null notification preset array!");
            return;
        }

        // Validate keeps out presets with no content, or with an empty list of titles or texts,
        // from which nothing could be drawn.
        foreach (NotificationPreset preset in presets.Where(preset => preset.Validate()))
            PrepareNotif(preset);
    }

    public static void PrepareNotif(NotificationPreset preset)
    {
        NotificationContent content = preset.GetContent();
        // The parts add up: 30 minutes, 2 hours and 1 day from Monday 10:00 give Tuesday 12:30.
        DateTime due = Device.LocalNow.AddMinutes(preset.minutes).AddHours(preset.hours).AddDays(preset.days);
        ScheduleNotification(preset.notificationID, content.GetTitle(), "", content.GetText(), due);
    }

    public static void ScheduleNotification(
        string ID, string title, string iosSubtitle, string content, DateTime scheduledTime, int? repeatIntervalInMinutes = null) =>
        Schedule(new LocalNotification
        {
            ID = ID,
            title = title,
            iosSubTitle = iosSubtitle,
            content = content,
            scheduledTime = scheduledTime,
            repeatIntervalInMinutes = repeatIntervalInMinutes,
        });

    public static void CancelNotification(string ID)
    {
        m_localNotificationSystem?.CancelNotification(ID);
        // Covers the time before a backend exists; removing an ID that is already gone does
        // nothing.
        GameDatas.current.notification.localNotifications.Remove(ID);
    }

    /// <summary>The ID of the notification that opened the app, if one did. The backend is asked once.</summary>
    public static string? CheckWasOpenFromNotification()
    {
        // The flag is set only once a backend has been asked, so an early call returns null
        // without using up the check.
        if (!m_openFromNotifWasChecked && m_localNotificationSystem is not null)
            (m_openFromNotifID, m_openFromNotifWasChecked) = (m_localNotificationSystem.CheckWasOpenFromNotification(), true);
        return m_openFromNotifID;
    }

    /// <summary>Schedules the waiting requests, the most recent first.</summary>
    public static void RegisterQueuedNotification()
    {
        // Readiness is tested before each pop, because Schedule would otherwise push the request
        // straight back and the loop would not end.
        while (IsReady && m_queuedNotifications.TryPop(out LocalNotification? request))
            Schedule(request);
    }

    /// <summary>To be called after the player's switch has changed.</summary>
    public static void OnNotificationSettingChanged()
    {
        if (GameDatas.current.notification.enableNotifications)
        {
            CheckWasOpenFromNotification();
            RegisterQueuedNotification();
            return;
        }

        // Each pass removes one entry, and looking up the first one afresh avoids changing the
        // collection while it is being enumerated.
        while (GameDatas.current.notification.localNotifications.Count > 0)
            CancelNotification(GetRandomAvailableNotification().Key);
    }

    /// <summary>The first saved notification, or an empty pair.</summary>
    public static KeyValuePair<string, int> GetRandomAvailableNotification() =>
        GameDatas.current.notification.localNotifications.FirstOrDefault();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += Load;
    }

    private static void Schedule(LocalNotification request)
    {
        // This also applies to requests leaving the stack, so one that became overdue while
        // waiting is dropped.
        if (request.scheduledTime < Device.LocalNow)
            return;

        if (IsReady)
            m_localNotificationSystem!.ScheduleNotification(request);
        else if (!m_queuedNotifications.Contains(request))
            m_queuedNotifications.Push(request);
    }

    private void Load() => StartRoutine(Initialize(), m_loadingElement.FailWith);

    private IEnumerator<Wait> Initialize()
    {
        if (GameConfig.current.app.useNotifications)
        {
            m_localNotificationSystem = new AndroidLocalNotificationSystem();
            yield return Wait.For(m_localNotificationSystem.Init());

            // Must be set before the calls below, since until then requests would only stay on the
            // stack.
            m_isInit = true;
            CheckWasOpenFromNotification();
            RegisterQueuedNotification();
            ScheduleDefaultNotifications();
        }

        m_loadingElement.EndLoading(true, "");
    }
}
