namespace Korvex.UI;

/// <summary>One button that ends the flow at once.</summary>
public class NextOnlyBtnGroup : ABtnGroup
{
    [Authored] internal KorvexButton m_nextBtn = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_nextBtn.onClick += OnClickNext;
    }

    private void OnClickNext()
    {
        ChooseWithoutVideo();
        EndFlow();
    }
}
