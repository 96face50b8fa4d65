/*
 * Models the two crew members from simple solids, with clothed limbs and a common face. Each
 * outfit is built at the first read of its property and then kept. Face supplies skin, hair, eyes,
 * nose, cheeks and ears, and the outfit lays its own beard or moustache, headgear and torso over
 * that. Flat details such as eyes, pockets and buckles are thin panes set just in front of the
 * solid behind them, so moving or resizing a solid means moving its panes too.
 */
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The people: blue and white, with faces.</summary>
public static class CrewOutfits
{
    /// <summary>
    /// The head is 0.8 deep, so its front lies at 0.4. The extra 0.002 keeps flat features from
    /// flickering against the skin, and whatever lies on top of another feature, such as the glint
    /// on an eye, adds 0.004 more.
    /// </summary>
    private const float FaceFront = 0.402f;

    /// <summary>
    /// Used for the Salvager's face and again for the locks beside it, which must match. The
    /// Mechanic passes Silver to Face instead.
    /// </summary>
    private static readonly Color s_hair = Color.Hex(0x7A4426);
    /// <summary>
    /// Full strength on the cheeks, but mixed 60 percent into the skin colour for the nose.
    /// </summary>
    private static readonly Color s_blush = Color.Hex(0xF59E86);

    /// <summary>The player, in a hard hat with a lamp, and a pack for the haul.</summary>
    public static Outfit Salvager => field ??= new(nameof(Salvager),
        Models.Of(() =>
        [
            Face(s_hair),
            Polygon(EnemyMaroon, (0, -0.195f), (0.115f, -0.21f), (0.085f, -0.155f), (0.04f, -0.132f), (0, -0.13f))
                .AlongZ().MirroredX().At(z: FaceFront),
            Pane(0.15f, 0.025f, CrewWhite).Glowing().At(0, 0.17f, FaceFront + 0.004f),
            Profile(0.1f, s_hair, (-0.04f, 0.62f), (0.3f, 0.62f), (0.2f, 0.36f), (0.1f, 0.46f), (-0.04f, 0.44f)).At(0.44f).MirroredX(),
            HardHat(CrewBlue, CrewWhite).Scaled(1.03f).Turned(x: -9).At(y: 0.58f, z: -0.03f),
        ]),
        Models.Of(() =>
        [
            Box(0.8f, 0.7f, 0.56f, CrewWhite, 0.12f),
            Box(0.24f, 0.62f, 0.62f, CrewBlue).At(0.21f, 0.1f).MirroredX(),
            Pane(0.16f, 0.14f, CrewNavy).At(0.21f, 0.2f, 0.312f).MirroredX(),
            Pane(0.24f, 0.06f, CrewSky).At(0.21f, 0.46f, 0.312f).MirroredX(),
            Box(0.78f, 0.13f, 0.58f, Leather),
            Pane(0.18f, 0.13f, Gold).At(z: 0.295f),
            Block(0.62f, 0.34f, 0.56f, CrewNavy, 0.09f).Turned(x: -90).At(0, 0.34f, -0.28f),
            Pane(0.32f, 0.14f, CrewSky).Turned(y: 180).At(0, 0.22f, -0.625f),
            Cylinder(0.14f, 0.78f, CrewWhite, 6).AlongX().At(-0.39f, 0.68f, -0.52f),
        ]),
        Limbs.Clothed(sleeves: CrewBlue, forearms: CrewWhite, gloves: Skin, trousers: CrewNavy, boots: Leather));

    /// <summary>Stout and moustached, in a cap and overalls.</summary>
    public static Outfit Mechanic => field ??= new(nameof(Mechanic),
        Models.Of(() =>
        [
            Face(Silver),
            Cutout(0.1f, CrewWhite, (0, 0.27f), (0.17f, 0.27f), (0.33f, 0.12f), (0.14f, 0.11f), (0, 0.17f)).MirroredX().At(z: 0.43f),
            Shape.Group(
            [
                Lathe(CrewWhite, 8, (0.48f, 0.1f), (0.58f, 0.22f), (0.4f, 0.38f)).Smooth(),
                Cylinder(0.49f, 0.12f, CrewNavy),
                Prism(0.05f, CrewBlue, (-0.38f, 0.25f), (0.38f, 0.25f), (0.28f, 0.76f), (-0.28f, 0.76f)),
                Cone(0.1f, 0.08f, CrewBlue, 5).At(y: 0.38f),
            ]).Turned(x: -14, y: 12).Scaled(1.08f).At(y: 0.58f),
        ]),
        Models.Of(() =>
        [
            Lathe(CrewBlue, 8, (0.42f, -0.04f), (0.52f, 0.18f), (0.48f, 0.38f)).Scaled(1, 1, 0.88f).Smooth(),
            Lathe(CrewWhite, 8, (0.48f, 0.38f), (0.42f, 0.6f), (0.2f, 0.72f)).Scaled(1, 1, 0.88f).Smooth(),
            Profile(0.13f, CrewBlue, (-0.41f, 0.34f), (0.41f, 0.34f), (0.35f, 0.63f), (0, 0.76f), (-0.35f, 0.63f)).At(0.17f).MirroredX(),
            Pane(0.09f, 0.09f, Gold).At(0.17f, 0.32f, 0.42f).MirroredX(),
            Box(0.16f, 0.28f, 0.3f, Leather).At(-0.5f, -0.14f, 0.12f),
        ]),
        Limbs.Clothed(sleeves: CrewWhite, forearms: Skin, gloves: Mustard, trousers: CrewBlue, boots: Rubber))
    {
        // Set wider because the overalls swell to a radius of 0.52 at the belly, and the arms have
        // to start outside that. The Salvager sets no offset and keeps the default.
        ShoulderOffset = 0.54f,
    };

    /// <summary>Stands on its rim, with the peak forward.</summary>
    internal static Shape HardHat(Color shell, Color ridge) =>
    [
        Dome(0.55f, shell, 10).Scaled(1, 0.8f, 1).Smooth(),
        Cone(0.6f, 0.07f, shell.Darker(0.12f), 10, 0.56f).Scaled(1, 1, 1.13f).At(0, -0.04f, 0.09f),
        Profile(0.22f, ridge, (-0.56f, 0.03f), (0.56f, 0.03f), (0.49f, 0.27f), (0.28f, 0.43f), (0, 0.49f), (-0.28f, 0.43f), (-0.49f, 0.27f)),
        Cylinder(0.14f, 0.16f, Gunmetal, 6).AlongZ().At(0, 0.2f, 0.46f),
        Disc(0.105f, Lamplight, 6).Glowing().AlongZ().At(0, 0.2f, 0.625f),
    ];

    /// <summary>
    /// The grouped features are modelled for the positive x side only, and MirroredX supplies the
    /// other eye, brow, cheek and ear. The brows take the hair colour. Sunlit wraps this list
    /// alone, so hats and beards added by an outfit keep their normal shading. It adds 0.8 upwards
    /// to each normal: one facing straight ahead becomes about (0, 0.62, 0.78). The amount must
    /// stay below 1, or a normal facing straight down would cancel to zero and have no direction
    /// left.
    /// </summary>
    private static Shape Face(Color hair) => Sunlit(
    [
        Box(0.9f, 0.68f, 0.8f, Skin, 0.15f).At(y: -0.02f).Smooth(50),
        Block(0.96f, 0.44f, 0.44f, hair, 0.14f).Turned(x: -90).At(0, 0.34f, -0.02f),
        Cone(0.06f, 0.06f, Skin.BlendTo(s_blush, 0.6f), 6, 0.035f).AlongZ().At(0, 0.27f, FaceFront),
        Shape.Group(
        [
            Disc(0.068f, Ink, 10).Scaled(1, 1, 1.35f).AlongZ().At(0.18f, 0.35f, FaceFront),
            Disc(0.024f, Color.White, 5).Glowing().AlongZ().At(0.195f, 0.385f, FaceFront + 0.004f),
            Pane(0.14f, 0.035f, hair).Turned(z: 5).At(0.18f, 0.475f, FaceFront),
            Disc(0.032f, s_blush, 6).Scaled(1.6f, 1, 1).AlongZ().At(0.245f, 0.21f, FaceFront),
            Box(0.1f, 0.17f, 0.12f, Skin).At(0.47f, 0.24f, 0.06f),
        ]).MirroredX(),
    ]);

    /// <summary>Tilts the shading towards the sky, since skin in the cool shade looks ill.</summary>
    private static Shape Sunlit(Shape shape) => shape.Map(corner => corner with { Normal = (corner.Normal + 0.8f * Vector3.UnitY).Normalized });
}
