/*
 * Defines each bullet as a template object wrapped in the PoolData that says how many to keep. A
 * property builds its pool on the first read and then returns the same one. The template comes
 * from Plain or Explosive, which both start from Projectile for the body, collider and model and
 * then add their effects. Pool finally sets the flight time on it. The meshes come from Dart, Orb
 * and Missile, which shape them upright or round and turn the long ones along Z.
 */
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>
/// The bullets and their pools. The crew's are quick and pale, the robots' slow, fat and red. All fall short soon after their
/// range.
/// </summary>
public static class Bullets
{
    // So thin that it passes any corner that the line of sight does.
    private const float CrewCalibre = 0.02f;

    public static PoolData Slug => field ??= Pool(12, 0.42f, Plain<ClassicBullet>("Slug", Dart(0.13f, 0.8f), CrewCalibre, CombatEffects.ShortTrail));

    public static PoolData Pellet => field ??=
        Pool(20, 0.36f, Plain<ClassicBullet>("Pellet", Dart(0.11f, 0.55f), CrewCalibre, CombatEffects.ShortTrail));

    public static PoolData Tracer => field ??= Pool(3, 0.3f, Plain<RaycastBullet>("Tracer", Dart(0.14f, 1.4f), CrewCalibre, CombatEffects.LongTrail));

    public static PoolData Rocket => field ??= Pool(3, 0.8f, Explosive("Rocket", Missile(CrewWhite, CrewBlue), CrewCalibre, blastRadius: 2.6f));

    public static PoolData RobotBolt => field ??= Pool(16, 1.1f, Plain<ClassicBullet>("Robot bolt", Orb(0.24f), 0.16f, CombatEffects.LongTrail));

    public static PoolData RobotPellet => field ??=
        Pool(12, 0.75f, Plain<ClassicBullet>("Robot pellet", Orb(0.18f), 0.12f, CombatEffects.ShortTrail));

    public static PoolData RobotRocket => field ??= Pool(4, 1.6f, Explosive("Robot rocket", Missile(EnemyOrange, EnemyRed), 0.2f, blastRadius: 1.8f));

    /// <summary>
    /// A new bullet must be added here as well to be listed with the others. Reading this builds
    /// the pools that don't exist yet, and returns a new array over the same PoolData objects.
    /// </summary>
    public static PoolData[] Pools => [Slug, Pellet, Tracer, Rocket, RobotBolt, RobotPellet, RobotRocket];

    /// <summary>
    /// The profile runs from the tail at -length, through the widest point at -radius, to the tip
    /// at +radius. A slug of 0.13 by 0.8 is thus 0.93 long, with most of it trailing behind the
    /// origin.
    /// </summary>
    private static Mesh Dart(float radius, float length) =>
        Models.Of(() => Lathe(Lamplight, 5, (0, -length), (radius, -radius), (0, radius)).AlongZ().Glowing());

    private static Mesh Orb(float radius) => Models.Of(() => Sphere(radius, EnemyRed, 7, 4).Topped(Ember).Glowing());

    /// <summary>
    /// The body starts at -0.4 and is 0.5 long, so the nose at 0.1 sits on its end. The last cone
    /// is flipped to point backwards as the flame, and is the one part that glows.
    /// </summary>
    private static Mesh Missile(Color body, Color tip) => Models.Of(() => Shape.Group(
    [
        Cylinder(0.16f, 0.5f, body, 6).At(y: -0.4f),
        Cone(0.19f, 0.32f, tip, 6).At(y: 0.1f),
        Box(0.6f, 0.2f, 0.04f, tip).At(y: -0.45f).Around(4),
        Cone(0.13f, 0.4f, Ember, 5).Turned(x: 180).At(y: -0.4f).Glowing(),
    ]).AlongZ());

    /// <summary>
    /// Writes the flight time into the given bullet, so each call needs a template of its own. That
    /// time limits how far the bullet gets and has to suit its weapon's range.
    /// </summary>
    private static PoolData Pool(int size, float flightSeconds, BaseBullet bullet)
    {
        bullet.m_discradAfter = flightSeconds;
        return new PoolData { Name = bullet.Name, baseElement = bullet, size = size };
    }

    /// <summary>
    /// The impact effect is set first because the tinted list below includes it. The trail plays
    /// whenever the bullet is enabled, while the impact effect is left for the bullet to start.
    /// </summary>
    private static T Plain<T>(string name, Mesh model, float radius, ParticleStyle trail) where T : ClassicBullet, new()
    {
        T bullet = Projectile<T>(name, model, radius);
        bullet.m_destroyPS = bullet.Owner.AddEffect(CombatEffects.Ricochet);
        bullet.m_colorPS = [bullet.Owner.AddEffect(trail, playsOnEnable: true), bullet.m_destroyPS];
        return bullet;
    }

    private static ExplosiveBullet Explosive(string name, Mesh model, float radius, float blastRadius)
    {
        var rocket = Projectile<ExplosiveBullet>(name, model, radius);
        rocket.Owner.AddEffect(CombatEffects.RocketSmoke, playsOnEnable: true);
        rocket.m_explosionPS = rocket.Owner.AddExplosion().Sounding(Sounds.Explosion);
        // The effect is scaled by the same number that sets the damage radius, so the visible
        // blast and the real one grow together: 2.6 for the crew's rocket, 1.8 for the robots'.
        rocket.m_explosionPS.transform.LocalScale = new Vector3(blastRadius);
        (rocket.m_explosionRadius, rocket.m_explositonPositionYOffset, rocket.m_targetedLayers) = (blastRadius, 1, Layers.Entities);
        return rocket;
    }

    /// <summary>
    /// The radius sizes the collider alone, not the model: a robot bolt looks 0.24 in radius but
    /// hits with 0.16. The inner Add puts the Body on the object first, so the bullet already holds
    /// it when it is added.
    /// </summary>
    private static T Projectile<T>(string name, Mesh model, float radius) where T : BaseBullet, new()
    {
        var root = new SceneObject(name) { Layer = Layers.Bullet };
        root.AddModel(model);
        root.Add(new SphereCollider { IsTrigger = true, Radius = radius });
        return root.Add(new T { m_rb = root.Add(new Body { UsesGravity = false }) });
    }
}
