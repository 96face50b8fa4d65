/*
 * Switches a figure's colliders and bodies between physics and animation. RagdollAnimatorSwitch
 * changes the animator and the physics together, while SetRagdollState changes the physics alone
 * and can freeze a fallen body. The bones' local poses are recorded at creation and written back
 * when a figure with a disabled animator gets up.
 */
namespace Korvex;

/// <summary>Hands a figure's bones from the animator to physics and back.</summary>
public class Ragdoll : Component
{
    [Authored] internal bool m_enabledByDefault;
    [Authored] internal Body[] m_ragdollRbs = [];
    [Authored] internal Collider[] m_ragdollCols = [];

    public BodyParts bodyParts = new();

    /// <summary>
    /// Starts as true so that the first SetRagdollState(false), in OnStart, gets past the check for
    /// an unchanged state.
    /// </summary>
    private bool m_enabled = true;
    /// <summary>
    /// Matched to m_ragdollRbs by index, so that array must keep its order and length after
    /// creation.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation)[] m_restPoses = [];

    public void SetRagdollState(bool enableRagdoll)
    {
        if (enableRagdoll == m_enabled)
            return;

        m_enabled = enableRagdoll;
        foreach (Collider collider in m_ragdollCols)
            collider.Enabled = enableRagdoll;
        foreach (Body body in m_ragdollRbs)
            body.IsKinematic = !enableRagdoll;
    }

    public void RagdollAnimatorSwitch(Animator animator, bool enableRagdoll)
    {
        // Read before the next line enables the animator. It tests the animator and not m_enabled,
        // because a body frozen after its fall already has m_enabled false and still needs its
        // bones restored.
        bool getsUp = !enableRagdoll && !animator.Enabled;
        animator.Enabled = !enableRagdoll;
        SetRagdollState(enableRagdoll);
        if (getsUp)
            RestoreBones();
    }

    /// <summary>Gives every bone the same impulse.</summary>
    public void AddForce(Vector3 force)
    {
        // The impulse is not shared out, so the total push grows with the number of bodies.
        foreach (Body body in m_ragdollRbs)
            body.AddImpulse(force);
    }

    protected override void OnCreate() =>
        m_restPoses = [.. m_ragdollRbs.Select(body => (body.transform.LocalPosition, body.transform.LocalRotation))];

    protected override void OnStart()
    {
        if (!m_enabledByDefault)
            SetRagdollState(false);
    }

    /// <summary>The animator writes only what its clips move, so the rest of what physics did is undone here.</summary>
    private void RestoreBones()
    {
        for (int i = 0; i < m_restPoses.Length; i++)
            (m_ragdollRbs[i].transform.LocalPosition, m_ragdollRbs[i].transform.LocalRotation) = m_restPoses[i];
    }

    /// <summary>The figure's bones by name.</summary>
    public class BodyParts
    {
        public Transform pelvis = null!;
        public Transform leftHips = null!;
        public Transform leftKnee = null!;
        public Transform leftFoot = null!;
        public Transform rightHips = null!;
        public Transform rightKnee = null!;
        public Transform rightFoot = null!;
        public Transform leftArm = null!;
        public Transform leftElbow = null!;
        public Transform rightArm = null!;
        public Transform rightElbow = null!;
        public Transform middleSpine = null!;
        public Transform head = null!;
    }
}
