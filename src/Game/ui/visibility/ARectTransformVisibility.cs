namespace Korvex.UI;

/// <summary>
/// Brings a UI element into one of a few poses. An absent duration means the configured one, and 0 means at once.
/// Neither an instant command nor an interrupted one runs its finished action.
/// </summary>
public abstract class ARectTransformVisibility : UIElementBehaviour
{
    protected const int HiddenIndex = 0;
    protected const int VisibleIndex = 1;

    /// <summary>Raised at the end of every animated change, after the command's own finished action.</summary>
    public Action? onTweenFinishAction;

    /// <summary>Raised when a change starts, after its delay.</summary>
    public Action? onTweenStartAction;

    [Authored] internal CanvasGroup? m_canvasGroup;
    [Authored] internal UiRect m_rectTfm = null!;
    [Authored] internal TweenConfig m_tweenConfig = new();
    [Authored] internal bool m_ignoreTimeScale = true;
    [Authored] internal bool m_setCanvasInteractibilityOnVisible = true;
    [Authored] internal bool m_autoShowFromHiddenOnCanvasEnable;
    [Authored] internal ImageFilter[] m_imageFilterArray = [];

    protected int m_currentIndex;

    private Tween? m_delayTweener;
    private bool m_isVisible;

    public float ShowDuration
    {
        get => m_tweenConfig.showDuration;
        set => m_tweenConfig.showDuration = value;
    }

    public float HideDuration
    {
        get => m_tweenConfig.hideDuration;
        set => m_tweenConfig.hideDuration = value;
    }

    public Ease ShowEase
    {
        get => m_tweenConfig.showEase;
        set => m_tweenConfig.showEase = value;
    }

    public Ease HideEase
    {
        get => m_tweenConfig.hideEase;
        set => m_tweenConfig.hideEase = value;
    }

    /// <summary>The visibility of the pose whose change last started.</summary>
    public bool IsVisible
    {
        get => m_isVisible;
        set => m_isVisible = value;
    }

    public bool UseFadeTween => m_canvasGroup is not null;

    public abstract bool IsPlaying { get; }

    public abstract void SetPosIndex(int _posIndex, float? _duration = null, float _delay = 0, Action? _onFinishedAction = null);

    public virtual void SetPosIndex(int _posIndex, bool instant, float _delay = 0, Action? _onFinishedAction = null) =>
        SetPosIndex(_posIndex, instant ? 0 : null, _delay, _onFinishedAction);

    public abstract void SetVisible(bool _visible, float? _duration = null, float _delay = 0, Action? _onFinishedAction = null);

    public void SetVisible(bool _visible, bool instant, float _delay = 0, Action? _onFinishedAction = null) =>
        SetVisible(_visible, instant ? 0 : null, _delay, _onFinishedAction);

    [Obsolete("Pass the delay before the finished action.")]
    public void SetVisible(bool visible, float? duration, object onHideFinished) => throw new NotImplementedException();

    /// <summary>Sets the pose of the last command at once.</summary>
    public virtual void ApplyValueInstant() => OnStartTween();

    public void UpdateBaseFilter()
    {
        foreach (ImageFilter filter in m_imageFilterArray)
            filter.Refresh();
    }

    /// <summary>Authoring: takes the references that are still empty from the element's own object.</summary>
    public virtual void GetRefs()
    {
        m_canvasGroup ??= Get<CanvasGroup>();
        m_rectTfm ??= Require<UiRect>();
        m_imageFilterArray = [.. Owner.FindAllInChildren<ImageFilter>()];
    }

    /// <summary>Authoring: makes the element fade as well.</summary>
    public void AddCanvasGroup() => m_canvasGroup ??= Owner.GetOrAdd<CanvasGroup>();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        KillTweens();
    }

    protected virtual void OnStartTween()
    {
        m_isVisible = IsPoseVisible(m_currentIndex);
        UpdateBaseFilter();
        if (m_setCanvasInteractibilityOnVisible && m_canvasGroup is not null)
            m_canvasGroup.Interactable = m_canvasGroup.BlocksPointer = m_isVisible;
        onTweenStartAction?.Invoke();
    }

    protected virtual void OnTweenPlaying() => UpdateBaseFilter();

    protected virtual void OnTweenComplete() => onTweenFinishAction?.Invoke();

    protected abstract bool IsPoseVisible(int _posIndex);

    /// <summary>Starts the tweens that lead to the current pose.</summary>
    protected abstract void Animate(VisibilityTiming _timing, Action? _onFinishedAction);

    protected virtual void KillTweens() => m_delayTweener.Kill();

    protected virtual VisibilityTiming SelectTiming(bool _visible, float? _duration, float _delay) =>
        m_tweenConfig.Select(_visible, _duration, _delay, m_ignoreTimeScale);

    /// <summary>Interrupts whatever runs and heads for a pose.</summary>
    protected void GoToPose(int _posIndex, float? _duration, float _delay, Action? _onFinishedAction)
    {
        VisibilityTiming timing = SelectTiming(IsPoseVisible(_posIndex), _duration, _delay);
        m_currentIndex = _posIndex;
        KillTweens();
        if (timing.IsInstant)
            m_delayTweener = timing.RunAfterDelay(ApplyValueInstant, this) ?? m_delayTweener;
        else
            Animate(timing, _onFinishedAction);
    }

    /// <summary>Makes a tween the one that reports the change's start and end.</summary>
    protected T Reporting<T>(T _tween, Action? _onFinishedAction) where T : Tween =>
        _tween.OnStart(OnStartTween).OnComplete(_onFinishedAction).OnComplete(OnTweenComplete);

    protected T RefreshingFilters<T>(T _tween) where T : Tween => m_imageFilterArray.Length > 0 ? _tween.OnUpdate(OnTweenPlaying) : _tween;

    /// <summary>A linear fade of the canvas group, when there is one.</summary>
    protected Tween? Fade(float _alpha, VisibilityTiming _timing) =>
        m_canvasGroup is null ? null : _timing.Schedule(m_canvasGroup.TweenAlpha(_alpha, _timing.Duration).Eased(Ease.Linear));

    /// <summary>Show and hide timing, in seconds.</summary>
    public class TweenConfig
    {
        public float showDelay;
        public float showDuration = 0.3f;
        public Ease showEase = Ease.OutQuad;
        public Curve? showEaseCurve;
        public float hideDelay;
        public float hideDuration = 0.2f;
        public Ease hideEase = Ease.InQuad;
        public Curve? hideEaseCurve;
        public bool useCustomEaseCurve;

        public VisibilityTiming Select(bool _visible, float? _duration, float _delay, bool _ignoreTimeScale) => new(
            Delay: (_visible ? showDelay : hideDelay) + _delay,
            Duration: _duration ?? (_visible ? showDuration : hideDuration),
            IsInstant: _duration == 0,
            Ease: _visible ? showEase : hideEase,
            Curve: useCustomEaseCurve ? (_visible ? showEaseCurve : hideEaseCurve) : null,
            IgnoreTimeScale: _ignoreTimeScale);
    }
}
