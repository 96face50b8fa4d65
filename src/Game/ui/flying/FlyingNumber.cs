using System.Runtime.CompilerServices;

namespace Korvex;

/// <summary>A number in the scene that rises into place, rests and fades, and counts up when another value merges into it.</summary>
public class FlyingNumber : Component
{
    private const int NoMergeIndex = -1;
    private const float ExtraRestAfterMerge = 0.2f;
    private const float FaintestMergeableAlpha = 0.2f;
    private const float LargestBurstFromZero = 3;

    [Authored] internal UiRect? m_rectTfm;
    [Authored] internal WorldCounterHorizontalLayout? m_worldLayoutGroup;
    [Authored] internal Transform m_movedTfm = null!;

    /// <summary>Its object holds the icon.</summary>
    [Authored] internal SpriteRenderer? m_outlineSpriteRdr;

    [Authored] internal SpriteRenderer? m_iconSpriteRdr;
    [Authored] internal CounterDisplay m_counterDisplay = null!;
    [Authored] internal UiText m_counterText = null!;
    public bool isPlaying;
    public bool isMergable;
    [Transient] public FlyingNumberManager.FlyingNumberConfig config = null!;

    protected int m_mergeIndex = NoMergeIndex;
    protected Vector3 m_idlePosition;
    protected Tween? m_fadeTween;
    protected Tween? m_moveTween;

    private NumberState m_currentState;
    private float m_currentTime;
    private float m_currentValue;
    private Routine? m_playingCR;
    private float m_t;

    public event Action? onFinished;

    public enum NumberState
    {
        Hidden,
        Showing,
        Idle,
        Hiding,
    }

    public NumberState CurrentState => m_currentState;

    public int MergeIndex => m_mergeIndex;

    public Transform MovedTfm => m_rectTfm ?? m_movedTfm;

    public string Prefix => config.addPlusPrefixIfPositive && m_currentValue > 0 ? config.prefix + "+" : config.prefix;

    /// <summary>Numbers with the same icon merge.</summary>
    public static int MergeIndexOf(Sprite? _iconSprite) => RuntimeHelpers.GetHashCode(_iconSprite);

    public void SetIconAndMergeIndex(CurrencyType _currencyType, float _iconScale = 1)
    {
        Currency currency = GameAssets.current.currencies[_currencyType];
        SetIconAndMergeIndex(currency.outline, currency.icon, _iconScale);
    }

    public virtual void SetIconAndMergeIndex(Sprite? _outlineSprite, Sprite? _iconSprite, float _iconScale = 1)
    {
        m_outlineSpriteRdr?.Owner.Active = true;
        m_outlineSpriteRdr?.transform.LocalScale = new Vector3(_iconScale);
        if (_outlineSprite is not null)
            m_outlineSpriteRdr?.Sprite = _outlineSprite;
        if (_iconSprite is not null)
            m_iconSpriteRdr?.Sprite = _iconSprite;
        m_mergeIndex = MergeIndexOf(_iconSprite);
    }

    public virtual void DisableIconAndSetMergeIndex(int _mergeIndex)
    {
        m_outlineSpriteRdr?.Owner.Active = false;
        m_mergeIndex = _mergeIndex;
    }

    /// <summary>Shows a value, or adds it to the one on screen.</summary>
    public void DoAnimation(float _newValue, float _yOffset, bool _blink, bool _playPS)
    {
        SetObjectEnable(true);
        if (m_playingCR is { IsRunning: true })
        {
            m_playingCR.Stop();
            DoMergeAnimation(_newValue, _blink, _playPS);
            StartPhase(IdleCR(ExtraRestAfterMerge));
        }
        else
        {
            StartPhase(PlayingCR(_newValue, _yOffset, _blink, _playPS));
        }
    }

    public void SkipAndHide() => StartPhase(HideCR());

    /// <summary>Frees the number for the pool, without telling anybody.</summary>
    public void OnHideFinished()
    {
        StopRoutine(m_playingCR);
        m_playingCR = null;
        m_currentValue = 0;
        m_currentState = NumberState.Hidden;
        isPlaying = isMergable = false;
        m_mergeIndex = NoMergeIndex;
        SetObjectEnable(false);
    }

    public void SetColors() => m_counterDisplay.TextColor = config.textColor;

    // Deactivation kills the routine, after which the number would never be free again.
    protected override void OnDisable() => OnHideFinished();

    protected virtual void MoveToNewPos(Vector3 _newPos) => m_movedTfm.LocalPosition = _newPos;

    protected virtual void MovePSToIdlePos()
    {
        m_counterDisplay.burstUpdatePS?.transform.LocalPosition = m_idlePosition;
        m_counterDisplay.loopUpdatePS?.transform.LocalPosition = m_idlePosition;
    }

    protected virtual void FadeAllAlphas(float _alpha, float _duration, bool _ignoreTimeScale)
    {
        m_fadeTween.Kill();
        TweenSequence fades = Tween.Sequence().InRealTime(_ignoreTimeScale)
            .Join(m_counterText.TweenAlpha(_alpha, _duration).Eased(Ease.Linear));
        bool hidesIcon = m_outlineSpriteRdr is { Owner.Active: false };
        if (m_outlineSpriteRdr is not null && !hidesIcon)
            fades.Join(m_outlineSpriteRdr.TweenAlpha(_alpha, _duration).Eased(Ease.Linear));
        if (m_iconSpriteRdr is not null && !hidesIcon)
            fades.Join(m_iconSpriteRdr.TweenAlpha(_alpha, _duration).Eased(Ease.Linear));
        m_fadeTween = fades;
    }

    protected virtual void SetObjectEnable(bool _active) => Owner.Active = _active;

    protected virtual void DOMoveToIdlePos(float _duration, Ease _ease, bool _ignoreTimeScale)
    {
        m_moveTween.Kill();
        m_moveTween = m_movedTfm.TweenLocalPosition(m_idlePosition, _duration).Eased(_ease).InRealTime(_ignoreTimeScale);
    }

    protected virtual void PlayBurstParticle() => m_counterDisplay.burstUpdatePS?.Restart();

    private void StartPhase(IEnumerator<Wait> phase)
    {
        StopRoutine(m_playingCR);
        m_playingCR = StartRoutine(phase);
    }

    private IEnumerator<Wait> PlayingCR(float value, float yOffset, bool blink, bool playPS)
    {
        ResetAtHiddenState(yOffset, playPS);
        SetBlink(blink);
        m_currentState = NumberState.Showing;
        isPlaying = isMergable = true;
        FadeAllAlphas(1, config.hideLastWhenSpawningNew ? config.showDuration / 2 : config.showDuration, config.ignoreTimeScale);
        DOMoveToIdlePos(config.showDuration, config.showEase, config.ignoreTimeScale);
        ShowFirstValue(value, playPS);
        UpdateLayout();
        for (m_t = 0; m_t < config.showDuration; AdvanceTimers())
            yield return Wait.NextFrame;

        yield return Wait.For(IdleCR());
    }

    private IEnumerator<Wait> IdleCR(float _additionalTime = 0)
    {
        m_currentState = NumberState.Idle;
        while (m_moveTween.IsPlaying || m_fadeTween.IsPlaying || m_counterDisplay.TextTweenIsPlaying)
            yield return Wait.NextFrame;
        for (m_t = 0; m_t < config.idleDuration + _additionalTime; AdvanceTimers())
            yield return Wait.NextFrame;

        yield return Wait.For(HideCR());
    }

    private IEnumerator<Wait> HideCR()
    {
        m_currentState = NumberState.Hiding;
        FadeAllAlphas(0, config.hideDuration, config.ignoreTimeScale);
        if (!m_moveTween.IsPlaying)
            DOMoveToIdlePos(config.showDuration, config.showEase, config.ignoreTimeScale);
        for (m_t = 0; m_t < config.hideDuration; AdvanceTimers())
        {
            isMergable &= m_counterText.Alpha >= FaintestMergeableAlpha;
            yield return Wait.NextFrame;
        }

        OnHideFinished();
        onFinished?.Invoke();
    }

    private void AdvanceTimers()
    {
        float delta = config.ignoreTimeScale ? Time.RealDelta : Time.Delta;
        m_t += delta;
        m_currentTime += delta;
    }

    private void ResetAtHiddenState(float _yOverlapOffset, bool _playPS)
    {
        m_moveTween.Kill();
        m_currentTime = 0;
        m_idlePosition = new Vector3(
            MathHelper.RandomRange(config.rndXMinMaxOffset), MathHelper.RandomRange(config.rndYMinMaxOffset) + _yOverlapOffset, 0);
        if (_playPS)
            MovePSToIdlePos();

        MoveToNewPos(m_idlePosition + new Vector3(config.hiddenOffset, 0));
        SetAngle();
        m_counterText.FontMaterial = config.fontAsset ?? m_counterText.FontMaterial;
        SetColors();
        SetBlink(false);
        SetAllAlphas(0);
        m_counterDisplay.SetValueInstant(0, true, config.prefix, config.suffix, config.useEngineeringNotation, config.stringFormat);
    }

    private void ShowFirstValue(float value, bool playPS)
    {
        m_currentValue = value;
        if (!config.forceTextBurstUpdateOnShow)
        {
            UpdateCounter(playPS, forceBurst: false);
            return;
        }

        m_counterDisplay.SetValueInstant(value, true, Prefix, config.suffix, config.useEngineeringNotation, config.stringFormat);
        m_counterDisplay.DoScale();
        if (playPS)
            PlayBurstParticle();
    }

    private void DoMergeAnimation(float _newValue, bool _blink, bool _playPS)
    {
        if (m_currentState == NumberState.Hiding)
        {
            SetAllAlphas(1);
            m_moveTween.Kill();
            MoveToNewPos(m_idlePosition);
        }

        SetAngle();
        SetBlink(_blink);
        bool isSmall = m_currentValue > 0
            ? _newValue / m_currentValue <= m_counterDisplay.minDiffRatioToLoopUpdate
            : MathF.Abs(_newValue) <= LargestBurstFromZero;
        m_currentValue += _newValue;
        UpdateCounter(_playPS, isSmall || config.forceTextBurstUpdateOnMerge);
    }

    private void UpdateCounter(bool playPS, bool forceBurst) => m_counterDisplay.UpdateValue(
        m_currentValue, null, playPS, Prefix, config.suffix, config.useEngineeringNotation, config.stringFormat, null, forceBurst);

    // Completed here, because the fade that follows would kill it before its first update.
    private void SetAllAlphas(float alpha)
    {
        FadeAllAlphas(alpha, 0, config.ignoreTimeScale);
        m_fadeTween.Kill(complete: true);
    }

    private void SetAngle() => MovedTfm.LocalEuler = new Vector3(0, 0, MathHelper.RandomRange(config.rndMinMaxAngle));

    private void SetBlink(bool _active)
    {
        Color? customColor = config.useAnimationCustomColor ? config.customColorAnimation : null;

        // Only a blink is faded back: that fade also drives the alpha, and would make a plain number flicker.
        foreach (GraphicColorAnimation animation in m_counterDisplay.graphicColorAnimationList)
        {
            if (_active)
                animation.PlayAnimation(config.defaultColorAnimation, null, customColor);
            else if (animation.IsPlaying)
                animation.ResetColorFade();
        }
    }

    private void UpdateLayout()
    {
        if (m_rectTfm is null && m_worldLayoutGroup is not null)
            StartRoutine(UpdateLayoutCR(m_worldLayoutGroup));
    }

    private IEnumerator<Wait> UpdateLayoutCR(WorldCounterHorizontalLayout row)
    {
        row.UpdateLayout();
        do
        {
            yield return Wait.NextFrame;
            row.UpdateLayout();
        }
        while (m_counterDisplay.TextTweenIsPlaying);
    }
}
