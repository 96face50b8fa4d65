namespace Korvex;

/// <summary>Records the link that the app was last opened with, and announces each one.</summary>
public class DeepLinkManager : SingletonPersistant<DeepLinkManager>
{
    public static event Action<string>? onDeepLink;

    public string deeplinkURL { get; private set; } = "[none]";

    protected override void OnCreate()
    {
        base.OnCreate();
        Device.LinkActivated += OnLinkActivated;
        if (Device.Current.LaunchLink is { Length: > 0 } link)
            OnLinkActivated(link);
    }

    protected override void OnDestroy() => Device.LinkActivated -= OnLinkActivated;

    private void OnLinkActivated(string link)
    {
        deeplinkURL = link;
        onDeepLink?.Invoke(link);
    }
}
