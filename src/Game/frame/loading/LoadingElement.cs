namespace Korvex;

/// <summary>
/// Makes its object a start-up module: the manager beside it works on <see cref="onLoadingStarted"/>, then ends the loading.
/// </summary>
public class LoadingElement : ModuleElement
{
    [Authored] internal float m_priority = 10;
    [Authored] internal LoadingManager.LoadingType m_loadingType = LoadingManager.LoadingType.Required;
    [Authored] internal string m_loadingText = "";
    private string m_errorMsg = "";

    public event Action<float>? onProgress;

    public event Action? onLoadingStarted;

    public event Action<bool>? onLoadingEnd;

    /// <summary>Higher loads earlier.</summary>
    public float priority => m_priority;

    public LoadingManager.LoadingType loadingType => m_loadingType;

    public string loadingText => m_loadingText;

    public string errorMsg => m_errorMsg;

    [Transient] public float progress { get; set; }

    public override void Load()
    {
        progress = 0;
        loadingState = LoadingState.Loading;
        onLoadingStarted?.Invoke();
        onProgress?.Invoke(0);
    }

    public void SetProgress(float percent)
    {
        if (loadingState == LoadingState.Unloaded)
            Load();
        if (loadingProcessFinished)
            return;

        progress = Maths.Clamp01(percent);
        onProgress?.Invoke(progress);
    }

    public void EndLoading(bool succeed, string errorMessage = "")
    {
        if (!succeed)
            m_errorMsg = errorMessage;
        progress = 1;
        loadingState = succeed ? LoadingState.Loaded : LoadingState.Failed;
        onLoadingEnd?.Invoke(succeed);
    }

    /// <summary>Ends, as failed, a load that an exception has cut short. After the end, an exception changes nothing.</summary>
    public void FailWith(Exception exception)
    {
        if (!loadingProcessFinished)
            EndLoading(false, exception.Message);
    }

    internal void ClearListeners() => (onLoadingEnd, onLoadingStarted, onProgress) = (null, null, null);
}
