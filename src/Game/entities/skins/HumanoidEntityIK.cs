namespace Korvex;

/// <summary>Works on a figure's hands after each pose: the weapon's socket, its aim and recoil, and the hands' grips.</summary>
public class HumanoidEntityIK : Component
{
    private const float RecoilDuration = 0.2f;

    private static readonly Vector3 s_recoilKick = new(30, 0, 0);
    private static readonly Vector3 s_socketEuler = new(-90, 0, 90);

    public BodyPartsTransforms bodypartsTransform = [];
    public Animator? animator;
    public Transform handGrabSocket = null!;

    /// <summary>Whether the hands are placed on their targets.</summary>
    public bool hasIK;

    public Transform? rightHandTarget;
    public Transform? leftHandtarget;

    private Quaternion m_defaultHandPivotRotation;
    private Routine? m_aimRoutine;
    private Tween? m_recolTween;
    private Action<Vector3, float>? m_showRecoil;
    private Vector3 m_recoil;

    /// <summary>The bones that can be looked up.</summary>
    public enum CharacterBodyPart
    {
        RightHand,
        LeftHand,
        Spine,
        RightFoot,
        LeftFoot,
        ArmStack,
    }

    /// <summary>The first descendant whose name holds a text, in any case; each is tested before its own descendants.</summary>
    public static Transform? FindObjectContainingName(string name, Transform transformFrom)
    {
        foreach (Transform child in transformFrom.Children)
        {
            if (child.Name.Contains(name, StringComparison.OrdinalIgnoreCase))
                return child;
            if (FindObjectContainingName(name, child) is { } found)
                return found;
        }

        return null;
    }

    public Transform? GetTransform(CharacterBodyPart characterBodyPart) =>
        bodypartsTransform.TryGetValue(characterBodyPart, out Transform? bone) ? bone : null;

    /// <summary>Keeps the weapon pointing where the body faces, whatever the hand does.</summary>
    public void Aim()
    {
        StopRoutine(m_aimRoutine);
        m_aimRoutine = StartRoutine(KeepAiming());
    }

    public virtual void ReleaseAim()
    {
        StopRoutine(m_aimRoutine);
        handGrabSocket.LocalRotation = m_defaultHandPivotRotation;
    }

    /// <summary>Kicks the right hand about its own X axis, on top of the pose.</summary>
    public void OnFire()
    {
        m_recolTween.Kill();
        m_showRecoil ??= (kick, swing) => m_recoil = kick * swing;
        m_recolTween = Tween.Punch(() => s_recoilKick, m_showRecoil, RecoilDuration, vibrato: 0, elasticity: 0)
            .BoundTo(this);
    }

    /// <summary>Authoring: finds the animator, and the bones by their names.</summary>
    public void SetupBodyparts()
    {
        animator = Get<Animator>();
        foreach (CharacterBodyPart part in Enum.GetValues<CharacterBodyPart>().Except([CharacterBodyPart.ArmStack]))
            bodypartsTransform[part] = FindObjectContainingName(part.ToString(), transform);
    }

    /// <summary>Authoring: puts a socket in the right hand, unless there is one.</summary>
    public void CreateHandSocket()
    {
        if (handGrabSocket.Exists())
            return;

        handGrabSocket = new SceneObject("GrabSocket").transform;
        handGrabSocket.SetParent(GetTransform(CharacterBodyPart.RightHand), keepWorldPose: false);
        handGrabSocket.LocalEuler = s_socketEuler;
    }

    protected override void OnCreate()
    {
        m_defaultHandPivotRotation = handGrabSocket.LocalRotation;
        animator?.Posed += OnPosed;
    }

    protected override void OnDestroy() => animator?.Posed -= OnPosed;

    private IEnumerator<Wait> KeepAiming()
    {
        while (true)
        {
            PointSocketForward();
            yield return Wait.NextFrame;
        }
    }

    private void PointSocketForward() => handGrabSocket.Forward = transform.Forward;

    // The order matters: the kick must not send the next bullet astray, and the left hand has to follow the aimed weapon.
    private void OnPosed(PoseAdjuster pose)
    {
        Grip(pose, CharacterBodyPart.RightHand, rightHandTarget);
        if (m_recolTween.IsAlive && GetTransform(CharacterBodyPart.RightHand) is { } hand)
            pose.Turn(hand, m_recoil);
        if (m_aimRoutine is { IsRunning: true })
            PointSocketForward();
        Grip(pose, CharacterBodyPart.LeftHand, leftHandtarget);
    }

    private void Grip(PoseAdjuster pose, CharacterBodyPart part, Transform? target)
    {
        if (hasIK && target.Exists() && GetTransform(part) is { } hand)
            pose.Reach(hand, target.Position);
    }

    /// <summary>The model's bones by body part.</summary>
    public class BodyPartsTransforms : SerializableDictionary<CharacterBodyPart, Transform?>;
}
