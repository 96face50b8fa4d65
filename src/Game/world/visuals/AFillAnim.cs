namespace Korvex;

/// <summary>Shows progress, 0 to 1, with an image. A duration of 0 or less means at once.</summary>
public abstract class AFillAnim : Component
{
    [Authored] internal UiImage m_fillImg = null!;
    private Tween? m_fillTween;

    /// <summary>The progress that the image shows.</summary>
    protected abstract float Shown { get; set; }

    public abstract void Init();

    public abstract void ResetFill(float _duration);

    public abstract void FillProgress(float _progress, float _duration);

    protected void MoveTo(float progress, float duration)
    {
        m_fillTween.Kill();
        if (duration > 0 && Shown != progress)
            m_fillTween = Tween.Value(Shown, progress, duration, value => Shown = value).Eased(Ease.Linear).InRealTime();
        else
            Shown = progress;
    }

    protected override void OnDestroy() => m_fillTween.Kill();
}
