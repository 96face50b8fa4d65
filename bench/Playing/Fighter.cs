namespace Orvalis.Bench;

/// <summary>
/// Clears a level with the keys, and makes as much of a battle of it as a player can: it cannot be killed, storms into the middle
/// of each sector so that all its robots join in, and fires the fastest gun, which is too weak to end things quickly.
/// </summary>
internal sealed class Fighter(Session session)
{
    private const float Health = 99_999;
    private const float LongestCharge = 5;
    private const float Arrived = 1.5f;
    private const float CornerReached = 0.45f;
    private const float LongestLevel = 20 * 60;

    // A key counts from 22.5 degrees off its axis, which gives eight even directions.
    private const float KeyThreshold = 0.383f;

    private readonly List<Vector3> m_corners = [];

    /// <summary>The sector whose fight is going on, if any.</summary>
    public int? FightingIn { get; private set; }

    private static Vector3 Position => EntityManager.player.transform.Position;

    private static bool HasEnemy =>
        EntityManager.player.GetModule<AttackingEM>() is { Sensor.Target: { layer: EntityLayer.AI } enemy, CurrentWeapon: { } weapon }
        && enemy.Exists()
        && Vector3.Distance(enemy.transform.Position, Position) < weapon.range;

    public void Clear(Level level)
    {
        Blueprints.Player.baseHealth = Health;
        GameDatas.current.player.EquipWeapon(0, Weapons.Minigun.AddToInventory(0));
        session.GoTo(level);

        float giveUpAt = Time.RealNow + LongestLevel;
        foreach ((int index, Sector sector) in Scenes.FindAll<Sector>().Index())
        {
            for (float chargeEndsAt = float.MaxValue; GameManager.Instance.Progress == index; session.Step())
            {
                if (Time.RealNow > giveUpAt)
                    throw new InvalidOperationException($"The player is stuck at {Position} in {level.Name}.");
                if (FightingIn is null && HasEnemy)
                    (FightingIn, chargeEndsAt) = (index, Time.RealNow + LongestCharge);

                Vector3 middle = NavSurface.Current!.Mesh.FindPath(Position, sector.center, m_corners) ? m_corners[^1] : Position;
                if (Vector3.Distance(middle.Flat, Position.Flat) < Arrived)
                    chargeEndsAt = Math.Min(chargeEndsAt, Time.RealNow);
                Steer(Time.RealNow < chargeEndsAt && FightingIn is not null ? HeadingFor(middle) : HeadingForNearestRobot(sector));
            }

            FightingIn = null;
        }

        Steer(Vector3.Zero);
    }

    private static void Steer(Vector3 direction)
    {
        direction = direction.Flat.Normalized;
        Input.SetKey(Key.D, direction.X > KeyThreshold);
        Input.SetKey(Key.A, direction.X < -KeyThreshold);
        Input.SetKey(Key.W, direction.Z > KeyThreshold);
        Input.SetKey(Key.S, direction.Z < -KeyThreshold);
    }

    private Vector3 HeadingForNearestRobot(Sector sector)
    {
        if (HasEnemy)
            return Vector3.Zero;

        Entity? nearest = sector.Owner.FindAllInChildren<Entity>(includeInactive: true)
            .Where(entity => entity.layer == EntityLayer.AI && entity.GetModule<DestructibleEM>() is { IsDead: false })
            .MinBy(robot => Vector3.Distance(robot.transform.Position, Position));
        return nearest is null ? Vector3.Zero : HeadingFor(nearest.transform.Position);
    }

    private Vector3 HeadingFor(Vector3 goal)
    {
        NavSurface.Current!.Mesh.FindPath(Position, goal, m_corners);
        return m_corners.FirstOrDefault(corner => Vector3.Distance(corner.Flat, Position.Flat) > CornerReached, goal) - Position;
    }
}
