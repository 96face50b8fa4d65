/*
 * Describes the particles of shots, blasts, steps and alarms, and attaches them to scene objects.
 * The style properties are built once and shared, so changing one affects the emitters that use
 * it. AddEffect puts a style on a new child object; AddExplosion and AddSlam use it for a leading
 * effect and let Joined hang the accompanying styles beneath. The curves, meshes and Trail at the
 * end are building blocks for the styles.
 */
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The particles of a fight. Those of a blast are made for a radius of 1.</summary>
public static class CombatEffects
{
    /// <summary>
    /// Follows its emitter, so the flash stays at the muzzle while the shooter moves during its 0.1
    /// seconds.
    /// </summary>
    public static ParticleStyle MuzzleFlash => field ??= new()
    {
        Name = "Muzzle flash", Burst = 4, Direction = Vector3.UnitZ, Cone = (0, 25), Speed = (2, 9), Lifetime = 0.1f, Size = (0.8f, 1.3f),
        Sprite = Markings.Star, Spin = 1, RandomTint = Gradient.Of(Lamplight, Gold, EnemyOrange), SizeOverLife = Shrinking,
        FollowsEmitter = true,
    };

    /// <summary>
    /// The mesh is modelled large and shrunk by Size: 1.6 long at 0.1 gives a casing 0.16 long.
    /// MostParticles caps the casings of one emitter at 12, which matters in rapid fire because
    /// each lives for 0.7 seconds.
    /// </summary>
    public static ParticleStyle Casing => field ??= new()
    {
        Name = "Casing", Burst = 1, Direction = new(1, 1.2f, -0.2f), Cone = (0, 20), Speed = (3, 4.5f), Lifetime = 0.7f, Size = 0.1f,
        Spin = (300, 700), Gravity = 20, Floor = 0.05f, Mesh = Models.Of(() => Box(0.6f, 0.6f, 1.6f, Gold)), MostParticles = 12,
    };

    public static ParticleStyle ShortTrail => field ??= Trail("Short trail", seconds: 0.07f, size: 0.32f);

    public static ParticleStyle LongTrail => field ??= Trail("Long trail", seconds: 0.16f, size: 0.44f);

    public static ParticleStyle Ricochet => field ??= new()
    {
        Name = "Ricochet", Burst = 6, Speed = (3, 7), Lifetime = (0.12f, 0.25f), Size = 0.2f, Drag = 5,
        Sprite = Markings.Disc, SizeOverLife = Shrinking,
    };

    /// <summary>
    /// Emission goes by distance through PerUnit, not by a burst, so the smoke is equally dense at
    /// different rocket speeds.
    /// </summary>
    public static ParticleStyle RocketSmoke => field ??= new()
    {
        Name = "Rocket smoke", PerUnit = 4, Loops = true, Speed = (0.2f, 0.7f), Lifetime = (0.25f, 0.4f), Size = (0.35f, 0.55f),
        Sprite = Markings.Disc, SizeOverLife = Shrinking, ColorOverLife = Gradient.Of(Ember, Plaster, Concrete),
    };

    public static ParticleStyle Footsteps => field ??= new()
    {
        Name = "Footsteps", PerUnit = 1.4f, Loops = true, Cone = (30, 80), Speed = (0.4f, 0.9f), Lifetime = (0.3f, 0.45f), Size = (0.3f, 0.45f),
        Sprite = Markings.Disc, SizeOverLife = Shrinking, ColorOverLife = Gradient.Of(Plaster.WithAlpha(0.7f), Plaster.WithAlpha(0.2f)),
    };

    /// <summary>The sign over a robot that has seen the player.</summary>
    public static ParticleStyle Alarm => field ??= new()
    {
        Name = "Alarm", Burst = 1, Cone = 0, Speed = 2.5f, Drag = 6, Lifetime = 0.7f, Size = 1.1f, Sprite = Icons.Alert,
        Material = Material.Overlay,
        SizeOverLife = Curve.Linear((0, 0), (0.15f, 1.2f), (0.3f, 1), (0.8f, 1), (1, 0)), FollowsEmitter = true, MostParticles = 1,
    };

    /// <summary>
    /// White leaves the colours of the Flame mesh as they are. It is listed twice to hold them for
    /// the first part of the life, before Ember and EnemyOrange tint them.
    /// </summary>
    private static ParticleStyle Fireball => field ??= new()
    {
        Name = "Fireball", Burst = 11, Cone = (0, 100), Radius = (0.05f, 0.25f), Speed = (2, 4.2f), Drag = 8,
        Lifetime = (0.25f, 0.42f), Size = (0.45f, 0.75f),
        Mesh = Models.Of(Flame), SizeOverLife = Swelling, ColorOverLife = Gradient.Of(Color.White, Color.White, Ember, EnemyOrange),
    };

    /// <summary>
    /// The negative gravity makes the smoke rise. It grows from nothing to full size at 0.35 of its
    /// life, so it shows up as the faster fireball is fading.
    /// </summary>
    private static ParticleStyle Smoke => field ??= new()
    {
        Name = "Smoke", Burst = 7, Cone = (0, 75), Radius = 0.25f, Speed = (1.2f, 2.4f), Drag = 4, Gravity = -6,
        Lifetime = (0.6f, 0.85f), Size = (0.3f, 0.5f),
        Mesh = Models.Of(Billow), Spin = (-90, 90), SizeOverLife = Curve.Linear((0, 0), (0.35f, 1), (1, 0)),
        RandomTint = Gradient.Of(Asphalt, Concrete),
    };

    private static ParticleStyle Embers => field ??= new()
    {
        Name = "Embers", Burst = 12, Cone = (20, 90), Speed = (4, 7), Drag = 4, Gravity = 14, Lifetime = (0.25f, 0.45f), Size = 0.08f,
        Sprite = Markings.Disc, Streak = 0.05f, SizeOverLife = Shrinking, RandomTint = Gradient.Of(Lamplight, Gold),
    };

    /// <summary>
    /// Size is a diameter: at the end of the curve the ring is 2.1 across, a radius of 1.05, just
    /// past the blast radius of 1. The last colour has no alpha, so the ring fades out instead of
    /// vanishing at full size.
    /// </summary>
    private static ParticleStyle Shockwave => field ??= new()
    {
        Name = "Shockwave", Burst = 1, Lifetime = 0.3f, Size = 2.1f, Sprite = Markings.Ring, LiesFlat = true,
        SizeOverLife = Curve.Linear((0, 0.2f), (0.4f, 0.85f), (1, 1)), ColorOverLife = Gradient.Of(Color.White, Ember, Ember.WithAlpha(0)),
    };

    /// <summary>
    /// The cone of 72 to 88 degrees is almost flat, which sends the dust outward along the ground
    /// instead of up.
    /// </summary>
    private static ParticleStyle GroundBurst => field ??= new()
    {
        Name = "Ground burst", Burst = 22, Cone = (72, 88), Radius = (0.35f, 0.6f), Speed = (1.5f, 2.6f), Drag = 6,
        Lifetime = (0.35f, 0.55f), Size = (0.22f, 0.38f),
        Mesh = Models.Of(Billow), Spin = (-120, 120), SizeOverLife = Swelling, RandomTint = Gradient.Of(Plaster, Sandstone),
    };

    /// <summary>
    /// Starts at 0.4 so that a particle is visible at once, peaks at 0.2 of its life and shrinks to
    /// nothing; at 0.1 it is at 0.7.
    /// </summary>
    private static Curve Swelling => field ??= Curve.Linear((0, 0.4f), (0.2f, 1), (0.6f, 0.8f), (1, 0));

    private static Curve Shrinking => field ??= Curve.Linear((0, 1), (1, 0));

    /// <summary>
    /// Unless playsOnEnable is set, the effect stays silent until something plays it. The returned
    /// effect sits on the new child, not on the parent.
    /// </summary>
    public static ParticleEffect AddEffect(this SceneObject parent, ParticleStyle style, bool playsOnEnable = false) =>
        parent.AddChild(style.Name).Add(new ParticleEffect { Style = style, PlaysOnEnable = playsOnEnable });

    /// <summary>
    /// The fireball leads: it is the effect returned, and playing it plays the smoke, embers and
    /// shockwave too. To fit another blast radius, scale the object.
    /// </summary>
    public static ParticleEffect AddExplosion(this SceneObject parent) => parent.AddEffect(Fireball).Joined(Smoke, Embers, Shockwave);

    public static ParticleEffect AddSlam(this SceneObject parent) => parent.AddEffect(GroundBurst).Joined(Embers, Shockwave);

    /// <summary>Adds effects that play whenever this one does.</summary>
    public static ParticleEffect Joined(this ParticleEffect effect, params ParticleStyle[] others)
    {
        // The others go under the effect's own object, which is what ties them to it; on the
        // parent they would be separate effects.
        foreach (ParticleStyle other in others)
            effect.Owner.AddEffect(other);
        // Returns the leading effect, not the added ones, so a caller needs to keep and play just
        // this one.
        return effect;
    }

    /// <summary>
    /// White, so that the tint or life colours of a style come out unchanged.
    /// </summary>
    private static Shape Billow() => Sphere(0.5f, Color.White, 7, 4).Smooth();

    private static Shape Flame()
    {
        // The colours run from red at the bottom to pale at the top. The sphere's heights go from
        // -0.5 to 0.5, and adding 0.45 moves them to about the gradient's range of 0 to 1: a
        // corner at height 0 reads the gradient at 0.45.
        Gradient heat = Gradient.Of(EnemyRed, EnemyOrange, Gold, Lamplight);
        return Billow().Map(corner => corner with { Color = heat.Evaluate(corner.Position.Y + 0.45f) }).Glowing();
    }

    /// <summary>
    /// The visible length is the speed times the lifetime: at 20 units a second, 0.07 seconds leave
    /// a trail of 1.4 units, made of about 8 discs at 6 per unit.
    /// </summary>
    private static ParticleStyle Trail(string name, float seconds, float size) => new()
    {
        Name = name, PerUnit = 6, Loops = true, Lifetime = seconds, Size = size, Sprite = Markings.Disc, SizeOverLife = Shrinking,
        ColorOverLife = Gradient.Of(Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0.3f)),
    };
}
