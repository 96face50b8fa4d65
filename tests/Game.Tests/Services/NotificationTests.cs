/*
 * Checks when local notifications are handed to the system and when they are withdrawn. Presets
 * and saved entries are set up before the manager is loaded; then focus, clock and switch are
 * changed. The fake service shows what is pending, and the saved data shows which identifiers the
 * game remembers.
 */
namespace Orvalis.Tests;

public class NotificationTests
{
    [IsolatedFact]
    public void EachValidPresetHasOneNotificationDueItsDelayAfterThePlayerLastLeft()
    {
        using var host = new ServiceHost();
        FakeNotifications system = host.Services.Notifications;
        host.Config.notifications.notificationPresets =
            [Daily(), new() { notificationID = "Empty", days = 1 }, new() { notificationContents = [new() { possibleTexts = ["No title"] }] }];
        system.IsPermissionPending = true;
        LoadingElement element = ServiceHost.Begin(ServiceTemplates.Notifications);
        // Losing focus while the permission is still pending must not send anything.
        host.SetFocus(false);
        host.Run(1);
        Assert.Empty(system.Pending);

        system.IsPermissionPending = false;
        host.RunUntil(() => element.loadingProcessFinished);
        Assert.Single(system.Pending);
        Assert.Equal(new NotificationChannel("MainNotificationChannel", "Orvalis", "Generic notifications"), Assert.Single(system.Channels));

        host.Device.UtcNow += TimeSpan.FromHours(8);
        host.SetFocus(true);
        (int identifier, SystemNotification pending) = Assert.Single(system.Pending);
        // Returning eight hours later has replaced the notification: there is still just one, due
        // a day after the new time.
        Assert.Equal(new SystemNotification("Title", "Text", "notif_small_icon", "notif_large_icon", Device.LocalNow.AddDays(1), null), pending);
        // The saved identifier has to be that of the replacement, or a later cancel would miss it.
        Assert.Equal(KeyValuePair.Create("Daily", identifier), Assert.Single(ServiceHost.Datas.notification.localNotifications));
    }

    [IsolatedFact]
    public void SwitchingOffCancelsEverythingAndRequestsWaitForTheSwitchUnlessTheirTimePasses()
    {
        using var host = new ServiceHost();
        host.Config.notifications.notificationPresets = Reminders.Presets;
        host.Load(ServiceTemplates.Notifications);
        Assert.Equal(Reminders.Presets.Length, host.Services.Notifications.Pending.Count);

        Switch(false);
        NotificationManager.ScheduleNotification("Soon", "Soon", "", "", Device.LocalNow.AddMinutes(1));
        // Both requests are held back while the switch is off. An hour later the time of "Soon"
        // has passed, so switching on sends only "Later", and the presets are not scheduled again
        // either.
        NotificationManager.ScheduleNotification("Later", "Later", "", "", Device.LocalNow.AddHours(2), repeatIntervalInMinutes: 30);
        Assert.Empty(host.Services.Notifications.Pending);
        Assert.Empty(ServiceHost.Datas.notification.localNotifications);

        host.Device.UtcNow += TimeSpan.FromHours(1);
        Switch(true);
        SystemNotification pending = Assert.Single(host.Services.Notifications.Pending).Value;
        Assert.Equal(("Later", TimeSpan.FromMinutes(30)), (pending.Title, pending.RepeatInterval));
    }

    [IsolatedFact]
    public void WithoutABackendCancellingOnlyForgetsAndNothingOpenedTheApp()
    {
        using var host = new ServiceHost();
        (host.Config.app.useNotifications, host.Config.notifications.notificationPresets) = (false, [Daily()]);
        // Two entries as an earlier run would have saved them, with nothing pending in the system
        // to match.
        ServiceHost.Datas.notification.localNotifications = new() { ["Old"] = 1, ["Older"] = 2 };
        host.Load(ServiceTemplates.Notifications);

        NotificationManager.ScheduleDefaultNotifications();
        NotificationManager.CancelNotification("Old");
        // The random pick has one possible result only if the default schedule added nothing and
        // "Old" was forgotten.
        Assert.Equal("Older", NotificationManager.GetRandomAvailableNotification().Key);
        Assert.Null(NotificationManager.CheckWasOpenFromNotification());

        Switch(true);
        Switch(false);
        Assert.Empty(ServiceHost.Datas.notification.localNotifications);
        Assert.Empty(host.Services.Notifications.Pending);
    }

    private static NotificationPreset Daily() =>
        new() { notificationID = "Daily", days = 1, notificationContents = [new() { possibleTitles = ["Title"], possibleTexts = ["Text"] }] };

    private static void Switch(bool isOn)
    {
        // The saved flag changes first, so that the manager finds the new value when it is told.
        ServiceHost.Datas.notification.enableNotifications = isOn;
        NotificationManager.OnNotificationSettingChanged();
    }
}
