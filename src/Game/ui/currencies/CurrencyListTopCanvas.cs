/*
 * Keeps a dictionary of entries beside a list of the types to display, and
 * CurrencyTypeShouldBeVisible decides which entries are up. An entry is made when its type is
 * first needed, and is later hidden rather than destroyed. SetCurrencyTypesToDisplay and
 * OnCurrencyChanged create or refresh entries, then end in CheckAndSetVisibilityForAllTypes, which
 * also shows or hides the bar as a whole.
 */
namespace Korvex.UI;

/// <summary>The top bar of several currencies. It makes an entry for each, and shows those that the player should see.</summary>
public class CurrencyListTopCanvas : AUITopCanvas
{
    [Authored] internal List<CurrencyType> m_currentCurrencyToDisplayList = [];
    [Authored] internal UiRect m_currencyDisplayHandlerParent = null!;
    [Authored] internal CurrencyDisplayHandler m_currencyHandlerTemplate = null!;

    private readonly Dictionary<CurrencyType, CurrencyDisplayHandler> m_currencyDisplayDictionary = [];
    private readonly List<CurrencyType> m_forceShowCurrencyList = [];

    public List<CurrencyType> CurrentCurrencyToDisplayList => m_currentCurrencyToDisplayList;

    public Dictionary<CurrencyType, CurrencyDisplayHandler> CurrencyDisplayDictionary => m_currencyDisplayDictionary;

    /// <summary>Currencies that are shown even at zero, until they have been earned.</summary>
    public List<CurrencyType> ForceShowCurrencyList => m_forceShowCurrencyList;

    public override void OnRegister() => SetCurrencyTypesToDisplay(m_currentCurrencyToDisplayList, _skipAnimation: true);

    public void SetCurrencyTypesToDisplay(
        List<CurrencyType> _currenciesToDisplay, bool _skipAnimation = false, bool _updateValueFromData = true)
    {
        // The caller's list is kept, not copied, so later changes to it also change what counts as
        // displayed here. A type missing from the new list keeps its entry, which the visibility
        // pass below hides.
        m_currentCurrencyToDisplayList = _currenciesToDisplay;
        foreach (CurrencyType type in _currenciesToDisplay)
        {
            // A new entry takes its balance at once, whatever the two flags say; they matter only
            // for an entry that exists.
            if (!m_currencyDisplayDictionary.TryGetValue(type, out CurrencyDisplayHandler? entry))
                InstantiateCurrencyDisplay(type);
            else if (_updateValueFromData && _skipAnimation)
                entry.SetValueInstantFromData();
            else if (_updateValueFromData)
                entry.UpdateValueFromData();
        }

        CheckAndSetVisibilityForAllTypes();
    }

    /// <summary>
    /// A listed type with a balance of zero and onlyVisibleWhenGreaterThanZero set is hidden until
    /// it is force-shown. A type that is not listed stays hidden, even when owned or force-shown.
    /// </summary>
    public bool CurrencyTypeShouldBeVisible(CurrencyType _type) =>
        m_currentCurrencyToDisplayList.Contains(_type)
        && (IsOwned(_type) || !GameAssets.current.currencies[_type].onlyVisibleWhenGreaterThanZero
            || m_forceShowCurrencyList.Contains(_type));

    public void CheckAndSetVisibilityForAllTypes()
    {
        bool anyVisible = false;
        foreach ((CurrencyType type, CurrencyDisplayHandler entry) in m_currencyDisplayDictionary)
        {
            bool visible = CurrencyTypeShouldBeVisible(type);
            entry.SetVisible(visible);
            anyVisible |= visible;
            // An owned type is visible without the mark. If the mark stayed, spending back to zero
            // would leave the entry on screen.
            if (IsOwned(type))
                m_forceShowCurrencyList.Remove(type);
        }

        m_rectVisbility.SetVisible(anyVisible);
    }

    /// <summary>
    /// Callers check the dictionary first, because Add throws for a type that already has an entry.
    /// </summary>
    public void InstantiateCurrencyDisplay(CurrencyType _type)
    {
        CurrencyDisplayHandler entry = m_currencyHandlerTemplate.Instantiate(m_currencyDisplayHandlerParent);
        entry.currencytype = _type;
        entry.UpdateType();
        entry.SetValueInstantFromData();
        // Hidden with a duration of zero, so that the visibility pass that follows in both callers
        // can bring it in.
        entry.SetVisible(false, 0);
        m_currencyDisplayDictionary.Add(_type, entry);
    }

    /// <summary>
    /// Types are compared by their enum number, so renumbering CurrencyType changes which ones an
    /// empty list is filled with.
    /// </summary>
    protected override void OnCreate()
    {
        // The soft currency has a bar of its own.
        if (m_currentCurrencyToDisplayList.Count == 0)
            m_currentCurrencyToDisplayList.AddRange(GameDatas.current.currencies.Keys.Where(type => type > CurrencyType.SoftCurrency));
        GameDatas.onCurrencyChanged += OnCurrencyChanged;
    }

    private static bool IsOwned(CurrencyType type) => GameDatas.current.currencies[type] > 0;

    private void OnCurrencyChanged(CurrencyType _type)
    {
        if (!m_currentCurrencyToDisplayList.Contains(_type))
            return;

        if (m_currencyDisplayDictionary.TryGetValue(_type, out CurrencyDisplayHandler? entry))
            entry.UpdateValueFromData();
        else
            InstantiateCurrencyDisplay(_type);
        CheckAndSetVisibilityForAllTypes();
    }
}
