/*
 * Shows a number in one or more texts and moves it to new values, with particles, scaling, colour
 * blinks and a change bubble. UpdateValue compares the new value with the current target and
 * either jumps there through SetValueInstant and PlayBurstEffects, or starts a tween after
 * PrepareLoopUpdate; OnCompleteLoopUpdate ends the looping effects. m_currentValue follows the
 * screen and m_finalValue the target, so they differ while a tween runs. m_isIncreasing, set by
 * UpdateValue, decides which effects suit the direction.
 */
using AnimationType = Korvex.GraphicColorAnimation.AnimationType;

namespace Korvex;

/// <summary>An animated number. A small change is written at once with a punch (a burst); a large one ticks up (a loop update).</summary>
public class CounterDisplay : Component
{
    private const int SignificantPlaces = 3;
    private const int Decimals = 3;

    /// <summary>Changes that follow each other within this many real seconds tick up, however small they are.</summary>
    private const float ShortestBurstInterval = 0.1f;

    [Authored] internal UiText[] m_counterTextArray = [];
    public List<RectTransformAnimation> rectTfmAnimationList = [];

    /// <summary>The first is the text's.</summary>
    public List<GraphicColorAnimation> graphicColorAnimationList = [];

    public bool useParticleSystems = true;
    public ImageEmitter? loopUpdatePI;
    public ImageEmitter? burstUpdatePI;
    public ParticleEffect? loopUpdatePS;
    public ParticleEffect? burstUpdatePS;
    public bool playPSOnlyWhenIncreasing = true;
    /// <summary>
    /// Applies to the tick-up tween; the interval between calls is measured in real time whatever
    /// this says.
    /// </summary>
    public bool ignoreTimeScale = true;
    public bool forceBurstUpdate;
    /// <summary>
    /// A change must exceed both this and the ratio below to count as large; see IsBig.
    /// </summary>
    public float minDiffToLoopUpdate = 5;
    public float minDiffRatioToLoopUpdate = 0.05f;

    /// <summary>Seconds of ticking for each unit of change.</summary>
    public float loopUpdateTicIncrementDuration = 0.01f;

    public Vector2 loopUpdateMinMaxDuration = new(0.5f, 1.5f);
    public bool animateOnUpdate = true;
    public bool animateOnlyWhenIncreasing = true;
    public bool bounceOnLoopUpdateFinished = true;
    public bool animateColorOnUpdate;
    public AnimationType onBurstUpdateColorAnimation = AnimationType.CustomColorOpaqueFadeToOriginalColor;
    public AnimationType onLoopUpdateColorAnimation = AnimationType.CustomColorInfiniteBlink;
    public bool useBlinkCustomColor = true;
    public Color blinkCustomColor = Color.Hex(0x8ED854);
    public bool onlyBlinkText = true;
    public bool onlyShakeText = true;
    public bool showCounterBubble;
    public bool showChangeBubbleOnlyWhenIncreasing = true;
    public bool bubbleShowStackedValue = true;
    [Authored] internal CounterDisplayBubble? m_counterBubble;
    public string defaultPrefix = "";
    public string defaultSuffix = "";
    public bool useEngineerNotationPerDefault;
    public string defaultStringFormat = "0";

    /// <summary>
    /// Direction of the last UpdateValue that changed the target. SetValueInstant leaves it alone.
    /// </summary>
    private bool m_isIncreasing;
    private float m_lastUpdateCallTime;
    /// <summary>
    /// Lets a first UpdateValue(0) through: its difference from the initial target is 0, yet the
    /// text has still to be written.
    /// </summary>
    private bool m_currentAndFinalValuesInitialized;
    private Tween? m_textTween;
    private float m_currentValue;
    private float m_finalValue;

    public UiText[] CounterTextArray => m_counterTextArray;

    public string CounterText
    {
        // Reads the first text as the one that stands for all, so the array must not be empty
        // here; the setter accepts an empty one.
        get => m_counterTextArray[0].Text;
        set
        {
            foreach (UiText text in m_counterTextArray)
                text.Text = value;
        }
    }

    public Color TextColor
    {
        get => m_counterTextArray[0].Color;
        set
        {
            foreach (UiText text in m_counterTextArray)
                text.Color = value;
        }
    }

    /// <summary>The value on screen.</summary>
    public float CurrentValue => m_currentValue;

    /// <summary>The value that the counter is heading to.</summary>
    public float FinalValue => m_finalValue;

    public bool TextTweenIsPlaying => m_textTween.IsPlaying;

    private bool AnimatesThisDirection => m_isIncreasing || !animateOnlyWhenIncreasing;

    /// <summary>
    /// Playing and resetting both go through this selection. If onlyBlinkText turns true during a
    /// blink, the reset reaches just the first graphic.
    /// </summary>
    private IEnumerable<GraphicColorAnimation> BlinkingGraphics =>
        onlyBlinkText ? graphicColorAnimationList.Take(1) : graphicColorAnimationList;

    public void SetValueInstant(
        float _value, bool _resetAnim = true, string? _prefix = null, string? _suffix = null,
        bool? _useEngineeringNotation = null, string _stringFormat = "")
    {
        // Has to come before the text is written, because StopAllAnimation ends by writing the old
        // target with the default format.
        if (_resetAnim)
            StopAllAnimation();
        ApplyTextToCounterText(_value, _prefix, _suffix, _useEngineeringNotation, _stringFormat);
        m_currentValue = _value;
        SetFinalValue(_value);
    }

    public void UpdateValue(
        float _value, float? _duration = null, bool? _playParticles = null, string? _prefix = null, string? _suffix = null,
        bool? _useEngineeringNotation = null, string _stringFormat = "", Action? _onUpdateComplete = null, bool _forceBurstUpdate = false)
    {
        // The time is stored even for a call that changes nothing, so such a call also makes the
        // next one hurried.
        bool isHurried = Time.RealNow - m_lastUpdateCallTime <= ShortestBurstInterval;
        m_lastUpdateCallTime = Time.RealNow;
        // Measured from the target, not from the number on screen, so calls made during a tick-up
        // see just their own step.
        float diff = _value - m_finalValue;
        // An unchanged target returns before the bubble, the effects and _onUpdateComplete.
        if (m_currentAndFinalValuesInitialized && diff == 0)
            return;

        m_isIncreasing = diff > 0;
        if (showCounterBubble && (m_isIncreasing || !showChangeBubbleOnlyWhenIncreasing))
            m_counterBubble?.ShowBubble(!bubbleShowStackedValue, diff);

        // Can switch particles off for one call but not force them on, since both effect methods
        // return early when animateOnUpdate is false.
        bool playParticles = _playParticles ?? animateOnUpdate;
        // A non-zero _duration or a hurried call selects the tick-up even for a small change, and
        // even when the forceBurstUpdate field is set. The _forceBurstUpdate argument overrides
        // all of that.
        if (_forceBurstUpdate || ((!IsBig(diff) || forceBurstUpdate) && _duration is null or 0 && !isHurried))
        {
            SetValueInstant(_value, true, _prefix, _suffix, _useEngineeringNotation, _stringFormat);
            PlayBurstEffects(playParticles);
            _onUpdateComplete?.Invoke();
            return;
        }

        PrepareLoopUpdate(playParticles);
        // The tween starts at the number on screen but lasts according to diff. Showing 40 on the
        // way to 100, a new value of 130 gives diff 30 and ticks from 40 to 130 in 0.5 seconds by
        // default.
        m_textTween = Tween.Value(m_currentValue, _value, _duration ?? LoopDuration(diff), ShowStep)
            .Eased(Ease.Linear).InRealTime(ignoreTimeScale).BoundTo(this)
            .OnComplete(OnCompleteLoopUpdate).OnComplete(_onUpdateComplete);
        // Must follow PrepareLoopUpdate, whose StopAllAnimation sets m_currentValue to
        // m_finalValue. With the new target stored earlier, the tween would start at its own end.
        SetFinalValue(_value);

        // Records each step in m_currentValue, so that a tween which replaces this one continues
        // from the number last shown.
        void ShowStep(float value) =>
            ApplyTextToCounterText(m_currentValue = value, _prefix, _suffix, _useEngineeringNotation, _stringFormat);
    }

    public void StopAllAnimation()
    {
        m_textTween.Kill(complete: true);
        // Brings the value to the target wherever the tween was; the text below then drops any
        // prefix, suffix or format given to an earlier call.
        m_currentValue = m_finalValue;
        rectTfmAnimationList.ForEach(animation => animation.UpdateLoopStatus());
        ApplyTextToCounterText(m_currentValue);
    }

    public void ApplyTextToCounterText(
        float _value, string? _prefix = null, string? _suffix = null, bool? _useEngineeringNotation = null, string _stringFormat = "")
    {
        // Engineering notation drops the fraction in the cast, so 12.7 is passed as 12. The format
        // string is used on the other path alone.
        string number = _useEngineeringNotation ?? useEngineerNotationPerDefault
            ? MathHelper.ConvertToEngineeringNotation((Int128)_value, SignificantPlaces, Decimals)
            : _value.ToString(_stringFormat == "" ? defaultStringFormat : _stringFormat, ApplicationManager.currentCulture);
        CounterText = (_prefix ?? defaultPrefix) + number + (_suffix ?? defaultSuffix);
    }

    public void DoPunchScale() => rectTfmAnimationList.ForEach(animation => animation.DoPunchScale());

    public void DoScale() => rectTfmAnimationList.ForEach(animation => animation.DoScale());

    public void DoAnchorPos() => rectTfmAnimationList.ForEach(animation => animation.DoAnchorPos());

    public void DoPunchAnchorPosition() => rectTfmAnimationList.ForEach(animation => animation.DoPunchAnchorPosition());

    /// <summary>The refusal: a red blink and a sideways shake.</summary>
    public void DoShakeBlink(Color? _blinkColor = null)
    {
        PlayColorAnimation(AnimationType.RedLimitedCountBlink, _blinkColor);
        foreach (RectTransformAnimation animation in onlyShakeText ? rectTfmAnimationList.Take(1) : rectTfmAnimationList)
            animation.DoPunchAnchorPosition();
    }

    public void PlayColorAnimation(AnimationType _animationType, Color? _customTargetColor = null)
    {
        foreach (GraphicColorAnimation animation in BlinkingGraphics)
            animation.PlayAnimation(_animationType, null, _customTargetColor);
    }

    public void ResetColorAnimation(float _duration = GraphicColorAnimation.DefaultResetDuration)
    {
        foreach (GraphicColorAnimation animation in BlinkingGraphics)
            animation.ResetColor(_duration);
    }

    /// <summary>
    /// Looks at the whole list, also when onlyBlinkText limits the blinking to the first graphic.
    /// </summary>
    public bool ColorAnimationIsPlaying() => graphicColorAnimationList.Exists(animation => animation.IsPlaying);

    public void OnCompleteLoopUpdate()
    {
        if (animateOnUpdate)
        {
            if (useParticleSystems)
            {
                loopUpdatePS?.Stop();
                loopUpdatePI?.Stop();
            }

            rectTfmAnimationList.ForEach(animation => animation.SetScaleLoopActive(false));
            if (animateColorOnUpdate)
                ResetColorAnimation();
        }

        // Uses the direction of the latest UpdateValue, which may differ from that of the call
        // that started the effects.
        if (bounceOnLoopUpdateFinished && AnimatesThisDirection)
            DoPunchScale();
    }

    private void SetFinalValue(float value)
    {
        m_finalValue = value;
        m_currentAndFinalValuesInitialized = true;
    }

    /// <summary>
    /// From 100 to 110 is large: 10 is above 5, and 10 / 101 is about 0.099, above 0.05. From 1000
    /// to 1010 is not, as 10 / 1001 is about 0.01. The added 1 avoids a division by zero when the
    /// target is 0.
    /// </summary>
    private bool IsBig(float diff) =>
        MathF.Abs(diff) > minDiffToLoopUpdate && MathF.Abs(diff) / (MathF.Abs(m_finalValue) + 1) > minDiffRatioToLoopUpdate;

    /// <summary>
    /// By default a change of 10 would take 0.1 seconds and is raised to 0.5, 100 takes 1, and 200
    /// is cut from 2 to 1.5. Math.Clamp throws if the minimum exceeds the maximum.
    /// </summary>
    private float LoopDuration(float diff) =>
        Math.Clamp(MathF.Abs(diff) * loopUpdateTicIncrementDuration, loopUpdateMinMaxDuration.X, loopUpdateMinMaxDuration.Y);

    private void PlayBurstEffects(bool playParticles)
    {
        if (!animateOnUpdate)
            return;

        // Comes before the direction test because particles have a direction setting of their own,
        // checked in PlayParticles.
        if (playParticles)
            PlayParticles(burstUpdatePS, burstUpdatePI);
        if (!AnimatesThisDirection)
            return;

        DoPunchScale();
        Blink(onBurstUpdateColorAnimation);
    }

    private void PrepareLoopUpdate(bool playParticles)
    {
        // A tick-up that is only given a new target keeps the effects that are running.
        if (TextTweenIsPlaying)
        {
            // Killed without complete: true, unlike in StopAllAnimation, so that the number stays
            // where it is and the next tween takes over from there.
            m_textTween.Kill();
            return;
        }

        StopAllAnimation();
        if (!animateOnUpdate)
            return;

        if (playParticles)
            PlayParticles(loopUpdatePS, loopUpdatePI);
        if (!AnimatesThisDirection)
            return;

        // Stays active until OnCompleteLoopUpdate switches it off.
        rectTfmAnimationList.ForEach(animation => animation.SetScaleLoopActive(true));
        Blink(onLoopUpdateColorAnimation);
    }

    private void PlayParticles(ParticleEffect? inScene, ImageEmitter? onCanvas)
    {
        if (!useParticleSystems || (playPSOnlyWhenIncreasing && !m_isIncreasing))
            return;

        // The scene effect is preferred here, and the canvas one plays when it is missing;
        // KorvexButtonVFX chooses the other way round.
        if (inScene is not null)
            inScene.Restart();
        else
            onCanvas?.Restart();
    }

    private void Blink(AnimationType type)
    {
        if (animateColorOnUpdate)
            PlayColorAnimation(type, useBlinkCustomColor ? blinkCustomColor : null);
    }
}
