/*
 * Three buttons lead to two kinds of choice, without video or with one, and each ends in
 * ValidateInput with the button that was used. No gain is flown here.
 */
namespace Korvex.UI;

/// <summary>Offers to multiply a gain, and leaves the paying to its window through <see cref="ABtnGroup.onInputValidated"/>.</summary>
public class CollectRVBtnGroup() : AMultiplyBtnGroup("CollectEarnings")
{
    [Authored] internal float m_multiplier = 3;

    /// <summary>
    /// With the default multiplier, a gain of 50 is offered as 150.
    /// </summary>
    protected override float MultipliedGain => m_normalGain * m_multiplier;

    protected override bool ShowsGains => m_updateCurrencyInBtn;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_collectRVBtn.onClick += OnClickCollectMultplyRV;
    }

    protected override void OnClickNoThanks()
    {
        ChooseWithoutVideo();
        ValidateInput(m_noThanksBtn);
    }

    protected override void OnClickCollect()
    {
        ChooseWithoutVideo();
        ValidateInput(m_collectBtn);
    }

    protected override void OnRVValidated()
    {
        base.OnRVValidated();
        // Runs only once the video is validated; the click itself merely calls ChooseVideo.
        ValidateInput(m_collectRVBtn);
    }

    private void OnClickCollectMultplyRV() => ChooseVideo();
}
