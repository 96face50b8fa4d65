namespace Orvalis.Content;

/// <summary>
/// A world, drawn as a map of 2-metre cells. The symbols of the ground are those of <see cref="Terrain"/>; those of the things
/// that every level can have are in <see cref="StandardLegend"/>; the theme adds its landmarks, and <see cref="Legend"/> the rest.
/// </summary>
/// <param name="name">The scene's name, which saves refer to.</param>
/// <param name="theme">The look.</param>
public sealed class Level(string name, Theme theme)
{
    private WorldAsset? m_world;

    public string Name => name;

    public Theme Theme => theme;

    /// <summary>The view is about 8 cells wide. A road for a vehicle crosses the whole map from west to east.</summary>
    public required string Map { get; init; }

    /// <summary>In the order of the digits 1 to 9 on the map.</summary>
    public required IReadOnlyList<SectorPlan> Sectors { get; init; }

    /// <summary>Each rectangle that a symbol fills gets its feature once.</summary>
    public Dictionary<char, Feature> Legend { get; } = [];

    public int EnemyLevel { get; init; }

    public required Lootable ChestLoot { get; init; }

    /// <summary>The boss in the last sector, if any. It cannot be run past: the exit stays hidden until every sector is clear.</summary>
    public EntityBlueprint? Boss { get; init; }

    public bool IsHub { get; init; }

    public WorldAsset World
    {
        get
        {
            if (m_world is not null)
                return m_world;

            // The asset is stored before its quest is made, which may refer back to it.
            m_world = new WorldAsset
            {
                Name = name,
                sceneName = name,
                worldType = IsHub ? WorldAsset.WorldType.Hub : WorldAsset.WorldType.Expedition,
                saveProgression = IsHub,
                useFogOfWar = true,
            };
            m_world.missionLibrairy = IsHub ? Quests.Hub : Quests.For(this);
            return m_world;
        }
    }

    public SceneDefinition Scene => field ??= new SceneDefinition(name, () => new LevelSite(this).Build());
}
