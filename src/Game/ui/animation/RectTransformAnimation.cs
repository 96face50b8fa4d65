/*
 * Drives three animation channels, for scale, position and rotation, from authored configs. The
 * constructor gives each channel a way to read its loop config, to build a tween and to restore
 * the start value; the public methods then only pick a channel and a config. The start pose is
 * taken in OnCreate, or on the first read if that comes earlier, and has to be taken at rest
 * because it is what the channels return to. Loop switches are applied when the parent canvas is
 * enabled, and loops and one-shots are stopped when it is disabled.
 */
namespace Korvex.UI;

/// <summary>
/// Makes a UI element pulse, bob and wobble. Scale, position and rotation each have an endless loop and two one-shots,
/// after which the channel snaps back to its start value and its loop resumes.
/// </summary>
public class RectTransformAnimation : UIElementBehaviour
{
    [Authored] internal AnimationType m_animsDisplayed;
    [Authored] internal UiRect? m_rectTfm;
    /// <summary>
    /// Makes SnapPositionBack leave the position alone, for elements whose place is decided by a
    /// layout.
    /// </summary>
    [Authored] internal bool m_preventPosChange;
    /// <summary>
    /// Lets OnCreate turn m_preventPosChange on by itself under a LinearLayout.
    /// </summary>
    [Authored] internal bool m_setPreventPosAtAwake = true;
    [Authored] internal TweenConfig m_scaleLoopConfig = TweenConfig.PunchScaleLoop;
    [Authored] internal TweenConfig m_posLoopConfig = TweenConfig.PosLoop;
    [Authored] internal TweenConfig m_rotLoopConfig = TweenConfig.RotLoop;
    [Authored] internal TweenConfig m_punchScaleOSConfig = TweenConfig.PunchScaleOS;
    [Authored] internal TweenConfig m_scaleOSConfig = TweenConfig.ScaleOS;
    [Authored] internal TweenConfig m_punchAnchorPosOSConfig = TweenConfig.PunchPosOS;
    [Authored] internal TweenConfig m_anchorPosOSConfig = TweenConfig.PosOS;
    [Authored] internal TweenConfig m_punchRotOSConfig = TweenConfig.PunchRotOS;
    [Authored] internal TweenConfig m_rotOSConfig = TweenConfig.RotOS;

    private readonly AnimationChannel m_scale;
    private readonly AnimationChannel m_position;
    private readonly AnimationChannel m_rotation;
    private Vector3 m_startScale;
    private Quaternion m_startRot;
    private Vector2 m_startAnchorPos;
    private Vector3 m_startPos;
    private bool m_isInit;

    public RectTransformAnimation()
    {
        // The loop config goes in as a lambda, not as a value, because the field can be given
        // another config after this constructor has run. A value taken here would tie the channel
        // to the default one.
        m_scale = new AnimationChannel(() => m_scaleLoopConfig, ScaleTween, () => AnimatedTfm.LocalScale = StartScale);
        m_position = new AnimationChannel(() => m_posLoopConfig, PositionTween, SnapPositionBack);
        m_rotation = new AnimationChannel(() => m_rotLoopConfig, RotationTween, () => AnimatedTfm.LocalRotation = StartRot);
    }

    /// <summary>
    /// One bit for each effect, so a selection can be combined and tested with a mask. LoopPos with
    /// OneShotPos is 2 + 64 = 66; masked with AllLoop (7) it leaves 2, and with AllOneShot (504) it
    /// leaves 64. Everything is -1, which has all bits set and so matches both masks.
    /// </summary>
    [Flags]
    public enum AnimationType
    {
        None = 0,
        LoopScale = 1,
        LoopPos = 2,
        LoopRot = 4,
        OneShotPunchScale = 8,
        OneShotScale = 16,
        OneShotPunchPos = 32,
        OneShotPos = 64,
        OneShotPunchRot = 128,
        OneShotRot = 256,
        AllLoop = LoopScale | LoopPos | LoopRot,
        AllOneShot = OneShotPunchScale | OneShotScale | OneShotPunchPos | OneShotPos | OneShotPunchRot | OneShotRot,
        Everything = -1,
    }

    /// <summary>
    /// Scale and rotation act on the assigned rect if there is one, otherwise on this object's own
    /// transform.
    /// </summary>
    public Transform AnimatedTfm => m_rectTfm ?? transform;

    public Vector3 StartScale => Initialised.m_startScale;

    public Quaternion StartRot => Initialised.m_startRot;

    public Vector2 StartAnchorPos => Initialised.m_startAnchorPos;

    public Vector3 StartPos => Initialised.m_startPos;

    /// <summary>
    /// Asks the channel whether it has a loop, which is not the same as the enable switch in the
    /// loop config.
    /// </summary>
    public bool IsScaleLoopSeqPlaying => m_scale.HasLoop;

    public bool IsPosLoopSeqPlaying => m_position.HasLoop;

    public bool IsRotLoopSeqPlaying => m_rotation.HasLoop;

    public bool AnyLoopSelected => (m_animsDisplayed & AnimationType.AllLoop) != 0;

    public bool AnyOneShotSelected => (m_animsDisplayed & AnimationType.AllOneShot) != 0;

    /// <summary>
    /// Reading a start value through this getter has a side effect: the first read captures the
    /// pose if Init has not run yet. That lets another component start an animation before OnCreate
    /// here.
    /// </summary>
    private RectTransformAnimation Initialised
    {
        get
        {
            if (!m_isInit)
                Init();
            return this;
        }
    }

    /// <summary>Takes the present pose as the one to snap back to.</summary>
    public void Init()
    {
        // Every call overwrites the earlier start pose, so call it only while nothing is
        // animating; a pose taken in mid-bounce would become the one to snap back to.
        m_startScale = AnimatedTfm.LocalScale;
        m_startRot = AnimatedTfm.LocalRotation;
        // Read from the object's own transform, not from the rect, because StartPos is used only
        // when no rect is assigned. The anchored position is the counterpart for a rect, and stays
        // zero without one.
        m_startPos = transform.LocalPosition;
        m_startAnchorPos = m_rectTfm?.AnchoredPosition ?? default;
        m_isInit = true;
    }

    /// <summary>
    /// The config is read at the moment of the call, so a change to it shows from the next one-shot
    /// on.
    /// </summary>
    public void DoPunchScale(Action? _onFinished = null) => m_scale.PlayOneShot(m_punchScaleOSConfig, _onFinished);

    public void DoScale(Action? _onFinished = null) => m_scale.PlayOneShot(m_scaleOSConfig, _onFinished);

    public void DoPunchAnchorPosition(Action? _onFinished = null) => m_position.PlayOneShot(m_punchAnchorPosOSConfig, _onFinished);

    public void DoAnchorPos(Action? _onFinished = null) => m_position.PlayOneShot(m_anchorPosOSConfig, _onFinished);

    public void DoPunchRotation(Action? _onFinished = null) => m_rotation.PlayOneShot(m_punchRotOSConfig, _onFinished);

    public void DoRotation(Action? _onFinished = null) => m_rotation.PlayOneShot(m_rotOSConfig, _onFinished);

    /// <summary>
    /// With the default _forceUpdateInstant, this also finishes one-shots on position and rotation,
    /// since the update covers all three channels.
    /// </summary>
    public void SetScaleLoopActive(bool _active, bool _forceUpdateInstant = true) => SetLoopActive(m_scale, _active, _forceUpdateInstant);

    public void SetPosLoopActive(bool _active, bool _forceUpdateInstant = true) => SetLoopActive(m_position, _active, _forceUpdateInstant);

    public void SetRotLoopActive(bool _active, bool _forceUpdateInstant = true) => SetLoopActive(m_rotation, _active, _forceUpdateInstant);

    /// <summary>
    /// Flips the switch in the config and does not look at what is playing, so an enabled loop that
    /// was killed is switched off by this call, not started.
    /// </summary>
    public void ToggleScaleLoop() => SetScaleLoopActive(!m_scaleLoopConfig.enable);

    public void TogglePosLoop() => SetPosLoopActive(!m_posLoopConfig.enable);

    public void ToggleRotLoop() => SetRotLoopActive(!m_rotLoopConfig.enable);

    public void KillScaleLoop() => m_scale.KillLoop();

    public void KillPosLoop() => m_position.KillLoop();

    public void KillRotLoop() => m_rotation.KillLoop();

    public void ResetOneShotScale() => m_scale.ResetOneShot();

    public void ResetOneShotPos() => m_position.ResetOneShot();

    public void ResetOneShotRot() => m_rotation.ResetOneShot();

    public void ResetAllOneShotAnimation()
    {
        ResetOneShotScale();
        ResetOneShotPos();
        ResetOneShotRot();
    }

    public void OnOneShotScaleFinished() => m_scale.FinishOneShot();

    public void OnOneShotPosFinished() => m_position.FinishOneShot();

    public void OnOneShotRotFinished() => m_rotation.FinishOneShot();

    /// <summary>Finishes every one-shot at once, snaps back, and runs exactly the loops that are enabled.</summary>
    public void UpdateLoopStatus()
    {
        OnOneShotScaleFinished();
        OnOneShotRotFinished();
        OnOneShotPosFinished();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Comes before the early return, so the start pose is taken whether or not the parent is a
        // layout.
        Init();
        // The last test is true both without a parent and with a parent that has no LinearLayout.
        // In either case nothing else decides the position, and snapping back may stay allowed.
        if (m_preventPosChange || !m_setPreventPosAtAwake || transform.Parent?.Get<LinearLayout>() is null)
            return;

        Log.Warning(
            Name + " rectAnim have 'preventPosChange' set to TRUE because its parent is a layoutGroup, "
            + "you should set it to true manually to hide this warning log",
            this);
        // A layout places its children itself; writing back a start position taken before the
        // layout ran could put the element in the wrong place.
        m_preventPosChange = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_scale.Abandon();
        m_position.Abandon();
        m_rotation.Abandon();
    }

    protected override void OnCanvasParentEnabled()
    {
        // The start pose is not taken again here, so loops run around the pose stored earlier.
        m_scale.ApplyLoopSwitch();
        m_position.ApplyLoopSwitch();
        m_rotation.ApplyLoopSwitch();
    }

    protected override void OnCanvasParentDisabled()
    {
        // Loops go first, then the one-shots are reset and not finished: finishing is what
        // UpdateLoopStatus uses to get the enabled loops running, which is not wanted under a
        // disabled canvas.
        KillScaleLoop();
        KillPosLoop();
        KillRotLoop();
        ResetAllOneShotAnimation();
    }

    /// <summary>
    /// The switch is set first because UpdateLoopStatus runs the loops that are enabled at that
    /// time. Without the forced update only this channel is told, and one-shots on the others play
    /// on.
    /// </summary>
    private void SetLoopActive(AnimationChannel channel, bool active, bool forceUpdateInstant)
    {
        channel.SetLoopActive(active);
        if (forceUpdateInstant)
            UpdateLoopStatus();
    }

    /// <summary>
    /// A punch is formed by vibrato and elasticity alone; ease and curve reach only a move, through
    /// Shape. The same split holds for rotation and position.
    /// </summary>
    private Tween ScaleTween(TweenConfig config) => config.isPunchTween
        ? AnimatedTfm.PunchScale(config.PunchVector, config.duration, config.vibrato, config.elasticity)
        : config.Shape(AnimatedTfm.TweenScale(config.Destination(StartScale), config.duration));

    private Tween RotationTween(TweenConfig config) => config.isPunchTween
        ? AnimatedTfm.PunchRotation(config.PunchVector, config.duration, config.vibrato, config.elasticity)
        : config.Shape(AnimatedTfm.TweenRotation(config.Destination(StartRot.Euler), config.duration, config.rotMode));

    /// <summary>
    /// Chooses by whether a rect is assigned and whether the config is a punch. A rect moves by its
    /// anchored position, which has no z, so the start is widened with z = 0 for Destination and
    /// cut back to XY afterwards. From (10, 20) with an offset of (0, 60, 0) the destination is
    /// (10, 80).
    /// </summary>
    private Tween PositionTween(TweenConfig config) => (m_rectTfm, config.isPunchTween) switch
    {
        (null, true) => transform.PunchLocalPosition(config.PunchVector, config.duration, config.vibrato, config.elasticity),
        (null, false) => config.Shape(transform.TweenLocalPosition(config.Destination(StartPos), config.duration)),
        ({ } rect, true) => rect.PunchAnchoredPosition(config.PunchVector.XY, config.duration, config.vibrato, config.elasticity),
        ({ } rect, false) =>
            config.Shape(rect.TweenAnchoredPosition(config.Destination(new Vector3(StartAnchorPos, 0)).XY, config.duration)),
    };

    private void SnapPositionBack()
    {
        if (m_preventPosChange)
            return;

        if (m_rectTfm is not null)
            m_rectTfm.AnchoredPosition = StartAnchorPos;
        else
            transform.LocalPosition = StartPos;
    }

    /// <summary>One loop or one-shot: a punch, or a move to a destination. Times are in seconds.</summary>
    public record TweenConfig
    {
        /// <summary>A mark for authors.</summary>
        public bool isLoopTween;

        /// <summary>Whether the loop is on.</summary>
        public bool enable;

        /// <summary>
        /// Decides which of the other fields count: vibrato and elasticity for a punch; ease, curve
        /// and rotMode for a move.
        /// </summary>
        public bool isPunchTween = true;
        /// <summary>
        /// For a move, true adds offSetValue to the start and false goes to targetValue as an
        /// absolute value. For a punch it only selects which of the two vectors is used.
        /// </summary>
        public bool useOffsetForDestination;
        public Vector3 offSetValue = Vector3.One;
        public Vector3 targetValue = Vector3.One;
        public float delay;
        public float duration = 0.8f;
        public RotateMode rotMode = RotateMode.AddAboutSelf;
        /// <summary>
        /// The curve is passed on only while this is true; ease is applied in both cases.
        /// </summary>
        public bool useEaseCurve;
        public Ease ease = Ease.InOutQuad;
        public Curve? curve;
        public int vibrato = 5;
        public float elasticity = 0.8f;
        public LoopType loopType = LoopType.Yoyo;
        public int loopCount = 1;
        public float loopIntervalDuration = 1.5f;
        public bool ignoreTimeScale = true;

        /// <summary>
        /// This and the presets below are computed properties that build a new config on each read,
        /// so components never share one and can change theirs freely.
        /// </summary>
        public static TweenConfig LoopTween => new() { isLoopTween = true };

        public static TweenConfig OneShotTween => new();

        /// <summary>
        /// Like the other loop presets it leaves enable at false, so the loop stays off until it is
        /// switched on.
        /// </summary>
        public static TweenConfig PunchScaleLoop => AsLoop(new() { useOffsetForDestination = true, offSetValue = new Vector3(0.25f) });

        public static TweenConfig PosLoop => AsLoop(PosOS);

        public static TweenConfig RotLoop => AsLoop(PunchRotOS);

        public static TweenConfig PunchScaleOS =>
            new() { useOffsetForDestination = true, offSetValue = new Vector3(0.3f), duration = 0.6f, vibrato = 8, elasticity = 0.7f };

        /// <summary>
        /// Goes to an absolute scale of 1.4, not to 1.4 times the start. Its two Yoyo loops are 0.7
        /// s up and 0.7 s back.
        /// </summary>
        public static TweenConfig ScaleOS =>
            new() { isPunchTween = false, targetValue = new Vector3(1.4f), duration = 0.7f, loopCount = 2, ease = Ease.OutQuint };

        public static TweenConfig PunchPosOS => new() { useOffsetForDestination = true, offSetValue = new Vector3(50, 0, 0), vibrato = 9 };

        /// <summary>
        /// Four Yoyo loops of 0.18 s make two hops of 60 units in 0.72 s, and the even count ends
        /// at the start position.
        /// </summary>
        public static TweenConfig PosOS => Move(new Vector3(0, 60, 0), Ease.OutQuad, duration: 0.18f, loopCount: 4);

        public static TweenConfig PunchRotOS => new() { useOffsetForDestination = true, offSetValue = new Vector3(0, 0, 20), elasticity = 1 };

        /// <summary>
        /// One full turn about z in a single loop, so it ends facing as it began.
        /// </summary>
        public static TweenConfig RotOS => Move(new Vector3(0, 0, -360), Ease.OutQuart, duration: 0.8f, loopCount: 1);

        public Vector3 PunchVector => useOffsetForDestination ? offSetValue : targetValue;

        /// <summary>
        /// With a start scale of 1, an offset of 0.25 gives 1.25; with useOffsetForDestination off,
        /// the start has no influence.
        /// </summary>
        public Vector3 Destination(Vector3 _start) => useOffsetForDestination ? _start + offSetValue : targetValue;

        public Tween Shape(Tween _tween) => _tween.Eased(ease).Eased(useEaseCurve ? curve : null);

        /// <summary>
        /// Changes the config it is given and returns that same object. This is fine for the
        /// presets because each read of PosOS or PunchRotOS makes a new one; a config in use
        /// elsewhere must not be passed.
        /// </summary>
        private static TweenConfig AsLoop(TweenConfig config)
        {
            config.isLoopTween = true;
            return config;
        }

        private static TweenConfig Move(Vector3 offset, Ease ease, float duration, int loopCount) => new()
        {
            isPunchTween = false,
            useOffsetForDestination = true,
            offSetValue = offset,
            ease = ease,
            duration = duration,
            loopCount = loopCount,
        };
    }
}
