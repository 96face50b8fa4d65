namespace Korvex.UI;

/// <summary>Binds one graphic to slots of a colour preset, or of that preset's black-veil variant.</summary>
public abstract class AColorChanger : Component
{
    [Authored] internal bool m_isBlackVeil;
    [Authored] internal bool m_hiddenInBlackVeil;
    [Authored] internal bool m_preserveAlpha;
    [Authored] internal ColorChangerPreset? m_colorPreset;

    public bool IsBlackVeil => m_isBlackVeil;

    protected bool IsShown => !(m_isBlackVeil && m_hiddenInBlackVeil);

    /// <summary>Authoring: writes the driven colours into the preset.</summary>
    public virtual void SaveColorToPreset() { }

    /// <summary>Applies the preset, when there is one.</summary>
    public abstract void UpdateColors();

    public void UpdateColors(ColorChangerPreset? _preset, bool _isBlackVeil)
    {
        m_isBlackVeil = _isBlackVeil;
        UpdateColors(_preset);
    }

    public void UpdateColors(ColorChangerPreset? _preset)
    {
        m_colorPreset = _preset;
        UpdateColors();
    }

    public Color GetNewColorWithAlpha(Color _newColor, float _alpha) => m_preserveAlpha ? _newColor.WithAlpha(_alpha) : _newColor;

    protected Color SlotColor(ColorChangerPreset.ColorType _type) => m_colorPreset!.GetColor(_type, m_isBlackVeil);

    /// <summary>What a colour becomes when it takes a slot's.</summary>
    protected Color Recolor(Color _current, ColorChangerPreset.ColorType _type) => GetNewColorWithAlpha(SlotColor(_type), _current.A);

    protected bool Differs(Color _current, ColorChangerPreset.ColorType _type) =>
        m_colorPreset is not null && !_current.Nearly(Recolor(_current, _type));

    protected void Save(ColorChangerPreset.ColorType _type, Color _color) => m_colorPreset?.SaveColor(_type, _color, m_isBlackVeil);

    protected void TakeManagersPreset() => m_colorPreset ??= Owner.FindInParents<ColorChangerManager>(includeInactive: true)?.colorPreset;
}
