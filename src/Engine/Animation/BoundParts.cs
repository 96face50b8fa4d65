namespace Engine;

/// <summary>The parts that a graph moves, as found below one animator. A part that the model lacks is left out.</summary>
internal sealed class BoundParts(MotionGraph graph, Transform root)
{
    private readonly PoseTarget[] m_targets = [.. graph.Slots.Select(track => Bind(track, root))];
    private readonly Vector3[] m_pose = new Vector3[graph.Slots.Count];
    private readonly LayerPose m_layerPose = new(graph);

    public void Pose(LayerPlayer[] layers)
    {
        Array.Clear(m_pose);
        foreach (LayerPlayer layer in layers)
        {
            layer.Sample(m_layerPose);
            m_layerPose.LayOver(m_pose, layer.Layer.IsAdditive);
        }

        for (int slot = 0; slot < m_targets.Length; slot++)
        {
            if (m_targets[slot].IsBound)
                m_targets[slot].Write(m_pose[slot]);
        }
    }

    private static PoseTarget Bind(MotionTrack track, Transform root) =>
        (track.Part == MotionClip.Self ? root : root.FindDescendant(track.Part)) is { } part ? new PoseTarget(track, part) : default;
}
