namespace Korvex.UI;

/// <summary>Marks an object as a landmark for whoever reads a hierarchy. It does nothing in play.</summary>
public class ColorInHierarchy : Component;
