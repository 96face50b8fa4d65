/*
 * Fills a fixed pool of rows from the quest's currency needs, row i showing need i. Init and a new
 * target rebuild the rows at once, while a changed need only animates the amounts in place.
 */
namespace Korvex.UI;

/// <summary>Shows, a row for each currency, how much the player still lacks for the mission's target.</summary>
public class MissionDisplayCurrencyNeedHandler : MissionDisplayComponent
{
    [Authored] internal Canvas? m_canvas;
    public List<MissionDisplaySingleCurrencyNeed> singleCurrencyNeedDisplayPool = [];

    /// <summary>
    /// The smaller count wins: three needs with two pooled rows show the first two. Without a
    /// target there are none.
    /// </summary>
    private int RowsNeeded =>
        Quest.CurrentTarget.Exists() ? Math.Min(Quest.currentCurrencyNeeds.Count, singleCurrencyNeedDisplayPool.Count) : 0;

    public override void Init(MissionDisplayController _controller)
    {
        base.Init(_controller);
        RebuildRows();
    }

    public override void BounceAndChangeToMissionDoneGOs() => ShowRows(0);

    public override void OnControllerNewTargetSelected() => RebuildRows();

    public override void OnCurrencyNeedUpdated()
    {
        // Currency types are not set again here, so this relies on the needs keeping the order
        // RebuildRows saw.
        for (int i = 0; i < RowsNeeded; i++)
            singleCurrencyNeedDisplayPool[i].ShowMissing(Quest.currentCurrencyNeeds[i].amountNeeded, instant: false);
    }

    private void RebuildRows()
    {
        // A frozen card shows a finished mission, whose hidden rows must not come back for the
        // next target.
        if (UpdateFrozen || m_canvas is null)
            return;

        ShowRows(RowsNeeded);
        for (int i = 0; i < RowsNeeded; i++)
        {
            SingleCurrenyNeededForMission need = Quest.currentCurrencyNeeds[i];
            singleCurrencyNeedDisplayPool[i].currencyDisplay.CurrencyType = need.currencyType;
            singleCurrencyNeedDisplayPool[i].ShowMissing(need.amountNeeded, instant: true);
        }
    }

    private void ShowRows(int count)
    {
        m_canvas?.Enabled = count > 0;
        // Walks the whole pool, so rows left over from a longer list are switched off.
        for (int i = 0; i < singleCurrencyNeedDisplayPool.Count; i++)
            singleCurrencyNeedDisplayPool[i].Owner.Active = i < count;
    }
}
