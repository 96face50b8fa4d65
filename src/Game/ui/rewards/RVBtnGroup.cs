namespace Korvex.UI;

/// <summary>A video or no thanks. Either ends the flow, and the window reads <see cref="ABtnGroup.RVValidated"/>.</summary>
public class RVBtnGroup() : ARewardedBtnGroup("Revive")
{
    [Authored] internal KorvexButton m_RVBtn = null!;

    protected override KorvexButton VideoBtn => m_RVBtn;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_RVBtn.onClick += OnClickRV;
    }

    protected override void Fill() => OfferVideo();

    protected override void OnClickNoThanks()
    {
        ChooseWithoutVideo();
        EndFlow();
    }

    protected override void OnRVValidated()
    {
        base.OnRVValidated();
        m_RVBtn.PlayClickPS();
        EndFlow();
    }

    private void OnClickRV() => ChooseVideo();
}
