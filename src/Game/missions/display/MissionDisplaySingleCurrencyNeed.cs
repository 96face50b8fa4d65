/*
 * Shows an amount while it is above zero, and a check mark that pops in once it reaches zero.
 */
namespace Korvex.UI;

/// <summary>One row of the card's needs: the amount still missing, or a check mark.</summary>
public class MissionDisplaySingleCurrencyNeed : Component
{
    private const float CheckPopDuration = 0.33f;
    private const string WholeNumber = "0";

    public CurrencyDisplay currencyDisplay = null!;
    [Authored] internal SceneObject m_checkMark = null!;

    private Tween? m_checkMarckTween;

    public void ShowMissing(ulong amount, bool instant)
    {
        currencyDisplay.counterDisplay!.Owner.Active = amount > 0;
        Check(amount == 0);
        // Zero is not written, so the hidden counter keeps its last number.
        if (amount == 0)
            return;

        if (instant)
            currencyDisplay.SetValueInstant(amount, _stringFormat: WholeNumber);
        else
            currencyDisplay.UpdateValue(amount, _stringFormat: WholeNumber);
    }

    public void Check(bool _flag)
    {
        // Repeated calls with the same state end here, so the pop plays only on the change from
        // unchecked to checked.
        if (m_checkMark.Active == _flag)
            return;

        m_checkMark.Active = _flag;
        if (!_flag)
            return;

        // Ends a pop left from an earlier check, so that two tweens never write the same scale.
        m_checkMarckTween.Kill();
        m_checkMark.transform.LocalScale = Vector3.Zero;
        m_checkMarckTween = m_checkMark.transform.TweenScale(1, CheckPopDuration).Eased(Ease.OutBack).InRealTime();
    }

    protected override void OnDestroy() => m_checkMarckTween.Kill();
}
