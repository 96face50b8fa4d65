using System.Globalization;

namespace Korvex;

/// <summary>
/// Owns the configuration, the catalogue and the saved state; loads the state at start-up and is the only one to write it.
/// </summary>
public class ApplicationManager : SingletonPersistant<ApplicationManager>
{
    private const float ResolutionScale = 0.75f;
    private const string FallbackLanguage = "English";

    private static CultureInfo m_currentCulture = CultureInfo.InvariantCulture;

    private LoadingElement m_loadingElement = null!;
    [Authored] internal GameAssets m_gameAssets = null!;
    [Authored] internal GameConfig m_gameConfig = null!;
    [Authored] internal GameDatas m_gameDatas = null!;

    /// <summary>Raised on quit, before the last save: the moment to credit whatever is still on its way to the player.</summary>
    public static event Action? onBeforeQuitSave;

    /// <summary>Raised with the reason when a save fails, unless the one before it failed too.</summary>
    public static event Action<string>? onSaveFailed;

    public static GameConfig config => Instance.m_gameConfig;

    public static GameAssets assets => Instance.m_gameAssets;

    public static GameDatas datas => Instance.m_gameDatas;

    /// <summary>The culture of number texts.</summary>
    public static CultureInfo currentCulture => m_currentCulture;

    /// <summary>Why the last save failed; none when it succeeded, or when there was none.</summary>
    public static string? lastSaveFailure { get; private set; }

    public static void CheckCulture()
    {
        CultureInfo[] cultures = CultureInfo.GetCultures(CultureTypes.SpecificCultures);
        m_currentCulture = Find(LanguageOf(Device.Current.SystemCulture)) ?? Find(FallbackLanguage) ?? CultureInfo.InvariantCulture;

        CultureInfo? Find(string language) =>
            Array.Find(cultures, culture => culture.EnglishName.Contains(language, StringComparison.Ordinal));
    }

    /// <summary>Writes the saved state, unless it was never loaded. A failure is logged and told, and leaves the old file whole.</summary>
    public void SaveApplication()
    {
        if (m_loadingElement.loadingState != LoadingState.Loaded)
            return;

        try
        {
            m_gameDatas.Save();
            lastSaveFailure = null;
        }
        catch (Exception exception)
        {
            Log.Error("The game could not be saved: " + exception.Message, this);
            bool wasSaving = lastSaveFailure is null;
            lastSaveFailure = exception.Message;
            if (wasSaving)
                Callbacks.Raise(onSaveFailed, exception.Message, this);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += Load;
        CheckCulture();
    }

    protected override void OnFocusChanged(bool hasFocus) => RescheduleAndSave();

    protected override void OnPauseChanged(bool isPaused) => RescheduleAndSave();

    protected override void OnQuit()
    {
        Callbacks.Raise(onBeforeQuitSave);
        RescheduleAndSave();
    }

    /// <summary>The English name of a culture's language, without its region or script.</summary>
    private static string LanguageOf(CultureInfo culture) => culture.EnglishName.Split(" (")[0];

    private void RescheduleAndSave()
    {
        Callbacks.Raise(NotificationManager.ScheduleDefaultNotifications, this);
        SaveApplication();
    }

    private void Load()
    {
        m_loadingElement.onLoadingStarted -= Load;
        if (m_gameConfig is null || m_gameDatas is null)
        {
            m_loadingElement.EndLoading(false, m_gameConfig is null ? "Missing config file" : "Missing datas file");
            return;
        }

        m_gameConfig.app.UpdateFramerate();
        Screen.RequestResolution(Maths.Round(Screen.Width * ResolutionScale), Maths.Round(Screen.Height * ResolutionScale));
        StartRoutine(LoadCR(), m_loadingElement.FailWith);
    }

    private IEnumerator<Wait> LoadCR()
    {
        if (!TryLoadDatas())
            yield break;

        VibrationManager.hapticsEnabled = m_gameDatas.app.hapticEnabled;
        m_loadingElement.SetProgress(0.5f);
        yield return Wait.NextFrame;
        TimeManager.InitTimeManager();
        m_loadingElement.EndLoading(true, "");
    }

    private bool TryLoadDatas()
    {
        try
        {
            m_gameConfig.Initialize();
            m_gameAssets.Initialize();
            m_gameDatas.Load();
            return true;
        }
        catch (Exception exception)
        {
            m_loadingElement.EndLoading(false, exception.Message);
            return false;
        }
    }
}
