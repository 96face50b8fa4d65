using System.Globalization;

namespace Orvalis.Tests;

/// <summary>A device whose clock, language and services the test sets. It has no network.</summary>
public sealed class HeadlessDevice : IDevice
{
    /// <summary>Left empty, the host makes a temporary folder and removes it afterwards.</summary>
    public string DataFolder { get; set; } = "";

    public string AppVersion { get; set; } = "1.0.0";

    /// <summary>The wall clock, which the host moves on with every frame.</summary>
    public DateTime UtcNow { get; set; } = new(2026, 1, 15, 12, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    public CultureInfo SystemCulture { get; set; } = CultureInfo.GetCultureInfo("en-US");

    public GraphicsTier GraphicsTier { get; set; } = GraphicsTier.Tier3;

    public bool IsNetworkReachable { get; set; }

    public string ProbeUrl { get; set; } = "http://127.0.0.1:9/";

    public string LaunchLink { get; set; } = "";

    public List<object> Services { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    public void OpenInBrowser(Uri link) => OpenedLinks.Add(link);

    public T? FindService<T>() where T : class => Services.OfType<T>().FirstOrDefault();
}
