/*
 * Holds one set of toon shading values as an asset and passes them to the shaders as global
 * values. The setters store the new value in the backing field and hand that same value to
 * Drawing.Globals, while the getters read only the field. Init sends the authored numbers through
 * those setters, so the numbers of a loaded asset reach the shaders once it has run. The global
 * names do not depend on the instance, so two assets write to the same slots and the last write to
 * a name stands.
 */
namespace Korvex;

/// <summary>One look of the toon shaders, and the names of their properties. Setting a property shows at once.</summary>
public class ShadingSettingsInfo : DataAsset
{
    /// <summary>
    /// These underscore names are separate from the Global_ names that the setters write. Shaders
    /// find a property by its exact text, so a string changed here must change in the shader as
    /// well.
    /// </summary>
    public const string ColorProperty = "_Color";
    public const string OpacityProperty = "_Opacity";
    public const string ShadowColorProperty = "_ShadowColor";
    public const string RampThresholdProperty = "_RampThreshold";
    public const string RampSmoothProperty = "_RampSmooth";
    public const string CastedShadowIntensityProperty = "_CastedShadowIntensity";
    public const string ShadowIntensityProperty = "_ShadowIntensity";
    public const string SpecularColorProperty = "_SpecularColor";
    public const string SpecularDistanceProperty = "_SpecularDistance";
    public const string SpecularPowerProperty = "_SpecularPower";
    public const string SpecularSmoothnessProperty = "_SpecularSmoothness";
    public const string RimColorProperty = "_RimColor";
    public const string RimOperationAdd_BlendProperty = "_RimOperationAdd_Blend";
    public const string RimThresholdProperty = "_RimThreshold";
    public const string RimPowerProperty = "_RimPower";
    public const string RimSmoothnessProperty = "_RimSmoothness";
    public const string RimShadowOffsetProperty = "_RimShadowOffset";
    public const string RimShadowPowerProperty = "_RimShadowPower";
    public const string RimIntensityProperty = "_RimIntensity";
    public const string HighlightColorProperty = "_HighlightColor";
    public const string HighlightOperationProperty = "_HighlightOperation";
    public const string HighlightScaleProperty = "_HighlightScale";
    public const string HighlightPowerProperty = "_HighlightPower";
    public const string HighlightSpeedProperty = "_HighlightSpeed";
    public const string HighlightRotationProperty = "_HighlightRotation";
    public const string HighlightTilingProperty = "_HighlightTiling";
    public const string HighlightContrastProperty = "_HighlightContrast";
    public const string HighlightSaturationProperty = "_HighlightSaturation";
    public const string HighlightGammaProperty = "_HighlightGamma";
    public const string HighlightValueProperty = "_HighlightValue";
    public const string ContrastProperty = "_Contrast";
    public const string BrightnessProperty = "_Brightness";
    public const string SaturationProperty = "_Saturation";
    public const string GammaProperty = "_Gamma";
    public const string HueShiftProperty = "_HueShift";
    public const string OutlineColorProperty = "_OutlineColor";
    public const string OutlineWidthProperty = "_OutlineWidth";
    public const string WorldTilingProperty = "_WorldTiling";
    public const string NewLine0Property = "_NewLine0";
    public const string NewLine1Property = "_NewLine1";
    public const string NewLine2Property = "_NewLine2";
    public const string NewLine3Property = "_NewLine3";
    public const string NewLine4Property = "_NewLine4";
    public const string NewLine5Property = "_NewLine5";
    public const string NewLine6Property = "_NewLine6";
    public const string NewLine7Property = "_NewLine7";
    public const string NewLine8Property = "_NewLine8";
    public const string NewLine9Property = "_NewLine9";
    public const string NewLine10Property = "_NewLine10";
    public const string NewLine11Property = "_NewLine11";
    public const string NewLine12Property = "_NewLine12";
    public const string NewLine13Property = "_NewLine13";
    public const string NewLine14Property = "_NewLine14";
    public const string NewLine15Property = "_NewLine15";

    /// <summary>
    /// The initialisers are the values a new asset starts with. Writing one of these fields
    /// directly changes only the asset; the shaders see the new value once it goes through the
    /// matching property.
    /// </summary>
    [Authored] internal Color skyColor = new(0.5f, 0.8f, 0.9f);
    [Authored] internal Color groundColor = new(0.7f, 0.3f, 0.2f);
    [Authored] internal Color shadowColor = Color.Black;
    /// <summary>
    /// Starts at 0, as brightness does, because it has no initialiser.
    /// </summary>
    [Authored] internal float shadowRampThreshold;
    [Authored] internal float shadowRampSmooth = 1;
    [Authored] internal float castedShadowIntensity = 1;
    [Authored] internal float shadowIntensity = 0.3f;
    [Authored] internal float contrast = 1;
    [Authored] internal float brightness;
    [Authored] internal float saturation = 1;
    [Authored] internal float gamma = 1;

    public Color SkyColor
    {
        get => skyColor;
        // The inner assignment yields the value it stored, so the field and the shader global get
        // the same colour from one expression. The other setters work the same way.
        set => Drawing.Globals.SetColor("Global_Sky_Color", skyColor = value);
    }

    public Color GroundColor
    {
        get => groundColor;
        set => Drawing.Globals.SetColor("Global_Ground_Color", groundColor = value);
    }

    public Color ShadowColor
    {
        get => shadowColor;
        // The colour globals have an underscore between their words, while float names such as
        // Global_ShadowIntensity have none there.
        set => Drawing.Globals.SetColor("Global_Shadow_Color", shadowColor = value);
    }

    public float ShadowRampThreshold
    {
        get => shadowRampThreshold;
        // The global name drops the word Shadow that the field and property carry, so a search for
        // the property name does not lead to the shader side.
        set => Drawing.Globals.SetFloat("Global_RampThreshold", shadowRampThreshold = value);
    }

    public float ShadowRampSmooth
    {
        get => shadowRampSmooth;
        set => Drawing.Globals.SetFloat("Global_RampSmooth", shadowRampSmooth = value);
    }

    public float CastedShadowIntensity
    {
        get => castedShadowIntensity;
        set => Drawing.Globals.SetFloat("Global_CastedShadowIntensity", castedShadowIntensity = value);
    }

    public float ShadowIntensity
    {
        get => shadowIntensity;
        // The number is passed on without clamping, as in the other setters, so keeping it in a
        // useful range is up to the caller.
        set => Drawing.Globals.SetFloat("Global_ShadowIntensity", shadowIntensity = value);
    }

    public float Contrast
    {
        get => contrast;
        set => Drawing.Globals.SetFloat("Global_Contrast", contrast = value);
    }

    public float Brightness
    {
        get => brightness;
        set => Drawing.Globals.SetFloat("Global_Brightness", brightness = value);
    }

    public float Saturation
    {
        get => saturation;
        set => Drawing.Globals.SetFloat("Global_Saturation", saturation = value);
    }

    public float Gamma
    {
        get => gamma;
        set => Drawing.Globals.SetFloat("Global_Gamma", gamma = value);
    }

    /// <summary>Pushes the numbers to the shaders. The three colours are not pushed: the shaders have their own.</summary>
    public void Init()
    {
        // These lines look like self-assignments, but the right side reads the field and the left
        // side calls the setter, which stores the same number again and pushes it. Assigning to
        // the field instead would push nothing. With the default values, Global_RampThreshold gets
        // 0 and Global_RampSmooth gets 1.
        ShadowRampThreshold = shadowRampThreshold;
        ShadowRampSmooth = shadowRampSmooth;
        CastedShadowIntensity = castedShadowIntensity;
        ShadowIntensity = shadowIntensity;
        Contrast = contrast;
        Brightness = brightness;
        Saturation = saturation;
        // Nothing here depends on earlier calls, so Init can run again to restore these eight
        // numbers after another asset has written its own.
        Gamma = gamma;
    }
}
