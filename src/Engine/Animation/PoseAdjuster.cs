namespace Engine;

/// <summary>Bends joints on top of an animator's pose. Whatever it changes is put back before the next pose.</summary>
public sealed class PoseAdjuster
{
    private const float ShortestBone = 1e-4f;

    private readonly List<(Transform Joint, Quaternion Rotation)> m_posed = [];

    /// <summary>Turns a joint further about its own axes, by Euler degrees.</summary>
    public void Turn(Transform joint, Vector3 degrees)
    {
        Remember(joint);
        joint.LocalRotation *= Quaternion.FromEuler(degrees);
    }

    /// <summary>
    /// Bends the two joints above a hand so that it lies on a world point, or as near as the arm allows. The elbow stays on
    /// the side where the pose has it, and the hand keeps its orientation.
    /// </summary>
    public void Reach(Transform hand, Vector3 goal)
    {
        if (hand.Parent is not { Parent: { } shoulder } elbow)
            return;

        float upper = Vector3.Distance(shoulder.Position, elbow.Position);
        float lower = Vector3.Distance(elbow.Position, hand.Position);
        Vector3 direction = (goal - shoulder.Position).Normalized;
        if (upper < ShortestBone || lower < ShortestBone || direction == Vector3.Zero)
            return;

        float reach = Math.Clamp(Vector3.Distance(shoulder.Position, goal), MathF.Abs(upper - lower) + ShortestBone, upper + lower);
        float along = (upper * upper - lower * lower + reach * reach) / (2 * reach);
        float aside = MathF.Sqrt(MathF.Max(0, upper * upper - along * along));
        Vector3 elbowGoal = shoulder.Position + direction * along + ElbowSide(shoulder, elbow, direction) * aside;

        Quaternion handRotation = hand.Rotation;
        Swing(shoulder, elbow, elbowGoal);
        Swing(elbow, hand, shoulder.Position + direction * reach);
        Remember(hand);
        hand.Rotation = handRotation;
    }

    internal void Undo()
    {
        for (int i = m_posed.Count - 1; i >= 0; i--)
            m_posed[i].Joint.LocalRotation = m_posed[i].Rotation;
        m_posed.Clear();
    }

    private static Vector3 ElbowSide(Transform shoulder, Transform elbow, Vector3 direction)
    {
        Vector3 side = (elbow.Position - shoulder.Position).OnPlane(direction).Normalized;
        return side != Vector3.Zero ? side : -(Quaternion.Facing(direction) * Vector3.UnitY);
    }

    private void Swing(Transform joint, Transform tip, Vector3 tipGoal)
    {
        Remember(joint);
        joint.Rotation = Quaternion.Between(tip.Position - joint.Position, tipGoal - joint.Position) * joint.Rotation;
    }

    private void Remember(Transform joint) => m_posed.Add((joint, joint.LocalRotation));
}
