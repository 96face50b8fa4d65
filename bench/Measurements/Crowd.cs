/*
 * Builds a flat field, fills it with rings of robots around dummies, and returns the mean
 * milliseconds of a frame while they fight. The field takes the hub's index in the build list, and
 * the session is ready before the groups are spawned. After a warm-up, the hits on every dummy are
 * collected during the timed run, and the figure counts only if all the robots took part.
 */
namespace Orvalis.Bench;

/// <summary>Times headless frames in which groups of ten robots each attack their own dummy, too far apart to notice one another.</summary>
internal static class Crowd
{
    private const int GroupSize = 10;
    private const int GroupsPerRow = 7;
    /// <summary>
    /// Robots stand at most 5.5 from their dummy, so those of neighbouring groups start at least 30
    /// - 11 = 19 apart.
    /// </summary>
    private const float GroupSpacing = 30;
    private const float GroupRadius = 5.5f;
    private const float FieldWidth = 600;
    private const int ChunksAcross = 61;
    private const float WarmUpSeconds = 30;
    private const float TimedSeconds = 30;

    /// <summary>The mean frame, since only every second one has a physics step.</summary>
    public static double FrameMilliseconds(int robots)
    {
        var field = new SceneDefinition("Field", () => [CameraRig.Build(), Fades.Build(), Field()]);
        GameDefinition game = OrvalisGame.Definition;
        using var session = new Session(inWindow: false, game with { BuildList = [.. game.BuildList.Take(NextSceneLoader.HubScene), field] });
        // The number of robots must be a multiple of ten. With 205, only 200 would be spawned, and
        // the check at the end would throw.
        List<Entity> dummies = [.. Enumerable.Range(0, robots / GroupSize).Select(SpawnGroup)];
        session.Run(WarmUpSeconds);

        HashSet<Entity> attackers = [];
        // Listening starts after the warm-up, so that a robot which stopped fighting before the
        // timed part is not counted. The set holds each attacker once, however often it hits.
        foreach (Entity dummy in dummies)
            dummy.Require<DestructibleEM>().onTakeDamage += hit => attackers.Add(hit.entityAttacker!);
        double milliseconds = session.Run(TimedSeconds).Average(frame => frame.Milliseconds);
        return attackers.Count == robots ? milliseconds : throw new InvalidOperationException($"Only {attackers.Count} robots landed a hit.");
    }

    private static SceneObject Field()
    {
        var field = new SceneObject("Field") { Layer = Layers.Ground };
        var world = new WorldAsset { sceneName = "Field", missionLibrairy = new() };
        // The box is 1 high and centred half a unit down, so its top is at height 0, where the
        // groups are spawned.
        field.Add(new BoxCollider { Center = -Vector3.UnitY / 2, Size = new Vector3(FieldWidth, 1, FieldWidth) });
        field.Add(new NavSurface { GroundLayers = Layers.Walkable, ObstacleLayers = Layers.Obstacles });
        field.Add(new ChunkLoader { m_chunkWidth = ChunksAcross, m_chunkHeight = ChunksAcross });
        field.Add(new GameManager { m_worldAsset = world, m_defaultOpponentFaction = Factions.Robots });
        return field;
    }

    private static Entity SpawnGroup(int index)
    {
        EntityBlueprint[] kinds = [Blueprints.Runner, Blueprints.Shooter, Blueprints.Shotgunner, Blueprints.Sentry];
        // The halves are whole numbers, so columns run from -3 to 3. Group 8, in column 1 of row
        // 1, has its middle at (-60, 0, -60).
        Vector3 middle = new Vector3(index % GroupsPerRow - GroupsPerRow / 2, 0, index / GroupsPerRow - GroupsPerRow / 2) * GroupSpacing;
        for (int i = 0; i < GroupSize; i++)
        {
            Quaternion facing = Quaternion.Around(Vector3.UnitY, 360f * i / GroupSize);
            // Stepping back from the middle along its own facing leaves each robot looking at the
            // dummy. Ten robots over four kinds make three Runners, three Shooters, two
            // Shotgunners and two Sentries.
            EntityManager.SpawnEntity(kinds[i % kinds.Length], Factions.Robots, middle - facing * Vector3.UnitZ * GroupRadius, facing, null);
        }

        return EntityManager.SpawnEntity(Blueprints.Dummy, Factions.Crew, middle, Quaternion.Identity, null);
    }
}
