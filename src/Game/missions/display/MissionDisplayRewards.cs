/*
 * Fills a fixed row of currency displays from the controller's rewards, position by position, when
 * the card is initialised.
 */
namespace Korvex.UI;

/// <summary>Shows what the mission pays, as far as there are displays for it.</summary>
public class MissionDisplayRewards : MissionDisplayComponent
{
    [Authored] internal CurrencyDisplay[] m_currencyDisplaysArray = [];
    [Authored] internal SceneObject[] m_activeGOsWhenRewardsAvailable = [];

    public override void Init(MissionDisplayController _controller)
    {
        base.Init(_controller);
        if (UpdateFrozen)
            return;

        m_activeGOsWhenRewardsAvailable.SetActive(_controller.Rewards.Count > 0);

        // With 3 displays and 2 rewards, the first two are switched on and the third off.
        for (int i = 0; i < m_currencyDisplaysArray.Length; i++)
            m_currencyDisplaysArray[i].Owner.Active = i < _controller.Rewards.Count;

        // Zip stops at the shorter sequence, so rewards beyond the last display are left out.
        foreach (var (display, (currency, amount)) in m_currencyDisplaysArray.Zip(_controller.Rewards))
        {
            display.SetCurrencyTypeAndUpdateIcons(currency);
            display.SetValueInstant(amount, _stringFormat: "0");
        }
    }
}
