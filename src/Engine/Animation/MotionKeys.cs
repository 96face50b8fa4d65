namespace Engine;

/// <summary>A smooth path through keys that never overshoots them. A looping one runs from its last key back to its first.</summary>
internal sealed class MotionKeys
{
    private readonly (float Phase, Vector3 Value)[] m_keys;
    private readonly Vector3[] m_slopes;

    public MotionKeys(IEnumerable<(float Phase, Vector3 Value)> keys, bool loops)
    {
        m_keys = [.. keys.OrderBy(key => key.Phase)];
        ArgumentOutOfRangeException.ThrowIfZero(m_keys.Length, nameof(keys));
        if (loops)
            m_keys = [.. Shifted(m_keys, -1).Concat(m_keys).Concat(Shifted(m_keys, 1))];

        m_slopes = new Vector3[m_keys.Length];
        for (int i = 1; i < m_keys.Length - 1; i++)
            m_slopes[i] = SlopeBetween(Incline(i - 1), Incline(i));
    }

    public Vector3 ValueAt(float phase)
    {
        int next = 0;
        while (next < m_keys.Length && m_keys[next].Phase <= phase)
            next++;
        if (next == 0 || next == m_keys.Length)
            return m_keys[Math.Max(0, next - 1)].Value;

        (float start, Vector3 from) = m_keys[next - 1];
        (float end, Vector3 to) = m_keys[next];
        float t = (phase - start) / (end - start);
        Vector3 bend = (m_slopes[next - 1] * (1 - t) - m_slopes[next] * t) * (t * (1 - t) * (end - start));
        return Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + bend;
    }

    /// <summary>The keys one loop earlier or later, without one that would fall on a key of the loop itself.</summary>
    private static IEnumerable<(float Phase, Vector3 Value)> Shifted((float Phase, Vector3 Value)[] keys, int loops) => keys
        .Select(key => (Phase: key.Phase + loops, key.Value))
        .Where(key => key.Phase < keys[0].Phase || key.Phase > keys[^1].Phase);

    private static Vector3 SlopeBetween(Vector3 before, Vector3 after) =>
        new(SlopeBetween(before.X, after.X), SlopeBetween(before.Y, after.Y), SlopeBetween(before.Z, after.Z));

    // The harmonic mean is flat at a turning point, which is what rules out overshoot.
    private static float SlopeBetween(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;

    private Vector3 Incline(int key) => m_keys[key + 1].Phase - m_keys[key].Phase is > 0 and var span
        ? (m_keys[key + 1].Value - m_keys[key].Value) / span
        : Vector3.Zero;
}
