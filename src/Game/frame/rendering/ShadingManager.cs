namespace Korvex;

/// <summary>Lets a scene point at a look. It has no behaviour.</summary>
public class ShadingManager : Component
{
    public ShadingSettingsInfo? selectedShadingSetting;
}
