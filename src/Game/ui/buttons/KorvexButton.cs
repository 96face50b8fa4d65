/*
 * Turns pointer and submit input into clicks, and keeps one effective interactable state that its
 * addons and listeners follow. Input reaches OnClick through OnSubmit, which checks that state, or
 * through the hold routine, which repeats while the pointer is down. UpdateInteractableState
 * combines the wanted state, video availability and the free use, and OnInteractableChange passes
 * the result on. Content, veil, effect and world-touch members forward to addons that register
 * themselves, so calling one needs the matching addon on the object. The parent canvas refreshes
 * the state when it is enabled and ends a hold when it is disabled.
 */
namespace Korvex.UI;

/// <summary>
/// The game's button: it bounces, sounds and reports its clicks, can repeat while held or depend on a rewarded video,
/// and gets its content, effects and disabled look from the addons on its object.
/// </summary>
public class KorvexButton : Selectable, ITaskableAction
{
    [Authored] internal UICanvasParent? m_canvasParent;
    /// <summary>
    /// The wanted state. The effective one is the inherited Interactable, which
    /// UpdateInteractableState works out from this and the video conditions.
    /// </summary>
    [Authored] internal bool m_isInteractable = true;
    [Authored] internal UiRect m_graphicContainer = null!;
    [Authored] internal bool m_adButton;

    /// <summary>The first use of this video button is free.</summary>
    public bool useFakeRV;

    /// <summary>
    /// Shown while the button has its video look; the array below is shown in the opposite case.
    /// </summary>
    [Authored] internal SceneObject[] m_adBtnGOArray = [];
    [Authored] internal SceneObject[] m_notAdBtnGOArray = [];
    [Authored] internal bool m_repeatOnHold;
    /// <summary>
    /// Seconds the pointer must stay down before the first repeated click.
    /// </summary>
    [Authored] internal float m_holdDelay;
    /// <summary>
    /// An interval in seconds between repeated clicks, not a rate: a larger value means fewer
    /// clicks.
    /// </summary>
    [Authored] internal float m_holdFrequency;
    [Authored] internal bool m_bounceOnClick = true;
    [Authored] internal float m_pressScaleDuration = 0.07f;
    [Authored] internal Vector3 m_pressedScale = new(0.85f);
    [Authored] internal Vector3 m_clickBounceScale = new(1.1f);
    [Authored] internal Type m_buttonType;
    [Authored] internal KorvexButtonContent? m_contentAddon;
    [Authored] internal KorvexButtonBlackVeil? m_blackVeilAddon;
    [Authored] internal KorvexButtonVFX? m_VFXAddon;
    [Authored] internal KorvexButtonWorldTouch? m_worldAddon;

    private const string HitboxName = "Hitbox";

    /// <summary>
    /// A copy of the state held by AdsManager, as fresh as the last UpdateIsAdAvailable. Call that
    /// before UpdateInteractableState when availability may have changed.
    /// </summary>
    private bool m_isAdAvailable;
    private bool m_isHolding;
    /// <summary>
    /// Whether OnClick has run since the pointer went down; it decides how the button springs back
    /// on release.
    /// </summary>
    private bool m_isClicked;
    private float m_holdTimer;
    private float m_holdFrequencyTimer;
    private Routine? m_holdRoutine;
    private TweenSequence? m_bounceOnlySequenceOnPointer;
    private TweenSequence? m_bounceOnlySequenceOnClick;

    public event Action<bool>? onInteractableChangeAction;

    public event Action? onClick;

    /// <summary>Selects the click feedback.</summary>
    public enum Type
    {
        Base,
        Claim,
        Upgrade,
    }

    /// <summary>The page that <see cref="OpenDocumentation"/> opens, if there is one.</summary>
    public static string? DocumentationLink { get; set; }

    public UICanvasParent? CanvasParent => m_canvasParent;

    public UiRect GraphicContainer => m_graphicContainer;

    public float PressScaleDuration => m_pressScaleDuration;

    public Vector3 PressedScale => m_pressedScale;

    public Vector3 ClickBounceScale => m_clickBounceScale;

    public UiRect rectTransform => this.UiRect;

    /// <summary>Reads the effective state and writes the wanted one; they differ while a video button has no video.</summary>
    public bool isInteractable
    {
        get => Interactable;
        set
        {
            m_isInteractable = value;
            // Not forced, so setting the same value again normally notifies nobody; a button with
            // a free use left is the exception.
            UpdateInteractableState(false);
        }
    }

    public virtual bool AdButton
    {
        get => m_adButton;
        set
        {
            m_adButton = value;
            // Availability is read before the state is worked out, or the state would rest on an
            // old copy. The forced update then tells addons and listeners even if the result is
            // the same.
            if (value)
                UpdateIsAdAvailable();
            UpdateAdDisplay();
            UpdateInteractableState(true);
        }
    }

    /// <summary>Whether the free use is spent. It is saved under the object's name.</summary>
    public bool FakeRVAlreadyUsed
    {
        // Buttons with the same object name share this flag, and a renamed button looks up a
        // different entry.
        get => GameDatas.current.ui.IsFakeRVAlreadySeen(Name);
        set => GameDatas.current.ui.SetFakeRVSeen(Name, value);
    }

    public bool HasFreeUse => useFakeRV && !FakeRVAlreadyUsed;

    /// <summary>
    /// The fallback logs the missing addon and returns null, so the caller's next access fails
    /// right after a message that names the button.
    /// </summary>
    public KorvexButtonContent ContentAddon =>
        m_contentAddon ?? Missing<KorvexButtonContent>(" is missing an KorvexButtonContent component");

    public KorvexButtonBlackVeil BlackVeilAddon =>
        m_blackVeilAddon ?? Missing<KorvexButtonBlackVeil>(" is missing an KorvexButtonBlackVeil component");

    public KorvexButtonVFX VFXAddon => m_VFXAddon ?? Missing<KorvexButtonVFX>(" is missing an KorvexButtonVFX component");

    public KorvexButtonWorldTouch WorldTouchAddon =>
        m_worldAddon ?? Missing<KorvexButtonWorldTouch>(" is missing an KorvexButtonWorldTouch component");

    public UiText[] TitleTextArray { get => ContentAddon.titleTextArray; set => ContentAddon.titleTextArray = value; }

    /// <summary>
    /// Reads the first title but writes to all of them. With an empty array the write does nothing
    /// and the read fails; the colour properties below work alike.
    /// </summary>
    public virtual string TitleText
    {
        get => TitleTextArray[0].Text;
        set
        {
            foreach (UiText title in TitleTextArray)
                title.Text = value;
        }
    }

    public virtual Color TitleTextColor { get => TitleTextArray[0].Color; set => SetColors(TitleTextArray, value); }

    /// <summary>
    /// Setting null hides the icons but leaves their sprite in place, so the getter still returns
    /// the earlier sprite afterwards.
    /// </summary>
    public virtual Sprite? TitleIcon { get => ContentAddon.titleIcons[0].Sprite; set => SetSprites(ContentAddon.titleIcons, value); }

    public virtual Color TitleIconColor { get => ContentAddon.titleIcons[0].Color; set => SetColors(ContentAddon.titleIcons, value); }

    public virtual Sprite? TitleIconOutline
    {
        get => ContentAddon.titleIconOutlines[0].Sprite;
        set => SetSprites(ContentAddon.titleIconOutlines, value);
    }

    public virtual Color TitleIconOutlineColor
    {
        get => ContentAddon.titleIconOutlines[0].Color;
        set => SetColors(ContentAddon.titleIconOutlines, value);
    }

    public bool ForceBlackVeilInvisible
    {
        get => BlackVeilAddon.forceBlackVeilInvisible;
        set
        {
            BlackVeilAddon.forceBlackVeilInvisible = value;
            // The veil is redrawn at once from the current state, as setting the flag alone would
            // show only at the next state change.
            BlackVeilAddon.ChangeBlackVeil(Interactable);
        }
    }

    private RectTransformAnimation Animation => VFXAddon.rectTransformAnimation;

    public virtual void Subscribe(Action _callback) => onClick += _callback;

    public virtual void Unsubscribe(Action _callback) => onClick -= _callback;

    /// <summary>
    /// Drops every listener, including the click handlers that addons add in their OnCreate.
    /// </summary>
    public void ResetOnClick() => onClick = null;

    /// <summary>Tells the listeners, with no feedback, analytics or bounce.</summary>
    public void InvokeOnClick() => onClick?.Invoke();

    /// <summary>
    /// Does not check Interactable itself; OnSubmit does so for input, and code that calls this
    /// directly clicks even a disabled button. Listeners run before analytics, feedback and bounce,
    /// so they see the click first, and one that throws stops the rest.
    /// </summary>
    public virtual void OnClick()
    {
        m_isClicked = true;
        InvokeOnClick();
        AnalyticsManager.SendEvent("button_clicked", new Dictionary<string, object> { ["button_name"] = Name });
        GameConfig.current.feedbacks.korvexButtonFeedbacks[m_buttonType].Play(GameConfig.current.feedbacks.korvexButtonFeedbackFlags);
        if (m_bounceOnClick)
            OnClickBounce();
    }

    /// <summary>
    /// Grows to the bounce scale and then returns to 1, each step taking m_pressScaleDuration: 0.07
    /// + 0.07 = 0.14 s by default.
    /// </summary>
    public void OnClickBounce() => m_bounceOnlySequenceOnClick = ScaleThrough(m_clickBounceScale, Vector3.One);

    /// <summary>
    /// Shares the path of a submit, so both kinds of input meet the same interactable check.
    /// </summary>
    public override void OnPointerClick(UiPointer pointer) => OnSubmit();

    public override void OnSubmit()
    {
        if (Interactable)
            OnClick();
    }

    public override void OnPointerDown(UiPointer pointer)
    {
        // Cleared before the check, so that even a press on a disabled button starts without a
        // click left from earlier.
        m_isClicked = false;
        if (!Interactable)
            return;

        if (m_bounceOnClick)
        {
            // The earlier pointer bounce is brought to its end first, so that two sequences do not
            // scale the container together.
            m_bounceOnlySequenceOnPointer.Kill(complete: true);
            m_bounceOnlySequenceOnPointer = ScaleThrough(m_pressedScale);
        }

        if (m_repeatOnHold)
            StartHold();
    }

    public override void OnPointerUp(UiPointer pointer)
    {
        // A button that was disabled while it was held springs back too.
        if (m_bounceOnClick && (Interactable || m_graphicContainer.LocalScale != Vector3.One))
            OnPointerUpBounceScale(m_isClicked);
        // The hold ends here even if the button was disabled meanwhile or does not bounce, since
        // neither condition guards this call.
        EndHold();
        m_isClicked = false;
        base.OnPointerUp(pointer);
    }

    /// <summary>
    /// A button is usable if it is wanted so and is free to use, is no video button, or has a
    /// video. A wanted video button without a video is disabled, but with its free use left it is
    /// enabled. Nothing happens when the result is unchanged, unless the update is forced or a free
    /// use is left, in which case addons and listeners are told again.
    /// </summary>
    public void UpdateInteractableState(bool force)
    {
        bool isFree = HasFreeUse;
        bool state = m_isInteractable && (isFree || !m_adButton || m_isAdAvailable);
        if (state == Interactable && !force && !isFree)
            return;

        Interactable = state;
        OnInteractableChange();
    }

    public void UpdateAdDisplay()
    {
        // A button with its free use left looks like an ordinary one, as no video is needed for
        // it. Call this again after the free use is spent to bring the video look back.
        bool adLook = AdButton && !HasFreeUse;
        m_adBtnGOArray.SetActive(adLook);
        m_notAdBtnGOArray.SetActive(!adLook);
    }

    public void UpdateIsAdAvailable() => m_isAdAvailable = AdsManager.rewardedIsAvailable;

    public void OnRewardedVideoAvailabilityChange(bool value)
    {
        // Reads AdsManager again rather than using the argument, so the copy is refreshed in one
        // way everywhere.
        UpdateIsAdAvailable();
        UpdateInteractableState(false);
    }

    /// <summary>
    /// The first addon to register stays, and a reference set in authoring wins over both; the
    /// other three setters behave the same.
    /// </summary>
    public void SetContentAddon(KorvexButtonContent _addon) => m_contentAddon ??= _addon;

    public void SetBlackVeilAddon(KorvexButtonBlackVeil _addon) => m_blackVeilAddon ??= _addon;

    public void SetVFXAddon(KorvexButtonVFX _addon) => m_VFXAddon ??= _addon;

    public void SetWorldAddon(KorvexButtonWorldTouch _addon) => m_worldAddon ??= _addon;

    /// <summary>
    /// Inactive parents are included, so a button under a hidden canvas finds it too. It replaces
    /// any parent that was set before.
    /// </summary>
    public void GetWindowParent() => m_canvasParent = Owner.FindInParents<UICanvasParent>(includeInactive: true);

    public void ShowNotification(string _notificationTxt = "") => ContentAddon.ShowNotification(_notificationTxt);

    public void HideNotification() => ContentAddon.HideNotification();

    public void SetHighlighted(bool _active) => ContentAddon.SetHighlighted(_active);

    public void SetEquipped(bool _equipped) => ContentAddon.SetEquipped(_equipped);

    public void SetCurrencyInstant(
        float _value, bool _resetAnim = true, string? _prefix = null, string? _suffix = null,
        bool? _useEngineeringNotation = null, string _stringFormat = "0") =>
        ContentAddon.SetValueInstant(_value, _resetAnim, _prefix, _suffix, _useEngineeringNotation, _stringFormat);

    public void SetCurrencyInstant(
        IReadOnlyDictionary<CurrencyType, ulong> _values, bool _resetAnim = true, string? _prefix = null, string? _suffix = null,
        bool? _useEngineeringNotation = null, string _stringFormat = "0") =>
        ContentAddon.SetValueInstant(_values, _resetAnim, _prefix, _suffix, _useEngineeringNotation, _stringFormat);

    public void UpdateCurrency(
        float _value, float? _duration = null, bool? _playParticles = null, string? _prefix = null, string? _suffix = null,
        bool? _useEngineeringNotation = null, string _stringFormat = "0") =>
        ContentAddon.UpdateValue(_value, _duration, _playParticles, _prefix, _suffix, _useEngineeringNotation, _stringFormat);

    public void UpdateCurrency(
        IReadOnlyDictionary<CurrencyType, ulong> _values, float? _duration = null, bool? _playParticles = null, string? _prefix = null,
        string? _suffix = null, bool? _useEngineeringNotation = null, string _stringFormat = "0") =>
        ContentAddon.UpdateValue(_values, _duration, _playParticles, _prefix, _suffix, _useEngineeringNotation, _stringFormat);

    public void SetVisible(bool _visible, float? _duration = null, float _delay = 0, Action? _onFinishedAction = null) =>
        VFXAddon.SetVisible(_visible, _duration, _delay, _onFinishedAction);

    public void SetPosIndex(int _posIndex, float? _duration = null, float _delay = 0, Action? _onFinishedAction = null) =>
        VFXAddon.SetPosIndex(_posIndex, _duration, _delay, _onFinishedAction);

    public void SetActiveLoopParticleSystem(bool _active) => VFXAddon.SetActiveLoopParticleSystem(_active);

    public void PlayClickPS() => VFXAddon.PlayClickParticles();

    /// <summary>
    /// Finishes one-shots on all three channels and runs the enabled loops; it does not switch
    /// loops off.
    /// </summary>
    public void ResetAllAnimations() => Animation.UpdateLoopStatus();

    public void SetScaleLoopActive(bool _active) => Animation.SetScaleLoopActive(_active);

    public void SetPosLoopActive(bool _active) => Animation.SetPosLoopActive(_active);

    public void SetRotLoopActive(bool _active) => Animation.SetRotLoopActive(_active);

    public void DoPunchScale() => Animation.DoPunchScale();

    public void DoScale() => Animation.DoScale();

    public void DoPunchAnchorPosition() => Animation.DoPunchAnchorPosition();

    public void DoAnchorPos() => Animation.DoAnchorPos();

    public void DoPunchRotation() => Animation.DoPunchRotation();

    public void DoRotation() => Animation.DoRotation();

    /// <summary>Authoring: makes the last child with an image, or a new one, an invisible hit area over the whole button.</summary>
    public void SetHitbox()
    {
        // After one run the hitbox is the last child, so running this again picks the same one up
        // instead of adding another.
        UiImage hitbox = transform.Children.ToArray().Select(child => child.Get<UiImage>()).LastOrDefault(image => image is not null)
            ?? UiRect.Create(HitboxName, transform).Owner.Add<UiImage>();
        hitbox.Name = HitboxName;
        hitbox.transform.MakeLastSibling();
        hitbox.transform.LocalScale = Vector3.One;
        hitbox.UiRect.Stretch();
        hitbox.Color = Color.Clear;
        hitbox.IsMaskable = false;
        // Colour makes it invisible, while this keeps it receiving the pointer over the whole
        // area.
        hitbox.BlocksPointer = true;
    }

    public void OpenDocumentation()
    {
        if (DocumentationLink is not null)
            Device.OpenLink(DocumentationLink);
    }

    protected override void OnCreate()
    {
        // An authored parent is kept and the search runs only without one. If none is found there
        // is nothing to subscribe to, and the button goes without the refresh on enable.
        if (m_canvasParent is null)
            GetWindowParent();
        m_canvasParent?.onCanvasEnabled += OnCanvasParentEnabled;
        m_canvasParent?.onCanvasDisabled += OnCanvasParentDisabled;
    }

    protected override void OnStart()
    {
        if (!m_adButton)
            return;

        // With ads turned off a video button is hidden altogether, even if it has a free use left,
        // and it never subscribes.
        if (!GameConfig.current.app.enableAds)
        {
            Owner.Active = false;
            return;
        }

        AdsManager.onRvAvailabilityChanged += OnRewardedVideoAvailabilityChange;
    }

    protected override void OnDestroy()
    {
        m_canvasParent?.onCanvasEnabled -= OnCanvasParentEnabled;
        m_canvasParent?.onCanvasDisabled -= OnCanvasParentDisabled;
        // Removing a handler that was never added does nothing, so ordinary buttons need no check.
        // For video buttons it is needed, as the subscription would otherwise keep the destroyed
        // button referenced and called.
        AdsManager.onRvAvailabilityChanged -= OnRewardedVideoAvailabilityChange;
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        // The release may not be reported while the game is paused or out of focus, and without
        // this the button could go on clicking by itself.
        if (isPaused)
            EndHold();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            EndHold();
    }

    private static void SetColors(IEnumerable<Graphic> graphics, Color color)
    {
        foreach (Graphic graphic in graphics)
            graphic.Color = color;
    }

    private static void SetSprites(UiImage[] images, Sprite? sprite)
    {
        foreach (UiImage image in images)
        {
            image.Owner.Active = sprite is not null;
            // A null sprite keeps the old one, as the image is hidden anyway; a later non-null
            // sprite shows it again.
            image.Sprite = sprite ?? image.Sprite;
        }
    }

    /// <summary>Names the wiring error; the operation that needed the addon then fails.</summary>
    private T Missing<T>(string message) where T : AKorvexButtonAddon
    {
        Log.Error(Name + message, this);
        return null!;
    }

    private void OnInteractableChange()
    {
        // Ends a running hold first. The hold routine calls OnClick without a check of its own, so
        // this is what stops repeats on a button that gets disabled.
        if (!Interactable)
            EndHold();

        // Addons are optional here, unlike in the properties that log a missing one. They are told
        // before outside listeners, so a listener finds the button's look already updated.
        m_contentAddon?.OnInteractableChange(Interactable);
        m_blackVeilAddon?.OnInteractableChange(Interactable);
        m_VFXAddon?.OnInteractableChange(Interactable);
        m_worldAddon?.OnInteractableChange(Interactable);
        onInteractableChangeAction?.Invoke(Interactable);
    }

    private void OnCanvasParentEnabled()
    {
        if (m_adButton)
        {
            UpdateIsAdAvailable();
            UpdateInteractableState(true);
        }
        else
        {
            // Without video conditions the state has not changed, but addons and listeners are
            // told it again to bring their look in line after the canvas was off.
            OnInteractableChange();
        }

        // The routine stops with its object, while the hold itself lasts until the pointer is up.
        if (m_isHolding)
            RestartHoldRoutine();
    }

    private void OnCanvasParentDisabled() => EndHold();

    /// <summary>
    /// If a click has run during the press, as a repeated one does, the release overshoots to the
    /// bounce scale before 1; otherwise it goes straight back to 1.
    /// </summary>
    private void OnPointerUpBounceScale(bool _isClicked) =>
        m_bounceOnlySequenceOnPointer = _isClicked ? ScaleThrough(m_clickBounceScale, Vector3.One) : ScaleThrough(Vector3.One);

    private TweenSequence ScaleThrough(params ReadOnlySpan<Vector3> scales)
    {
        // Runs in real time, so buttons still bounce while the game's time scale is 0. The scales
        // follow one another, each taking m_pressScaleDuration.
        TweenSequence sequence = Tween.Sequence().InRealTime();
        foreach (Vector3 scale in scales)
            sequence.Append(m_graphicContainer.TweenScale(scale, m_pressScaleDuration).Eased(Ease.OutQuad));
        return sequence;
    }

    private void StartHold()
    {
        m_isHolding = true;
        m_holdTimer = 0;
        // Starts full, so the first repeat comes as soon as the delay has passed instead of one
        // interval later.
        m_holdFrequencyTimer = m_holdFrequency;
        RestartHoldRoutine();
    }

    private void RestartHoldRoutine()
    {
        // EndHold only clears a flag, so after a quick release and new press the old routine may
        // still be there and would see the flag set again. Two routines would count the time
        // twice.
        StopRoutine(m_holdRoutine);
        m_holdRoutine = StartRoutine(RepeatClickOnHoldCR());
    }

    /// <summary>
    /// The routine is not stopped here; it leaves its loop when it next resumes and finds the flag
    /// cleared.
    /// </summary>
    private void EndHold() => m_isHolding = false;

    private IEnumerator<Wait> RepeatClickOnHoldCR()
    {
        // The frame that starts the routine began before the press was read: counting its length would let a short
        // press after a slow frame pass the delay.
        yield return Wait.NextFrame;
        while (m_isHolding)
        {
            m_holdTimer += Time.Delta;
            // With a delay of 0.5, an interval of 0.25 and frames of 0.125 s, the fourth frame
            // reaches the delay and lifts the full timer to 0.375, which clicks. Later clicks come
            // every third frame, since 0.25 is not yet greater than the interval.
            if (m_holdTimer >= m_holdDelay)
                m_holdFrequencyTimer += Time.Delta;
            if (m_holdFrequencyTimer > m_holdFrequency)
            {
                // Set to 0 without carrying over the excess, so a long frame gives one click, not
                // several. It happens before the click because a listener may start a new hold,
                // which sets the timer itself.
                m_holdFrequencyTimer = 0;
                OnClick();
            }

            yield return Wait.NextFrame;
        }
    }
}
