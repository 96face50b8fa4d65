using System.Globalization;

namespace Engine;

/// <summary>What a host tells the game about the machine, and does for it there.</summary>
public interface IDevice
{
    /// <summary>An existing folder for the player's files.</summary>
    string DataFolder { get; }

    /// <summary>A dotted numeric version.</summary>
    string AppVersion { get; }

    DateTime UtcNow { get; }

    TimeZoneInfo TimeZone { get; }

    /// <summary>The language that the player's system is set to.</summary>
    CultureInfo SystemCulture { get; }

    GraphicsTier GraphicsTier { get; }

    bool IsNetworkReachable { get; }

    /// <summary>The address that is asked to find out whether the internet answers.</summary>
    string ProbeUrl { get; }

    /// <summary>The link that the app was started with, or an empty text.</summary>
    string LaunchLink { get; }

    /// <summary>Hands an http or https link to the browser.</summary>
    void OpenInBrowser(Uri link);

    /// <summary>The host's implementation of an outside service, such as ads or haptics, if it has one.</summary>
    T? FindService<T>() where T : class;
}
