/*
 * Creates the authored entities in array order when the base class calls Spawn; an empty array
 * creates none.
 */
namespace Korvex;

/// <summary>Spawns a list of entities.</summary>
public class MultiEntitySpawner : EntitySpawner
{
    [Authored] internal SpawnableEntity[] m_entitiesToSpawn = [];

    protected override void Spawn()
    {
        foreach (SpawnableEntity spawnable in m_entitiesToSpawn)
            SpawnAnEntity(spawnable);
    }
}
