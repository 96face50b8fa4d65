namespace Korvex.UI;

/// <summary>Changes one thing about a control when it takes on the black veil, the look of something that cannot be used.</summary>
public abstract class ABlackVeilableComponent : Component
{
    [Authored] internal bool m_debugGrayScaleActive;

    public abstract void SetBlackVeilMode(bool _isBlackVeil);

    /// <summary>Authoring: previews the look that the debug switch asks for.</summary>
    public void TestGrayScale() => SetBlackVeilMode(m_debugGrayScaleActive);

    protected override void OnCreate()
    {
        m_debugGrayScaleActive = false;
        SetBlackVeilMode(false);
    }
}
