namespace Korvex;

/// <summary>
/// The tutorial overlay: a dark modal, elements lifted above it, holes, a hand and a text. All of it runs on real time.
/// It lies over every window, so it steps aside while a popup is up that the tutorial does not work in.
/// </summary>
public class TaskTutorialUI : Component
{
    /// <summary>The overlay's own canvas must sort below this.</summary>
    public const int HighlightSortingOrder = 101;

    [Authored] internal Canvas m_canvas = null!;
    [Authored] internal CanvasGroup m_canvasGroup = null!;
    [Authored] internal UiImage m_modal = null!;
    [Authored] internal UiImage m_debugModal = null!;
    [Authored] internal HandHotSpot m_handHotspot = null!;
    [Authored] internal CanvasGroup m_handHotSpotGroup = null!;
    [Authored] internal Transform m_holesContainer = null!;
    [Authored] internal Hole m_holeTemplate = null!;
    [Authored] internal UiText m_bottomText = null!;
    [Authored] internal TaskTutorialUIParameters m_preferences = new();

    private readonly List<HitTester> raycasterList = [];
    private readonly List<Canvas> highlightedCanvasList = [];
    private readonly List<Hole> highlightHolesList = [];
    private Tween? m_dragSequence;

    private UiRect Hand => m_handHotspot.rectTransform;

    /// <summary>
    /// Whether the overlay is out of sight and out of reach, its lifted elements back in their windows, until the popup
    /// that it would cover has gone.
    /// </summary>
    public bool IsSetAside { get; private set; }

    /// <summary>Fades in the whole overlay, so elements that are already shown fade in with the modal.</summary>
    public void ShowModal(bool blockRaycast, float? alpha, float? duration)
    {
        m_modal.Owner.Active = true;
        m_canvasGroup.BlocksPointer = blockRaycast;
        m_modal.Color = Color.Black.WithAlpha(alpha ?? m_preferences.modalAlpha);

        float fadeTime = duration ?? m_preferences.modalFadeDuration;
        m_canvasGroup.Alpha = fadeTime > 0 ? 0 : 1;
        if (fadeTime > 0)
            m_canvasGroup.TweenAlpha(1, fadeTime).Eased(Ease.OutSine).InRealTime();
    }

    public void HideModal()
    {
        Tween.KillAll(m_canvasGroup);
        m_canvasGroup.Alpha = 1;
        m_modal.Owner.Active = false;
    }

    /// <summary>Lifts elements above the modal, where they stay visible and take clicks.</summary>
    public void HighlightContent(IEnumerable<UiRect> elements)
    {
        foreach (UiRect element in elements)
        {
            Canvas canvas = element.Owner.Add<Canvas>();
            highlightedCanvasList.Add(canvas);
            raycasterList.Add(element.Owner.Add<HitTester>());
            StartRoutine(LiftWhenRunning(canvas));
        }
    }

    public void ShowHotSpotFocus(Vector2 position, HandFocusSettings? settings)
    {
        Hand.AnchoredPosition = position;
        Pulse(settings ?? HandFocusSettings.Default);
    }

    public void ShowHotSpotFocus(UiRect target, HandFocusSettings? settings)
    {
        m_handHotspot.target = target;
        Pulse(settings ?? HandFocusSettings.Default);
    }

    public void ShowHandDrag(Vector2 from, Vector2 to, HandDragSettings? settings)
    {
        settings ??= HandDragSettings.Default;
        m_dragSequence.Kill();
        Hand.Owner.Active = true;
        PlaceHand(from, alpha: 0);
        m_dragSequence = Tween.Sequence()
            .Append(m_handHotSpotGroup.TweenAlpha(1, settings.fadeInDuration).Eased(settings.fadeInEase))
            .Append(Hand.TweenAnchoredPosition(to, settings.moveDuration).Eased(settings.moveEase))
            .Append(Hand.TweenScale(settings.scaleOut, settings.fadeOutDuration).Eased(settings.scaleOutEase))
            .Join(m_handHotSpotGroup.TweenAlpha(0, settings.fadeOutDuration).Eased(settings.fadeOutEase))
            .AppendInterval(settings.loopDelay)
            .OnLoop(() => PlaceHand(from, alpha: 0))
            .OnKill(() => PlaceHand(from, alpha: 1))
            .Looped(Tween.Forever)
            .InRealTime();
    }

    public void CreateHighlightedHoles(IEnumerable<UIHolesParameters> holes)
    {
        foreach (UIHolesParameters parameters in holes)
        {
            Hole hole = m_holeTemplate.Instantiate(m_holesContainer);
            hole.Show(parameters);
            highlightHolesList.Add(hole);
        }
    }

    public void ShowBottomText(string text, BottomTextParameter? parameter)
    {
        parameter ??= BottomTextParameter.Default;
        m_bottomText.Owner.Active = true;
        m_bottomText.Text = text;
        m_bottomText.FontSize = parameter.fontSize;
        m_bottomText.UiRect.AnchoredPosition = new Vector2(0, parameter.height);

        Tween.KillAll(m_bottomText);
        m_bottomText.Color = m_bottomText.Color.WithAlpha(1);
        if (parameter.tweenAlpha)
        {
            m_bottomText.TweenAlpha(parameter.alphaMin, parameter.duration)
                .Eased(parameter.ease).Looped(Tween.Forever, LoopType.Yoyo).InRealTime();
        }
    }

    /// <summary>Removes everything but the modal.</summary>
    public void Clear()
    {
        raycasterList.ForEach(raycaster => raycaster.Destroy());
        raycasterList.Clear();
        highlightedCanvasList.ForEach(canvas => canvas.Destroy());
        highlightedCanvasList.Clear();
        highlightHolesList.ForEach(hole => hole.Owner.Destroy());
        highlightHolesList.Clear();

        m_handHotspot.target = null;
        Tween.KillAll(Hand);
        m_dragSequence.Kill();
        Hand.Owner.Active = false;

        Tween.KillAll(m_bottomText);
        m_bottomText.Owner.Active = false;
    }

    /// <summary>Shows the debug rectangle at a size in pixels.</summary>
    public void OnBorderComputed(Vector2 size)
    {
        m_canvasGroup.Alpha = 1;
        m_debugModal.UiRect.SizeDelta = size / m_canvas.ScaleFactor;
        m_debugModal.Owner.Active = true;
    }

    /// <summary>
    /// Over a popup, the modal would leave that popup's buttons out of reach while the lifted elements stayed in reach above
    /// it: the player could neither answer the popup nor, once a lifted button has queued a popup behind it, go on with the
    /// tutorial. A popup on its way out, or one that holds a lifted element, is part of the tutorial's way.
    /// </summary>
    protected override void OnAfterFrame()
    {
        bool isCovered = UIManager.Instance.Exists() && UIManager.Instance.activePopup is { CanvasEnabled: true, IsHiding: false } popup
            && !LiftsFrom(popup);
        if (isCovered == IsSetAside)
            return;

        IsSetAside = isCovered;
        m_canvas.Enabled = !isCovered;
        highlightedCanvasList.ForEach(Lift);
    }

    private IEnumerator<Wait> LiftWhenRunning(Canvas canvas)
    {
        yield return Wait.Until(() => canvas.IsRunning || !canvas.Exists());
        if (canvas.Exists())
            Lift(canvas);
    }

    private bool LiftsFrom(AUIPopup popup)
    {
        foreach (Canvas canvas in highlightedCanvasList)
        {
            if (canvas.Owner.FindInParents<AUIPopup>(includeInactive: true) == popup)
                return true;
        }

        return false;
    }

    private void Lift(Canvas canvas) => (canvas.OverridesSorting, canvas.SortingOrder) = (!IsSetAside, HighlightSortingOrder);

    private void Pulse(HandFocusSettings settings)
    {
        Hand.Owner.Active = true;
        Tween.KillAll(Hand);
        Hand.LocalScale = Vector3.One;
        Hand.TweenScale(settings.scale, settings.duration).Eased(settings.ease).Looped(Tween.Forever, LoopType.Yoyo).InRealTime();
    }

    private void PlaceHand(Vector2 position, float alpha) =>
        (Hand.AnchoredPosition, Hand.LocalScale, m_handHotSpotGroup.Alpha) = (position, Vector3.One, alpha);

    /// <summary>The modal's defaults.</summary>
    public class TaskTutorialUIParameters
    {
        public float modalAlpha;
        public float modalFadeDuration;
    }
}
