namespace Korvex;

/// <summary>Marks the object under which a level's themed scenery stands.</summary>
public class WorldTheme : Component;
