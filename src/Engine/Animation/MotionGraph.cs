namespace Engine;

/// <summary>The layers of states that an <see cref="Animator"/> runs, lowest first.</summary>
/// <example><code>
/// new MotionGraph("Chest", new MotionLayer(
///     new MotionState("Closed", Wobble, StateChange.To("Opening").On("Open")),
///     new MotionState("Opening", Opening, StateChange.To("Open").AtEnd()),
///     new MotionState("Open", Glow)) { FromAnyState = [StateChange.To("Closed").On("Reset").Over(0)] });
/// </code></example>
public sealed class MotionGraph : DataAsset
{
    private readonly List<MotionTrack> m_slots = [];
    private readonly Dictionary<MotionClip, int[]> m_slotsOfClips = [];

    public MotionGraph(string name, params MotionLayer[] layers)
    {
        (Name, Layers) = (name, layers);
        foreach (MotionLayer layer in layers)
        {
            foreach (StateChange change in layer.States.SelectMany(state => state.Exits).Concat(layer.FromAnyState))
            {
                if (layer.Find(change.Target) is null)
                    throw new ArgumentException($"{name} changes to the unknown state \"{change.Target}\".", nameof(layers));
            }

            foreach (MotionClip clip in layer.States.SelectMany(state => state.Motion?.Clips ?? []))
                m_slotsOfClips[clip] = [.. clip.Tracks.Select(SlotOf)];
        }
    }

    public IReadOnlyList<MotionLayer> Layers { get; }

    /// <summary>One track for each part and channel that any clip moves. A pose has a value for each.</summary>
    internal IReadOnlyList<MotionTrack> Slots => m_slots;

    /// <summary>A graph that just plays one motion, as a state of the same name.</summary>
    public static MotionGraph Playing(Motion motion) => new(motion.Name, new MotionLayer(new MotionState(motion.Name, motion)));

    /// <summary>The slot of each of a clip's tracks.</summary>
    internal int[] SlotsOf(MotionClip clip) => m_slotsOfClips[clip];

    private int SlotOf(MotionTrack track)
    {
        int known = m_slots.FindIndex(slot => slot.Part == track.Part && slot.Channel == track.Channel);
        if (known >= 0)
            return known;

        m_slots.Add(track);
        return m_slots.Count - 1;
    }
}
