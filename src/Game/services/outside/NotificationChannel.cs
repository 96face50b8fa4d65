/*
 * An ID, a name and a description are required; the other settings are optional and can be set
 * only during creation.
 */
namespace Korvex;

/// <summary>A category of notifications, with the way the system presents them.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public const int DefaultImportance = 3;
    public const int PrivateVisibility = 0;

    public int Importance { get; init; } = DefaultImportance;

    public string? Group { get; init; }

    public bool CanShowBadge { get; init; }

    public bool EnableLights { get; init; }

    public bool EnableVibration { get; init; }

    public bool CanBypassDoNotDisturb { get; init; }

    /// <summary>
    /// Records compare arrays by reference, so equal patterns in separate arrays make two channels
    /// unequal.
    /// </summary>
    public long[]? VibrationPattern { get; init; }

    public int LockScreenVisibility { get; init; } = PrivateVisibility;
}
