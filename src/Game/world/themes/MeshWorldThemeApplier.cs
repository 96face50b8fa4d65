/*
 * Swaps the mesh of one renderer for the fence piece that its authored channel picks from a theme.
 * WorldThemeData.Apply finds the appliers and calls ApplyTheme on each, so a new channel needs an
 * enum value, a theme field and a case in the switch.
 */
namespace Korvex;

/// <summary>Shows one of the theme's fence meshes.</summary>
public class MeshWorldThemeApplier : WorldThemeApplier
{
    [Authored] internal MeshRenderer m_meshFilter = null!;
    [Authored] internal MeshChannel m_meshChannel;

    public enum MeshChannel
    {
        CityFenceBig,
        CityFenceMedium,
        CityFenceEnd,
        LowFenceBig,
        LowFenceMedium,
        LowFenceEnd,
    }

    /// <summary>Authoring operation: takes the renderer from this object.</summary>
    public void Reset() => m_meshFilter = Require<MeshRenderer>();

    public override void ApplyTheme(WorldThemeData _theme)
    {
        base.ApplyTheme(_theme);
        // A value outside the enum keeps the present mesh, but a theme field left empty assigns
        // null.
        m_meshFilter.Mesh = m_meshChannel switch
        {
            MeshChannel.CityFenceBig => _theme.cityFenceBig,
            MeshChannel.CityFenceMedium => _theme.cityFenceMedium,
            MeshChannel.CityFenceEnd => _theme.cityFenceEnd,
            MeshChannel.LowFenceBig => _theme.lowFenceBig,
            MeshChannel.LowFenceMedium => _theme.lowFenceMedium,
            MeshChannel.LowFenceEnd => _theme.lowFenceEnd,
            _ => m_meshFilter.Mesh,
        };
    }
}
