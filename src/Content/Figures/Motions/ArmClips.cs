/*
 * Defines the clips for the arms, spine and head, built from hand positions rather than joint
 * angles. The private stances are the shared poses; Breathing, Recoil and Blow turn them into
 * keyed clips, and Stance.Clip works out the joints for each key. A shot or a blow begins and ends
 * on the very stance that the matching aiming clip starts from, so the two join without a jump.
 * Static initializers run from top to bottom, so the stances must stay above the clips that read
 * them.
 */
namespace Orvalis.Content;

/// <summary>What a figure's upper body does with each kind of weapon, and with none.</summary>
internal static class ArmClips
{
    private const float BreathSeconds = 2.2f;
    /// <summary>
    /// One cycle of a reload, not its whole length: both reload clips loop, and the graph leaves
    /// its Reload state on a parameter instead of at the clip's end.
    /// </summary>
    private const float ReloadSeconds = 0.75f;

    private static readonly Stance s_atEase = new(Right: new(0.66f, 0.76f, 0.12f), Left: new(-0.66f, 0.76f, 0.12f)) { Look = new(-6, 0, 0) };
    private static readonly Stance s_guard = new(new(0.5f, 1.2f, 0.42f), new(-0.36f, 1.26f, 0.6f)) { Twist = 15, Lean = 8 };

    /// <summary>
    /// Must stay below s_atEase. Stance is a struct, so reading that field too early would give
    /// zeroed hands without any error.
    /// </summary>
    private static readonly Stance s_pistolLow = s_atEase with { Right = new(0.7f, 1, 0.38f), Weapon = new(10, 12, 0) };
    /// <summary>
    /// The shoulders turn left to bring the right one forward behind the outstretched hand. A
    /// Weapon of zero differs from none: zero lines the weapon up with the figure's own axes
    /// whatever the twist, while null leaves it along the forearm.
    /// </summary>
    private static readonly Stance s_pistolAim =
        new(new(0.3f, 1.24f, 0.98f), new(-0.66f, 0.9f, -0.15f)) { Twist = -34, Lean = 4, Weapon = Vector3.Zero };
    private static readonly Stance s_pistolUp =
        new(new(0.62f, 1.15f, 0.52f), new(0.15f, 1.05f, 0.6f)) { Weapon = new(-48, 30, 0), Look = new(8, 18, 0), Twist = 18 };

    private static readonly Stance s_rifleLow =
        new(new(0.3f, 1, 0.4f), new(-0.1f, 1, 0.6f)) { Twist = 14, Weapon = new(-6, -52, 0), Look = new(-6, 0, 0) };
    /// <summary>
    /// Twisted the opposite way to the pistol, because the left hand reaches further ahead here,
    /// 0.8 against 0.44, and needs its shoulder in front.
    /// </summary>
    private static readonly Stance s_rifleAim =
        new(new(0.26f, 1.12f, 0.44f), new(0.1f, 1.12f, 0.8f)) { Twist = 38, Lean = 4, Weapon = Vector3.Zero };
    private static readonly Stance s_rifleUp =
        s_rifleLow with { Right = new(0.34f, 0.98f, 0.5f), Weapon = new(-26, -36, -20), Look = new(4, -12, 0), Lean = -4 };

    private static readonly Stance s_clubLow = s_atEase with { Right = new(0.76f, 1.1f, 0.36f), Weapon = new(-52, 28, 0) };
    private static readonly Stance s_clubUp = new(new(0.78f, 1.55f, 0.2f), new(-0.55f, 1.1f, 0.5f)) { Twist = 22, Weapon = new(-78, 20, 0) };

    public static MotionClip AtEase { get; } = Breathing(nameof(AtEase), s_atEase);

    public static MotionClip Talk { get; } = Stance.Clip(nameof(Talk), 1.8f, loops: true,
        (0, s_atEase with { Right = new(0.8f, 1.3f, 0.45f), Look = new(-18, 0, 6) }),
        (0.17f, s_atEase with { Right = new(0.62f, 1.1f, 0.58f), Look = new(-4, 0, 3), Twist = -8 }),
        (0.34f, s_atEase with { Right = new(0.95f, 1.4f, 0.4f), Look = new(-18, 6, 0) }),
        (0.6f, new(new(0.9f, 1.2f, 0.4f), new(-0.9f, 1.2f, 0.4f)) { Look = new(-14, 0, -8), Lean = -5 }),
        (0.8f, s_atEase with { Left = new(-0.7f, 1.1f, 0.52f), Look = new(-4, -6, -3), Twist = 8 }));

    /// <summary>
    /// The absolute cosine lifts the hips twice a cycle: by 0.16 at phases 0 and 0.5, when one hand
    /// or the other is highest, and by 0 at 0.25 and 0.75. Without MathF.Abs there would be one
    /// hop, and the hips would sink below their rest height.
    /// </summary>
    public static MotionClip Cheer { get; } = Stance.Clip(nameof(Cheer), 0.9f, loops: true,
            (0, new(new(0.95f, 1.95f, 0.2f), new(-0.8f, 1.4f, 0.35f)) { Look = new(-8, 0, 6), Twist = -8 }),
            (0.5f, new(new(0.8f, 1.4f, 0.35f), new(-0.95f, 1.95f, 0.2f)) { Look = new(-8, 0, -6), Twist = 8 }))
        .Move(Bone.Hips, phase => Vector3.UnitY * (0.16f * MathF.Abs(MathF.Cos(MathF.Tau * phase))));

    public static MotionClip FistsUp { get; } = Breathing(nameof(FistsUp), s_guard);

    /// <summary>
    /// Twist goes from 45 to -40 between phases 0.38 and 0.5. Blow makes the clip one second long,
    /// so that swing takes 0.12 seconds at normal speed.
    /// </summary>
    public static MotionClip Punch { get; } = Blow(nameof(Punch), s_guard,
        windUp: s_guard with { Right = new(0.7f, 1.3f, -0.1f), Twist = 45, Lean = -6 },
        impact: s_guard with { Right = new(0.1f, 1.3f, 1.1f), Left = new(-0.6f, 1.1f, 0), Twist = -40, Lean = 20 });

    public static MotionClip ClubCarried { get; } = Breathing(nameof(ClubCarried), s_clubLow);

    public static MotionClip ClubRaised { get; } = Breathing(nameof(ClubRaised), s_clubUp);

    public static MotionClip Strike { get; } = Blow(nameof(Strike), s_clubUp,
        windUp: s_clubUp with { Right = new(0.72f, 1.95f, -0.45f), Weapon = new(-150, 20, 0), Twist = 42, Lean = -16 },
        impact: new(new(0.15f, 0.95f, 0.95f), new(-0.7f, 1.1f, -0.2f)) { Weapon = new(22, -8, 0), Twist = -32, Lean = 28 });

    public static MotionClip PistolCarried { get; } = Breathing(nameof(PistolCarried), s_pistolLow);

    public static MotionClip PistolAimed { get; } = Breathing(nameof(PistolAimed), s_pistolAim);

    public static MotionClip PistolFired { get; } = Recoil(nameof(PistolFired), s_pistolAim, kick: 0.24f, seconds: 0.26f);

    public static MotionClip PistolReloaded { get; } = Stance.Clip(nameof(PistolReloaded), ReloadSeconds, loops: true,
        (0, s_pistolUp),
        (0.3f, s_pistolUp with { Left = new(-0.45f, 0.85f, 0.25f) }),
        (0.62f, s_pistolUp with { Left = new(0.32f, 1.1f, 0.58f) }),
        (0.72f, s_pistolUp.Shifted(y: 0.14f) with { Weapon = new(-64, 36, 0) }));

    public static MotionClip RifleCarried { get; } = Breathing(nameof(RifleCarried), s_rifleLow);

    public static MotionClip RifleAimed { get; } = Breathing(nameof(RifleAimed), s_rifleAim);

    public static MotionClip RifleFired { get; } = Recoil(nameof(RifleFired), s_rifleAim, kick: 0.15f, seconds: 0.2f);

    public static MotionClip ShotgunFired { get; } = Recoil(nameof(ShotgunFired), s_rifleAim, kick: 0.34f, seconds: 0.42f);

    public static MotionClip RifleReloaded { get; } = Stance.Clip(nameof(RifleReloaded), ReloadSeconds, loops: true,
        (0, s_rifleUp),
        (0.35f, s_rifleUp.Shifted(y: -0.1f) with { Weapon = new(8, -52, -35), Lean = 7 }),
        (0.55f, s_rifleUp.Shifted(y: 0.06f, z: 0.06f) with { Weapon = new(-38, -24, 10), Lean = -10 }));

    /// <summary>
    /// Half way through, the hands are 0.025 higher and the torso 2.5 degrees further back,
    /// relative to the stance given: s_guard goes from a lean of 8 to 5.5.
    /// </summary>
    private static MotionClip Breathing(string name, Stance stance) =>
        Stance.Clip(name, BreathSeconds, loops: true, (0, stance), (0.5f, stance.Shifted(y: 0.025f) with { Lean = stance.Lean - 2.5f }));

    /// <summary>
    /// One number scales the whole jolt, which peaks a fifth of the way in. The pistol's kick of
    /// 0.24 moves the hands 0.06 up and 0.24 back, and takes the lean from 4 to -6.8 and the twist
    /// from -34 to -28.
    /// </summary>
    private static MotionClip Recoil(string name, Stance aim, float kick, float seconds) => Stance.Clip(name, seconds, loops: false,
        (0, aim),
        (0.2f, aim.Shifted(y: kick / 4, z: -kick) with { Lean = aim.Lean - 45 * kick, Twist = aim.Twist + 25 * kick }),
        (1, aim));

    /// <summary>A second long, and landing half way, which is when a melee weapon deals its damage.</summary>
    private static MotionClip Blow(string name, Stance ready, Stance windUp, Stance impact) =>
        Stance.Clip(name, 1, loops: false, (0, ready), (0.28f, windUp), (0.38f, windUp), (0.5f, impact), (0.66f, impact), (1, ready));
}
