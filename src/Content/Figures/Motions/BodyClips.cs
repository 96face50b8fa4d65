/*
 * Builds the clips that move the hips, legs, spine and head, and the fall that takes over the
 * whole body. Poses and flinches are keyed at phases, while strides and sidesteps are cosine
 * functions of the phase laid over the hip movement from Bouncing. Standing, moving and flinching
 * clips hold offsets to be added to the arms' pose, so a bone they leave out keeps what the arms
 * gave it. Fall is not added to anything, which is why it first holds each bone in All before it
 * moves some of them.
 */
using static Orvalis.Content.Bone;

namespace Orvalis.Content;

/// <summary>How a figure stands, runs, rests, flinches and falls. All but the fall are added to what its arms are doing.</summary>
internal static class BodyClips
{
    private const float RunSeconds = 0.52f;
    private const float WalkSeconds = 0.8f;
    private const float FlinchSeconds = 0.34f;
    /// <summary>
    /// Move shifts the hips from their standing height, so subtracting HipHeight turns a wanted
    /// height of 0.22 into the drop that reaches it. LyingDrop does the same for 0.36.
    /// </summary>
    private const float SeatedDrop = 0.22f - HipHeight;
    private const float LyingDrop = 0.36f - HipHeight;

    /// <summary>
    /// Must stay above Backing, whose initializer runs Stride and loops over this array; below it,
    /// the array would still be null. The lag of 0.5 puts the right side half a cycle behind the
    /// left.
    /// </summary>
    private static readonly (string Leg, string Knee, string Arm, string Elbow, float Lag)[] s_sides =
        [(LeftLeg, LeftKnee, LeftArm, LeftElbow, 0), (RightLeg, RightKnee, RightArm, RightElbow, 0.5f)];

    /// <summary>
    /// The hips are lowest, at -0.04, just when the knees bend most, at 30 degrees, and almost
    /// level when they bend 8. Change these keys together, or the feet will leave the ground or
    /// sink into it.
    /// </summary>
    public static MotionClip Standing { get; } = new MotionClip(nameof(Standing), 2.2f, loops: true)
        .Move(Hips, (0, new(0, -0.04f, 0)), (0.5f, new(0, -0.005f, 0)))
        .Hold(LeftLeg, yaw: -12, roll: -6).Hold(RightLeg, yaw: 12, roll: 6)
        .Pitch(LeftLeg, (0, -18), (0.5f, -5)).Pitch(RightLeg, (0, -18), (0.5f, -5))
        .Pitch(LeftKnee, (0, 30), (0.5f, 8)).Pitch(RightKnee, (0, 30), (0.5f, 8))
        .Roll(Head, (0.25f, -2), (0.75f, 2));

    /// <summary>
    /// With a reach of -0.7 the legs swing in reverse, but knees and bounce use the absolute value,
    /// so the knees still bend the right way.
    /// </summary>
    public static MotionClip Backing { get; } = Stride(nameof(Backing), RunSeconds, reach: -0.7f);

    public static MotionClip SteppingLeft { get; } = Sidestep(nameof(SteppingLeft), -1);

    public static MotionClip SteppingRight { get; } = Sidestep(nameof(SteppingRight), 1);

    public static MotionClip Seated { get; } = new MotionClip(nameof(Seated), 2.4f, loops: true)
        .Hold(LeftLeg, -85, -8).Hold(RightLeg, -85, 8)
        .Pitch(LeftKnee, (0, 60), (0.5f, 95)).Pitch(RightKnee, (0, 95), (0.5f, 60));

    public static MotionClip SeatedOnTheGround { get; } = new MotionClip(nameof(SeatedOnTheGround), 2.4f, loops: true)
        .Move(Hips, _ => new Vector3(0, SeatedDrop, 0))
        .Hold(Spine, -10).Hold(LeftLeg, -88, -20).Hold(RightLeg, -88, 20).Hold(LeftArm, 25).Hold(RightArm, 25);

    public static MotionClip Lying { get; } = new MotionClip(nameof(Lying), 2.4f, loops: true)
        .Move(Hips, _ => new Vector3(0, LyingDrop, 0))
        .Hold(Hips, -86).Hold(Head, 15).Hold(RightLeg, -45).Hold(RightKnee, 95).Hold(LeftArm, 15).Hold(RightArm, 15);

    /// <summary>
    /// Each flinch track starts and ends at zero, so the added layer brings no jump at either end.
    /// The side only mirrors yaw and roll: here the spine is at (-14, -8, -6) a fifth of the way
    /// in.
    /// </summary>
    public static MotionClip FlinchLeft { get; } = Flinch(nameof(FlinchLeft), -1);

    public static MotionClip FlinchRight { get; } = Flinch(nameof(FlinchRight), 1);

    /// <summary>Thrown on its back with a bounce. It ends with its limbs in the air, for the ragdoll to let drop.</summary>
    public static MotionClip Fall { get; } = All.Aggregate(new MotionClip(nameof(Fall), 0.95f), (clip, bone) => clip.Hold(bone))
        .Move(Hips, (0, Vector3.Zero), (0.22f, new(0, 0.5f, -0.35f)), (0.5f, new(0, LyingDrop, -0.7f)),
            (0.64f, new(0, LyingDrop + 0.2f, -0.8f)), (0.8f, new(0, LyingDrop, -0.85f)))
        .Pitch(Hips, (0, -10), (0.5f, -92), (0.64f, -80), (0.8f, -87))
        .Pitch(Head, (0, -25), (0.4f, 20), (0.55f, -4), (0.7f, 14))
        .Turn(LeftArm, (0, new(-40, 0, -30)), (0.3f, new(-110, 0, -50)), (0.55f, new(0, 0, -85)), (1, new(-55, 0, -55)))
        .Turn(RightArm, (0, new(-40, 0, 30)), (0.3f, new(-80, 0, 60)), (0.55f, new(0, 0, 70)), (1, new(-25, 0, 60)))
        .Turn(LeftLeg, (0, Vector3.Zero), (0.55f, new(-70, 0, -12)), (1, new(-14, 0, -20)))
        .Turn(RightLeg, (0, Vector3.Zero), (0.35f, new(-25, 0, 8)), (0.65f, new(-85, 0, 14)), (1, new(-45, 0, 18)))
        .Hold(LeftElbow, -25).Hold(RightElbow, -15).Hold(LeftKnee, 20).Hold(RightKnee, 30);

    public static MotionClip Walking(params string[] freeArms) => Stride(nameof(Walking), WalkSeconds, reach: 0.5f, freeArms);

    public static MotionClip Running(params string[] freeArms) => Stride(nameof(Running), RunSeconds, reach: 1, freeArms);

    /// <summary>Two steps, the left foot first. A negative reach goes backwards.</summary>
    private static MotionClip Stride(string name, float seconds, float reach, params string[] freeArms)
    {
        float effort = MathF.Abs(reach);
        MotionClip clip = Bouncing(name, seconds, effort)
            .Turn(Hips, phase => new Vector3(10, 8 * Wave(phase), 3 * Wave(phase + 0.25f)) * reach)
            .Turn(Spine, phase => new Vector3(0, -14 * Wave(phase), 0) * reach)
            .Turn(Head, phase => new Vector3(-12 + 3 * Wave(2 * phase), 6 * Wave(phase), 0) * reach);
        // The results of Turn and Hold are dropped in this loop, so it relies on them changing the
        // clip in place.
        foreach ((string leg, string knee, string arm, string elbow, float lag) in s_sides)
        {
            // At phase 0 and a reach of 1 the left leg is at -70 degrees, forward, and the right
            // at 38, behind. The knee's extra 0.32 makes it bend most at phase 0.68, while the
            // left leg is swinging forward again; it stays between 3 and 87 degrees.
            clip.Turn(leg, phase => new Vector3((-16 - 54 * Wave(phase + lag)) * reach, 0, 0))
                .Turn(knee, phase => new Vector3((45 + 42 * Wave(phase + lag + 0.32f)) * effort, 0, 0));
            // An arm that is not named gets no track, so the stride leaves a hand on a weapon
            // where the arm clip put it. A named arm swings against the leg of its own side.
            if (freeArms.Contains(arm))
            {
                clip.Turn(arm, phase => new Vector3((12 + 52 * Wave(phase + lag)) * reach, 0, 0))
                    .Hold(elbow, -35 * effort);
            }
        }

        return clip;
    }

    /// <summary>
    /// The legs open to 36 degrees each at phase 0 and cross by 12 at 0.5. The knees take turns
    /// between 2 and 58: going right, the left one lifts while the legs close and the right one
    /// while they open. The side swaps them.
    /// </summary>
    private static MotionClip Sidestep(string name, float side) => Bouncing(name, RunSeconds, 0.7f)
        .Hold(Hips, roll: -7 * side)
        .Turn(LeftLeg, phase => new Vector3(-14, 0, -12 - 24 * Wave(phase)))
        .Turn(RightLeg, phase => new Vector3(-14, 0, 12 + 24 * Wave(phase)))
        .Turn(LeftKnee, phase => new Vector3(30 - 28 * side * Wave(phase + 0.25f), 0, 0))
        .Turn(RightKnee, phase => new Vector3(30 + 28 * side * Wave(phase + 0.25f), 0, 0));

    /// <summary>
    /// Doubling the phase gives one bounce per step. At full effort the hips go from -0.05 to 0.11;
    /// squaring the effort calms slower gaits faster, so a walk at 0.5 peaks at 0.0275.
    /// </summary>
    private static MotionClip Bouncing(string name, float seconds, float effort) =>
        new MotionClip(name, seconds, loops: true).Move(Hips, phase => new Vector3(0, (0.03f + 0.08f * Wave(2 * phase)) * effort * effort, 0));

    /// <summary>Mostly in the head, so that a hit hardly spoils the aim.</summary>
    private static MotionClip Flinch(string name, float side) => new MotionClip(name, FlinchSeconds)
        .Move(Hips, (0, Vector3.Zero), (0.2f, new(0, -0.05f, -0.16f)), (1, Vector3.Zero))
        .Turn(Spine, (0, Vector3.Zero), (0.2f, new(-14, 8 * side, 6 * side)), (0.65f, new(3, 0, 0)), (1, Vector3.Zero))
        .Turn(Head, (0, Vector3.Zero), (0.3f, new(-20, 18 * side, 10 * side)), (0.7f, new(6, 0, 0)), (1, Vector3.Zero));

    private static float Wave(float phase) => MathF.Cos(MathF.Tau * phase);
}
