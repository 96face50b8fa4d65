using ColorType = Korvex.ColorChangerPreset.ColorType;

namespace Orvalis.Content;

/// <summary>
/// Lets code recolour a widget from a colour preset. A tone's face is the preset's main colour, its light and its lip are
/// the first light and dark colours, and its shading is the middle gradient.
/// </summary>
public static class UiTheming
{
    private static readonly Dictionary<Tone, ColorChangerPreset> s_presets = [];

    extension(Tone tone)
    {
        /// <summary>The tone's shared preset, whose veiled variant is the muted tone.</summary>
        public ColorChangerPreset Preset => s_presets.GetValueOrDefault(tone) ?? (s_presets[tone] = tone.NewPreset($"Tone {tone.Face}"));

        /// <summary>A preset of its own, for a caller that adds to it.</summary>
        public ColorChangerPreset NewPreset(string name)
        {
            ColorChangerPreset preset = Unveiled(tone, name);
            preset.blackVeilColorPreset = Unveiled(Tone.Muted, name + " veiled");
            return preset;
        }
    }

    extension(SceneObject element)
    {
        /// <summary>Its graphic takes one colour of the preset, and keeps its alpha.</summary>
        public SceneObject ThemeColored(ColorType slot) =>
            element.With(new GraphicColorChanger { m_img = element.Require<Graphic>(), m_colorType = slot, m_preserveAlpha = true });

        /// <summary>Of a tile: takes the preset's shading.</summary>
        public SceneObject ThemeShaded() => element.With(new RoundedImageColorChanger
        {
            m_roundedImg = element.Require<RoundedImage>(),
            m_changeGradientColor = true,
            m_changeCornerGradientColors = false,
            m_changeOutlineColor = false,
        });

        /// <summary>Of a button face or a panel: its lip, face and rim take the preset's colours.</summary>
        public SceneObject ThemeRaised()
        {
            element.transform.FindDescendant("Face")!.Owner.ThemeShaded()
                .With<RoundedImageColorChanger>(face => (face.m_changeOutlineColor, face.m_outlineColorType) = (true, ColorType.LightColor1));
            return element.ThemeColored(ColorType.DarkColor0);
        }

        /// <summary>Adds the manager of everything below it that follows a theme, and applies a first preset.</summary>
        public SceneObject Themed(ColorChangerPreset preset)
        {
            ColorChangerManager manager = element.Add(new ColorChangerManager { colorPreset = preset });
            manager.FillList();
            manager.UpdateColors();
            return element;
        }
    }

    private static ColorChangerPreset Unveiled(Tone tone, string name) => new()
    {
        Name = name,
        mainColor = tone.Face,
        lightColor0 = tone.Light,
        lightColor1 = tone.Light.Lighter(0.25f),
        lightColor2 = tone.Light.Lighter(0.6f),
        darkColor0 = tone.Lip,
        darkColor1 = tone.Lip.Darker(0.2f),
        darkColor2 = tone.Lip.Darker(0.4f),
        darkColor3 = tone.Lip.Darker(0.6f),
        titleColor = Color.White,
        btnOutlineColor = UiKit.Standard.Theme.Ink,
        iconColor = Color.White,
        iconOutlineColor = UiKit.Standard.Theme.Ink,
        lightGradient = Gradient.Of(tone.Light.Lighter(0.6f), tone.Light),
        midGradient = Gradient.Of(tone.Light, tone.Face),
        darkGradient = Gradient.Of(tone.Face, tone.Lip),
        saturation = 1,
    };
}
