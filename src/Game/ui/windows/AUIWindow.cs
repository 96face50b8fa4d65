/*
 * Runs a window's show and hide as two routines, at most one of them under way, since each command
 * stops both first. A sequence waits out its delay, commands the modal background and the
 * containers, waits the window's own duration, and calls a finish hook. Switching the canvas is a
 * separate step for the caller, and it must come before the show, because enabling the canvas puts
 * the content back to hidden.
 */
namespace Korvex.UI;

/// <summary>A panel or popup. It shows and hides on real time, and takes clicks only after a show has finished.</summary>
public abstract class AUIWindow : UICanvasParent
{
    [Authored] internal bool m_enableOnLoad;
    [Authored] internal bool m_freezeTimeOnShow;
    [Authored] internal SceneObject m_blockClickGO = null!;
    [Authored] internal CanvasGroup? m_modalCanvasGroup;
    [Authored] internal float m_modalFadeDuration = 0.2f;
    [Authored] internal bool m_getDisabledComponents;
    [Authored] internal List<Component> m_disabledOnCloseBehaviourList = [];
    [Authored] internal List<ARectTransformVisibility> m_RectTfmVisibilityList = [];
    [Authored] internal bool m_overrideDurations;
    [Authored] internal float m_showDuration = 0.3f;
    [Authored] internal float m_hideDuration = 0.3f;

    protected Wait m_hideDurationWFS;
    protected Wait m_showDurationWFS;

    /// <summary>
    /// X is the hidden alpha, 0, and Y the visible one. Y is read from the group in OnCreate,
    /// before any fade, so the authored alpha must be the one wanted when the window is open.
    /// </summary>
    private Vector2 m_modalAlphaOffOn;
    private Tween? m_modalTween;
    private Routine? m_showRoutine;
    private Routine? m_hideRoutine;

    public event Action? onWindowOpened;

    public event Action? onWindowClosed;

    public bool CanClick
    {
        get => !m_blockClickGO.Active;
        set => m_blockClickGO.Active = !value;
    }

    /// <summary>Whether a hide sequence is under way: the window is on its way out.</summary>
    public bool IsHiding => m_hideRoutine is { IsRunning: true };

    /// <summary>Whether a show starts by raising the click blocker.</summary>
    protected virtual bool BlocksClicksOnShow => true;

    protected static GameConfig.GameSettings gameConfig => GameConfig.current.game;

    protected static GameAssets gameAssets => GameAssets.current;

    protected static GameDatas gameData => GameDatas.current;

    /// <summary>Authoring: lists the layout groups and scroll views, which need not run while the window is closed.</summary>
    public virtual void FillDesabledOnCloseBeahviourList() =>
        m_disabledOnCloseBehaviourList =
        [
            .. Owner.FindAllInChildren<LayoutGroup>(includeInactive: true)
                .Concat<Component>(Owner.FindAllInChildren<ScrollView>(includeInactive: true))
                .Where(component => component.Enabled || m_getDisabledComponents),
        ];

    /// <summary>Called once by the <see cref="UIManager"/>, when every window is registered.</summary>
    public virtual void OnLoad()
    {
        // Windows start closed, so the listed components start disabled; OnEnableCanvas wakes
        // them.
        SetListedComponentsEnabled(false);
        if (m_enableOnLoad)
            Owner.Active = true;
    }

    public virtual bool BackInputAllowed() => false;

    public virtual void SetContainersVisible(bool _visible, float? _duration = null)
    {
        foreach (ARectTransformVisibility container in m_RectTfmVisibilityList)
            container.SetVisible(_visible, _duration);
    }

    public virtual void ResetToHiddenValue()
    {
        SetModalVisible(false, 0);
        SetContainersVisible(false, 0);
    }

    public virtual void Close(float _delay = 0, bool _instant = false) => HideWindow(_delay, _instant);

    public void ShowWindow(float _delay, bool _instant)
    {
        StopSequences();
        m_showRoutine = StartRoutine(ShowCR(_delay, _instant));
    }

    public void HideWindow(float _delay, bool _instant)
    {
        StopSequences();
        m_hideRoutine = StartRoutine(HideCR(_delay, _instant));
    }

    public void SetModalVisible(bool _visible, float _duration)
    {
        if (m_modalCanvasGroup is null)
            return;

        // A fade still running would go on writing its alpha over the new value, so it is stopped
        // even when the change is instant.
        m_modalTween.Kill();
        float alpha = _visible ? m_modalAlphaOffOn.Y : m_modalAlphaOffOn.X;
        if (_duration == 0)
            m_modalCanvasGroup.Alpha = alpha;
        else
            m_modalTween = m_modalCanvasGroup.TweenAlpha(alpha, _duration).InRealTime();
    }

    protected override void OnCreate()
    {
        // Built once from the authored durations, so a later change to those fields does not reach
        // the waits.
        m_hideDurationWFS = Wait.RealSeconds(m_hideDuration);
        m_showDurationWFS = Wait.RealSeconds(m_showDuration);
        if (m_modalCanvasGroup is null)
            return;

        m_modalAlphaOffOn = new Vector2(0, m_modalCanvasGroup.Alpha);
        if (m_modalCanvasGroup.Alpha == 0)
            Log.Error("Modal alpha is 0 in " + Name + "plz set another value > 0", this);
    }

    protected override void OnEnableCanvas()
    {
        // Comes first, so that subscribers to the canvas and opened events find the content
        // hidden, and the show that follows animates from there.
        ResetToHiddenValue();
        base.OnEnableCanvas();
        SetListedComponentsEnabled(true);
        if (m_freezeTimeOnShow)
            TimeManager.FreezeTime();
        onWindowOpened?.Invoke();
    }

    protected override void OnDisableCanvas()
    {
        base.OnDisableCanvas();
        SetListedComponentsEnabled(false);
        // Pairs with the freeze in OnEnableCanvas. SetCanvasEnable ignores a value that is already
        // set, so a repeated close does not unfreeze a second time.
        if (m_freezeTimeOnShow)
            TimeManager.UnfreezeTime(false);
    }

    protected virtual IEnumerator<Wait> ShowCR(float _delay, bool _instant)
    {
        // Raised before the delay, so clicks are also blocked while the show is still waiting.
        if (BlocksClicksOnShow)
            CanClick = false;
        if (_delay != 0)
            yield return Wait.RealSeconds(_delay);

        OnShowStarted();
        SetContentVisible(true, _instant);
        if (!_instant)
            yield return m_showDurationWFS;

        OnShowFinished();
    }

    protected virtual void OnShowStarted() { }

    protected virtual void OnShowFinished() => CanClick = true;

    protected virtual IEnumerator<Wait> HideCR(float _delay, bool _instant)
    {
        // Raised without asking BlocksClicksOnShow, and left up when the hide ends; OnShowFinished
        // lowers it at the next show.
        CanClick = false;
        if (_delay != 0)
            yield return Wait.RealSeconds(_delay);

        OnHideStarted();
        SetContentVisible(false, _instant);
        if (!_instant)
            yield return m_hideDurationWFS;

        OnHideFinished();
    }

    protected virtual void OnHideStarted() { }

    /// <summary>
    /// AUIPanel and AUIPopup call this before they switch the canvas off, so subscribers run while
    /// it is normally still on.
    /// </summary>
    protected virtual void OnHideFinished() => onWindowClosed?.Invoke();

    /// <summary>The middle of every show and hide sequence: fades the modal background and commands the containers.</summary>
    protected virtual void SetContentVisible(bool _visible, bool _instant)
    {
        // Decides only what the containers are told. ShowCR and HideCR wait m_showDuration and
        // m_hideDuration in either case, so those must cover the containers' own animations even
        // without the override.
        float? ownDuration = m_overrideDurations ? (_visible ? m_showDuration : m_hideDuration) : null;
        SetModalVisible(_visible, _instant ? 0 : m_modalFadeDuration);
        SetContainersVisible(_visible, _instant ? 0 : ownDuration);
    }

    private void StopSequences()
    {
        // Both are stopped whichever is about to start: a hide left running would reach
        // OnHideFinished and switch off a window that has just been shown. A hide cut short here
        // does not raise onWindowClosed.
        StopRoutine(m_showRoutine);
        StopRoutine(m_hideRoutine);
    }

    private void SetListedComponentsEnabled(bool enabled)
    {
        foreach (Component component in m_disabledOnCloseBehaviourList)
            component.Enabled = enabled;
    }
}
