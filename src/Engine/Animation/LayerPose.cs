/*
 * Sums a layer's weighted clips slot by slot and lays the result over the layers below; one
 * instance serves the layers in turn, so Clear must come before each layer's first Add.
 */
namespace Engine;

/// <summary>The weighted sum of the clips that one layer plays, and how much of each slot they claim.</summary>
internal sealed class LayerPose(MotionGraph graph)
{
    private readonly Vector3[] m_values = new Vector3[graph.Slots.Count];
    private readonly float[] m_claims = new float[graph.Slots.Count];

    public void Clear()
    {
        Array.Clear(m_values);
        Array.Clear(m_claims);
    }

    public void Add(MotionClip clip, float phase, float weight)
    {
        ReadOnlySpan<int> slots = graph.SlotsOf(clip);
        for (int track = 0; track < slots.Length; track++)
        {
            m_values[slots[track]] += clip.Tracks[track].ValueAt(phase) * weight;
            // Tracks that share a slot add their values but claim it once; two claims at weight 1
            // would scale the pose below by -1.
            if (!slots[..track].Contains(slots[track]))
                m_claims[slots[track]] += weight;
        }
    }

    public void LayOver(Vector3[] below, bool additive)
    {
        // A claim of 0.25 keeps 0.75 of the value below, and an unclaimed slot passes through.
        for (int slot = 0; slot < below.Length; slot++)
            below[slot] = below[slot] * (additive ? 1 : 1 - m_claims[slot]) + m_values[slot];
    }
}
