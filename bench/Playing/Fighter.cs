namespace Orvalis.Bench;

/// <summary>
/// Clears a level with the keys, and makes as much of a battle of it as a player can: it cannot be killed, storms deep
/// into each sector so that all its robots join in, and fires the fastest gun, which is too weak to end things quickly.
/// </summary>
internal sealed class Fighter(Session session)
{
    private const float Health = 99_999;
    private const float LongestCharge = 5;
    private const float Arrived = 5;
    private const float CornerReached = 0.45f;

    // A key counts from 22.5 degrees off its axis, which gives eight even directions.
    private const float KeyThreshold = 0.383f;

    private readonly List<Vector3> m_corners = [];

    /// <summary>The sector whose fight is going on, if any.</summary>
    public int? FightingIn { get; private set; }

    private static Vector3 Position => EntityManager.player.transform.Position;

    private static bool HasEnemy =>
        EntityManager.player.GetModule<AttackingEM>() is { Sensor.Target: { layer: EntityLayer.AI } enemy, CurrentWeapon: { } weapon }
        && enemy.Exists()
        && DistanceTo(enemy.transform.Position) < weapon.range;

    public void Clear(Level level)
    {
        Blueprints.Player.baseHealth = Health;
        GameDatas.current.player.EquipWeapon(0, Weapons.Minigun.AddToInventory(0));
        session.GoTo(level);

        foreach ((int index, Sector sector) in Scenes.FindAll<Sector>().Index())
        {
            Walk(() => HeadingForNearestRobot(sector), until: () => HasEnemy);
            FightingIn = index;

            Vector3 farEnd = RobotsIn(sector).DefaultIfEmpty(Position).MaxBy(DistanceTo);
            float chargeEndsAt = Time.RealNow + LongestCharge;
            Walk(() => HeadingFor(farEnd), until: () => DistanceTo(farEnd) < Arrived || Time.RealNow > chargeEndsAt);
            Walk(() => HeadingForNearestRobot(sector), until: () => GameManager.Instance.Progress > index);
            FightingIn = null;
        }

        Steer(Vector3.Zero);
    }

    private static float DistanceTo(Vector3 point) => Vector3.Distance(point.Flat, Position.Flat);

    private static IEnumerable<Vector3> RobotsIn(Sector sector) => sector.Owner.FindAllInChildren<Entity>(includeInactive: true)
        .Where(entity => entity.layer == EntityLayer.AI && entity.GetModule<DestructibleEM>() is { IsDead: false })
        .Select(robot => robot.transform.Position);

    private static void Steer(Vector3 direction)
    {
        direction = direction.Flat.Normalized;
        Input.SetKey(Key.D, direction.X > KeyThreshold);
        Input.SetKey(Key.A, direction.X < -KeyThreshold);
        Input.SetKey(Key.W, direction.Z > KeyThreshold);
        Input.SetKey(Key.S, direction.Z < -KeyThreshold);
    }

    private void Walk(Func<Vector3> heading, Func<bool> until) => session.RunUntil(() =>
    {
        Steer(heading());
        return until();
    });

    private Vector3 HeadingForNearestRobot(Sector sector) =>
        HasEnemy ? Vector3.Zero : HeadingFor(RobotsIn(sector).DefaultIfEmpty(Position).MinBy(DistanceTo));

    private Vector3 HeadingFor(Vector3 goal)
    {
        NavSurface.Current!.Mesh.FindPath(Position, goal, m_corners);
        return m_corners.FirstOrDefault(corner => DistanceTo(corner) > CornerReached, goal) - Position;
    }
}
