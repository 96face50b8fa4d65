namespace Korvex;

/// <summary>An authoring aid that does nothing in the game.</summary>
public class ScreenshotUtility : Component;
