namespace Orvalis.Content;

/// <summary>
/// A pose of the upper body, told by where the hands are in the figure's own space. The joint angles are worked out from that,
/// so a pose can be changed by moving a hand.
/// </summary>
/// <param name="Right">The right hand, which holds the weapon.</param>
/// <param name="Left">The left hand.</param>
internal readonly record struct Stance(Vector3 Right, Vector3 Left)
{
    private const float HeadCounterLean = 0.6f;

    /// <summary>Where the weapon points, in Euler degrees. Without this it points along the forearm.</summary>
    public Vector3? Weapon { get; init; }

    /// <summary>Degrees that the shoulders turn to the right. The head goes on facing forward.</summary>
    public float Twist { get; init; }

    /// <summary>Degrees that the torso tips forward.</summary>
    public float Lean { get; init; }

    /// <summary>Euler degrees that the head turns away from facing forward.</summary>
    public Vector3 Look { get; init; }

    private Vector3 SpineTurn => new(Lean, Twist, 0);

    /// <summary>A clip that passes through stances at their phases.</summary>
    public static MotionClip Clip(string name, float seconds, bool loops, params (float Phase, Stance Stance)[] keys)
    {
        var clip = new MotionClip(name, seconds, loops);
        var jointKeys = keys.SelectMany(key => key.Stance.Joints(), (key, joint) => (joint.Bone, key.Phase, joint.Degrees));
        foreach (var track in jointKeys.GroupBy(key => key.Bone))
            clip.Turn(track.Key, [.. track.Select(key => (key.Phase, key.Degrees))]);
        return clip;
    }

    /// <summary>The stance with both hands moved.</summary>
    public Stance Shifted(float x = 0, float y = 0, float z = 0) =>
        this with { Right = Right + new Vector3(x, y, z), Left = Left + new Vector3(x, y, z) };

    private IEnumerable<(string Bone, Vector3 Degrees)> Joints()
    {
        (Vector3 rightArm, Vector3 rightElbow) = Reach(Right, Bone.ShoulderOffset);
        (Vector3 leftArm, Vector3 leftElbow) = Reach(Left, -Bone.ShoulderOffset);
        Quaternion forearm = Quaternion.FromEuler(SpineTurn) * Quaternion.FromEuler(rightArm) * Quaternion.FromEuler(rightElbow);
        Quaternion looseHand = forearm * Bone.HandRest;
        return
        [
            (Bone.Spine, SpineTurn),
            (Bone.Head, Look - new Vector3(Lean * HeadCounterLean, Twist, 0)),
            (Bone.RightArm, rightArm),
            (Bone.RightElbow, rightElbow),
            (Bone.RightHand, Weapon is { } aim ? Signed((Quaternion.Conjugate(looseHand) * Quaternion.FromEuler(aim)).Euler) : Vector3.Zero),
            (Bone.LeftArm, leftArm),
            (Bone.LeftElbow, leftElbow),
        ];
    }

    /// <summary>The elbow's bend sets the distance; the shoulder then rolls the arm out and pitches it up, and needs no yaw.</summary>
    private (Vector3 Arm, Vector3 Elbow) Reach(Vector3 hand, float shoulderX)
    {
        Vector3 inTorso = Quaternion.Conjugate(Quaternion.FromEuler(SpineTurn)) * (hand - Vector3.UnitY * Bone.WaistHeight);
        Vector3 way = (inTorso - new Vector3(shoulderX, Bone.ShoulderHeight, 0)).LimitedTo(2 * Bone.ArmLength);
        float bend = 2 * MathF.Acos(Maths.Clamp01(way.Length() / (2 * Bone.ArmLength)));
        (float down, float ahead) = (Bone.ArmLength * (1 + MathF.Cos(bend)), Bone.ArmLength * MathF.Sin(bend));
        float roll = MathF.Asin(Math.Clamp(way.X / down, -1, 1));
        float pitch = Raise(down * MathF.Cos(roll), ahead) - Raise(-way.Y, way.Z);
        return (Vector3.RadiansToDegrees(new Vector3(pitch, 0, roll)), Vector3.RadiansToDegrees(new Vector3(-bend, 0, 0)));
    }

    /// <summary>The angle from hanging down, by way of the front, so that a hand behind the head counts as raised past it.</summary>
    private static float Raise(float down, float ahead) => MathF.Atan2(-down, ahead) + MathF.PI / 2;

    private static Vector3 Signed(Vector3 degrees) => degrees - 360 * Vector3.Round(degrees / 360);
}
