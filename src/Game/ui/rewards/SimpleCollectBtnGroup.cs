namespace Korvex.UI;

/// <summary>Marks a group of collect buttons that its window drives by itself.</summary>
public class SimpleCollectBtnGroup : Component;
