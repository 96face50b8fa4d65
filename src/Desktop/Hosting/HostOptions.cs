namespace Orvalis.Desktop;

/// <summary>How the desktop host is to run.</summary>
public sealed record HostOptions
{
    /// <summary>Without one, the per-user folder.</summary>
    public string? DataFolder { get; init; }

    public string LaunchLink { get; init; } = "";

    /// <summary>Without one, a portrait window that fits the monitor.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    public int RandomSeed { get; init; } = Environment.TickCount;
}
