/*
 * The list holds the normal material at 0 and the veiled one at 1, and SetBlackVeilMode indexes it
 * without a check. OnCreate therefore makes sure that both entries exist.
 */
namespace Korvex.UI;

/// <summary>Switches a text between two font materials.</summary>
public class BlackVeilableTextFont : ABlackVeilableComponent
{
    private const int ActiveIndex = 0;
    private const int VeiledIndex = 1;

    [Authored] internal UiText m_text = null!;
    [Authored] internal List<FontMaterial> m_activeAndBlackVeilFontAssetMatList = [];

    public override void SetBlackVeilMode(bool _isBlackVeil)
    {
        m_text.FontMaterial = m_activeAndBlackVeilFontAssetMatList[_isBlackVeil ? VeiledIndex : ActiveIndex];
        m_text.Rebuild();
    }

    public void FillListWithDefaultFontAssets() =>
        m_activeAndBlackVeilFontAssetMatList = [GameAssets.current.ui.defaultFontAsset, GameAssets.current.ui.defaultBlackVeilFontAsset];

    protected override void OnCreate()
    {
        // A list of one entry is also too short and is replaced whole. This must precede
        // base.OnCreate, which already reads entry 0 through SetBlackVeilMode(false).
        if (m_activeAndBlackVeilFontAssetMatList.Count <= VeiledIndex)
        {
            Log.Warning(Name + ": the font material list was not filled correctly, filling it now", this);
            FillListWithDefaultFontAssets();
        }

        base.OnCreate();
    }
}
