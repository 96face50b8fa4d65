namespace Korvex.UI;

/// <summary>A group that offers a rewarded video, with a no-thanks button that appears only after a while.</summary>
public abstract class ARewardedBtnGroup(string placement) : ABtnGroup
{
    [Authored] internal KorvexButton m_noThanksBtn = null!;
    [Authored] internal string m_OnRewardedVideoString = placement;

    public KorvexButton NoThanksBtn => m_noThanksBtn;

    protected static bool AdsEnabled => GameConfig.current.app.enableAds;

    protected abstract KorvexButton VideoBtn { get; }

    public override void ResetToHiddenState()
    {
        m_noThanksBtn.SetVisible(false, 0);
        base.ResetToHiddenState();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_noThanksBtn.onClick += OnClickNoThanks;
    }

    protected abstract void OnClickNoThanks();

    protected virtual void OnRVValidated() => m_rvValidated = true;

    protected void OfferVideo()
    {
        VideoBtn.UpdateAdDisplay();

        // Nobody needs to decline a free reward; but without ads the video button is gone, and declining is the only way on.
        if (!VideoBtn.HasFreeUse || !AdsEnabled)
            StartRoutine(ShowNoThanksCR());
    }

    protected void ChooseVideo()
    {
        SetCanClick(false);
        if (VideoBtn.HasFreeUse)
        {
            VideoBtn.FakeRVAlreadyUsed = true;
            OnRVValidated();
        }
        else
        {
            AdsManager.ShowRewardedVideo(OnRewardedVideo, m_OnRewardedVideoString);
        }
    }

    private void OnRewardedVideo(RewardedVideoEvent _result)
    {
        if (_result == RewardedVideoEvent.Rewarded)
            OnRVValidated();
        else
            SetCanClick(true);
    }

    private IEnumerator<Wait> ShowNoThanksCR()
    {
        float timer = GameConfig.current.ui.noThanksApparitionDelay;
        while (timer > 0)
        {
            if (WindowParent is not { CanClick: false })
                timer -= Time.RealDelta;
            yield return Wait.NextFrame;
        }

        m_noThanksBtn.SetVisible(true);
    }
}
