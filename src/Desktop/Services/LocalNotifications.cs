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
            while (FirstDue() is { } identifier)
                Deliver(identifier);
            yield return Wait.RealSeconds(SecondsBetweenChecks);
        }
    }

    private int? FirstDue()
    {
        foreach ((int identifier, SystemNotification notification) in Schedule)
        {
            if (notification.FireTime <= Device.LocalNow)
                return identifier;
        }

        return null;
    }

    private void Deliver(int identifier)
    {
        SystemNotification due = Schedule[identifier];
        Log.Info($"Notification: {due.Title} - {due.Text}");
        if (due.RepeatInterval is { Ticks: > 0 } interval)
            Schedule[identifier] =
                due with { FireTime = due.FireTime + interval * (Math.Floor((Device.LocalNow - due.FireTime) / interval) + 1) };
        else
            Schedule.Remove(identifier);
        Store();
    }

    private Dictionary<int, SystemNotification> Read()
    {
        try
        {
            var stored =
                File.Exists(m_path) ? JsonSerializer.Deserialize<Dictionary<int, SystemNotification?>>(File.ReadAllBytes(m_path)) : null;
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
            File.WriteAllBytes(m_path, JsonSerializer.SerializeToUtf8Bytes(Schedule));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The notifications cannot be written to {m_path}: {failure.Message}");
        }
    }
}
