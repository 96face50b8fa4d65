/*
 * Maps enum values to the theme's fields through methods that return references, so reads, saves
 * and bulk recolouring share one mapping. Calls with the black veil flag first go through Variant,
 * which picks this preset or the linked one; if the link is missing it logs an error and returns
 * null, and the caller applies its own fallback. Reverse lookups instead walk this preset's slots
 * in enum order. The model tint is separate: three floats copied to a renderer's shading
 * properties.
 */
namespace Korvex;

/// <summary>A colour theme for the screens, with a greyed variant for disabled controls and a tint for models.</summary>
public class ColorChangerPreset : DataAsset
{
    /// <summary>
    /// Measured over red, green and blue together: a gap of 0.05 in all three gives about 0.087 and
    /// matches, while 0.06 gives about 0.104 and does not.
    /// </summary>
    private const float CloseColorDistance = 0.1f;

    private static readonly Color s_brown = new(0.5f, 0.35f, 0.26f);

    public Color mainColor = Color.Black;
    public Sprite? mainSprite;
    public Color lightColor0 = Color.Black;
    public Color lightColor1 = Color.Black;
    public Color lightColor2 = Color.Black;
    public Color darkColor0 = Color.Black;
    public Color darkColor1 = Color.Black;
    public Color darkColor2 = Color.Black;
    public Color darkColor3 = Color.Black;
    public Color titleColor = Color.Black;
    public Color btnOutlineColor = Color.Black;
    public Color iconColor = Color.Black;
    public Color iconOutlineColor = Color.Black;
    public Color white = Color.White;
    public Color black = Color.Black;
    public Gradient lightGradient = null!;
    public Gradient midGradient = null!;
    public Gradient darkGradient = null!;
    public ColorChangerPreset? blackVeilColorPreset;
    public float hue;
    public float saturation;
    public float brightness;

    /// <summary>
    /// The order carries meaning: lookups return the earliest match, and the slots before White are
    /// the ones that SaveColor and Recolor write. A new writable colour goes before White and needs
    /// its own case in ColorSlot.
    /// </summary>
    public enum ColorType
    {
        MainColor,
        LightColor0,
        LightColor1,
        LightColor2,
        DarkColor0,
        DarkColor1,
        DarkColor2,
        DarkColor3,
        TitleColor,
        BtnOutlineColor,
        IconColor,
        IconOutlineColor,
        White,
        Black,

        /// <summary>The number of slots, and the answer when a lookup finds none.</summary>
        COUNT,
    }

    public enum GradientType
    {
        MidGradient,
        LightGradient,
        DarkGradient,
    }

    /// <summary>Whether two colours lie within a distance of each other, alpha aside.</summary>
    public static bool AreColorsClose(Color color1, Color color2, float threshold) =>
        Vector3.Distance(color1.Vector.AsVector3(), color2.Vector.AsVector3()) <= threshold;

    /// <summary>
    /// Gives white when the veil preset is missing. COUNT reads the white slot, so the result of a
    /// failed reverse lookup can be passed in.
    /// </summary>
    public Color GetColor(ColorType type, bool isBlackVeil = false) => Variant(isBlackVeil)?.ColorSlot(type) ?? Color.White;

    /// <summary>
    /// Without a veil preset this preset's own sprite is used, but a veil preset whose sprite is
    /// null still gives null.
    /// </summary>
    public Sprite? GetMainSprite(bool isBlackVeil = false) => (Variant(isBlackVeil) ?? this).mainSprite;

    /// <summary>A new gradient, which the caller may change.</summary>
    public Gradient GetGradient(GradientType type, bool isBlackVeil = false)
    {
        if (Variant(isBlackVeil) is { } preset)
            return preset.GradientSlot(type).Clone();

        Log.Error("Error while getting Gradient", this);
        return new Gradient();
    }

    /// <summary>
    /// When several slots hold the same colour the earliest wins: on a preset with its default
    /// values, black gives MainColor, not Black.
    /// </summary>
    public ColorType GetColorEnum(Color _c) => FirstSlot(color => color.Nearly(_c));

    public ColorType GetCloseColorEnum(Color _c) => FirstSlot(color => AreColorsClose(color, _c, CloseColorDistance));

    public void SetInstancedRenderer(InstancedRenderer renderer) => Tint(renderer, hue, brightness, saturation);

    public void ClearInstancedRenderer(InstancedRenderer renderer) => Tint(renderer, 0, 0, 1);

    /// <summary>White and black cannot be written.</summary>
    public void SaveColor(ColorType colorType, Color color, bool isBlackveil = false)
    {
        // The range check relies on the enum order. It also refuses COUNT, so saving to the result
        // of a failed lookup changes nothing.
        if (colorType is >= ColorType.MainColor and < ColorType.White)
            Variant(isBlackveil)?.ColorSlot(colorType) = color;
    }

    /// <summary>
    /// Stores the given instance itself, whereas GetGradient hands out a clone, so later changes to
    /// that instance show in the preset.
    /// </summary>
    public void SaveGradient(GradientType type, Gradient gradient, bool isBlackVeil = false) =>
        Variant(isBlackVeil)?.GradientSlot(type) = gradient;

    public void SetAlpha0to1() => Recolor(color => color.A == 0 ? color.WithAlpha(1) : color);

    public void ResetAllColorToBrown() => Recolor(_ => s_brown);

    /// <summary>
    /// Takes brightness before saturation, the reverse of the field order. Both are floats, so a
    /// swapped call still compiles.
    /// </summary>
    private static void Tint(InstancedRenderer renderer, float hueShift, float brightness, float saturation)
    {
        renderer.SetFloat(ShadingSettingsInfo.HueShiftProperty, hueShift);
        renderer.SetFloat(ShadingSettingsInfo.BrightnessProperty, brightness);
        renderer.SetFloat(ShadingSettingsInfo.SaturationProperty, saturation);
    }

    private ColorChangerPreset? Variant(bool isBlackVeil)
    {
        if (isBlackVeil && blackVeilColorPreset is null)
            Log.Error("No blackVeil Preset in the scriptable " + Name, this);
        return isBlackVeil ? blackVeilColorPreset : this;
    }

    private ColorType FirstSlot(Predicate<Color> matches)
    {
        ColorType type = ColorType.MainColor;
        while (type < ColorType.COUNT && !matches(ColorSlot(type)))
            type++;
        return type;
    }

    private void Recolor(Func<Color, Color> convert)
    {
        // Stops before White because the last step sets white and black to fixed values. The
        // linked veil preset is not touched.
        for (ColorType type = ColorType.MainColor; type < ColorType.White; type++)
            ColorSlot(type) = convert(ColorSlot(type));
        (white, black) = (Color.White, Color.Black);
    }

    private ref Gradient GradientSlot(GradientType type) =>
        ref type == GradientType.DarkGradient ? ref darkGradient
        : ref type == GradientType.LightGradient ? ref lightGradient : ref midGradient;

    private ref Color ColorSlot(ColorType type)
    {
        switch (type)
        {
            case ColorType.MainColor: return ref mainColor;
            case ColorType.LightColor0: return ref lightColor0;
            case ColorType.LightColor1: return ref lightColor1;
            case ColorType.LightColor2: return ref lightColor2;
            case ColorType.DarkColor0: return ref darkColor0;
            case ColorType.DarkColor1: return ref darkColor1;
            case ColorType.DarkColor2: return ref darkColor2;
            case ColorType.DarkColor3: return ref darkColor3;
            case ColorType.TitleColor: return ref titleColor;
            case ColorType.BtnOutlineColor: return ref btnOutlineColor;
            case ColorType.IconColor: return ref iconColor;
            case ColorType.IconOutlineColor: return ref iconOutlineColor;
            case ColorType.Black: return ref black;
            default: return ref white;
        }
    }
}
