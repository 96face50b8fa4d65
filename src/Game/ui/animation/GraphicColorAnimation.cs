/*
 * Runs one tween at a time on the colour or alpha of a graphic, described by a TweenConfig that
 * comes from the authored dictionary or straight from the caller. The PlayAnimation overloads end
 * in the one that takes a config, a callback and a colour: it kills the running tween, optionally
 * restores originalColor, and lets MakeTween pick the kind of tween. The config is remembered in
 * m_currentConfig, which answers what is playing and allows a restart when the parent canvas is
 * enabled again. ResetColor ends the effect and forgets the config.
 */
namespace Korvex;

/// <summary>Plays blinks, flashes and fades on the colour of one graphic.</summary>
public class GraphicColorAnimation : UIElementBehaviour
{
    public const float DefaultResetDuration = 0.5f;

    [Authored] internal Graphic m_gfx = null!;
    /// <summary>
    /// Not read from the graphic, so it has to match the look wanted at rest: effects that reset at
    /// the start, and ResetColor, write this value.
    /// </summary>
    public Color originalColor = Color.White;
    [Authored] internal SerializableDictionary<AnimationType, TweenConfig> m_animDictionary = [];
    public bool autoPlayOnEnable;
    public AnimationType onEnableAnimationType = AnimationType.AlphaSinLoop;
    public bool tryToRestartPreviousAnimationOnEnable;

    /// <summary>
    /// Runs backwards, from 1 to 0, so a tween eased by it starts at its target and ends where it
    /// began. A red flash on a white graphic is red at time 0 and white after its one second, with
    /// a single loop.
    /// </summary>
    private static readonly Curve s_flashEase = Curve.Smooth((0, 1), (1, 0));

    private Tween? m_tween;
    /// <summary>
    /// Set by each play and cleared by ResetColor. Disabling the canvas leaves it in place, which
    /// is what makes the restart on enable possible.
    /// </summary>
    private TweenConfig? m_currentConfig;

    public enum AnimationType
    {
        RedLimitedCountBlink,
        RedInfiniteBlink,
        CustomColorInfiniteBlink,
        RedOpaqueFadeToOriginalColor,
        GreenOpaqueFadeToOriginalColor,
        BlueOpaqueFadeToOriginalColor,
        YellowOpaqueFadeToOriginalColor,
        CustomColorOpaqueFadeToOriginalColor,
        RainbowColorsInfiniteLoop,
        OriginalColorOpaqueToFadeOut,
        AlphaSinLoop,
        FadeOut,
        FadeIn,
        FadeToCustomColor0,
        FadeToCustomColor1,
        CustomTween,
    }

    public Graphic Gfx => m_gfx;

    public Tween? CurrentTween => m_tween;

    public TweenConfig? CurrentConfig => m_currentConfig;

    public bool IsPlaying => m_tween.IsPlaying;

    /// <summary>A flash: the colour shows at once and returns to the base colour over a second.</summary>
    public static TweenConfig GetOpaqueColorToOriginalColorConfig(AnimationType _type, Color _targetColor) =>
        new() { animationType = _type, targetColor = _targetColor, duration = 1, useCustomEaseCurve = true, customEaseCurve = s_flashEase };

    public void PlayAnimation(AnimationType _animationType) => PlayAnimation(_animationType, null);

    /// <summary>
    /// The type must have an entry in the dictionary, which ResetDictionary fills.
    /// </summary>
    public void PlayAnimation(AnimationType _animationType, Action? _onComplete, Color? _customTargetColor = null) =>
        PlayAnimation(m_animDictionary[_animationType], _onComplete, _customTargetColor);

    public void PlayAnimation(TweenConfig _config, Color? _customTargetColor = null) => PlayAnimation(_config, null, _customTargetColor);

    public void PlayAnimation(TweenConfig _config, Action? _onComplete, Color? _customTargetColor)
    {
        // Killed first, or the old tween would go on writing the same colour as the new one.
        m_tween.Kill();
        m_currentConfig = _config;
        if (_config.resetColorToOriginalAtStart)
            m_gfx.Color = originalColor;

        // The custom colour matters only to a config that tweens the whole colour; gradient and
        // alpha effects ignore it. The config itself is not changed.
        m_tween = MakeTween(_config, _customTargetColor ?? _config.targetColor)
            .BoundTo(m_gfx)
            .Eased(_config.ease)
            .Eased(_config.useCustomEaseCurve ? _config.customEaseCurve : null)
            .Looped(_config.loopCount, _config.loopType)
            .InRealTime(_config.ignoreTimeScale);
        // The handler that clears m_currentConfig is registered ahead of the caller's. A callback
        // may start another animation, which sets the field again, and clearing it afterwards
        // would lose that new config.
        if (_config.loopCount >= 1 && _onComplete is not null)
            m_tween.OnComplete(() => m_currentConfig = null).OnComplete(_onComplete);
    }

    /// <summary>
    /// A duration of 0 writes the colour at once; any other starts a linear fade that ignores the
    /// time scale. With m_currentConfig cleared, IsPlaying can be true during that fade while
    /// IsPlayingAnimation is false for every type.
    /// </summary>
    public void ResetColor(float _duration)
    {
        m_tween.Kill();
        m_currentConfig = null;
        if (_duration == 0)
            m_gfx.Color = originalColor;
        else
            m_tween = m_gfx.TweenColor(originalColor, _duration).Eased(Ease.Linear).InRealTime();
    }

    public void ResetColorFade() => ResetColor(DefaultResetDuration);

    public bool IsPlayingAnimation(AnimationType _animType) => IsPlaying && m_currentConfig?.animationType == _animType;

    /// <summary>Authoring: stores the sixteen presets, with the running game's rainbow.</summary>
    public void ResetDictionary() => ResetDictionary(GameConfig.current.ui.defaultRainbowGradient);

    /// <summary>Authoring: stores the sixteen presets.</summary>
    public void ResetDictionary(Gradient? _rainbow) =>
        m_animDictionary = new(ColorAnimationPresets.All(_rainbow).Select(config => KeyValuePair.Create(config.animationType, config)));

    protected override void OnCanvasParentEnabled()
    {
        if (!Owner.IsActiveInHierarchy)
            return;

        // Auto play wins over the restart. The restart passes neither callback nor custom colour,
        // so an effect first played with a custom colour comes back in the config's own
        // targetColor.
        if (autoPlayOnEnable)
            PlayAnimation(onEnableAnimationType);
        else if (tryToRestartPreviousAnimationOnEnable && m_currentConfig is not null)
            PlayAnimation(m_currentConfig);
    }

    protected override void OnCanvasParentDisabled() => m_tween.Kill(complete: true);

    /// <summary>
    /// The order of the arms decides: a gradient beats everything, then a whole-colour tween, then
    /// the alpha curve, then a plain fade to targetAlpha. So useAlphaCurve counts only together
    /// with animateAlphaOnly: AlphaSinLoop sets both and reaches the third arm, FadeIn sets only
    /// the latter and reaches the last. The alpha curve keeps the red, green and blue of the
    /// moment.
    /// </summary>
    private Tween MakeTween(TweenConfig config, Color targetColor) => config switch
    {
        { useGradient: true } => Tween.Value(0, 1, config.duration, time => m_gfx.Color = config.colorOverTimeGradient!.Evaluate(time)),
        { animateAlphaOnly: false } => m_gfx.TweenColor(targetColor, config.duration),
        { useAlphaCurve: true } =>
            Tween.Value(0, 1, config.duration, time => m_gfx.Color = m_gfx.Color.WithAlpha(config.alphaOverTimeCurve!.Evaluate(time))),
        _ => m_gfx.TweenAlpha(config.targetAlpha, config.duration),
    };

    /// <summary>One effect; copy it with a <c>with</c> expression. The duration is that of one loop, in seconds.</summary>
    public record TweenConfig
    {
        /// <summary>
        /// Serves as the key in the dictionary and as the value that IsPlayingAnimation compares.
        /// </summary>
        public AnimationType animationType;
        public int loopCount = 1;
        public LoopType loopType = LoopType.Yoyo;
        public float duration = 0.5f;
        public bool ignoreTimeScale = true;
        public bool resetColorToOriginalAtStart = true;
        public bool animateAlphaOnly;
        public bool useGradient;
        public Gradient? colorOverTimeGradient;
        public Color targetColor = new(1, 0, 0);
        public bool useAlphaCurve;
        /// <summary>
        /// The default of 0 means that an alpha-only effect with no curve fades out.
        /// </summary>
        public float targetAlpha;
        public Curve? alphaOverTimeCurve;
        public bool useCustomEaseCurve;
        public Curve? customEaseCurve;
        public Ease ease = Ease.Linear;

        /// <summary>
        /// A with expression copies this field as well, so the copy starts with the same listeners
        /// as the source.
        /// </summary>
        public event Action<TweenConfig, Color?>? onTestPlay;

        /// <summary>Authoring: asks whoever listens for a preview.</summary>
        public void TestOnlyInPlay() => onTestPlay?.Invoke(this, targetColor);
    }
}
