namespace Korvex;

/// <summary>A flying number on a canvas.</summary>
public class UIFlyingNumber : FlyingNumber
{
    [Authored] internal CanvasGroup m_canvasGroup = null!;
    [Authored] internal Canvas m_canvas = null!;

    /// <summary>Its object holds the icon.</summary>
    [Authored] internal UiImage m_outlineImg = null!;

    [Authored] internal UiImage m_iconImg = null!;

    public override void SetIconAndMergeIndex(Sprite? _outlineSprite, Sprite? _iconSprite, float _iconScale = 1)
    {
        m_outlineImg.Owner.Active = true;
        m_outlineImg.transform.LocalScale = new Vector3(_iconScale);
        m_outlineImg.Sprite = _outlineSprite ?? m_outlineImg.Sprite;
        m_iconImg.Sprite = _iconSprite ?? m_iconImg.Sprite;

        // An image without a sprite would draw a plain rectangle.
        m_outlineImg.Enabled = m_outlineImg.Sprite is not null;
        m_mergeIndex = MergeIndexOf(_iconSprite);
    }

    public override void DisableIconAndSetMergeIndex(int _mergeIndex)
    {
        m_outlineImg.Owner.Active = false;
        m_mergeIndex = _mergeIndex;
    }

    protected override void MoveToNewPos(Vector3 _newPos) => m_rectTfm!.AnchoredPosition = _newPos.XY;

    protected override void MovePSToIdlePos()
    {
        m_counterDisplay.burstUpdatePI?.UiRect.AnchoredPosition = m_idlePosition.XY;
        m_counterDisplay.loopUpdatePI?.UiRect.AnchoredPosition = m_idlePosition.XY;
    }

    protected override void FadeAllAlphas(float _alpha, float _duration, bool _ignoreTimeScale)
    {
        m_fadeTween.Kill();
        m_fadeTween = m_canvasGroup.TweenAlpha(_alpha, _duration).Eased(Ease.Linear).InRealTime(_ignoreTimeScale);
    }

    protected override void SetObjectEnable(bool _active) => m_canvas.Enabled = _active;

    protected override void DOMoveToIdlePos(float _duration, Ease _ease, bool _ignoreTimeScale)
    {
        m_moveTween.Kill();
        m_moveTween = m_rectTfm!.TweenAnchoredPosition(m_idlePosition.XY, _duration).Eased(_ease).InRealTime(_ignoreTimeScale);
    }

    protected override void PlayBurstParticle() => m_counterDisplay.burstUpdatePI?.Restart();
}
