/*
 * Makes the six limb meshes of an outfit in two styles, Clothed and Mechanical, from a few private
 * shapes. Each mesh is drawn about its own joint, with the limb running down into negative y, and
 * takes its length from Bone so that it meets the next joint. Left and right bones share the same
 * mesh.
 */
using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The parts of an outfit below its torso and shoulders. Each hangs from its joint.</summary>
public sealed record Limbs(Mesh Hips, Mesh UpperArm, Mesh Forearm, Mesh Hand, Mesh Thigh, Mesh Shin)
{
    private const float Arm = Bone.ArmLength;

    /// <summary>
    /// Sits 0.005 below the boot, so that the two undersides do not share a plane. From -0.21 to
    /// 0.38 along z, it also shows 0.02 beyond the boot at heel and toe.
    /// </summary>
    private static Shape Sole => Box(0.36f, 0.07f, 0.59f, Rubber).At(0, -Bone.ShinLength - 0.005f, 0.085f);

    public static Limbs Clothed(Color sleeves, Color forearms, Color gloves, Color trousers, Color boots) => new(
        Models.Of(() => Block(0.7f, 0.26f, 0.5f, trousers, 0.05f).Turned(x: 180).At(y: 0.14f), nameof(Hips)),
        Models.Of(() => Lathe(sleeves, 5, (0.15f, -Arm - 0.04f), (0.19f, 0.02f), (0.1f, 0.13f)).Smooth(80), nameof(UpperArm)),
        Models.Of(() => Tube(0.12f, 0.135f, Arm, forearms), nameof(Forearm)),
        Models.Of(() => Sphere(0.18f, gloves, 6, 3).Smooth(), nameof(Hand)),
        Models.Of(() => Tube(0.16f, 0.19f, Bone.ThighLength + 0.04f, trousers), nameof(Thigh)),
        Models.Of(() => [Tube(0.15f, 0.16f, 0.26f, trousers), Boot(0.33f, 0.27f, boots), Sole], nameof(Shin)));

    /// <summary>Bare struts with armour at the shoulders, wrists and feet, which grows with the bulk.</summary>
    public static Limbs Mechanical(Color armour, Color trim, float bulk = 1) => new(
        Models.Of(() => Box(0.5f * bulk, 0.26f, 0.38f * bulk, Rubber).At(y: -0.1f), nameof(Hips)),
        Models.Of(() => [Strut(Arm, bulk), Dome(0.22f * bulk, trim, 6, 2).At(y: -0.07f)], nameof(UpperArm)),
        Models.Of(() => Box(0.26f * bulk, Arm - 0.06f, 0.26f * bulk, armour).Tapered(0.7f, 0.7f).At(y: 0.1f - Arm), nameof(Forearm)),
        Models.Of(() => Box(0.24f * bulk, 0.24f * bulk, 0.24f * bulk, Rubber).Centered(), nameof(Hand)),
        Models.Of(() => Strut(Bone.ThighLength, bulk * 1.15f), nameof(Thigh)),
        Models.Of(() => [Strut(0.26f, bulk * 1.3f), Boot(0.3f + 0.2f * (bulk - 0.8f), 0.28f, armour)], nameof(Shin)));

    /// <summary>
    /// Starts a length below the joint and ends 0.04 above it, so that neighbouring tubes overlap
    /// and a bent limb shows no gap.
    /// </summary>
    private static Shape Tube(float lowerRadius, float upperRadius, float length, Color color) =>
        Cone(lowerRadius, length + 0.04f, color, 5, upperRadius).At(y: -length).Smooth(80);

    /// <summary>
    /// Overlaps the joint above by 0.06: a thigh strut runs from -0.34 to 0.06.
    /// </summary>
    private static Shape Strut(float length, float bulk) => Box(0.15f * bulk, length + 0.06f, 0.15f * bulk, Gunmetal).At(y: -length);

    /// <summary>
    /// Drawn upwards from the ankle, with the toe towards positive z, then lowered by the shin's
    /// length because it is part of the shin mesh.
    /// </summary>
    private static Shape Boot(float width, float height, Color color) =>
        Profile(width, color, (-0.19f, 0), (0.36f, 0), (0.34f, height / 2), (0.15f, height), (-0.17f, height))
            .Shaded(0.3f).At(y: -Bone.ShinLength);
}
