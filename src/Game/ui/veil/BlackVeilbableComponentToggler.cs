namespace Korvex.UI;

/// <summary>Enables a component only while veiled, or only while not.</summary>
public class BlackVeilbableComponentToggler : ABlackVeilableComponent
{
    [Authored] internal Component m_component = null!;
    [Authored] internal bool m_activeOnlyOnBlackVeil;

    public override void SetBlackVeilMode(bool _isBlackVeil) => m_component.Enabled = _isBlackVeil == m_activeOnlyOnBlackVeil;
}
