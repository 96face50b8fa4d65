/*
 * Shows and hides a group of world sprites and texts by moving its transform between two poses and
 * fading every listed renderer. SetVisible records the wanted state in m_currentIndex, stops what
 * was under way, and then either applies the end state after the delay or runs a sequence. Both
 * routes take their targets from PosesArray and PoseAlpha, which depend on m_currentIndex, so the
 * index has to be set first.
 */
namespace Korvex;

/// <summary>Slides a group of world sprites and texts in and out, fading each between nothing and its own opacity.</summary>
public class SpriteRendererGroup : Component
{
    /// <summary>
    /// These two are indexes into the poses, so BuildPoses must list the hidden pose first and the
    /// visible one second.
    /// </summary>
    private const int HiddenIndex = 0;
    private const int VisibleIndex = 1;

    [Authored] internal List<SpriteRenderer> m_spriteRdrList = [];
    /// <summary>
    /// Runs parallel to the sprite list: entry i is the opacity of sprite i when visible. It needs
    /// at least as many entries as that list, or the loops fail on the index; the text lists follow
    /// the same rule.
    /// </summary>
    [Authored] internal List<float> m_spriteRdrAlphaList = [];
    [Authored] internal List<WorldText> m_textRdrList = [];
    [Authored] internal List<float> m_textRdrAlphaList = [];
    [Authored] internal ARectTransformVisibility.TweenConfig m_tweenConfig = new();
    [Authored] internal bool m_ignoreTimeScale = true;
    [Authored] internal bool m_specifyPoses;
    public Vector3 hideOffset;
    [Authored] internal Vector3 m_hiddenPos;
    [Authored] internal Vector3 m_visiblePos;

    private TweenSequence? m_seq;
    private Vector3[]? m_posesArray;
    private Tween? m_delayTweener;
    private int m_currentIndex = VisibleIndex;

    public float ShowDuration { get => m_tweenConfig.showDuration; set => m_tweenConfig.showDuration = value; }

    public float HideDuration { get => m_tweenConfig.hideDuration; set => m_tweenConfig.hideDuration = value; }

    public Ease ShowEase { get => m_tweenConfig.showEase; set => m_tweenConfig.showEase = value; }

    public Ease HideEase { get => m_tweenConfig.hideEase; set => m_tweenConfig.hideEase = value; }

    /// <summary>Changes as soon as a command is given.</summary>
    public bool IsVisible => m_currentIndex == VisibleIndex;

    /// <summary>
    /// Covers the sequence only; waiting for a delayed instant change does not count as playing.
    /// </summary>
    public bool IsPlaying => m_seq.IsPlaying;

    /// <summary>
    /// Built on the first read from the position at that time and then kept, so a later change to
    /// hideOffset has no effect until SetPosesArray is called.
    /// </summary>
    public Vector3[] PosesArray => m_posesArray ??= BuildPoses();

    public void SetVisible(bool _visible, float? _duration = null, float _delay = 0, Action? _onFinishedAction = null)
    {
        m_currentIndex = _visible ? VisibleIndex : HiddenIndex;
        VisibilityTiming timing = m_tweenConfig.Select(_visible, _duration, _delay, m_ignoreTimeScale);
        // Both are stopped, whichever route comes next: a delayed instant change left pending
        // would break into the new animation.
        m_seq.Kill();
        m_delayTweener.Kill();
        if (timing.IsInstant)
            m_delayTweener = timing.RunAfterDelay(ApplyValueInstant, this);
        else
            m_seq = Animate(timing).OnComplete(_onFinishedAction);
    }

    /// <summary>
    /// Reads m_currentIndex when it runs, not when it was scheduled.
    /// </summary>
    public void ApplyValueInstant()
    {
        for (int i = 0; i < m_spriteRdrList.Count; i++)
            m_spriteRdrList[i].Alpha = PoseAlpha(m_spriteRdrAlphaList[i]);
        for (int i = 0; i < m_textRdrList.Count; i++)
            m_textRdrList[i].Alpha = PoseAlpha(m_textRdrAlphaList[i]);
        transform.LocalPosition = PosesArray[m_currentIndex];
    }

    /// <summary>Takes the group's present position as the visible one, unless the poses are specified.</summary>
    public void SetPosesArray() => m_posesArray = BuildPoses();

    /// <summary>Authoring: lists the sprites and texts of the active children with their present alphas.</summary>
    public void FillSpriteArray()
    {
        m_spriteRdrList = Owner.FindAllInChildren<SpriteRenderer>();
        m_spriteRdrAlphaList = m_spriteRdrList.ConvertAll(sprite => sprite.Alpha);
        m_textRdrList = Owner.FindAllInChildren<WorldText>();
        m_textRdrAlphaList = m_textRdrList.ConvertAll(text => text.Alpha);
    }

    private float PoseAlpha(float visibleAlpha) => IsVisible ? visibleAlpha : 0;

    /// <summary>
    /// Without specified poses the present position counts as visible: at (2, 0, 0) with a
    /// hideOffset of (0, -5, 0) the hidden pose is (2, -5, 0).
    /// </summary>
    private Vector3[] BuildPoses() =>
        m_specifyPoses ? [m_hiddenPos, m_visiblePos] : [transform.LocalPosition + hideOffset, transform.LocalPosition];

    private TweenSequence Animate(VisibilityTiming timing)
    {
        TweenSequence sequence = timing.Schedule(Tween.Sequence()).BoundTo(this);
        // Only end values are given, so a hide that interrupts a show sets off from wherever the
        // group is. The move takes the shape chosen by the timing, while the fades joined to it
        // are linear and last equally long.
        sequence.Join(timing.Shape(transform.TweenLocalPosition(PosesArray[m_currentIndex], timing.Duration)));
        for (int i = 0; i < m_spriteRdrList.Count; i++)
            sequence.Join(m_spriteRdrList[i].TweenAlpha(PoseAlpha(m_spriteRdrAlphaList[i]), timing.Duration).Eased(Ease.Linear));
        for (int i = 0; i < m_textRdrList.Count; i++)
            sequence.Join(m_textRdrList[i].TweenAlpha(PoseAlpha(m_textRdrAlphaList[i]), timing.Duration).Eased(Ease.Linear));
        return sequence;
    }
}
