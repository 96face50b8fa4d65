namespace Orvalis.Content;

/// <summary>The names of a figure's joints, and the measures that every figure shares so that one set of clips fits them all.</summary>
public static class Bone
{
    public const string Hips = nameof(Hips);
    public const string Spine = nameof(Spine);
    public const string Head = nameof(Head);
    public const string LeftArm = nameof(LeftArm);
    public const string LeftElbow = nameof(LeftElbow);
    public const string LeftHand = nameof(LeftHand);
    public const string RightArm = nameof(RightArm);
    public const string RightElbow = nameof(RightElbow);
    public const string RightHand = nameof(RightHand);
    public const string LeftLeg = nameof(LeftLeg);
    public const string LeftKnee = nameof(LeftKnee);
    public const string LeftFoot = nameof(LeftFoot);
    public const string RightLeg = nameof(RightLeg);
    public const string RightKnee = nameof(RightKnee);
    public const string RightFoot = nameof(RightFoot);

    /// <summary>What the right hand holds goes here, with its grip on the origin and pointing along Z.</summary>
    public const string GrabSocket = nameof(GrabSocket);

    public const float ThighLength = 0.34f;
    public const float ShinLength = 0.44f;
    public const float HipHeight = ThighLength + ShinLength;
    public const float HipOffset = 0.21f;
    public const float WaistHeight = HipHeight + 0.1f;
    public const float TorsoLength = 0.68f;
    public const float ShoulderOffset = 0.48f;

    /// <summary>Above the waist.</summary>
    public const float ShoulderHeight = 0.53f;

    /// <summary>Of the upper arm, and of the forearm too.</summary>
    public const float ArmLength = 0.37f;

    /// <summary>At rest a hand points on along its hanging forearm.</summary>
    public static Quaternion HandRest { get; } = Quaternion.FromEuler(90, 0, 0);

    public static IReadOnlyList<string> All { get; } =
        [Hips, Spine, Head, LeftArm, LeftElbow, LeftHand, RightArm, RightElbow, RightHand, LeftLeg, LeftKnee, RightLeg, RightKnee];
}
