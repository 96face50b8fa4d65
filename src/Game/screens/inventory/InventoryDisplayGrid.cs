namespace Korvex.UI;

/// <summary>Marks the content of the inventory's grid.</summary>
public class InventoryDisplayGrid : Component;
