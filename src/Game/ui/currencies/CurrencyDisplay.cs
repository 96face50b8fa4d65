/*
 * Passes amounts on to a CounterDisplay and keeps the icon, its outline and its effects in step
 * with the currency type. Callers give a value themselves or use the FromData methods, which read
 * the balance of m_currencyType from GameDatas; both ways end in UpdateOutline. OnStart links the
 * icon's particles and animations to the counter, if there is one, so that the counter can drive
 * them. Without a counter the display can still change its sprites and play its own colour
 * animations.
 */
namespace Korvex.UI;

/// <summary>A currency's icon with an animated amount.</summary>
public class CurrencyDisplay : Component
{
    [Authored] internal CurrencyType m_currencyType = CurrencyType.SoftCurrency;

    /// <summary>Empty on a display that is only an icon, which then takes no values.</summary>
    public CounterDisplay counterDisplay = null!;

    /// <summary>Where flying currency lands.</summary>
    public UiRect iconRectTfm = null!;

    public RectTransformAnimation? rectTfmAnimation;
    [Authored] internal UiImage m_iconImg = null!;
    [Authored] internal UiImage? m_iconOutlineImg;
    [Authored] internal ImageFilter? m_outlineFilter;
    public GraphicColorAnimation[] graphicColorAnimationArray = [];
    public ImageEmitter? loopPI;
    public ImageEmitter? burstPI;
    public ParticleEffect? loopPS;
    public ParticleEffect? burstPS;

    /// <summary>
    /// Setting the type swaps the sprites but does not refresh the outline filter;
    /// SetCurrencyTypeAndUpdateIcons does both.
    /// </summary>
    public CurrencyType CurrencyType
    {
        get => m_currencyType;
        set
        {
            m_currencyType = value;
            SetSprites(value);
        }
    }

    public Sprite? IconSprite { get => m_iconImg.Sprite; set => m_iconImg.Sprite = value; }

    /// <summary>
    /// Without an outline image the getter gives null and the setter does nothing.
    /// </summary>
    public Sprite? IconOutlineSprite { get => m_iconOutlineImg?.Sprite; set => m_iconOutlineImg?.Sprite = value; }

    public ImageFilter? OutlineFilter => m_outlineFilter;

    /// <summary>
    /// Looked up on each call, so it follows a change of m_currencyType at once.
    /// </summary>
    private float Balance => GameDatas.current.currencies[m_currencyType];

    public void SetValueInstant(
        float _value, bool _resetAnim = true, string? _prefix = null, string? _suffix = null,
        bool? _useEngineeringNotation = null, string _stringFormat = "0")
    {
        counterDisplay.SetValueInstant(_value, _resetAnim, _prefix, _suffix, _useEngineeringNotation, _stringFormat);
        UpdateOutline();
    }

    public void UpdateValue(
        float _value, float? _duration = null, bool? _playParticles = null, string? _prefix = null, string? _suffix = null,
        bool? _useEngineeringNotation = null, string _stringFormat = "0", Action? _onUpdateComplete = null)
    {
        counterDisplay.UpdateValue(
            _value, _duration, _playParticles, _prefix, _suffix, _useEngineeringNotation, _stringFormat, _onUpdateComplete);
        // Runs as soon as the counter's call returns. Work that must wait for the end of the count
        // belongs in _onUpdateComplete.
        UpdateOutline();
    }

    public void SetValueInstantFromData(
        bool _resetAnim = true, string? _prefix = null, string? _suffix = null,
        bool? _useEngineeringNotation = null, string _stringFormat = "0") =>
        SetValueInstant(Balance, _resetAnim, _prefix, _suffix, _useEngineeringNotation, _stringFormat);

    public void UpdateValueFromData(
        float? _duration = null, bool? _playParticles = null, string? _prefix = null, string? _suffix = null,
        bool? _useEngineeringNotation = null, string _stringFormat = "0", Action? _onUpdateComplete = null) =>
        UpdateValue(Balance, _duration, _playParticles, _prefix, _suffix, _useEngineeringNotation, _stringFormat, _onUpdateComplete);

    public void SetSprites(CurrencyType _type)
    {
        // Unknown has no sprites to look up, so the icon keeps the ones it has.
        if (_type == CurrencyType.Unknown)
            return;

        Currency currency = GameAssets.current.currencies[_type];
        m_iconImg.Sprite = currency.icon;
        // A currency without an outline switches the outline image off and leaves the old sprite
        // on it. The next currency that has one switches it on again and replaces that sprite.
        m_iconOutlineImg?.Enabled = currency.outline is not null;
        if (currency.outline is not null)
            IconOutlineSprite = currency.outline;
    }

    public void SetCurrencyTypeAndUpdateIcons(CurrencyType _newType)
    {
        m_currencyType = _newType;
        UpdateAspect();
    }

    public void UpdateAspect()
    {
        SetSprites(m_currencyType);
        UpdateOutline();
    }

    public void UpdateOutline() => m_outlineFilter?.Refresh();

    public void PlayColorAnimation(GraphicColorAnimation.AnimationType _animationType, Color? _customTargetColor = null)
    {
        // With a counter the request goes to the counter alone. LinkCounterAndIcon has put the
        // icon's animations in the counter's list, so playing the array here as well would command
        // them twice.
        if (counterDisplay is not null)
        {
            counterDisplay.PlayColorAnimation(_animationType, _customTargetColor);
            return;
        }

        foreach (GraphicColorAnimation animation in graphicColorAnimationArray)
            animation.PlayAnimation(_animationType, null, _customTargetColor);
    }

    /// <summary>
    /// Looks only at the icon's own array, even when there is a counter; an empty array gives
    /// false.
    /// </summary>
    public bool ColorAnimationIsPlaying() => Array.Exists(graphicColorAnimationArray, animation => animation.IsPlaying);

    public void ResetColorAnimation(float _duration = GraphicColorAnimation.DefaultResetDuration)
    {
        foreach (GraphicColorAnimation animation in graphicColorAnimationArray)
            animation.ResetColor(_duration);
    }

    /// <summary>Lets the counter drive the display's particles and the icon's animations.</summary>
    public void LinkCounterAndIcon()
    {
        // An effect that the counter already has is kept, and the display's own only fills a gap.
        counterDisplay.burstUpdatePS ??= burstPS;
        counterDisplay.loopUpdatePS ??= loopPS;
        counterDisplay.burstUpdatePI ??= burstPI;
        counterDisplay.loopUpdatePI ??= loopPI;
        if (rectTfmAnimation is not null && !counterDisplay.rectTfmAnimationList.Contains(rectTfmAnimation))
            counterDisplay.rectTfmAnimationList.Add(rectTfmAnimation);
        // Except leaves out what the counter already lists, so linking again adds nothing twice:
        // with A and B here and B and C there, only A is added.
        counterDisplay.graphicColorAnimationList.AddRange([.. graphicColorAnimationArray.Except(counterDisplay.graphicColorAnimationList)]);
        UpdateOutline();
    }

    protected override void OnStart()
    {
        if (counterDisplay is not null)
            LinkCounterAndIcon();
    }
}
