/*
 * Models every weapon with the holding hand at the origin and the business end towards positive z.
 * Guns are put together mostly from Grip, Stock, Barrel and Slab, which take their start and end
 * along z and lie at the Bore height unless told otherwise. Each property builds its WeaponModel
 * on first read and keeps it. The muzzle is given by hand beside the shape, so lengthening a
 * barrel means changing both. Handgun enlarges the small guns, and a LeftGrip marks the two-handed
 * ones.
 */
using System.Runtime.CompilerServices;
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The looks of the weapons, larger than life so that they show past a figure's head. The crew's are blue, the robots' red.</summary>
public static class WeaponModels
{
    /// <summary>How far above the grip a barrel lies.</summary>
    private const float Bore = 0.22f;

    /// <summary>
    /// Applies to the shape and the muzzle together, so the numbers in Sidearm, Revolver and Smg
    /// are sizes before enlargement. The Sidearm's muzzle at 0.74 ends up at 0.888.
    /// </summary>
    private const float HandgunScale = 1.2f;

    /// <summary>
    /// Where the left hand goes on a long gun: a little to the left and forward of the grip. Wider
    /// guns copy it with a larger negative X so that the hand stays at their side. Passing it also
    /// gives the weapon the long-gun pose in WeaponModel.Picture.
    /// </summary>
    private static readonly Vector3 s_foregrip = new(-0.1f, 0.02f, 0.4f);

    public static WeaponModel Sidearm => field ??= Handgun(() =>
    [
        Grip(CrewNavy),
        Slab(0.2f, 0.23f, -0.18f, 0.66f, Silver, bevel: 0.045f),
        Slab(0.16f, 0.1f, -0.14f, 0.58f, Gunmetal, y: 0.08f),
        Slab(0.215f, 0.09f, -0.08f, 0.3f, CrewBlue),
        Barrel(0.065f, 0.6f, 0.74f, Rubber),
        Slab(0.05f, 0.08f, 0.54f, 0.62f, CrewBlue, y: 0.36f),
        Slab(0.12f, 0.07f, -0.14f, -0.07f, Rubber, y: 0.36f),
    ], MuzzleAt(0.74f));

    public static WeaponModel Revolver => field ??= Handgun(() =>
    [
        Grip(Leather),
        Slab(0.17f, 0.28f, -0.14f, 0.42f, Silver, bevel: 0.04f),
        Barrel(0.19f, 0.04f, 0.32f, Gold),
        Barrel(0.1f, 0.4f, 0.98f, Silver),
        Slab(0.08f, 0.1f, 0.4f, 0.8f, CrewBlue, y: 0.11f),
        Profile(0.05f, CrewBlue, (0.78f, 0.3f), (0.95f, 0.3f), (0.95f, 0.42f)),
        Profile(0.07f, Gunmetal, (-0.14f, 0.26f), (-0.04f, 0.34f), (-0.26f, 0.46f)),
    ], MuzzleAt(0.98f));

    public static WeaponModel Smg => field ??= Handgun(() =>
    [
        Grip(Rubber),
        Slab(0.3f, 0.32f, -0.28f, 0.52f, CrewBlue, y: 0.26f, bevel: 0.08f),
        Slab(0.32f, 0.2f, -0.34f, -0.1f, CrewWhite, y: 0.26f),
        Slab(0.1f, 0.06f, -0.08f, 0.42f, CrewWhite, y: 0.44f),
        Barrel(0.13f, 0.52f, 0.7f, Silver, endRadius: 0.08f),
        Barrel(0.05f, 0.7f, 0.86f, Rubber),
        Profile(0.12f, Gold, (0.3f, 0.12f), (0.48f, 0.12f), (0.38f, -0.42f), (0.2f, -0.38f)),
    ], MuzzleAt(0.86f));

    /// <summary>
    /// The four barrels are spread around the upright axis while they still stand on end, 0.13 out
    /// from it, and only then laid along z. Tipping them first would spread them around the wrong
    /// axis. They run from 0.5 to 0.5 + 0.95 = 1.45, where the muzzle is.
    /// </summary>
    public static WeaponModel Minigun => field ??= new(Models.Of(() =>
    [
        Grip(Rubber),
        Barrel(0.26f, -0.14f, 0.52f, CrewBlue, sides: 8),
        Cylinder(0.06f, 0.95f, Silver, 4).At(z: 0.13f).Around(4).AlongZ().At(0, Bore, 0.5f),
        Barrel(0.23f, 0.82f, 0.9f, Gunmetal),
        Barrel(0.23f, 1.24f, 1.36f, CrewNavy),
        Cylinder(0.24f, 0.26f, Gold).AlongX().At(0.06f, -0.12f, 0.42f),
        Profile(0.08f, CrewWhite, (-0.04f, 0.42f), (0.06f, 0.64f), (0.36f, 0.64f), (0.46f, 0.42f), (0.36f, 0.42f),
            (0.31f, 0.56f), (0.11f, 0.56f), (0.06f, 0.42f)),
    ]), MuzzleAt(1.45f), s_foregrip with { X = -0.22f });

    /// <summary>
    /// Sets no Chamber, so WeaponModel derives it from the muzzle: z is the smaller of 1.4 and
    /// 0.35, and the height stays at 0.22.
    /// </summary>
    public static WeaponModel Rifle => field ??= new(Models.Of(() =>
    [
        Grip(Rubber),
        Stock(CrewNavy),
        Slab(0.2f, 0.26f, -0.14f, 0.5f, CrewWhite, bevel: 0.04f),
        Slab(0.24f, 0.22f, 0.5f, 1, CrewBlue, bevel: 0.06f),
        Barrel(0.055f, 1, 1.3f, Gunmetal),
        Barrel(0.085f, 1.26f, 1.4f, Rubber),
        Profile(0.13f, Gunmetal, (0.26f, 0.1f), (0.46f, 0.1f), (0.5f, -0.14f), (0.6f, -0.32f), (0.42f, -0.4f), (0.3f, -0.18f)),
        Profile(0.09f, Gunmetal, (0, 0.34f), (0.44f, 0.34f), (0.34f, 0.47f), (0.04f, 0.47f)),
    ]), MuzzleAt(1.4f), s_foregrip);

    /// <summary>
    /// One barrel is set 0.1 to the side and mirrored for its twin. The muzzle stays on the centre
    /// line, so both share one flash point.
    /// </summary>
    public static WeaponModel Shotgun => field ??= new(Models.Of(() =>
    [
        Grip(Leather),
        Stock(Leather),
        Slab(0.28f, 0.28f, -0.14f, 0.3f, CrewBlue, bevel: 0.05f),
        Barrel(0.11f, 0.3f, 1.16f, Silver).At(0.1f, 0.03f).MirroredX(),
        Barrel(0.135f, 1.08f, 1.22f, Gunmetal).At(0.11f, 0.03f).MirroredX(),
        Slab(0.3f, 0.18f, 0.36f, 0.86f, Leather, y: 0.09f, bevel: 0.05f),
    ]), MuzzleAt(1.22f), s_foregrip);

    /// <summary>
    /// The gold piece tapers to nothing and forms the nose of a loaded rocket. The muzzle at 1.3
    /// therefore lies partway along that nose and not at its tip.
    /// </summary>
    public static WeaponModel Launcher => field ??= new(Models.Of(() =>
    [
        Grip(Rubber),
        Barrel(0.21f, -0.3f, 0.95f, CrewBlue, sides: 8).At(y: 0.06f),
        Barrel(0.28f, -0.52f, -0.28f, Gunmetal, 0.2f, 8).At(y: 0.06f),
        Barrel(0.22f, 0.86f, 1.12f, CrewWhite, 0.32f, 8).At(y: 0.06f),
        Barrel(0.21f, 1.12f, 1.48f, Gold, endRadius: 0).At(y: 0.06f),
        Barrel(0.225f, 0.2f, 0.34f, CrewWhite, sides: 8).At(y: 0.06f),
        Slab(0.08f, 0.2f, 0.56f, 0.68f, Rubber, y: 0.55f),
        Slab(0.11f, 0.26f, 0.48f, 0.6f, Rubber, y: -0.02f),
    ]), MuzzleAt(1.3f), s_foregrip);

    /// <summary>
    /// The scope is made of barrels raised 0.27 above the bore. Its front flares from 0.085 to
    /// 0.15, and the glowing lens sits 0.005 ahead of the end at 0.76 so that it is not hidden in
    /// it.
    /// </summary>
    public static WeaponModel Sniper => field ??= new(Models.Of(() =>
    [
        Grip(Rubber),
        Stock(CrewWhite),
        Profile(0.19f, CrewWhite, (-0.14f, 0.08f), (0.7f, 0.08f), (0.96f, 0.18f), (0.96f, 0.32f), (-0.14f, 0.32f)),
        Barrel(0.06f, 0.9f, 1.7f, Gunmetal),
        Slab(0.22f, 0.14f, 1.62f, 1.84f, CrewBlue),
        Barrel(0.085f, 0.04f, 0.5f, CrewNavy).At(y: 0.27f),
        Barrel(0.085f, 0.5f, 0.76f, CrewBlue, endRadius: 0.15f).At(y: 0.27f),
        Disc(0.12f, CrewSky, 6).Glowing().AlongZ().At(0, Bore + 0.27f, 0.765f),
        Slab(0.07f, 0.14f, 0.2f, 0.4f, Rubber, y: 0.36f),
        Slab(0.12f, 0.22f, 0.3f, 0.48f, CrewBlue, y: 0),
    ]), MuzzleAt(1.84f), s_foregrip);

    /// <summary>
    /// A tool is held by its shaft, so the handle is centred on the hand at height 0 and not at the
    /// bore. The head is 0.13 thick and lowered by half of that to line up with it. The muzzle
    /// marks the tips of the jaws, at 1.26.
    /// </summary>
    public static WeaponModel Wrench => field ??= new(Models.Of(() =>
    [
        Slab(0.16f, 0.12f, -0.26f, 0.4f, EnemyRed, y: 0),
        Prism(0.13f, Silver, (0.07f, 0.4f), (0.09f, 0.7f), (0.3f, 0.86f), (0.3f, 1.1f), (0.14f, 1.26f), (0.12f, 0.96f),
            (-0.12f, 0.96f), (-0.14f, 1.26f), (-0.3f, 1.1f), (-0.3f, 0.86f), (-0.09f, 0.7f), (-0.07f, 0.4f)).At(y: -0.065f),
    ]), Vector3.UnitZ * 1.26f);

    /// <summary>A ship's anchor, swung by its ring.</summary>
    public static WeaponModel Maul => field ??= new(Models.Of(() =>
    [
        Torus(0.15f, 0.05f, Gold, 6, 3).At(z: -0.32f),
        Barrel(0.09f, -0.2f, 1.3f, Gunmetal).At(y: -Bore),
        Cylinder(0.07f, 0.6f, EnemyRed, 5).AlongX().At(-0.3f, 0, 0.32f),
        Prism(0.2f, Steel, (0, 1.52f), (0.38f, 1.36f), (0.58f, 1.08f), (0.7f, 1.1f), (0.56f, 0.72f), (0.3f, 0.98f),
            (0.4f, 1.02f), (0.26f, 1.18f), (0, 1.24f))
            .At(y: -0.1f).MirroredX(),
    ]), Vector3.UnitZ * 1.52f);

    public static WeaponModel Blaster => field ??= new(Models.Of(() =>
    [
        Lathe(Rubber, 6, (0.08f, -0.2f), (0.2f, 0), (0.18f, 0.26f), (0.06f, 0.36f), (0.06f, 0.7f)).AlongZ().At(y: Bore),
        Barrel(0.19f, 0.42f, 0.5f, EnemyOrange),
        Sphere(0.13f, Ember, 5, 2).Glowing().At(0, Bore, 0.74f),
    ]), MuzzleAt(0.8f));

    /// <summary>
    /// The three barrels are spaced evenly about the middle, at -0.14, 0 and 0.14, and the orange
    /// band spans them all.
    /// </summary>
    public static WeaponModel Repeater => field ??= new(Models.Of(() =>
    [
        Slab(0.42f, 0.28f, -0.14f, 0.36f, Rubber),
        Slab(0.09f, 0.09f, 0.36f, 0.9f, Silver).Row(3, x: 0.14f),
        Slab(0.48f, 0.16f, 0.64f, 0.76f, EnemyOrange),
    ]), MuzzleAt(0.9f));

    /// <summary>
    /// The dark disc closes the flared mouth and passes for its hollow. It lies 0.005 in front of
    /// the rim at 1.22, or the two would share a plane.
    /// </summary>
    public static WeaponModel Blunderbuss => field ??= new(Models.Of(() =>
    [
        Slab(0.28f, 0.32f, -0.24f, 0.4f, Rubber),
        Lathe(GoldDark, 6, (0.13f, 0.4f), (0.15f, 0.85f), (0.38f, 1.22f)).AlongZ().At(y: Bore),
        Disc(0.3f, Ink, 6).AlongZ().At(0, Bore, 1.225f),
    ]), MuzzleAt(1.25f), s_foregrip with { X = -0.2f });

    /// <summary>Like every robot's rocket, its own start clear of the shooter, whom they would hit.</summary>
    public static WeaponModel Bazooka => field ??= new(Models.Of(() =>
    [
        Lathe(Rubber, 6, (0.27f, -0.5f), (0.18f, -0.25f), (0.18f, 0.95f)).AlongZ().At(y: Bore),
        Barrel(0.27f, 0.8f, 1.05f, EnemyOrange),
        Barrel(0.21f, 1.05f, 1.42f, EnemyRed, endRadius: 0),
    ]), MuzzleAt(1.2f), s_foregrip)
    {
        // Replaces the chamber that would be derived from the muzzle, at a depth of 0.35, with one
        // twice as far forward.
        Chamber = MuzzleAt(0.7f),
    };

    /// <summary>A boss holds its gun far to one side, so the shots start nearer its middle.</summary>
    public static WeaponModel RockCannon => field ??= new(Models.Of(() =>
    [
        Lathe(Gunmetal, 8, (0.16f, -0.2f), (0.34f, 0.1f), (0.34f, 0.5f), (0.24f, 0.8f), (0.42f, 1.15f)).AlongZ().At(y: Bore),
        Barrel(0.36f, 0.24f, 0.42f, Gold, sides: 8),
        Disc(0.34f, EnemyOrange, 8).Glowing().AlongZ().At(0, Bore, 1.155f),
    ]), MuzzleAt(1.2f), s_foregrip with { X = -0.34f })
    {
        // Shifted left of the grip, and at grip height instead of the bore's, where the derived
        // chamber would be (0, 0.22, 0.35).
        Chamber = new Vector3(-0.25f, 0, 0.3f),
    };

    /// <summary>
    /// Three pointed rockets stick out of the rack at -0.25, 0 and 0.25, but there is one muzzle,
    /// in front of the middle one.
    /// </summary>
    public static WeaponModel RocketRack => field ??= new(Models.Of(() =>
    [
        Slab(0.8f, 0.36f, 0.05f, 0.95f, Gunmetal, bevel: 0.06f),
        Slab(0.84f, 0.4f, 0.62f, 0.78f, EnemyRed),
        Barrel(0.12f, 0.95f, 1.28f, EnemyOrange, endRadius: 0).Row(3, x: 0.25f),
    ]), MuzzleAt(1.2f), s_foregrip with { X = -0.42f })
    {
        // Shifted to the left as on the RockCannon, but twice as far forward.
        Chamber = new Vector3(-0.25f, 0, 0.6f),
    };

    /// <summary>
    /// The compiler fills in the calling property's name, such as Sidearm, which becomes the name
    /// of the mesh, so call this straight from the property. The chamber is set right above the
    /// grip at z = 0, with no enlargement, in place of the derived one.
    /// </summary>
    private static WeaponModel Handgun(Func<Shape> shape, Vector3 muzzle, [CallerMemberName] string name = "") =>
        new(Models.Of(() => shape().Scaled(HandgunScale), name), muzzle * HandgunScale) { Chamber = MuzzleAt(0) };

    private static Vector3 MuzzleAt(float z) => new(0, Bore, z);

    /// <summary>
    /// The handle leans back as it goes down, and the thinner second piece is the trigger guard in
    /// front of it.
    /// </summary>
    private static Shape Grip(Color color) =>
    [
        Profile(0.15f, color, (-0.1f, 0.12f), (0.11f, 0.12f), (0.04f, -0.26f), (-0.2f, -0.24f)),
        Profile(0.05f, Gunmetal, (0.07f, -0.04f), (0.2f, -0.04f), (0.22f, 0.1f), (0.27f, 0.1f), (0.24f, -0.09f), (0.06f, -0.09f)),
    ];

    private static Shape Stock(Color color) => Profile(0.16f, color, (-0.12f, 0.32f), (-0.12f, 0.12f), (-0.5f, -0.04f), (-0.5f, 0.3f));

    /// <summary>
    /// A cone stands on its base, so it is laid along z and then moved until the base is at the
    /// start. The first radius is therefore the rear one. Leaving out endRadius gives a straight
    /// pipe, and 0 gives a point, as on a rocket's nose.
    /// </summary>
    private static Shape Barrel(float radius, float from, float to, Color color, float? endRadius = null, int sides = 6) =>
        Cone(radius, to - from, color, sides, endRadius ?? radius).AlongZ().At(0, Bore, from);

    /// <summary>
    /// A box stands on its base but is centred in width and depth, so it is lowered by half its
    /// height and moved to the midpoint of its ends. The given y is thus its middle: the Sidearm's
    /// silver slide, 0.23 high about 0.22, spans 0.105 to 0.335, and its ends at -0.18 and 0.66 put
    /// its centre at 0.24.
    /// </summary>
    private static Shape Slab(float width, float height, float from, float to, Color color, float y = Bore, float bevel = 0) =>
        Box(width, height, to - from, color, bevel).At(0, y - height / 2, (from + to) / 2);
}
