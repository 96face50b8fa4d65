namespace Korvex;

/// <summary>One request for a notification. Requests compare by identity.</summary>
public class LocalNotification
{
    public string ID = "";
    public string title = "";
    public string iosSubTitle = "";
    public string content = "";

    /// <summary>In local time.</summary>
    public DateTime scheduledTime;

    public int? repeatIntervalInMinutes;
}
