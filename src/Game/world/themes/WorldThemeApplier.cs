namespace Korvex;

/// <summary>Restyles its object when a theme is applied.</summary>
public class WorldThemeApplier : Component
{
    public virtual void ApplyTheme(WorldThemeData _theme) { }
}
