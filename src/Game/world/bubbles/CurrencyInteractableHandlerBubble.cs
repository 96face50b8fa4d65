/*
 * Keeps a list of price rows and refreshes them as a cost is paid off. Init binds rows to
 * currencies and stores the total, which UpdateLockedVisual needs to turn the remaining cost into
 * a paid share, so Init has to come first. Later calls find a row by its currencytype, not by its
 * place in the list.
 */
namespace Korvex;

/// <summary>The price bubble over a pay point, with one row for each currency that is owed.</summary>
public class CurrencyInteractableHandlerBubble : Component
{
    private const string WholeNumber = "0";

    [Authored] internal CurrencyDisplayHandler m_currencyCounterDisplayTemplate = null!;
    [Authored] internal Transform m_currenciesVerticalContainer = null!;
    [Authored] internal ARectTransformVisibility m_bubbleRtv = null!;
    [Authored] internal Transform m_checkMark = null!;
    private readonly List<CurrencyDisplayHandler> m_currencyDisplays = [];
    private ulong m_totalPrice;

    public enum VisualType
    {
        NONE,

        /// <summary>The next level can be paid.</summary>
        LOCKED,

        /// <summary>The structure is at its cap.</summary>
        SHOWED,

        /// <summary>Another structure has to unlock the next level first.</summary>
        LOCKED_BY_UPGRADE,
    }

    public void Init(string _title, SerializableDictionary<CurrencyType, ulong>? _defaultCurrencyCostDictionary)
    {
        if (_defaultCurrencyCostDictionary is null)
            return;

        // Rows from an earlier call are reused, and new ones are made only when the dictionary has
        // more entries than the list.
        while (m_currencyDisplays.Count < _defaultCurrencyCostDictionary.Count)
            m_currencyDisplays.Add(m_currencyCounterDisplayTemplate.Instantiate(m_currenciesVerticalContainer));

        m_totalPrice = 0;
        // Zero costs are dropped before the pairing, so costs of 50, 0 and 20 fill the first two
        // rows and give a total of 70.
        foreach (((CurrencyType currency, ulong cost), CurrencyDisplayHandler row) in
            _defaultCurrencyCostDictionary.Where(cost => cost.Value != 0).Zip(m_currencyDisplays))
        {
            row.currencytype = currency;
            row.UpdateType();
            row.Counter.SetValueInstant(cost, _stringFormat: WholeNumber);
            row.SetVisible(true);
            m_totalPrice += cost;
        }
    }

    /// <summary>Shows what is still owed, and gives the share that has been paid since <see cref="Init"/>.</summary>
    public float UpdateLockedVisual(SerializableDictionary<CurrencyType, ulong> _currentCurrencyCostDictionary)
    {
        ulong owed = 0;
        foreach (CurrencyDisplayHandler row in m_currencyDisplays)
        {
            // A row whose currency is missing from the dictionary keeps its look and adds nothing
            // to what is owed.
            if (!_currentCurrencyCostDictionary.TryGetValue(row.currencytype, out ulong cost))
                continue;

            ShowCost(row, cost);
            owed += cost;
        }

        // With a total of 200 and 50 still owed this gives 0.75. A total of zero gives 0, which
        // avoids dividing by zero.
        return m_totalPrice == 0 ? 0 : 1 - (float)owed / m_totalPrice;
    }

    public void NotEnoughCurrencyFeedback(CurrencyType _type)
    {
        foreach (CurrencyDisplayHandler row in m_currencyDisplays.Where(row => row.currencytype == _type))
            row.Counter.PlayColorAnimation(GraphicColorAnimation.AnimationType.RedLimitedCountBlink);
    }

    public void UpdateVisualType(VisualType _visualType)
    {
        // LOCKED alone shows the bubble and its rows; the other types hide both and switch the
        // check mark on.
        m_bubbleRtv.SetVisible(_visualType == VisualType.LOCKED, false);
        SetPriceVisibility(_visualType == VisualType.LOCKED);
    }

    public void SetPriceVisibility(bool _isVisible)
    {
        m_currencyDisplays.SetActive(_isVisible);
        m_checkMark.Owner.Active = !_isVisible;
    }

    private static void ShowCost(CurrencyDisplayHandler row, ulong cost)
    {
        if (row.Counter.FinalValue != cost)
        {
            if (cost != 0)
                row.Counter.SetValueInstant(cost, _stringFormat: WholeNumber);
            else
                row.UpdateValue(0, _stringFormat: WholeNumber, _onUpdateComplete: () => row.SetVisible(false));
        }

        row.Display.transform.Parent!.Owner.Active = cost != 0;
    }
}
