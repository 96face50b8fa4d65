/*
 * Writes a button's prices and switches its notification, highlight and equipped objects. A single
 * float goes to the first counter and, when enabled, is mirrored to the counter that shows the
 * original price. A dictionary of prices goes through ShowPrices instead, which gives each counter
 * one currency and hides the counters left over. SetKorvexBtn registers the addon and sets the
 * original-price counter's first visibility; a later ShowPrices decides that visibility by
 * position alone.
 */
namespace Korvex.UI;

/// <summary>What a button shows: titles, icons, prices, a notification badge, a highlight and an equipped tick.</summary>
public class KorvexButtonContent : AKorvexButtonAddon
{
    public UiText[] titleTextArray = [];
    public UiImage[] titleIcons = [];
    public UiImage[] titleIconOutlines = [];

    /// <summary>The price counters, the main one first. Each is shown and hidden through a parent object of its own.</summary>
    public CurrencyDisplay[] currencyDisplayArray = [];

    public bool hasACounterUsedToDisplayRvOriginalPrice;
    /// <summary>
    /// Used as an unchecked index while the flag above is set, so currencyDisplayArray must reach
    /// it: the default of 1 needs at least two counters.
    /// </summary>
    public int rvOriginalPriceCounterIndex = 1;
    [Authored] internal SceneObject? m_notificationParent;
    [Authored] internal UiText? m_notificationText;
    [Authored] internal SoftShadow? m_highlightUseSoftShadow;
    [Authored] internal SceneObject[] m_whenHighlightedGOArray = [];
    [Authored] internal SceneObject[] m_whenEquippedTickGOArray = [];

    /// <summary>
    /// Scratch list that ShowPrices refills on each call, to reach the dictionary's keys by index
    /// without allocating a new list.
    /// </summary>
    private readonly List<CurrencyType> m_tempList = [];

    /// <summary>
    /// Needs both the button's own flag and the game setting. It is evaluated at each use, so a
    /// changed setting counts from the next write on.
    /// </summary>
    private CurrencyDisplay? ShownRvPriceCounter =>
        hasACounterUsedToDisplayRvOriginalPrice && GameConfig.current.ui.displayRVBtnOriginalPriceCounter
            ? currencyDisplayArray[rvOriginalPriceCounterIndex]
            : null;

    public override void SetKorvexBtn()
    {
        base.SetKorvexBtn();
        KorvexBtn?.SetContentAddon(this);
        // Without the flag the counter at that index is an ordinary one, and its visibility is not
        // touched here.
        if (hasACounterUsedToDisplayRvOriginalPrice)
            SetCounterShown(currencyDisplayArray[rvOriginalPriceCounterIndex], ShownRvPriceCounter is not null);
    }

    public void SetValueInstant(
        float _value, bool _resetAnim = true, string? _prefix = null, string? _suffix = null,
        bool? _useEngineeringNotation = null, string _stringFormat = "0")
    {
        currencyDisplayArray[0].SetValueInstant(_value, _resetAnim, _prefix, _suffix, _useEngineeringNotation, _stringFormat);
        ShownRvPriceCounter?.SetValueInstant(_value, _resetAnim, _prefix, _suffix, _useEngineeringNotation, _stringFormat);
    }

    public void UpdateValue(
        float _value, float? _duration = null, bool? _playParticles = null, string? _prefix = null, string? _suffix = null,
        bool? _useEngineeringNotation = null, string _stringFormat = "0")
    {
        currencyDisplayArray[0].UpdateValue(_value, _duration, _playParticles, _prefix, _suffix, _useEngineeringNotation, _stringFormat);
        ShownRvPriceCounter?.UpdateValue(_value, _duration, _playParticles, _prefix, _suffix, _useEngineeringNotation, _stringFormat);
    }

    public void SetValueInstant(
        IReadOnlyDictionary<CurrencyType, ulong> _values, bool _resetAnim = true, string? _prefix = null, string? _suffix = null,
        bool? _useEngineeringNotation = null, string _stringFormat = "0") =>
        ShowPrices(_values, (counter, price) =>
            counter.SetValueInstant(price, _resetAnim, _prefix, _suffix, _useEngineeringNotation, _stringFormat));

    public void UpdateValue(
        IReadOnlyDictionary<CurrencyType, ulong> _values, float? _duration = null, bool? _playParticles = null, string? _prefix = null,
        string? _suffix = null, bool? _useEngineeringNotation = null, string _stringFormat = "0") =>
        ShowPrices(_values, (counter, price) =>
            counter.UpdateValue(price, _duration, _playParticles, _prefix, _suffix, _useEngineeringNotation, _stringFormat));

    public void ShowNotification(string _notificationTxt)
    {
        m_notificationParent?.Active = true;
        m_notificationText?.Text = _notificationTxt;
    }

    public void HideNotification() => m_notificationParent?.Active = false;

    public void SetHighlighted(bool _active)
    {
        m_highlightUseSoftShadow?.Enabled = _active;
        m_whenHighlightedGOArray.SetActive(_active);
    }

    /// <summary>
    /// Reads the state back from the scene, as none is stored. SetHighlighted switches the whole
    /// array alike, so the first object speaks for all; the shadow is asked when the array is
    /// empty.
    /// </summary>
    public bool IsHighlighted() =>
        m_whenHighlightedGOArray is [var first, ..] ? first.Active : m_highlightUseSoftShadow is { Enabled: true };

    public void SetEquipped(bool _active) => m_whenEquippedTickGOArray.SetActive(_active);

    /// <summary>
    /// Acts on the parent's object, so a counter must have a parent that holds nothing which should
    /// stay visible without it.
    /// </summary>
    private static void SetCounterShown(CurrencyDisplay counter, bool shown) => counter.transform.Parent!.Owner.Active = shown;

    /// <summary>
    /// Pairs counters and prices by position, in the order in which the dictionary lists its keys.
    /// Each ulong becomes a float for write, which holds whole numbers exactly up to 16,777,216.
    /// </summary>
    private void ShowPrices(IReadOnlyDictionary<CurrencyType, ulong> prices, Action<CurrencyDisplay, float> write)
    {
        m_tempList.Clear();
        m_tempList.AddRange(prices.Keys);
        for (int i = 0; i < currencyDisplayArray.Length; i++)
        {
            // With two counters and one price, counter 0 is shown and written, while counter 1 is
            // hidden and keeps its old value. With three prices the loop ends after two, and the
            // third is not displayed.
            SetCounterShown(currencyDisplayArray[i], i < m_tempList.Count);
            if (i >= m_tempList.Count)
                continue;

            currencyDisplayArray[i].SetCurrencyTypeAndUpdateIcons(m_tempList[i]);
            write(currencyDisplayArray[i], prices[m_tempList[i]]);
        }
    }
}
