using TweenConfig = Korvex.UI.RectTransformAnimation.TweenConfig;

namespace Korvex.UI;

/// <summary>The loop and the one-shot of one property of a <see cref="RectTransformAnimation"/>. A one-shot suspends the loop.</summary>
internal sealed class AnimationChannel(Func<TweenConfig> loopConfig, Func<TweenConfig, Tween> makeTween, Action snapBack)
{
    private Tween? m_loop;
    private Tween? m_oneShot;
    private Action? m_onOneShotFinished;

    public bool HasLoop => m_loop is not null;

    public void SetLoopActive(bool active)
    {
        loopConfig().enable = active;
        ApplyLoopSwitch();
    }

    /// <summary>Builds the loop when it is switched on and there is none, and plays one that has stopped.</summary>
    public void ApplyLoopSwitch()
    {
        if (!loopConfig().enable)
            KillLoop();
        else if (m_loop.IsAlive)
            m_loop.Resume();
        else
            m_loop = BuildLoop(loopConfig()); // None yet, or one that was killed from outside, which cannot play again.
    }

    public void KillLoop()
    {
        m_loop.Kill();
        m_loop = null;
    }

    public void PlayOneShot(TweenConfig config, Action? onFinished)
    {
        KillLoop();
        ResetOneShot();
        m_onOneShotFinished = onFinished;
        Tween oneShot = makeTween(config)
            .Delayed(config.delay).InRealTime(config.ignoreTimeScale).Looped(config.loopCount, config.loopType);
        m_oneShot = oneShot.OnComplete(() =>
        {
            // A reset lets go of the one-shot before it completes it.
            if (m_oneShot == oneShot)
                FinishOneShot();
        });
    }

    /// <summary>Ends a running one-shot early, with its finished action, and snaps back. The loop is left as it is.</summary>
    public void ResetOneShot()
    {
        Tween? oneShot = m_oneShot;
        m_oneShot = null;
        oneShot.Kill(complete: true);
        RunFinishedAction();
        snapBack();
    }

    public void FinishOneShot()
    {
        RunFinishedAction();
        ResetOneShot();
        ApplyLoopSwitch();
    }

    /// <summary>Stops everything where it is, without any finished action.</summary>
    public void Abandon()
    {
        m_oneShot.Kill();
        KillLoop();
    }

    private void RunFinishedAction()
    {
        Action? action = m_onOneShotFinished;
        m_onOneShotFinished = null;
        action?.Invoke();
    }

    private Tween BuildLoop(TweenConfig config)
    {
        int passes = config.isPunchTween ? 1 : config.loopCount;
        Tween motion = makeTween(config).Delayed(config.delay).Looped(passes, config.loopType);
        Tween loop = passes < 0
            ? motion
            : Tween.Sequence().Append(motion).AppendInterval(config.loopIntervalDuration).Looped(Tween.Forever);
        return loop.InRealTime(config.ignoreTimeScale);
    }
}
