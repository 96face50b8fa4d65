/*
 * Ties a currency type to a CurrencyDisplay and to the animations that bring the entry in and out.
 * The creator of an entry sets currencytype and calls UpdateType before asking for a value from
 * the data, because the display looks the balance up by its own copy of the type. The value
 * methods then pass straight through to the display.
 */
namespace Korvex.UI;

/// <summary>One currency's entry in a list: a display that can be shown and hidden.</summary>
public class CurrencyDisplayHandler : Component
{
    public CurrencyType currencytype;
    [Authored] internal ARectTransformVisibility[] m_rtvArray = [];
    [Authored] internal CurrencyDisplay m_currencyDisplay = null!;

    public CurrencyDisplay Display => m_currencyDisplay;

    /// <summary>
    /// Null when the display is only an icon, in which case the value methods must not be called
    /// either.
    /// </summary>
    public CounterDisplay Counter => m_currencyDisplay.counterDisplay;

    /// <summary>
    /// Setting currencytype alone changes neither the icon nor the balance that is read; this call
    /// hands the type to the display.
    /// </summary>
    public void UpdateType() => m_currencyDisplay.SetCurrencyTypeAndUpdateIcons(currencytype);

    /// <summary>Commands every animation of the entry, so a finished action runs once for each.</summary>
    public void SetVisible(bool _visible, float? _duration = null, float _delay = 0, Action? _onFinishedAction = null)
    {
        // With an empty array nothing moves, and _onFinishedAction does not run at all.
        foreach (ARectTransformVisibility visibility in m_rtvArray)
            visibility.SetVisible(_visible, _duration, _delay, _onFinishedAction);
    }

    public void DebugSetVisible(bool _visible) => SetVisible(_visible);

    public void SetValueInstant(
        float _value, bool _resetAnim = true, string? _prefix = null, string? _suffix = null,
        bool? _useEngineeringNotation = null, string _stringFormat = "0") =>
        Display.SetValueInstant(_value, _resetAnim, _prefix, _suffix, _useEngineeringNotation, _stringFormat);

    public void UpdateValue(
        float _value, float? _duration = null, bool? _playParticles = null, string? _prefix = null, string? _suffix = null,
        bool? _useEngineeringNotation = null, string _stringFormat = "0", Action? _onUpdateComplete = null) =>
        Display.UpdateValue(_value, _duration, _playParticles, _prefix, _suffix, _useEngineeringNotation, _stringFormat, _onUpdateComplete);

    public void SetValueInstantFromData(
        bool _resetAnim = true, string? _prefix = null, string? _suffix = null,
        bool? _useEngineeringNotation = null, string _stringFormat = "0") =>
        Display.SetValueInstantFromData(_resetAnim, _prefix, _suffix, _useEngineeringNotation, _stringFormat);

    public void UpdateValueFromData(
        float? _duration = null, bool? _playParticles = null, string? _prefix = null, string? _suffix = null,
        bool? _useEngineeringNotation = null, string _stringFormat = "0", Action? _onUpdateComplete = null) =>
        Display.UpdateValueFromData(_duration, _playParticles, _prefix, _suffix, _useEngineeringNotation, _stringFormat, _onUpdateComplete);
}
