namespace Orvalis.Tests;

/// <summary>How the bot gets about and fights: it walks round what is in the way, stands to shoot, and steps out of marked ground.</summary>
public sealed class Legs(Hands hands, PlayStyle? style = null)
{
    private const float Arrived = 0.5f;
    private const float CornerReached = 0.45f;
    private const float DodgeMargin = 1.2f;
    private const float LongestWalk = 20;
    private const float BadlyHurt = 0.6f;
    private const float Rested = 0.9f;
    private const float SmallestStride = 0.02f;
    private const int FramesBeforeSidestep = 30;
    private const int FramesBetweenLooks = 10;

    private readonly PlayStyle m_style = style ?? PlayStyle.Flawless;
    private readonly Random m_random = new((style ?? PlayStyle.Flawless).Seed);
    private readonly List<Vector3> m_corners = [];
    private readonly Dictionary<DamageArea, double> m_dangersSeenAt = [];
    private List<DamageArea> m_dangers = [];
    private float m_waver;
    private float m_waverTarget;
    private int m_waverFrames;
    private int m_framesBlocked;
    private int m_sidesteps;

    public static Vector3 Position => EntityManager.player.transform.Position;

    public static bool CanPlay =>
        PlayState.IsInPlay && !UIManager.Instance.HaveAnActivePopup() && !EntityManager.player.GetModule<DestructibleEM>()!.IsDead;

    private static AttackingEM Arms => EntityManager.player.GetModule<AttackingEM>()!;

    /// <summary>A robot is within reach and in sight. Crates and the dummy are not worth stopping for.</summary>
    private static bool HasEnemy =>
        Arms is { Sensor.Target: { layer: EntityLayer.AI } enemy, CurrentWeapon: { } weapon }
        && enemy.Exists()
        && Vector3.Distance(enemy.transform.Position, Position) < weapon.range;

    public static float DistanceTo(Component thing) => Vector3.Distance(thing.transform.Position.Flat, Position.Flat);

    public bool CanReach(Component thing, float within = 2 * Arrived) =>
        NavSurface.Current!.Mesh.FindPath(Position, thing.transform.Position, m_corners)
        && Vector3.Distance(m_corners[^1].Flat, thing.transform.Position.Flat) < within;

    /// <summary>Walks to something, fighting on the way. False if play was interrupted, or the reason to go there went away.</summary>
    public bool GoTo(Component thing, Func<bool>? stillWanted = null, float within = Arrived)
    {
        double giveUpAt = Time.PreciseRealNow + LongestWalk;
        while (CanPlay && thing.Exists() && stillWanted?.Invoke() != false && Time.PreciseRealNow < giveUpAt)
        {
            if (DistanceTo(thing) < within)
            {
                hands.StandStill();
                return true;
            }

            if (Dodge())
                hands.Step();
            else if (HasEnemy)
                Shoot();
            else
                Walk(HeadingFor(thing.transform.Position));
        }

        hands.StandStill();
        return false;
    }

    /// <summary>Takes one step towards something, whatever shoots at it.</summary>
    public void RunAt(Component thing) => Walk(HeadingFor(thing.transform.Position));

    /// <summary>Badly hurt and out of a fight, it waits for some of its health to return.</summary>
    public bool TryRest()
    {
        DestructibleEM body = EntityManager.player.GetModule<DestructibleEM>()!;
        if (body.HealthPercent > BadlyHurt || HasEnemy)
            return false;

        hands.StandStill();
        hands.WaitUntil(() => body.HealthPercent > Rested || HasEnemy || !CanPlay, LongestWalk);
        return true;
    }

    /// <summary>Stands on a pad until something has happened. A pad works once for each entry, so the bot first steps off it.</summary>
    public void StandOn(Component pad, Func<bool> isDone, float seconds = 6)
    {
        const float OffThePad = 3;
        for (int side = 0; side < 4 && CanPlay && DistanceTo(pad) < OffThePad; side++)
        {
            hands.Steer(Quaternion.FromEuler(0, 180 + 90 * side, 0) * Vector3.UnitZ);
            hands.WaitUntil(() => !CanPlay || DistanceTo(pad) >= OffThePad, 0.7f);
        }

        if (GoTo(pad, () => !isDone() && Bot.TutorialTarget is null))
            hands.WaitUntil(() => isDone() || !CanPlay, seconds);
    }

    private Vector3 HeadingFor(Vector3 goal)
    {
        NavSurface.Current!.Mesh.FindPath(Position, goal, m_corners);
        return m_corners.FirstOrDefault(corner => Vector3.Distance(corner.Flat, Position.Flat) > CornerReached, goal) - Position;
    }

    private bool Dodge()
    {
        // A person keeps an eye on the ground all the time, but needs a moment to take in a new mark.
        if (Time.FrameCount % FramesBetweenLooks == 0 || !m_style.IsFlawless)
            m_dangers = HasEnemy || m_dangers.Count > 0 ? Scenes.FindAll<DamageArea>() : m_dangers;

        DamageArea? danger = m_dangers.Find(area => area.Exists() && IsNoticed(area) && DistanceTo(area) < RadiusOf(area) + DodgeMargin);
        if (danger is not null)
            Steer(Position - danger.transform.Position + 0.1f * Vector3.UnitX);
        return danger is not null;
    }

    private bool IsNoticed(DamageArea area)
    {
        if (m_style.IsFlawless)
            return true;

        m_dangersSeenAt.Keys.Where(seen => !seen.Exists()).ToList().ForEach(gone => m_dangersSeenAt.Remove(gone));
        m_dangersSeenAt.TryAdd(area, Time.PreciseRealNow);
        return Time.PreciseRealNow - m_dangersSeenAt[area] >= m_style.WarningSeconds;
    }

    /// <summary>Steers towards a heading, or, for a person, roughly towards it: the error drifts and is rarely the same for long.</summary>
    private void Steer(Vector3 heading)
    {
        const int FramesPerDrift = 15;
        const float Follow = 0.15f;
        if (!m_style.IsFlawless)
        {
            if (m_waverFrames++ % FramesPerDrift == 0)
                m_waverTarget = m_style.WaverDegrees * (2 * m_random.NextSingle() - 1);
            m_waver += Follow * (m_waverTarget - m_waver);
            heading = Quaternion.FromEuler(0, m_waver, 0) * heading;
        }

        hands.Steer(heading);
    }

    private static float RadiusOf(DamageArea area) => area.m_deathExplosionRangeSprite.Bounds.HalfSize.X;

    /// <summary>Crates and barrels are not on the map, so a walk that gets nowhere goes sideways for a moment.</summary>
    private void Walk(Vector3 heading)
    {
        Vector3 before = Position;
        Steer(heading);
        hands.Step();
        m_framesBlocked = Time.Scale == 1 && Vector3.Distance(before, Position) < SmallestStride ? m_framesBlocked + 1 : 0;
        if (m_framesBlocked < FramesBeforeSidestep)
            return;

        m_framesBlocked = 0;
        hands.Steer(Quaternion.FromEuler(0, (m_sidesteps++ % 2 == 0 ? 1 : -1) * 100, 0) * heading);
        hands.Wait(0.3f);
    }

    /// <summary>Stands still, and changes to a loaded weapon when it has one.</summary>
    private void Shoot()
    {
        hands.StandStill();
        hands.Step();
        if (!CanPlay || Arms.CurrentWeapon is not { IsReloading: true })
            return;

        WeaponSlotUI? ready = UIManager.Instance.GetPanel<GamePanel>().Owner.FindAllInChildren<WeaponSlotUI>()
            .Find(slot => slot.LinkedWeapon is { IsReloading: false } weapon && weapon.Exists());
        if (ready is not null)
            hands.TryClick(ready.Btn);
    }
}
