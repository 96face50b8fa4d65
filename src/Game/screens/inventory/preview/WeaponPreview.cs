namespace Korvex.UI;

/// <summary>Marks the place of a weapon in the inventory's scene.</summary>
public class WeaponPreview : Component;
