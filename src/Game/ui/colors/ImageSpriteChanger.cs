/*
 * Puts the preset's main sprite, normal or veiled, on one image and can store the image's sprite
 * back. NoSpriteInColorPreset and SpriteDontMatch check the same choice of sprite without changing
 * anything; both answer false when there is no preset.
 */
namespace Korvex.UI;

/// <summary>Gives an image the preset's main sprite.</summary>
public class ImageSpriteChanger : AColorChanger
{
    [Authored] internal UiImage m_img = null!;
    [Authored] internal ColorChangerPreset.ColorType m_colorType;

    public override void UpdateColors()
    {
        if (m_colorPreset is null)
            return;

        m_img.Enabled = IsShown;
        m_img.Sprite = m_colorPreset.GetMainSprite(m_isBlackVeil);
    }

    /// <summary>
    /// A veiled changer writes to the nested veil preset. When the chosen preset is null, nothing
    /// is stored.
    /// </summary>
    public override void SaveColorToPreset() =>
        (m_isBlackVeil ? m_colorPreset?.blackVeilColorPreset : m_colorPreset)?.mainSprite = m_img.Sprite;

    /// <summary>Authoring: fills the references that are still empty.</summary>
    public void Reset()
    {
        m_img ??= Require<UiImage>();
        TakeManagersPreset();
    }

    public bool NoSpriteInColorPreset() => m_colorPreset is not null && m_colorPreset.GetMainSprite(m_isBlackVeil) is null;

    public bool SpriteDontMatch() => m_colorPreset is not null && m_img.Sprite != m_colorPreset.GetMainSprite(m_isBlackVeil);
}
