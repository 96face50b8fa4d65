namespace Korvex;

/// <summary>One way of covering the screen. A new transition overrides the running one, whose callback then never runs.</summary>
public class BaseFadeEffect : Component
{
    /// <summary>Blocks input while the screen is covered.</summary>
    [Authored] internal SceneObject m_blockModal = null!;

    /// <summary>The running transition.</summary>
    protected Tween? m_tween;

    protected static float Duration => GameConfig.current.ui.fadeTransitionDuration;

    /// <summary>Shows the cover at once, without blocking input.</summary>
    public virtual void ShowBlackScreen() { }

    /// <summary>Covers the screen. The time is a delay before the transition, not its length.</summary>
    public virtual void FadeIn(float fadeTime, Action? onComplete) => onComplete?.Invoke();

    /// <summary>Reveals the screen. The time is a delay before the transition, not its length.</summary>
    public virtual void FadeOut(float fadeTime, Action? onComplete) => onComplete?.Invoke();

    protected override void OnDestroy() => m_tween.Kill();

    /// <summary>Ends the running transition, and shows the effect.</summary>
    protected virtual void Interrupt()
    {
        m_tween.Kill();
        Owner.Active = true;
    }

    protected void Block()
    {
        m_blockModal.Active = true;
        FadeManager.isFading = true;
    }

    protected void Hide()
    {
        Owner.Active = false;
        FadeManager.isFading = false;
    }

    protected void CompleteFadeIn(Action? onComplete) => RunCallbacks(onComplete, ref FadeManager.onFadeInFinishedAction);

    protected void CompleteFadeOut(Action? onComplete)
    {
        m_blockModal.Active = false;
        RunCallbacks(onComplete, ref FadeManager.onFadeOutFinishedAction);
    }

    /// <summary>Hides the effect after the callbacks, unless one of them has started the next transition.</summary>
    protected void CompleteFadeOutAndHide(Action? onComplete)
    {
        CompleteFadeOut(onComplete);
        if (m_tween is null)
            Hide();
    }

    private void RunCallbacks(Action? onComplete, ref Action? oneShot)
    {
        // Cleared first: the callbacks usually start the next transition, whose handle must stay.
        m_tween = null;
        onComplete?.Invoke();
        oneShot?.Invoke();
        oneShot = null;
    }
}
