/*
 * Describes the particle bursts that Skins attaches to its hits and deaths. Sparks, Stars and Puff
 * are flat sprites that shrink as they fade out, while the others throw small solid meshes and
 * share their motion through Debris. Each style is built on first read and then kept, so one
 * object serves every skin that names it, and a change to it reaches them all.
 */
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>What flies off a figure or a prop when it is hit, and when it breaks.</summary>
internal static class SkinEffects
{
    public static ParticleStyle Sparks => field ??= new()
    {
        Name = "Sparks", Burst = 7, Cone = (0, 110), Radius = 0.3f, Speed = (6, 12), Drag = 5, Gravity = 12,
        Lifetime = (0.16f, 0.3f), Size = 0.16f,
        Sprite = Markings.Disc, Streak = 0.05f, SizeOverLife = Shrinking, RandomTint = Gradient.Of(Lamplight, Gold),
    };

    public static ParticleStyle Stars => field ??= new()
    {
        Name = "Stars", Burst = 5, Cone = (20, 90), Radius = 0.5f, Speed = (4, 7), Drag = 6, Lifetime = (0.3f, 0.45f),
        Size = (0.45f, 0.7f), Spin = (-300, 300),
        Sprite = Markings.Star, SizeOverLife = Shrinking, RandomTint = Gradient.Of(CrewWhite, CrewSky),
    };

    /// <summary>
    /// The negative gravity makes the cloud drift upwards, where the sparks and the debris fall.
    /// </summary>
    public static ParticleStyle Puff => field ??= new()
    {
        Name = "Puff", Burst = 9, Cone = (0, 110), Radius = (0.2f, 0.5f), Speed = (3, 6), Drag = 7, Gravity = -4,
        Lifetime = (0.3f, 0.55f), Size = (0.6f, 1.1f),
        Sprite = Markings.Disc, SizeOverLife = Shrinking, RandomTint = Gradient.Of(Color.White, Concrete),
    };

    public static ParticleStyle Bolts => field ??= Debris(nameof(Bolts), 6,
        Models.Of(() => [Cylinder(0.2f, 0.14f, Silver, 6).At(y: 0.14f), Box(0.15f, 0.4f, 0.15f, Steel).At(y: -0.26f)]));

    /// <summary>
    /// Three bars crossed at 0, 60 and 120 degrees make a wheel with six teeth.
    /// </summary>
    public static ParticleStyle Cogs => field ??=
        Debris(nameof(Cogs), 3, Models.Of(() => Many(3, i => Box(0.56f, 0.1f, 0.17f, EnemyOrange).Turned(y: 60 * i))));

    public static ParticleStyle Splinters =>
        field ??= Debris(nameof(Splinters), 3, Models.Of(() => Box(0.1f, 0.06f, 0.36f, Wood)), seconds: 0.6f);

    public static ParticleStyle Straw => field ??= Debris(nameof(Straw), 4, Models.Of(() => Box(0.05f, 0.05f, 0.4f, Mustard)), seconds: 0.6f);

    public static ParticleStyle Planks => field ??= Debris(nameof(Planks), 10, Models.Of(() => Box(0.26f, 0.08f, 0.85f, TargetModels.Planks)));

    public static ParticleStyle Shards => field ??= Debris(nameof(Shards), 9, Models.Of(() => Wedge(0.42f, 0.14f, 0.6f, EnemyRed)));

    /// <summary>
    /// Size against the share of life that has passed: slow to shrink at first, then quick. At 0.2
    /// a particle keeps 0.925 of its size, at 0.7 only 0.425.
    /// </summary>
    private static Curve Shrinking => field ??= Curve.Linear((0, 1), (0.4f, 0.85f), (1, 0));

    /// <summary>
    /// Lifetimes range from three quarters of the given seconds up to the whole, so 0.6 gives 0.45
    /// to 0.6. Pieces keep their full size for the first 0.8 of that and then dwindle to nothing,
    /// so none vanishes abruptly. The largest burst here, ten planks, fits within the limit of 16.
    /// </summary>
    private static ParticleStyle Debris(string name, int count, Mesh piece, float seconds = 1.3f) => new()
    {
        Name = name, Burst = count, Mesh = piece, Cone = (10, 55), Radius = 0.3f, Speed = (5, 9), Gravity = 26, Floor = -0.4f, Spin = (300, 800),
        Lifetime = (0.75f * seconds, seconds), Size = (0.8f, 1.15f), SizeOverLife = Curve.Linear((0, 1), (0.8f, 1), (1, 0)), MostParticles = 16,
    };
}
