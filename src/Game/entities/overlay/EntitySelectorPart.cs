namespace Korvex;

/// <summary>One piece of the ring under the player's target.</summary>
public class EntitySelectorPart : Component
{
    private const float SaturationSeconds = 0.2f;

    // The half width of the target that the piece is modelled for.
    private const float ModelledSize = 0.5f;

    [Authored] internal InstancedRenderer m_instancedRenderer = null!;
    [Authored] internal Transform m_visual = null!;

    private Tween? m_saturationTween;

    public void SetSaturation(float sat)
    {
        m_saturationTween.Kill();
        m_saturationTween = m_instancedRenderer.DOFloat(sat, ShadingSettingsInfo.SaturationProperty, SaturationSeconds);
    }

    public void SetOffset(float offset) => m_visual.LocalPosition = Vector3.UnitZ * (offset - ModelledSize);
}
