/*
 * A click marks the choice as made without a video, then flies m_normalGain from the same button
 * that Fill had showing that amount.
 */
namespace Korvex.UI;

/// <summary>One button that flies the gain to the bar.</summary>
public class CollectOnlyBtnGroup : ABtnGroup
{
    [Authored] internal KorvexButton m_collectBtn = null!;

    public override void ResetToHiddenState()
    {
        // Clears the shown amount before the base hides the group.
        m_collectBtn.SetCurrencyInstant(0);
        base.ResetToHiddenState();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_collectBtn.onClick += OnClickCollect;
    }

    protected override void Fill()
    {
        ShowGain(m_collectBtn, m_normalGain);
        m_collectBtn.UpdateAdDisplay();
    }

    private void OnClickCollect()
    {
        ChooseWithoutVideo();
        FlyGain(m_collectBtn, m_normalGain);
    }
}
