namespace Korvex;

/// <summary>One entity for a spawner to create, at its blueprint's level or at another.</summary>
public class SpawnableEntity
{
    public EntityBlueprint blueprint = null!;
    public bool overrideLevel;
    public SelectorInt level = new();
}
