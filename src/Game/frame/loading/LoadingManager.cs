/*
 * Runs start-up as a chain of callbacks. StartCR gathers the templates and starts the first; each
 * module is then created, listened to and told to load, and its onLoadingEnd leads to
 * OnLoadingEnd, which starts the next one or finishes. The current index and current element tie
 * these steps together, so only one module may be in progress at a time. A failed required module
 * breaks the chain and leaves the overlay up, while a failed optional one is logged and passed
 * over.
 */
namespace Korvex;

/// <summary>Creates and loads the start-up modules one at a time, by priority, behind a progress bar; then fades away.</summary>
public class LoadingManager : Component
{
    private const string LoadingSceneName = "LoadingScene";
    private const string LogPrefix = "<b>[LOADING]:</b> ";
    private const int PreparationFrames = 3;
    private const float FadeOutDuration = 0.5f;

    public LoadingRegisterReferences loadingReferences = null!;
    [Authored] internal UiImage m_fillImage = null!;
    [Authored] internal UiText m_loadingText = null!;
    [Authored] internal UiRect m_loadingFailPopup = null!;
    [Authored] internal UiText m_loadingFailText = null!;
    [Authored] internal CanvasGroup m_loadingCanvas = null!;
    [Authored] internal float m_timeBeforeFadeOut = 1;
    [Authored] internal bool m_showLoadingText = true;
    [Authored] internal bool m_useDynamicLoadingText;
    [Authored] internal UiText m_versionDisplay = null!;
    /// <summary>
    /// Set when a module is created. The end event carries only a success flag, so the handlers
    /// read the module's type, name and error from here.
    /// </summary>
    private LoadingElement m_currentElement = null!;

    /// <summary>Raised once every module has ended, unless start-up stopped.</summary>
    public static event Action? onLoadingFinished;

    public enum LoadingType
    {
        Required,
        Optional,
    }

    public static LoadingState state { get; private set; }

    /// <summary>Why start-up stopped, as the player is told; none unless a required module failed.</summary>
    public static string? failure { get; private set; }

    /// <summary>Whether the overlay has faded and is gone.</summary>
    public static bool despawned { get; private set; }

    /// <summary>Whether any module has failed, an optional one too.</summary>
    public static bool hadError { get; private set; }

    public float progress { get; private set; }

    /// <summary>The templates, in loading order.</summary>
    public List<LoadingElement> elementsToLoad { get; } = [];

    /// <summary>The modules created so far.</summary>
    public List<LoadingElement> loadedElements { get; } = [];

    /// <summary>
    /// Moves on only when a module has ended without stopping start-up, so until then it also
    /// counts the modules already finished.
    /// </summary>
    public int currentElementIndex { get; private set; }

    /// <summary>Runs before the first scene, and sends an app that was started in any other to the loading scene.</summary>
    public static void ForceLoadingScene()
    {
        SceneDefinition? loadingScene = Scenes.BuildList.FirstOrDefault(
            scene => scene.Path.EndsWith(LoadingSceneName + SceneDefinition.FileExtension, StringComparison.Ordinal));
        if (loadingScene is null)
        {
            Log.Error("Couldn't find loading scene");
            return;
        }

        // Index 0 is the scene loaded below, so an app that is already there carries on
        // undisturbed.
        if (Scenes.ActiveIndex < 1)
            return;

        if (Scenes.Active != loadingScene)
            Scenes.Roots.SetActive(false);
        Scenes.Load(0);
    }

    protected override void OnStart() => StartRoutine(StartCR());

    private IEnumerator<Wait> StartCR()
    {
        m_versionDisplay.Text = "v" + Device.Current.AppVersion + "  #" + VersionManager.buildNumber;
        m_loadingText.Text = "Preparing to Load...";
        m_fillImage.FillAmount = 0;
        state = LoadingState.Loading;
        yield return Wait.Frames(PreparationFrames);

        elementsToLoad.Clear();
        // The sort is stable: modules of equal priority keep the order of their registers and of
        // the lists within. Priorities 10, 20, 10 load as 20, the first 10, the second 10.
        elementsToLoad.AddRange(
            loadingReferences.register.SelectMany(register => register.elementsToLoad).OrderByDescending(element => element.priority));
        // Stopping here also protects OnProgress, which divides by this count.
        if (elementsToLoad.Count == 0)
        {
            Log.Error("Nothing to load: ElementsToLoad is empty.", this);
            state = LoadingState.Failed;
            yield break;
        }

        // A module may replace the scene during loading, as NextSceneLoader does. This object must
        // outlive that to receive the module's end and fade out.
        Owner.KeepAcrossScenes();
        InstanciateAndLoadElement(currentElementIndex);
    }

    /// <summary>
    /// Detaches the previous module first, so that a late or repeated end from it can't advance the
    /// index again.
    /// </summary>
    private void InstanciateAndLoadElement(int index)
    {
        loadedElements.LastOrDefault()?.ClearListeners();
        StartRoutine(InstanciateAndLoadElementCR(index));
    }

    private IEnumerator<Wait> InstanciateAndLoadElementCR(int index)
    {
        LoadingElement template = elementsToLoad[index];
        if (m_showLoadingText)
            m_loadingText.Text = StatusOf(template);
        // Gives the new text a frame to appear before creation, which may hold up the frame.
        yield return Wait.NextFrame;

        Exception? creationFault = null;
        void NoteFault(Exception exception, object? context) => creationFault ??= exception;
        // Listens only while the template is instantiated, and keeps the first exception reported.
        // The finally block ends this even when Instantiate throws, so later exceptions elsewhere
        // aren't blamed on this module.
        Log.Caught += NoteFault;
        LoadingElement element;
        try
        {
            element = m_currentElement = template.Instantiate();
        }
        finally
        {
            Log.Caught -= NoteFault;
        }

        loadedElements.Add(element);
        // Must come before Load: a module such as GraphicsManager ends inside that call, and its
        // end would otherwise go unheard and stall the chain.
        element.onLoadingEnd += OnLoadingEnd;
        element.onProgress += OnProgress;
        if (creationFault is not null)
        {
            // Its manager may never have heard of the load, and would leave it running for good.
            element.FailWith(creationFault);
            yield break;
        }

        try
        {
            element.Load();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, element.Owner);
            // Turns the exception into an ordinary failed end, so OnLoadingEnd decides whether
            // start-up goes on. If the module had already ended, this does nothing.
            element.FailWith(exception);
        }
    }

    private string StatusOf(LoadingElement template)
    {
        if (!m_useDynamicLoadingText)
            return "Loading...";

        return (string.IsNullOrWhiteSpace(template.loadingText) ? "Loading " + template.Name + "..." : template.loadingText) + "...";
    }

    /// <summary>
    /// Gives each module an equal share of the bar. With 4 modules, index 2 and value 0.5, the fill
    /// is 0.25 * 2 + 0.25 * 0.5 = 0.625.
    /// </summary>
    private void OnProgress(float value)
    {
        float slice = 1f / elementsToLoad.Count;
        m_fillImage.FillAmount = progress = slice * currentElementIndex + slice * value;
    }

    private void OnLoadingEnd(bool success)
    {
        // Fills this module's share even on failure, and must run before the index moves on, or it
        // would fill the next module's share.
        OnProgress(1);
        if (!success)
        {
            hadError = true;
            // Returning here leaves the index where it is, so no further module starts and
            // onLoadingFinished isn't raised.
            if (m_currentElement.loadingType == LoadingType.Required)
            {
                Error(m_currentElement.errorMsg);
                return;
            }

            Warning();
        }

        // With 3 modules, the end of index 1 gives 2 and starts the last one; the end of index 2
        // gives 3 and falls through to the finish.
        if (++currentElementIndex < elementsToLoad.Count)
        {
            InstanciateAndLoadElement(currentElementIndex);
            return;
        }

        // Set before the event, so that its listeners already see the loaded state.
        state = LoadingState.Loaded;
        Callbacks.Raise(onLoadingFinished);
        FadeOutAndDestroy();
    }

    private void Error(string errorMsg)
    {
        (state, failure) = (LoadingState.Failed, ShowFailure(errorMsg));
        m_loadingFailPopup.Owner.Active = true;
        Log.Error(LogPrefix + failure, m_currentElement.Owner);
    }

    /// <summary>
    /// Unlike Error, leaves the state, the failure and the popup's visibility alone.
    /// </summary>
    private void Warning() => Log.Warning(LogPrefix + ShowFailure(m_currentElement.errorMsg), m_currentElement.Owner);

    /// <summary>
    /// Both writes the text to the popup and returns it, so the log and the player get the same
    /// words. A blank message is replaced by one naming the module.
    /// </summary>
    private string ShowFailure(string message) =>
        m_loadingFailText.Text = string.IsNullOrWhiteSpace(message) ? "Module " + m_currentElement.Name + " failed to load" : message;

    /// <summary>
    /// Runs in real time, so a frozen game clock doesn't hold it up. With the default delay of 1
    /// second, the overlay is gone after about 1.5 seconds.
    /// </summary>
    private void FadeOutAndDestroy() =>
        Tween.To(() => m_loadingCanvas.Alpha, alpha => m_loadingCanvas.Alpha = alpha, 0, FadeOutDuration)
            .Delayed(m_timeBeforeFadeOut).InRealTime().OnComplete(RemoveLoadingScene);

    private void RemoveLoadingScene()
    {
        despawned = true;
        Owner.Destroy();
    }
}
