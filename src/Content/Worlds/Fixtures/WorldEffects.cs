/*
 * Describes particle looks as shared styles and attaches them to objects through AddEffect. Each
 * style is made on first use and then reused, so a change to one shows wherever it is used, while
 * colour, place and starting belong to the single effect. Burst styles go off once; the looping
 * ones emit by time or by distance.
 */
namespace Orvalis.Content;

/// <summary>The particles of building, unlocking, treasure and driving.</summary>
internal static class WorldEffects
{
    /// <summary>
    /// The cone opens almost flat and the particles start on a ring, so the dust spreads along the
    /// ground, and the drag soon stops it.
    /// </summary>
    public static ParticleStyle Dust => field ??= new()
    {
        Burst = 22,
        Cone = (78, 90),
        Radius = (2.4f, 2.9f),
        Speed = (3, 6),
        Drag = 4,
        Size = (0.7f, 1.3f),
        Lifetime = (0.45f, 0.7f),
        Mesh = Puff,
        SizeOverLife = Swelling,
        UsesRealTime = true,
    };

    /// <summary>
    /// Emits by distance travelled, so a parked truck raises no dust even though its effect is
    /// already playing.
    /// </summary>
    public static ParticleStyle WheelDust => field ??= new()
    {
        PerUnit = 2,
        Loops = true,
        Radius = (0, 0.9f),
        Cone = (30, 90),
        Speed = (0.5f, 1.5f),
        Size = (0.4f, 0.9f),
        Lifetime = (0.4f, 0.7f),
        Mesh = Puff,
        SizeOverLife = Swelling,
        UsesRealTime = true,
    };

    /// <summary>For a truck that stands still while the world slides by.</summary>
    public static ParticleStyle DustTrail => field ??= new()
    {
        PerSecond = 22,
        Loops = true,
        Radius = (0, 1.1f),
        Cone = (0, 12),
        Speed = (4, 7),
        Size = (0.4f, 1),
        Lifetime = (0.4f, 0.7f),
        Mesh = Puff,
        SizeOverLife = Swelling,
        UsesRealTime = true,
    };

    /// <summary>
    /// The negative gravity makes them drift upwards.
    /// </summary>
    public static ParticleStyle Sparkles => field ??= new()
    {
        PerSecond = 6,
        Loops = true,
        Cone = (20, 80),
        Radius = (0.8f, 1.2f),
        Speed = (0.2f, 0.6f),
        Gravity = -1,
        Size = (0.4f, 0.8f),
        Lifetime = (0.8f, 1.2f),
        Sprite = Icons.Sparkle,
        SizeOverLife = Swelling,
    };

    /// <summary>
    /// The fastest, at 11 against a gravity of 14, can rise about 4.3 before falling.
    /// </summary>
    public static ParticleStyle Shower => field ??= new()
    {
        Burst = 26,
        Cone = (0, 65),
        Speed = (5, 11),
        Gravity = 14,
        Size = (0.4f, 0.9f),
        Spin = (-200, 200),
        Lifetime = (0.6f, 1.1f),
        Sprite = Icons.Sparkle,
        SizeOverLife = Swelling,
        UsesRealTime = true,
    };

    /// <summary>
    /// With 26 a second living 2 to 3 seconds, some 52 to 78 are in the air at once.
    /// </summary>
    public static ParticleStyle Confetti => field ??= new()
    {
        PerSecond = 26,
        Loops = true,
        Cone = (0, 45),
        Speed = (5, 9),
        Gravity = 4,
        Drag = 1.4f,
        Size = (0.14f, 0.22f),
        Spin = (-400, 400),
        Lifetime = (2, 3),
        Sprite = Sprite.White,
        RandomTint = Gradient.Of(Palette.CrewBlue, Palette.CrewWhite, Palette.Gold, Palette.Money),
        SizeOverLife = Swelling,
        UsesRealTime = true,
    };

    /// <summary>A pool of light on the ground, for an additive material.</summary>
    public static Mesh Halo => field ??= Models.Of(() => Shapes.Disc(1.5f, Palette.Guidance, 16)
        .Map(corner => corner with { Color = corner.Color.WithAlpha(corner.Position.Length() < 1 ? 0.8f : 0) }));

    /// <summary>
    /// White, so that the colour given to AddEffect decides the tint.
    /// </summary>
    private static Mesh Puff => field ??= Models.Of(() => Shapes.Sphere(0.5f, Color.White, 5, 3).Smooth(90));

    /// <summary>
    /// Starts at a fifth of the size, is full after a quarter of the life and shrinks to nothing,
    /// so no particle pops out of sight.
    /// </summary>
    private static Curve Swelling => field ??= Curve.Smooth((0, 0.2f), (0.25f, 1), (1, 0));

    /// <summary>
    /// The effect gets a child of its own, which callers can tilt without turning the parent. Set
    /// PlaysOnEnable on the result if it should start by itself; the door's shower is left for its
    /// blocker.
    /// </summary>
    public static ParticleEffect AddEffect(this SceneObject parent, ParticleStyle style, Color color, Vector3 position = default) =>
        parent.AddChild("Effect", position).Add(new ParticleEffect { Style = style, StartColor = color });
}
