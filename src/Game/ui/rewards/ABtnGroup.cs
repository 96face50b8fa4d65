namespace Korvex.UI;

/// <summary>The buttons that end a reward screen. Its window gives it the gain, shows it and listens for the outcome.</summary>
public abstract class ABtnGroup : UIElementBehaviour
{
    [Authored] internal ARectTransformVisibility m_visibility = null!;
    [Authored] internal bool m_updateCurrencyInBtn = true;

    protected ulong m_normalGain;
    protected bool m_rvValidated;

    private AUIWindow? m_windowParent;

    /// <summary>Asks the window to block its clicks (false), or to allow them again.</summary>
    public event Action<bool>? onSetCanClickAction;

    /// <summary>A choice was made with this button, and the window is to pay it out.</summary>
    public event Action<UiRect>? onInputValidated;

    /// <summary>The flow is over.</summary>
    public event Action? onAnimationEnded;

    public AUIWindow? WindowParent => m_windowParent ??= CanvasParent as AUIWindow;

    /// <summary>Whether the last choice was earned by a video, or by its free use.</summary>
    public bool RVValidated => m_rvValidated;

    public virtual void Init(ulong _normalGain) => m_normalGain = _normalGain;

    public virtual void ResetToHiddenState()
    {
        StopAllRoutines();
        m_rvValidated = false;
        SetVisible(false, 0);
    }

    public virtual void SetVisible(bool _visible, float? _duration = null, float _delay = 0, Action? _onFinishedAction = null)
    {
        m_visibility.onTweenStartAction -= FillOnce;
        if (_visible)
            m_visibility.onTweenStartAction += FillOnce;
        m_visibility.SetVisible(_visible, _duration, _delay, _onFinishedAction);
    }

    protected static void ShowGain(KorvexButton _button, float _gain) => _button.UpdateCurrency(_gain, _playParticles: false);

    /// <summary>Prepares the buttons, at the moment when the group starts to show.</summary>
    protected virtual void Fill() { }

    protected void SetCanClick(bool _canClick) => onSetCanClickAction?.Invoke(_canClick);

    protected void ChooseWithoutVideo()
    {
        SetCanClick(false);
        m_rvValidated = false;
    }

    protected void ValidateInput(KorvexButton _button) => onInputValidated?.Invoke(_button.rectTransform);

    protected void EndFlow() => onAnimationEnded?.Invoke();

    /// <summary>Flies a gain to the soft currency's bar, and ends the flow when it has arrived.</summary>
    protected void FlyGain(KorvexButton _button, ulong _gain) =>
        UIFlyToTargetManager.Instance.Spawn(_button.transform, CurrencyType.SoftCurrency, _gain, onLastArrivedAction: EndFlow);

    private void FillOnce()
    {
        m_visibility.onTweenStartAction -= FillOnce;
        Fill();
    }
}
