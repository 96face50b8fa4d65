namespace Korvex;

/// <summary>The look of a damage area's marker. Either one strikes a sphere.</summary>
public enum DamageAreaShape
{
    Cube,
    Circle,
}
