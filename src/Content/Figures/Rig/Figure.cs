/*
 * Turns an Outfit into a tree of scene objects: the spine and legs hang from the hips, the head
 * and arms from the spine. Wearing adds each bone with its mesh, then gives the trunk and limb
 * bones a body, a collider and, but for the hips, a joint to the parent's body. Parents have to
 * come first, as Join reads the parent's Body when it is called. The IK and the ragdoll come last,
 * as they look up finished bones by name.
 */
namespace Orvalis.Content;

/// <summary>Builds the jointed figure that every character is: its bones, what they wear, its animator, its hand IK and its ragdoll.</summary>
public static class Figure
{
    private const float LimbMass = 3;
    private const float TrunkMass = 8;
    private const float LimbRadius = 0.15f;
    private const float SpinDamping = 5;

    /// <summary>A figure about 2.4 high that stands on the origin. Its bodies are kinematic and its colliders off.</summary>
    public static SceneObject Wearing(Outfit outfit)
    {
        var figure = new SceneObject(outfit.Name);
        figure.Add(new Animator { Graph = FigureMotions.Graph });

        SceneObject hips = figure.AddBone(Bone.Hips, outfit.Limbs.Hips, y: Bone.HipHeight);
        // Bone positions are relative to the parent, so the waist's height above the ground is
        // turned into its height above the hips, 0.1.
        SceneObject spine = hips.AddBone(Bone.Spine, outfit.Torso, y: Bone.WaistHeight - Bone.HipHeight);
        SceneObject head = spine.AddBone(Bone.Head, outfit.Head, y: Bone.TorsoLength);
        // The hips get a body but no joint, being the root that the other bodies hang from.
        hips.MakeBody(TrunkMass, new BoxCollider { Size = new Vector3(0.6f, 0.3f, 0.5f) });
        spine.MakeBody(TrunkMass, new BoxCollider { Size = new Vector3(0.8f, 0.6f, 0.6f), Center = new Vector3(0, 0.35f, 0) }).Join(20);
        head.MakeBody(LimbMass, new BoxCollider { Size = new Vector3(0.75f), Center = new Vector3(0, 0.42f, 0) }).Join(30);

        AddArm(spine, outfit.Limbs, -outfit.ShoulderOffset, Bone.LeftArm, Bone.LeftElbow, Bone.LeftHand);
        // AddArm returns the hand, and only the right one carries the socket. As a child of the
        // hand, the socket takes on its resting turn.
        AddArm(spine, outfit.Limbs, outfit.ShoulderOffset, Bone.RightArm, Bone.RightElbow, Bone.RightHand).AddChild(Bone.GrabSocket);
        AddLeg(hips, outfit.Limbs, -Bone.HipOffset, Bone.LeftLeg, Bone.LeftKnee, Bone.LeftFoot);
        AddLeg(hips, outfit.Limbs, Bone.HipOffset, Bone.RightLeg, Bone.RightKnee, Bone.RightFoot);

        figure.Add(new HumanoidEntityIK { handGrabSocket = figure.Find(Bone.GrabSocket) }).SetupBodyparts();
        // The ragdoll takes lists of the bodies and colliders that exist at this moment, so a bone
        // added after this would be missing from them. The steps above make eleven of each: three
        // in the trunk and two in each arm and leg.
        figure.Add(RagdollOf(figure));
        return figure;
    }

    private static Ragdoll RagdollOf(SceneObject figure) => new()
    {
        m_ragdollRbs = [.. figure.FindAllInChildren<Body>(includeInactive: true)],
        m_ragdollCols = [.. figure.FindAllInChildren<Collider>(includeInactive: true)],
        bodyParts = new Ragdoll.BodyParts
        {
            pelvis = figure.Find(Bone.Hips),
            leftHips = figure.Find(Bone.LeftLeg),
            leftKnee = figure.Find(Bone.LeftKnee),
            leftFoot = figure.Find(Bone.LeftFoot),
            rightHips = figure.Find(Bone.RightLeg),
            rightKnee = figure.Find(Bone.RightKnee),
            rightFoot = figure.Find(Bone.RightFoot),
            leftArm = figure.Find(Bone.LeftArm),
            leftElbow = figure.Find(Bone.LeftElbow),
            rightArm = figure.Find(Bone.RightArm),
            rightElbow = figure.Find(Bone.RightElbow),
            middleSpine = figure.Find(Bone.Spine),
            head = figure.Find(Bone.Head),
        },
    };

    private static Transform Find(this SceneObject figure, string bone) => figure.transform.FindDescendant(bone)!;

    private static SceneObject AddArm(SceneObject spine, Limbs limbs, float x, string armName, string elbowName, string handName)
    {
        SceneObject arm = spine.AddBone(armName, limbs.UpperArm, x, Bone.ShoulderHeight).MakeLimb(Bone.ArmLength, swing: 80);
        // A hand has no body of its own, so the forearm's box runs on past the wrist to cover it:
        // 0.37 + 0.15 = 0.52 long.
        SceneObject elbow = arm.AddBone(elbowName, limbs.Forearm, y: -Bone.ArmLength).MakeLimb(Bone.ArmLength + LimbRadius, swing: 50);
        SceneObject hand = elbow.AddBone(handName, limbs.Hand, y: -Bone.ArmLength);
        hand.transform.LocalRotation = Bone.HandRest;
        return hand;
    }

    private static void AddLeg(SceneObject hips, Limbs limbs, float x, string legName, string kneeName, string footName)
    {
        SceneObject leg = hips.AddBone(legName, limbs.Thigh, x).MakeLimb(Bone.ThighLength, swing: 50);
        SceneObject knee = leg.AddBone(kneeName, limbs.Shin, y: -Bone.ThighLength).MakeLimb(Bone.ShinLength, swing: 35);
        // The foot is a bare marker with no mesh or body, since the boot is drawn with the shin.
        // It lands on the ground: 0.78 - 0.34 - 0.44 = 0.
        knee.AddChild(footName, new Vector3(0, -Bone.ShinLength, 0));
    }

    private static SceneObject AddBone(this SceneObject parent, string name, Mesh mesh, float x = 0, float y = 0)
    {
        SceneObject bone = parent.AddChild(name, new Vector3(x, y, 0));
        bone.Add(new MeshRenderer { Mesh = mesh });
        return bone;
    }

    private static SceneObject MakeLimb(this SceneObject bone, float length, float swing)
    {
        // Limbs hang down from their joint, so the box is centred half a length below it: for an
        // upper arm of 0.37, at -0.185.
        var box = new BoxCollider { Size = new Vector3(2 * LimbRadius, length, 2 * LimbRadius), Center = new Vector3(0, -length / 2, 0) };
        return bone.MakeBody(LimbMass, box).Join(swing);
    }

    private static SceneObject MakeBody(this SceneObject bone, float mass, Collider collider)
    {
        (bone.Layer, collider.Enabled) = (Layers.Debris, false);
        // Forces do not move a kinematic body, so while this is set the pose is left to the
        // animator.
        bone.Add(new Body { IsKinematic = true, Mass = mass, SpinDamping = SpinDamping });
        bone.Add(collider);
        return bone;
    }

    private static SceneObject Join(this SceneObject bone, float swing)
    {
        bone.Add(new Joint { ConnectedBody = bone.transform.Parent!.Get<Body>(), SwingLimit = swing });
        return bone;
    }
}
