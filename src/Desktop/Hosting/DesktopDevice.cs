/*
 * Answers the engine's questions about the machine, partly from values fixed at construction and
 * partly by asking the system at each call. CreateDataFolder is static because the host needs the
 * folder, and its lock, before it can build a device. The host fills Services afterwards, and
 * FindService searches that list.
 */
using System.Globalization;
using static SDL.SDL3;

namespace Orvalis.Desktop;

/// <summary>The player's computer, as the game sees it.</summary>
public sealed class DesktopDevice(string dataFolder, string launchLink, GraphicsTier graphicsTier) : IDevice
{
    private const string ProbeUrlVariable = "ORVALIS_PROBE_URL";
    private const string DefaultProbeUrl = "https://example.com/";

    public string DataFolder { get; } = dataFolder;

    public string AppVersion { get; } = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    public CultureInfo SystemCulture { get; } = CultureInfo.CurrentUICulture;

    public GraphicsTier GraphicsTier { get; } = graphicsTier;

    public bool IsNetworkReachable => NetworkWatch.IsAvailable;

    /// <summary>
    /// A variable that is set but empty counts as unset.
    /// </summary>
    public string ProbeUrl { get; } = Environment.GetEnvironmentVariable(ProbeUrlVariable) is { Length: > 0 } url ? url : DefaultProbeUrl;

    public string LaunchLink { get; } = launchLink;

    /// <summary>What stands in for the outside services.</summary>
    public List<object> Services { get; } = [];

    /// <summary>
    /// A failure is only logged; the caller does not learn of it.
    /// </summary>
    public void OpenInBrowser(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"Could not open {link}: {SDL_GetError()}");
    }

    /// <summary>
    /// The earliest service added wins when several fit, and null means that none does.
    /// </summary>
    public T? FindService<T>() where T : class => Services.OfType<T>().FirstOrDefault();

    /// <summary>Makes sure that the folder asked for, or else the per-user one, exists, and gives its full path.</summary>
    internal static string CreateDataFolder(string? folder)
    {
        // Without DoNotVerify, a per-user folder that does not exist yet would come back as an
        // empty string, and the data would land in a path relative to the working directory.
        folder ??= Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            DesktopHost.Title);
        try
        {
            // Succeeds as well when the folder is already there.
            return Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"cannot create the data folder \"{folder}\": {failure.Message}");
        }
    }
}
