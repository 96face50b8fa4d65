namespace Korvex;

/// <summary>Marks an object whose children are alternative presets of one piece of scenery.</summary>
public class PresetsSelector : Component;
