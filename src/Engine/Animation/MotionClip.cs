namespace Engine;

/// <summary>
/// A movement of named parts away from their rest pose. A part is a descendant of the animator, or <see cref="Self"/>.
/// Keys are (phase, value) with the phase from 0 to 1 and are joined smoothly; tracks on the same part add up.
/// </summary>
/// <example><code>
/// new MotionClip("Run", 0.6f, loops: true)
///     .Pitch("LeftLeg", (0, -40), (0.5f, 40))
///     .Move("Hips", phase => new Vector3(0, 0.05f * MathF.Sin(2 * MathF.Tau * phase), 0));
/// </code></example>
public sealed class MotionClip : Motion
{
    /// <summary>The part that is the animator's own object.</summary>
    public const string Self = "";

    private readonly List<MotionTrack> m_tracks = [];
    private readonly List<(float Phase, Action<Animator> Raise)> m_events = [];

    public MotionClip(string name, float seconds, bool loops = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Length, Loops) = (name, seconds, loops);
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public override bool Loops { get; }

    internal IReadOnlyList<MotionTrack> Tracks => m_tracks;

    internal override IEnumerable<MotionClip> Clips => [this];

    /// <summary>Shifts a part in its parent's space.</summary>
    public MotionClip Move(string part, params (float Phase, Vector3 Offset)[] keys) => Move(part, Through(keys));

    public MotionClip Move(string part, Func<float, Vector3> offsetAt) => With(new(part, MotionChannel.Position, offsetAt));

    /// <summary>Turns a part about its own axes, by Euler degrees.</summary>
    public MotionClip Turn(string part, params (float Phase, Vector3 Degrees)[] keys) => Turn(part, Through(keys));

    public MotionClip Turn(string part, Func<float, Vector3> degreesAt) => With(new(part, MotionChannel.Rotation, degreesAt));

    /// <summary>Keeps a part turned for the whole clip.</summary>
    public MotionClip Hold(string part, float pitch = 0, float yaw = 0, float roll = 0) => Turn(part, _ => new Vector3(pitch, yaw, roll));

    /// <summary>Turns about X: positive tips the part's top forward, and swings a hanging limb back.</summary>
    public MotionClip Pitch(string part, params (float Phase, float Degrees)[] keys) => Turn(part, Along(Vector3.UnitX, keys));

    /// <summary>Turns about Y: positive turns the part to its right.</summary>
    public MotionClip Yaw(string part, params (float Phase, float Degrees)[] keys) => Turn(part, Along(Vector3.UnitY, keys));

    /// <summary>Turns about Z: positive is anticlockwise on a canvas.</summary>
    public MotionClip Roll(string part, params (float Phase, float Degrees)[] keys) => Turn(part, Along(Vector3.UnitZ, keys));

    /// <summary>Multiplies a part's rest scale evenly.</summary>
    public MotionClip Scale(string part, params (float Phase, float Factor)[] keys) => Scale(part, Along(Vector3.One, keys));

    public MotionClip Scale(string part, params (float Phase, Vector3 Factors)[] keys) => Scale(part, Through(keys));

    public MotionClip Scale(string part, Func<float, Vector3> factorsAt) =>
        With(new(part, MotionChannel.Scale, phase => factorsAt(phase) - Vector3.One));

    /// <summary>Calls the nearest component of a type, on the animator's object or above it, whenever the clip passes a phase.</summary>
    public MotionClip Event<T>(float phase, Action<T> call) where T : class
    {
        m_events.Add((phase, animator => call(animator.Owner.FindInParents<T>()
            ?? throw new InvalidOperationException($"Nothing receives the {typeof(T).Name} event of {Name}."))));
        return this;
    }

    /// <summary>Raises the events after one point of progress up to and including another; each loop adds 1 to the progress.</summary>
    internal void RaiseEvents(Animator animator, float after, float upTo)
    {
        foreach ((float phase, Action<Animator> raise) in m_events)
        {
            float due = Loops ? MathF.Floor(upTo - phase) + phase : phase;
            if (due >= 0 && due > after && due <= upTo)
                Callbacks.Raise(raise, animator, animator);
        }
    }

    internal override float LengthFor(AnimatorParameters parameters) => Length;

    internal override MotionClip LeadingClip(AnimatorParameters parameters) => this;

    internal override void AddTo(LayerPose pose, float phase, float weight, AnimatorParameters parameters) => pose.Add(this, phase, weight);

    private Func<float, Vector3> Through(IEnumerable<(float, Vector3)> keys) => new MotionKeys(keys, Loops).ValueAt;

    private Func<float, Vector3> Along(Vector3 axis, (float Phase, float Amount)[] keys) =>
        Through(keys.Select(key => (key.Phase, axis * key.Amount)));

    private MotionClip With(MotionTrack track)
    {
        m_tracks.Add(track);
        return this;
    }
}
