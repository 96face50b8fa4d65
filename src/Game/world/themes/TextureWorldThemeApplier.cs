namespace Korvex;

/// <summary>Gives each material slot of a renderer one of the theme's ground materials.</summary>
public class TextureWorldThemeApplier : WorldThemeApplier
{
    [Authored] internal MeshRenderer m_rdr = null!;

    /// <summary>At least one entry for each of the renderer's slots.</summary>
    [Authored] internal MaterialChannel[] m_materialChannel = [MaterialChannel.Standard];

    public enum MaterialChannel
    {
        None,
        Standard,
        Road,
        Grass,
    }

    /// <summary>Authoring operation: takes the renderer from this object.</summary>
    public void Reset() => m_rdr = Require<MeshRenderer>();

    public override void ApplyTheme(WorldThemeData _theme) => m_rdr.Materials =
    [
        .. m_materialChannel[..m_rdr.Materials.Count].Select(channel => channel switch
        {
            MaterialChannel.Standard => _theme.standardMaterial,
            MaterialChannel.Road => _theme.roadMaterial,
            MaterialChannel.Grass => _theme.grassMaterial,
            _ => null,
        }),
    ];
}
