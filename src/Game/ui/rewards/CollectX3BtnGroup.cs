/*
 * The no-thanks and collect buttons fly the plain gain at once, while the video button only asks
 * for a video. The tripled gain flies later, from OnRVValidated.
 */
namespace Korvex.UI;

/// <summary>Flies a gain to the bar, or three times the gain after a video.</summary>
public class CollectX3BtnGroup() : AMultiplyBtnGroup("CollectX3")
{
    private const ulong Multiplier = 3;

    protected override float MultipliedGain => m_normalGain * Multiplier;

    protected override bool ShowsGains => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_collectRVBtn.onClick += OnClickCollectX3RV;
    }

    protected override void OnClickNoThanks()
    {
        ChooseWithoutVideo();
        FlyGain(m_noThanksBtn, m_normalGain);
    }

    protected override void OnClickCollect()
    {
        ChooseWithoutVideo();
        FlyGain(m_collectBtn, m_normalGain);
    }

    protected override void OnRVValidated()
    {
        base.OnRVValidated();
        // Repeats the product of MultipliedGain, 150 for a gain of 50, so the two expressions must
        // change together.
        FlyGain(m_collectRVBtn, m_normalGain * Multiplier);
    }

    private void OnClickCollectX3RV() => ChooseVideo();
}
