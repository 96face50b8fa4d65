namespace Engine;

/// <summary>The machine that the game runs on, and the game's requests to it.</summary>
public static class Device
{
    /// <summary>Several blends are per frame, so no host runs faster than this.</summary>
    public const int HighestFrameRate = 60;

    /// <summary>Raised when the running app is opened through a link.</summary>
    public static event Action<string>? LinkActivated;

    public static IDevice Current { get; internal set; } = null!;

    /// <summary>The wall clock in the player's time zone.</summary>
    public static DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(Current.UtcNow, Current.TimeZone);

    /// <summary>The frames a second that the game asks for; 0 or less means as many as allowed.</summary>
    public static int TargetFrameRate
    {
        get;
        set => field = value is > 0 and < HighestFrameRate ? value : HighestFrameRate;
    } = HighestFrameRate;

    public static bool VerticalSync { get; set; } = true;

    /// <summary>The host's implementation of an outside service, whose absence is a wiring error.</summary>
    public static T Service<T>() where T : class =>
        Current.FindService<T>() ?? throw new InvalidOperationException($"The host supplies no {typeof(T).Name}.");

    /// <summary>Opens an http or https link in the browser; anything else is refused.</summary>
    public static void OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out Uri? uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
            Current.OpenInBrowser(uri);
        else
            Log.Warning($"Not opening \"{link}\": only http and https links are allowed.");
    }

    /// <summary>For the host to call between frames.</summary>
    public static void ActivateLink(string link) => Callbacks.Raise(LinkActivated, link);
}
