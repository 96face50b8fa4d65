using System.Text.Json;

namespace Orvalis.Desktop;

/// <summary>Keeps the notifications' schedule in a file, and logs each when it is due, or at the next start if that has passed.</summary>
internal sealed class LocalNotifications(string dataFolder, ServiceClock clock) : INotificationService
{
    public const string FileName = "notifications.json";

    private const float SecondsBetweenChecks = 1;

    private readonly string m_path = Path.Combine(dataFolder, FileName);
    private readonly Dictionary<string, NotificationChannel> m_channels = [];
    private Dictionary<int, SystemNotification>? m_schedule;

    public bool IsPermissionPending => false;

    private Dictionary<int, SystemNotification> Schedule => m_schedule ?? Open();

    /// <summary>Nobody needs asking. It is the first call of a run, and so the moment to catch up.</summary>
    public void RequestPermission() => Open();

    public NotificationChannel? FindChannel(string id) => m_channels.GetValueOrDefault(id);

    public void RegisterChannel(NotificationChannel channel) => m_channels[channel.Id] = channel;

    public int Send(SystemNotification notification, string channelId)
    {
        // Not counted up: a saved game may still hold the identifiers of a schedule that has been lost.
        int identifier = Random.Shared.Next();
        Schedule[identifier] = notification;
        Store();
        return identifier;
    }

    public void Cancel(int identifier)
    {
        if (Schedule.Remove(identifier))
            Store();
    }

    private Dictionary<int, SystemNotification> Open()
    {
        if (m_schedule is null)
        {
            m_schedule = Read();
            clock.Run(Watch());
        }

        return m_schedule;
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            DeliverDue(Device.LocalNow);
            yield return Wait.RealSeconds(SecondsBetweenChecks);
        }
    }

    /// <summary>Each due notification is delivered once, whatever its repeat interval; a repeat moves on past now.</summary>
    private void DeliverDue(DateTime now)
    {
        int[] due = [.. Schedule.Where(entry => entry.Value.FireTime <= now).Select(entry => entry.Key)];
        foreach (int identifier in due)
            Deliver(identifier, now);
        if (due.Length > 0)
            Store();
    }

    private void Deliver(int identifier, DateTime now)
    {
        SystemNotification notification = Schedule[identifier];
        DateTime? next = null;
        if (notification.RepeatInterval is { } interval && (next = FirstRepeatAfter(notification.FireTime, interval, now)) is null)
        {
            Log.Warning($"The notification \"{notification.Title}\" repeats every {interval}, which has no next time, and is dropped.");
            Schedule.Remove(identifier);
            return;
        }

        Log.Info($"Notification: {notification.Title} - {notification.Text}");
        if (next is { } fireTime)
            Schedule[identifier] = notification with { FireTime = fireTime };
        else
            Schedule.Remove(identifier);
    }

    /// <summary>None for an interval that is not positive, or a time beyond the calendar.</summary>
    private static DateTime? FirstRepeatAfter(DateTime fireTime, TimeSpan interval, DateTime now)
    {
        if (interval <= TimeSpan.Zero)
            return null;

        Int128 repeats = (now.Ticks - fireTime.Ticks) / interval.Ticks + 1;
        Int128 next = fireTime.Ticks + repeats * interval.Ticks;
        return next <= DateTime.MaxValue.Ticks ? new DateTime((long)next, fireTime.Kind) : null;
    }

    private Dictionary<int, SystemNotification> Read()
    {
        try
        {
            var stored =
                File.Exists(m_path) ? JsonSerializer.Deserialize<Dictionary<int, SystemNotification?>>(RegularFile.ReadAllBytes(m_path)) : null;
            return (stored ?? []).Where(entry => entry.Value is not null).ToDictionary(entry => entry.Key, entry => entry.Value!);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The notifications in {m_path} cannot be read and are dropped: {failure.Message}");
            return [];
        }
    }

    private void Store()
    {
        try
        {
            AtomicFile.Write(m_path, JsonSerializer.SerializeToUtf8Bytes(Schedule));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The notifications cannot be written to {m_path}: {failure.Message}");
        }
    }
}
