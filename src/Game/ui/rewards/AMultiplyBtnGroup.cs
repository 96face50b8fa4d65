namespace Korvex.UI;

/// <summary>A group that offers a multiplied gain for a video, and a plain collect button in its place when ads are off.</summary>
public abstract class AMultiplyBtnGroup(string placement) : ARewardedBtnGroup(placement)
{
    [Authored] internal KorvexButton m_collectRVBtn = null!;
    [Authored] internal KorvexButton m_collectBtn = null!;

    public KorvexButton CollectRVBtn => m_collectRVBtn;

    public KorvexButton CollectBtn => m_collectBtn;

    protected override KorvexButton VideoBtn => m_collectRVBtn;

    protected abstract float MultipliedGain { get; }

    protected abstract bool ShowsGains { get; }

    public override void ResetToHiddenState()
    {
        if (ShowsGains)
        {
            m_collectRVBtn.SetCurrencyInstant(0);
            m_collectBtn.SetCurrencyInstant(0);
        }

        base.ResetToHiddenState();
    }

    public void UpdateActiveBtn()
    {
        m_noThanksBtn.Owner.Active = m_collectRVBtn.Owner.Active = AdsEnabled;
        m_collectBtn.Owner.Active = !AdsEnabled;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_collectBtn.onClick += OnClickCollect;
        UpdateActiveBtn();
    }

    protected abstract void OnClickCollect();

    protected override void Fill()
    {
        if (ShowsGains)
            ShowGain(AdsEnabled ? m_collectRVBtn : m_collectBtn, AdsEnabled ? MultipliedGain : m_normalGain);

        if (AdsEnabled)
            OfferVideo();
        else
            m_collectBtn.UpdateAdDisplay();
    }
}
