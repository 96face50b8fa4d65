/*
 * Registers panels, popups and top canvases by type in OnLoad, and turns open and close requests
 * into canvas switches and window sequences. Opening a panel stores it as nextPanel, closes the
 * current one where asked, and shows the new one at once or when the old one has closed. Popups go
 * through activePopup: further requests wait in a queue, and each popup calls OnPopupClosed at the
 * end of its hide, which takes the next one off. Lookups throw for an unregistered type, so OnLoad
 * must run before anything is opened.
 */
namespace Korvex.UI;

/// <summary>
/// Owns the windows and finds them by class. One panel is current, one popup is active while the others queue,
/// and top canvases come and go on their own.
/// </summary>
public class UIManager : SingletonPersistant<UIManager>
{
    private const float GameUIFadeDuration = 0.3f;

    public static readonly MissionEvent onOpenPanel = new(ContextType.Panel);

    /// <summary>
    /// OnLoad replaces these lists with what it finds in the scenes. AddPanel, RemovePanel and
    /// their popup counterparts change only the lists, not the dictionaries that open requests look
    /// in.
    /// </summary>
    private static List<AUIPanel> m_panels = [];
    private static List<AUIPopup> m_popups = [];
    private static List<AUITopCanvas> m_topCanvases = [];

    [Authored] internal AUIPanel m_firstPanelToOpen = null!;
    [Authored] internal ProcessingPopup m_processingPopup = null!;
    public Canvas canvas = null!;
    [Authored] internal CanvasGroup m_safeAreaCanvasGroup = null!;

    /// <summary>
    /// First come, first served. The delay and instant flag of a queued request are not kept:
    /// OnPopupClosed opens the popup with the defaults.
    /// </summary>
    private readonly Queue<AUIPopup> m_succesivePopups = [];
    private Tween? m_sequence;
    /// <summary>
    /// Kept in fields because the show may run later, from OnPanelClosed, when the arguments of
    /// OpenPanel are gone.
    /// </summary>
    private float m_nextShowPanelDelay;
    private bool m_nextShowPanelInstant;
    private LoadingElement m_loadingElement = null!;

    public static event Action? onChangeScreen;

    [Transient] public Dictionary<Type, AUIPanel> panelsDictionary { get; set; } = [];

    /// <summary>The panel history, oldest first.</summary>
    [Transient] public List<Type> previousPanels { get; set; } = [];

    [Transient] public AUIPanel? currentPanel { get; set; }

    /// <summary>
    /// Holds the requested panel until ShowNextPanel clears it. If another panel is requested while
    /// the previous one is still closing, it is overwritten and the latest request wins.
    /// </summary>
    [Transient] public AUIPanel? nextPanel { get; set; }

    [Transient] public AUIPanel? rootPanel { get; set; }

    [Transient] public Dictionary<Type, AUIPopup> popupsDictionary { get; set; } = [];

    [Transient] public AUIPopup? activePopup { get; set; }

    [Transient] public Dictionary<Type, AUITopCanvas> topCanvases { get; set; } = [];

    /// <summary>Where each currency's flying particles land.</summary>
    [Transient] public Dictionary<CurrencyType, UiRect> topCanvasCurrencyRtfmDictionary { get; set; } = [];

    public CanvasGroup SafeAreaCanvasGroup => m_safeAreaCanvasGroup;

    /// <summary>
    /// Converts pixels to canvas units: a width of 1080 at a scale factor of 1.5 gives 720.
    /// </summary>
    public float ScreenWidthScaled => Screen.Width / canvas.ScaleFactor;

    public float ScreenHeightScaled => Screen.Height / canvas.ScaleFactor;

    public T GetPanel<T>() where T : AUIPanel => (T)FindPanel(typeof(T));

    public T OpenPanel<T>(
        float _showDelay = 0, bool _showInstant = false, bool _pushHistory = true, bool _additive = false,
        bool _closePreviousInstant = false, bool _closeAndOpenSimultaneous = true) where T : AUIPanel
    {
        OpenPanel(typeof(T), _showDelay, _showInstant, _pushHistory, _additive, _closePreviousInstant, _closeAndOpenSimultaneous);
        return GetPanel<T>();
    }

    public AUIPanel OpenPanel(
        AUIPanel _panel, float _showDelay = 0, bool _showInstant = false, bool _pushHistory = true, bool _additive = false,
        bool _closePreviousInstant = false, bool _closeAndOpenSimultaneous = true) =>
        OpenPanel(_panel.GetType(), _showDelay, _showInstant, _pushHistory, _additive, _closePreviousInstant, _closeAndOpenSimultaneous);

    public AUIPanel OpenPanel(
        Type _type, float _showDelay, bool _showInstant, bool _pushHistory, bool _additive,
        bool _closePreviousInstant = false, bool _closeAndOpenSimultaneous = true)
    {
        // The lookup comes before any change, so an unregistered type throws with the current
        // panel untouched.
        AUIPanel panel = nextPanel = FindPanel(_type);
        m_nextShowPanelDelay = _showDelay;
        m_nextShowPanelInstant = _showInstant;
        if (currentPanel is { } previous)
        {
            previous.CanClick = false;
            // An additive open leaves the previous panel showing, though its clicks are blocked
            // and it still enters the history when _pushHistory is set.
            if (_pushHistory && !_additive)
                previous.Close(0, _closePreviousInstant);
            if (_pushHistory)
                previousPanels.Add(previous.GetType());
            if (!_additive && !_closePreviousInstant && !_closeAndOpenSimultaneous)
            {
                // The new panel's canvas stays off until the previous one has finished its hide;
                // OnPanelClosed then shows whatever nextPanel holds by that time.
                InvokeOnceAtClose(previous, () => OnPanelClosed(previous));
                return panel;
            }
        }
        else
        {
            // With no current panel there is nothing to close or record, and the panel being
            // opened becomes the root.
            rootPanel = panel;
        }

        ShowNextPanel(panel);
        onOpenPanel.Invoke(new PanelContext { name = _type.Name });
        onChangeScreen?.Invoke();
        return panel;
    }

    public T OpenPanelWithFade<T>(
        FadeEffect _fadeEffect, Action? _onFadeInCompleteAction = null, float _showDelay = 0,
        bool _showInstantAfterFade = false, bool _pushHistory = true) where T : AUIPanel
    {
        currentPanel?.CanClick = false;
        FadeManager.onFadeInFinishedAction +=
            () => OpenCoveredPanel(typeof(T), _fadeEffect, _onFadeInCompleteAction, _showInstantAfterFade, _pushHistory);
        FadeManager.FadeIn(_fadeEffect, _showDelay, null);
        // The opening waits for the fade-in to finish, so the panel returned here may not be
        // current yet.
        return (T)panelsDictionary[typeof(T)];
    }

    public AUIPanel OpenPanelWithFade(
        AUIPanel _panel, Action? _onFadeInCompleteAction = null, float _showDelay = 0,
        bool _showInstantAfterFade = false, bool _pushHistory = true) =>
        OpenPanelWithFade(_panel.GetType(), _onFadeInCompleteAction, _showDelay, _showInstantAfterFade, _pushHistory);

    public AUIPanel OpenPanelWithFade(
        Type _type, Action? _onFadeInCompleteAction = null, float _showDelay = 0,
        bool _showInstantAfterFade = false, bool _pushHistory = true)
    {
        if (currentPanel is null)
        {
            // The first scene starts out covered.
            Open();
        }
        else
        {
            currentPanel.CanClick = false;
            FadeManager.onFadeInFinishedAction += Open;
            FadeManager.FadeIn(_showDelay, null);
        }

        return panelsDictionary[_type];

        void Open() => OpenCoveredPanel(_type, FadeManager.DefaultFadeEffect, _onFadeInCompleteAction, _showInstantAfterFade, _pushHistory);
    }

    public T OpenPanelAllTime<T>() where T : AUIPanel => (T)OpenPanelAllTime(typeof(T));

    /// <summary>Only activates the panel's object.</summary>
    public AUIPanel OpenPanelAllTime(Type _type)
    {
        AUIPanel panel = FindPanel(_type);
        panel.Owner.Active = true;
        return panel;
    }

    public void OnPanelClosed(AUIPanel _panelClosed)
    {
        // AUIPanel raises onWindowClosed before it switches its canvas off, so this call does the
        // work and AUIPanel's own call then finds nothing to change.
        _panelClosed.SetCanvasEnable(false);
        if (nextPanel is not null)
            ShowNextPanel(nextPanel);
    }

    public void ClosePanel<T>() where T : AUIPanel => ClosePanel(typeof(T));

    public void ClosePanel(Type _type)
    {
        AUIPanel panel = FindPanel(_type);
        // Without a history there is no panel to go back to, so closing the current one is
        // refused.
        if (previousPanels.Count == 0 && panel == currentPanel)
        {
            Log.Warning(nameof(UIManager) + " - You attempting to close manually the root panel", this);
            return;
        }

        if (panel.CanvasEnabled)
            panel.Close();
        // Remove takes the first match, so a type that was visited twice loses its oldest entry
        // and keeps the later one.
        previousPanels.Remove(_type);
    }

    /// <summary>Goes back one step in the history, which must not be empty.</summary>
    public void ReOpenPreviousPanel()
    {
        // Must come before the history is read, because ClosePanel also drops the current panel's
        // type from it. With a history of Home, Shop and Home current, that leaves Shop, which is
        // reopened with an empty history behind it.
        ClosePanel(currentPanel!.GetType());
        AUIPanel previous = FindPanel(previousPanels[^1]);
        previousPanels.RemoveAt(previousPanels.Count - 1);

        // Also when its canvas is still on: only a show releases its click blocker.
        previous.SetCanvasEnable(true);
        previous.ShowWindow(0, false);
        currentPanel = previous;
    }

    public void Back(bool _force = false)
    {
        // An active popup takes the back input even when it refuses to close; the panel below is
        // not tried. _force reaches only the panel branch.
        if (activePopup is not null)
            CloseActivePopup();
        else if (currentPanel is not null && (_force || currentPanel.BackInputAllowed()) && previousPanels.Count > 0)
            ReOpenPreviousPanel();
    }

    public void OnBackPreviousPanel() => ReOpenPreviousPanel();

    /// <summary>Backing out of the root panel leads nowhere.</summary>
    public void OnLeaveRootPanel() { }

    public void SetCurrentPanelAsRoot()
    {
        // With the history empty, Back has nowhere to go from this panel and ClosePanel refuses to
        // close it.
        previousPanels.Clear();
        rootPanel = currentPanel;
    }

    public bool HasMultiplePanelsOpen() => m_panels.Count(panel => panel.Owner.Active) > 1;

    public void AddPanel(AUIPanel _aUIPanel)
    {
        if (!m_panels.Contains(_aUIPanel))
            m_panels.Add(_aUIPanel);
    }

    public void RemovePanel(AUIPanel _aUIPanel) => m_panels.Remove(_aUIPanel);

    public void AddPopup(AUIPopup _aUIPopup)
    {
        if (!m_popups.Contains(_aUIPopup))
            m_popups.Add(_aUIPopup);
    }

    public void RemovePopup(AUIPopup _aUIPopup) => m_popups.Remove(_aUIPopup);

    public T GetPopup<T>() where T : AUIPopup => (T)FindPopup(typeof(T));

    public T? OpenPopup<T>(float _showDelay = 0, bool _showInstant = false) where T : AUIPopup =>
        (T?)OpenPopup(typeof(T), _showDelay, _showInstant);

    public AUIPopup? OpenPopup(AUIPopup _popup, float _delay = 0, bool _instant = false) => OpenPopup(_popup.GetType(), _delay, _instant);

    /// <summary>Shows the popup, or queues it behind the active one. Gives none when it is already open or queued.</summary>
    public AUIPopup? OpenPopup(Type _type, float _delay = 0, bool _instant = false)
    {
        AUIPopup popup = FindPopup(_type);
        if (activePopup is not null)
            return TryQueue(popup) ? popup : null;

        popup.SetCanvasEnable(true);
        popup.ShowWindow(_delay, _instant);
        SetActivePopup(popup);
        onChangeScreen?.Invoke();
        return popup;
    }

    public void ClosePopup<T>(float _delay = 0, bool _instant = false) where T : AUIPopup => ClosePopup(typeof(T), _delay, _instant);

    public void ClosePopup(Type _type, float _delay = 0, bool _instant = false)
    {
        AUIPopup popup = FindPopup(_type);
        // After an animated close activePopup is cleared below while the hide still runs, so a
        // popup requested in that time is shown at once instead of queued.
        popup.Close(_delay, _instant);

        // An instant close may already have made the next queued popup active.
        if (activePopup == popup)
            activePopup = null;
    }

    public void CloseActivePopup(bool _forceClose = false)
    {
        // Forcing overrides the popup's refusal and also makes the close instant, as the same flag
        // is passed on.
        if (activePopup is not null && (_forceClose || activePopup.BackInputAllowed()))
            ClosePopup(activePopup.GetType(), 0, _forceClose);
    }

    public void SetActivePopup(AUIPopup _popup)
    {
        // A popup that is not in m_popups is ignored, as is the one already active, which would
        // otherwise be closed by its own request.
        if (!m_popups.Contains(_popup) || _popup == activePopup)
            return;

        // OpenPopup queues while a popup is active, so this close serves direct callers, whose
        // popup takes the active one's place.
        activePopup?.Close();
        activePopup = _popup;
    }

    public bool HaveAnActivePopup() => activePopup is { CanvasEnabled: true };

    public void OnPopupClosed(AUIPopup _popup)
    {
        // Another popup may have become active while this one was hiding, and it must then stay
        // active.
        if (activePopup == _popup)
            activePopup = null;

        _popup.SetCanvasEnable(false);
        currentPanel?.SetCanvasEnable(true);
        // Runs after this popup has given up its place, so the next one can take it. If another
        // popup is already active, OpenPopup puts the dequeued one at the back of the queue again.
        if (m_succesivePopups.TryDequeue(out AUIPopup? next))
            OpenPopup(next);
        onChangeScreen?.Invoke();
    }

    public void InvokeNowOrAtPopupClose(Action _action)
    {
        // Waits only for the popup that is active now, not for those queued behind it. The action
        // runs once, at the end of the hide and before OnPopupClosed.
        if (HaveAnActivePopup())
            InvokeOnceAtClose(activePopup!, _action);
        else
            _action();
    }

    public void OpenProcessingPopup(string _message)
    {
        // Switched by its object alone, outside activePopup and the queue, so this call neither
        // waits for an active popup nor makes Back close this one.
        m_processingPopup.Owner.Active = true;
        m_processingPopup.message = _message;
    }

    public void CloseProcessingPopup() => m_processingPopup.Owner.Active = false;

    public T GetTopCanvas<T>() where T : AUITopCanvas => (T)FindTopCanvas(typeof(T));

    public T ShowTopCanvas<T>() where T : AUITopCanvas => (T)ShowTopCanvas(typeof(T));

    public AUITopCanvas ShowTopCanvas(AUITopCanvas _topCanvas) => ShowTopCanvas(_topCanvas.GetType());

    public AUITopCanvas ShowTopCanvas(Type _type) => SetTopCanvasVisible(_type, true);

    public T HideTopCanvas<T>() where T : AUITopCanvas => (T)HideTopCanvas(typeof(T));

    public AUITopCanvas HideTopCanvas(Type _type) => SetTopCanvasVisible(_type, false);

    public UiRect GetTopCanvasCurrencyIconRtfm(CurrencyType _currency)
    {
        // MapCurrencyIcons fills the map at load. A currency missing from it, such as one a list
        // came to show later, is searched for here and remembered; if no canvas has it, the
        // indexer below throws.
        if (!topCanvasCurrencyRtfmDictionary.ContainsKey(_currency)
            && m_topCanvases.Select(topCanvas => IconOf(topCanvas, _currency)).FirstOrDefault(icon => icon is not null) is { } found)
        {
            topCanvasCurrencyRtfmDictionary[_currency] = found;
        }

        return topCanvasCurrencyRtfmDictionary[_currency];
    }

    public void HideGameUI() => FadeGameUI(0);

    public void ShowGameUI() => FadeGameUI(1);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += OnLoad;
    }

    // The first panel opens behind a fade, and the fade manager comes with the first scene, which loads after this module.
    protected override void OnStart()
    {
        if (LoadingManager.state == LoadingState.Loaded)
            OpenFirstPanel();
        else
            LoadingManager.onLoadingFinished += OpenFirstPanel;
    }

    private static T Find<T>(Dictionary<Type, T> registry, Type type, string missing) =>
        registry.TryGetValue(type, out T? found)
            ? found
            : throw new InvalidOperationException(nameof(UIManager) + missing + type.Name + "].");

    private static UiRect? IconOf(AUITopCanvas topCanvas, CurrencyType currency) => topCanvas switch
    {
        CurrencyTopCanvas single when single.currencyType == currency => single.CurrencyIconRectTfm,
        CurrencyListTopCanvas list when list.CurrentCurrencyToDisplayList.Contains(currency) =>
            list.CurrencyDisplayDictionary[currency].Display.iconRectTfm,
        _ => null,
    };

    private static void InvokeOnceAtClose(AUIWindow window, Action action)
    {
        window.onWindowClosed += Run;

        void Run()
        {
            // Unsubscribes before running the action, so an action that reopens and closes the
            // same window cannot set itself off again.
            window.onWindowClosed -= Run;
            action();
        }
    }

    private AUIPanel FindPanel(Type type) => Find(panelsDictionary, type, " - Do not have panel [");

    private AUIPopup FindPopup(Type type) => Find(popupsDictionary, type, " - Do not have popup [");

    private AUITopCanvas FindTopCanvas(Type type) => Find(topCanvases, type, " - Do not have topCanvas [");

    private void OnLoad()
    {
        List<AUIWindow> windows = Scenes.FindAll<AUIWindow>(includeInactive: true);
        foreach (AUIWindow window in windows)
        {
            // Written to the canvas directly: SetCanvasEnable would run OnDisableCanvas, which
            // raises events and can unfreeze time, for windows that were never opened.
            window.WindowCanvas.Enabled = false;
            window.Owner.Active = false;
        }

        m_panels = [.. windows.OfType<AUIPanel>()];
        m_popups = [.. windows.OfType<AUIPopup>()];
        m_topCanvases = Scenes.FindAll<AUITopCanvas>(includeInactive: true);
        m_topCanvases.ForEach(topCanvas => topCanvas.OnLoad());

        previousPanels = [];
        // ToDictionary throws on a repeated key, so the scenes may hold one panel of each class;
        // the same goes for popups.
        panelsDictionary = m_panels.ToDictionary(panel => panel.GetType());
        popupsDictionary = m_popups.ToDictionary(popup => popup.GetType());
        RegisterTopCanvases();
        MapCurrencyIcons();
        // Follows the registration, so a window's OnLoad can already look up other windows and top
        // canvases.
        windows.ForEach(window => window.OnLoad());

        if (GameConfig.current.app.requireInternetToPlay)
            NetworkManager.onConnectionChanged += OnConnectionChanged;
        ApplicationManager.onSaveFailed += OnSaveFailed;

        // A save can fail before the windows are there to say so, as the window's first focus saves.
        if (ApplicationManager.lastSaveFailure is { } reason)
            OnSaveFailed(reason);
        m_loadingElement.EndLoading(true, "");
    }

    private void RegisterTopCanvases()
    {
        topCanvases = [];
        foreach (AUITopCanvas topCanvas in m_topCanvases)
        {
            // Of several top canvases of one class the first found is registered; the others get
            // OnLoad but not OnRegister.
            if (topCanvases.TryAdd(topCanvas.GetType(), topCanvas))
                topCanvas.OnRegister();
        }
    }

    private void MapCurrencyIcons()
    {
        topCanvasCurrencyRtfmDictionary = [];
        foreach (AUITopCanvas topCanvas in m_topCanvases)
        {
            if (topCanvas is CurrencyTopCanvas single)
                topCanvasCurrencyRtfmDictionary.Add(single.currencyType, single.CurrencyIconRectTfm);
            else if (topCanvas is CurrencyListTopCanvas list)
                list.CurrentCurrencyToDisplayList.ForEach(currency => MapListedCurrency(list, currency));
        }
    }

    private void MapListedCurrency(CurrencyListTopCanvas list, CurrencyType currency)
    {
        // The canvas that mapped the currency first keeps it. A listed currency without a display
        // entry is left out, and GetTopCanvasCurrencyIconRtfm searches for it when asked.
        if (topCanvasCurrencyRtfmDictionary.ContainsKey(currency))
            Log.Error("It seems that the currency : " + currency + " is in two topcanvases !", list);
        else if (list.CurrencyDisplayDictionary.TryGetValue(currency, out CurrencyDisplayHandler? entry))
            topCanvasCurrencyRtfmDictionary.Add(currency, entry.Display.iconRectTfm);
    }

    private void OpenFirstPanel()
    {
        // Keeps a later load from opening the first panel again. Where OnStart called this
        // directly nothing was subscribed, and the removal does nothing.
        LoadingManager.onLoadingFinished -= OpenFirstPanel;
        if (GameDatas.current.player.hasSeenIntroVideo)
            OpenPanelWithFade(m_firstPanelToOpen);
        else
            OpenPanelWithFade<VideoPanel>(FadeEffect.Simple);
    }

    private void OnConnectionChanged(bool _connected)
    {
        if (!_connected && activePopup != GetPopup<OfflinePopup>())
            OpenPopup<OfflinePopup>();
    }

    private void OnSaveFailed(string _reason)
    {
        // A missing popup is accepted here, whereas FindPopup would throw while a failed save is
        // being reported.
        if (!popupsDictionary.TryGetValue(typeof(SaveFailedPopup), out AUIPopup? popup))
            return;

        // One that is still up from an earlier failure only takes the new reason.
        ((SaveFailedPopup)popup).Init(_reason);
        // Both tests are needed, because OpenPopup logs an error for a popup that is already
        // active or queued.
        if (popup != activePopup && !m_succesivePopups.Contains(popup))
            OpenPopup(popup);
    }

    private void ShowNextPanel(AUIPanel panel)
    {
        // The canvas goes first: switching it on resets the content to hidden, which would undo a
        // show already begun.
        panel.SetCanvasEnable(true);
        panel.ShowWindow(m_nextShowPanelDelay, m_nextShowPanelInstant);
        currentPanel = panel;
        // Cleared so that an OnPanelClosed arriving later finds nothing waiting and does not show
        // this panel a second time.
        nextPanel = null;
    }

    private void OpenCoveredPanel(Type type, FadeEffect cover, Action? onOpened, bool instant, bool pushHistory)
    {
        // The instant close keeps OpenPanel on the path that shows the panel at once, so onOpened
        // runs with the new panel already current, and the cover is lifted only after that.
        OpenPanel(type, 0, instant, pushHistory, _additive: false, _closePreviousInstant: true);
        onOpened?.Invoke();
        FadeManager.FadeOut(cover, 0, null);
    }

    private bool TryQueue(AUIPopup popup)
    {
        if (popup == activePopup || m_succesivePopups.Contains(popup))
        {
            Log.Error("Popup " + popup.GetType().Name + (popup == activePopup ? " already opened" : "is already in queue"), popup);
            return false;
        }

        m_succesivePopups.Enqueue(popup);
        return true;
    }

    private AUITopCanvas SetTopCanvasVisible(Type type, bool visible)
    {
        AUITopCanvas topCanvas = FindTopCanvas(type);
        topCanvas.SetVisible(visible);
        return topCanvas;
    }

    private void FadeGameUI(float alpha)
    {
        // A hide followed quickly by a show would leave two tweens writing the same alpha, so the
        // earlier one is stopped first.
        m_sequence.Kill();
        m_sequence = m_safeAreaCanvasGroup.TweenAlpha(alpha, GameUIFadeDuration).Eased(Ease.Linear);
    }
}
