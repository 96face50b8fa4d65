/*
 * Defines five robot costumes, each an Outfit made of a head mesh, a torso mesh and a set of
 * mechanical limbs. A property builds its outfit on first read and keeps it in its backing field,
 * so later reads return the same object with the same meshes. The head is modelled about the neck
 * joint and the torso about the waist, the bones that Figure.Wearing hangs them on, so heights
 * here are measured from that joint and not from the ground. Limbs.Mechanical makes the arms, hips
 * and legs, and its bulk thickens them without changing the length of a bone.
 */
using static Orvalis.Content.Palette;
using static Orvalis.Content.RobotParts;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The rank and file of the robots. The camera sees mostly heads and shoulders, so that is where the kinds differ.</summary>
public static class RobotOutfits
{
    /// <summary>A skinny orange wind-up toy with one eye and a saw blade for a crest.</summary>
    public static Outfit Runner => field ??= new(nameof(Runner),
        Models.Of(() =>
        [
            Neck,
            Sphere(0.46f, EnemyOrange).Scaled(1, 0.88f, 1).Smooth().At(y: 0.4f),
            Lens(0.26f, Rubber).Turned(x: -14).At(0, 0.46f, 0.4f),
            Profile(0.1f, Silver, (0.3f, 0.66f), (0.2f, 1.04f), (0.04f, 0.86f), (-0.2f, 1.1f), (-0.26f, 0.82f), (-0.6f, 0.9f), (-0.48f, 0.62f),
                (-0.74f, 0.5f), (-0.38f, 0.34f)),
            Cone(0.16f, 0.14f, EnemyMaroon, 5, 0.1f).AlongX().At(0.4f, 0.4f).MirroredX(),
        ]),
        Models.Of(() =>
        [
            Lathe(EnemyOrange, 6, (0.18f, 0), (0.4f, 0.46f), (0.26f, 0.64f)).Scaled(1, 1, 0.8f),
            Rod(new(0, 0.36f, -0.2f), new(0, 0.36f, -0.6f), 0.06f, Steel),
            Prism(0.08f, Silver, (0, 0), (0.24f, 0.17f), (0.42f, 0), (0.24f, -0.17f)).MirroredX().At(0, 0.32f, -0.64f),
        ]),
        Limbs.Mechanical(EnemyOrange, EnemyMaroon, bulk: 0.82f))
    {
        // Brings the arms in from the shared 0.48 to suit the narrow body. Figure.Wearing puts the
        // left arm bone at minus this distance and the right one at plus, 0.53 above the waist.
        // The torso reaches out to about a third of a unit there, and the shoulder domes have a
        // radius of 0.22 * 0.82 = 0.18, so they reach in to 0.26 and no gap shows between arm and
        // body.
        ShoulderOffset = 0.44f,
    };

    /// <summary>A red box of a head with a screen for a face and two aerials.</summary>
    public static Outfit Shooter => field ??= new(nameof(Shooter),
        Models.Of(() =>
        [
            Neck,
            Shape.Group(
            [
                Box(1, 0.72f, 0.76f, EnemyRed, 0.11f),
                Pane(0.76f, 0.48f, Ink).At(0, 0.12f, 0.385f),
                Scowl(0.62f).At(0, 0.4f, 0.385f),
                Grille(4, 0.1f, 0.07f, Ember).Glowing().At(0, 0.17f, 0.385f),
                Cylinder(0.19f, 1.18f, Silver, 6).AlongX().At(-0.59f, 0.34f),
                Block(0.36f, 0.08f, 0.3f, Rubber, 0.04f).At(0, 0.72f, -0.08f),
                (Box(0.05f, 0.4f, 0.05f, Rubber) + Sphere(0.1f, Ember, 4, 2).Glowing().At(y: 0.44f))
                    .Turned(z: -32).At(0.06f, 0.74f, -0.08f).MirroredX(),
            ]).Turned(x: -6).At(y: 0.06f),
        ]),
        Models.Of(() =>
        [
            Box(0.62f, 0.6f, 0.5f, EnemyRed, 0.08f).Tapered(1.25f, 1.1f).At(y: 0.02f),
            Box(0.36f, 0.26f, 0.1f, Silver).At(0, 0.22f, 0.24f),
            Block(0.44f, 0.2f, 0.42f, Gunmetal, 0.05f).Turned(x: -90).At(0, 0.36f, -0.25f),
        ]),
        Limbs.Mechanical(EnemyRed, Silver));

    /// <summary>A broad boiler with huge shoulders, a jutting jaw and a hat like a pot lid.</summary>
    public static Outfit Shotgunner => field ??= new(nameof(Shotgunner),
        Models.Of(() =>
        [
            Cone(0.44f, 0.56f, Rubber, 8, 0.42f),
            Scowl(0.4f).At(0, 0.38f, 0.4f),
            Block(0.74f, 0.28f, 0.5f, Silver, 0.06f).At(0, -0.04f, 0.28f),
            Grille(4, 0.15f, 0.17f, Ink).At(0, 0, 0.53f),
            Lathe(EnemyMaroon, 8, (0.6f, 0), (0.42f, 0.1f), (0.3f, 0.28f), (0.12f, 0.32f)).Turned(x: -12).At(0, 0.54f, -0.04f),
            Cone(0.1f, 0.26f, EnemyOrange, 5).Turned(x: -12).At(0, 0.84f, -0.1f),
        ]),
        Models.Of(() =>
        [
            Lathe(EnemyMaroon, 8, (0.42f, -0.06f), (0.6f, 0.2f), (0.6f, 0.52f), (0.4f, 0.7f)).Scaled(1, 1, 0.82f),
            Cylinder(0.62f, 0.12f, EnemyOrange).Scaled(1, 1, 0.82f).At(y: 0.2f),
            Block(0.52f, 0.26f, 0.66f, EnemyOrange, 0.12f).Turned(z: -20).At(0.66f, 0.58f).MirroredX(),
            Exhaust(0.75f).Turned(x: -14).At(0.24f, 0.3f, -0.46f).MirroredX(),
        ]),
        Limbs.Mechanical(EnemyMaroon, Rubber, bulk: 1.3f))
    {
        // Carries the arms out to the torso's widest radius of 0.6, so that domes of 0.22 * 1.3 =
        // 0.29 straddle its edge. The orange shoulder blocks are part of the torso mesh, placed at
        // 0.66, so they neither swing with the arms nor follow this number. Change one and the
        // other has to be moved by hand to keep the arms beneath the blocks.
        ShoulderOffset = 0.6f,
    };

    /// <summary>Tall and pointed like what it fires, with spare rockets on its back.</summary>
    public static Outfit Rocketeer => field ??= new(nameof(Rocketeer),
        Models.Of(() =>
        [
            Neck,
            Lathe(Plaster, 8, (0.32f, 0.04f), (0.44f, 0.24f), (0.44f, 0.56f)).Smooth(),
            Lathe(EnemyRed, 8, (0.47f, 0.56f), (0.34f, 0.88f), (0, 1.24f)).Smooth(),
            Box(0.62f, 0.26f, 0.24f, Ink).At(0, 0.26f, 0.32f),
            Scowl(0.52f).At(0, 0.38f, 0.44f),
            Cutout(0.08f, EnemyRed, (0.36f, 0.54f), (0.68f, 0.2f), (0.68f, 0.02f), (0.36f, 0.18f)).MirroredX(),
        ]),
        Models.Of(() =>
        [
            Lathe(EnemyRed, 6, (0.3f, 0), (0.44f, 0.42f), (0.32f, 0.64f)).Scaled(1, 1, 0.8f),
            Box(0.8f, 0.4f, 0.26f, Gunmetal).At(0, 0.16f, -0.4f),
            Rocket(Plaster, EnemyOrange).Scaled(1.25f).Turned(x: -14, z: -20).At(0.3f, 0.1f, -0.54f).MirroredX(),
        ]),
        Limbs.Mechanical(EnemyRed, Plaster));

    /// <summary>A steel watchman with a siren on its flat cap and a warning chevron on its chest.</summary>
    public static Outfit Sentry => field ??= new(nameof(Sentry),
        Models.Of(() =>
        [
            Neck,
            Cone(0.4f, 0.5f, Silver, 6, 0.48f).At(y: 0.04f),
            Box(0.6f, 0.2f, 0.2f, Ink).At(0, 0.22f, 0.33f),
            Pane(0.46f, 0.08f, EnemyRed.Lighter(0.2f)).Glowing().At(0, 0.28f, 0.435f),
            Lathe(Rubber, 6, (0.52f, 0.52f), (0.68f, 0.66f), (0.6f, 0.74f)),
            Disc(0.52f, EnemyOrange, 6, 0.36f).At(y: 0.745f),
            Lathe(EnemyRed, 6, (0.27f, 0.74f), (0.24f, 1.04f), (0.12f, 1.14f)).Shaded(0.3f).Glowing(),
        ]),
        Models.Of(() =>
        [
            Box(0.84f, 0.64f, 0.58f, Steel, 0.1f),
            Cutout(0.64f, EnemyRed, (-0.3f, 0.52f), (0, 0.34f), (0.3f, 0.52f), (0.3f, 0.32f), (0, 0.14f), (-0.3f, 0.32f)),
            Profile(0.12f, EnemyRed, (-0.36f, 0.9f), (0.36f, 0.9f), (0.4f, 0.4f), (0, 0.08f), (-0.4f, 0.4f))
                .Turned(z: 14).At(0.94f, -0.16f).MirroredX(),
        ]),
        Limbs.Mechanical(Steel, EnemyRed, bulk: 1.12f))
    {
        // The chest is a box 0.84 wide, so its side lies at 0.42. Domes of 0.22 * 1.12 = 0.25
        // reach in from 0.54 to 0.29 and so stay sunk in it. The red side plates belong to the
        // torso mesh, out at 0.94, so they ride on the spine and keep still when an arm swings.
        ShoulderOffset = 0.54f,
    };
}
