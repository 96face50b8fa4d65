/*
 * Copies the upgrade asset's picture and outline into images, and answers a purchase with a punch
 * and particles, each played only if assigned.
 */
namespace Korvex.UI;

/// <summary>An upgrade's picture.</summary>
public class UpgradeIconDisplay : AUpgradeElementDisplay
{
    [Authored] internal UiImage? m_outlineImg;
    [Authored] internal UiImage m_iconImg = null!;
    [Authored] internal ParticleEffect? m_particleSystem;
    [Authored] internal RectTransformAnimation? m_rectAnimation;

    public override void OnUpgradeDone()
    {
        m_rectAnimation?.DoPunchScale();
        m_particleSystem?.Stop();
        m_particleSystem?.Play();
    }

    public override void UpdateDisplay(bool instant)
    {
        m_iconImg.Sprite = m_upgradeAsset.m_sprite;
        m_outlineImg?.Sprite = m_upgradeAsset.m_outlineSprite;
        // Without an outline sprite the image is switched off, so no blank shape is left behind.
        m_outlineImg?.Enabled = m_upgradeAsset.m_outlineSprite is not null;
    }
}
