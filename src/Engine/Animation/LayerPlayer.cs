using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Runs one layer for one animator: the current state, and those still fading out behind it.</summary>
internal sealed class LayerPlayer
{
    private const int MostStatesInAFade = 4;
    private const float BeforeStart = -1;

    private readonly List<Playback> m_playing = new(MostStatesInAFade);
    private readonly AnimatorParameters m_parameters;
    private float m_eventsRaisedUpTo;

    public LayerPlayer(MotionLayer layer, AnimatorParameters parameters)
    {
        (Layer, m_parameters) = (layer, parameters);
        Enter(layer.States[0], fade: 0);
    }

    public MotionLayer Layer { get; }

    public MotionState State => m_playing[^1].State;

    /// <summary>The current state's phase, plus 1 for each time that it has played through.</summary>
    public float Progress => m_playing[^1].Progress;

    public void Enter(MotionState state, float fade)
    {
        if (fade <= 0)
            m_playing.Clear();
        else if (m_playing.Count == MostStatesInAFade)
            m_playing.RemoveAt(0);

        m_playing.Add(new Playback(state, fade));
        m_eventsRaisedUpTo = BeforeStart;
    }

    /// <summary>Takes the first change that is due: of those that wait for a trigger, or with none of those that do not.</summary>
    public void TryChange(int? trigger)
    {
        if ((FirstDue(Layer.FromAnyState, trigger) ?? FirstDue(State.Exits, trigger)) is not { } change)
            return;

        MotionState target = Layer.Find(change.Target)!;
        Enter(target, change.Fade ?? target.FadeIn);
    }

    public void Advance(float seconds)
    {
        foreach (ref Playback playback in CollectionsMarshal.AsSpan(m_playing))
        {
            playback.Progress += seconds * playback.State.Rate(m_parameters);
            playback.Age += seconds;
        }

        int hidden = m_playing.Count - 1;
        while (hidden > 0 && m_playing[hidden].Weight < 1)
            hidden--;
        m_playing.RemoveRange(0, hidden);
    }

    public void RaiseEvents(Animator animator)
    {
        float after = m_eventsRaisedUpTo;
        m_eventsRaisedUpTo = Progress;
        State.Motion?.LeadingClip(m_parameters).RaiseEvents(animator, after, Progress);
    }

    /// <summary>Each state covers those before it by its own weight; the oldest takes what is left.</summary>
    public void Sample(LayerPose pose)
    {
        pose.Clear();
        float uncovered = 1;
        for (int i = m_playing.Count - 1; i >= 0; i--)
        {
            Playback playback = m_playing[i];
            float weight = i == 0 ? uncovered : uncovered * playback.Weight;
            uncovered -= weight;
            if (playback.State.Motion is { } motion)
                motion.AddTo(pose, motion.Loops ? playback.Progress % 1 : MathF.Min(playback.Progress, 1), weight, m_parameters);
        }
    }

    private StateChange? FirstDue(StateChange[] changes, int? trigger)
    {
        foreach (StateChange change in changes)
        {
            bool staysPut = trigger is null && change.Target == State.Name && changes == Layer.FromAnyState;
            if (!staysPut && change.IsDue(trigger, Progress, m_parameters))
                return change;
        }

        return null;
    }

    private struct Playback(MotionState state, float fade)
    {
        public float Progress;
        public float Age;

        public readonly MotionState State => state;

        public readonly float Weight => Age >= fade ? 1 : Age / fade;
    }
}
