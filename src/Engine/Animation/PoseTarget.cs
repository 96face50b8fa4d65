/*
 * Captures a part's local pose on construction and writes each departure from that, not from the
 * current value, so repeated writes do not pile up.
 */
namespace Engine;

/// <summary>One channel of one part, with the rest value that a pose departs from.</summary>
internal readonly struct PoseTarget(MotionTrack track, Transform part)
{
    private readonly Vector3 m_restPosition = part.LocalPosition;
    private readonly Quaternion m_restRotation = part.LocalRotation;
    private readonly Vector3 m_restScale = part.LocalScale;

    /// <summary>
    /// BoundParts makes a default target, without track or part, where the model lacks one; check
    /// this before Write.
    /// </summary>
    public bool IsBound => part.Exists();

    public void Write(Vector3 departure)
    {
        switch (track.Channel)
        {
            case MotionChannel.Position: part.LocalPosition = m_restPosition + departure; break;
            case MotionChannel.Rotation: part.LocalRotation = m_restRotation * Quaternion.FromEuler(departure); break;
            // Scale tracks hold the factor less 1: a departure of 0.5 gives 1.5 times the rest
            // scale.
            case MotionChannel.Scale: part.LocalScale = m_restScale * (Vector3.One + departure); break;
        }
    }
}
