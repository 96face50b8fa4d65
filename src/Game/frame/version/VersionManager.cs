namespace Korvex;

/// <summary>The module that counts the session and finds out whether this is the first launch, or the first after an update.</summary>
public class VersionManager : Component
{
    private const uint BUILD_NUMBER = 2;

    private LoadingElement m_loadingElement = null!;

    public static uint buildNumber => BUILD_NUMBER;

    public static bool isFirstLaunch { get; private set; }

    /// <summary>Any other version than the last run's counts, a lower one too.</summary>
    public static bool appWasUpdated { get; private set; }

    public static VersionHandler? previousVersion { get; private set; }

    public static VersionHandler? currentVersion { get; private set; }

    public static VersionHandler? firstLaunchVersion { get; private set; }

    protected override void OnCreate()
    {
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += Load;
    }

    private void Load()
    {
        GameDatas datas = GameDatas.current;
        datas.sessionCount++;
        previousVersion = new VersionHandler(datas.appVersion);
        datas.appVersion = Device.Current.AppVersion;
        currentVersion = new VersionHandler(datas.appVersion);

        isFirstLaunch = previousVersion == "";
        appWasUpdated = !isFirstLaunch && previousVersion != currentVersion;
        if (isFirstLaunch)
            datas.firstLaunchVersion = datas.appVersion;
        firstLaunchVersion = new VersionHandler(datas.firstLaunchVersion);
        m_loadingElement.EndLoading(true, "");
    }
}
