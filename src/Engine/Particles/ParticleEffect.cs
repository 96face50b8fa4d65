namespace Engine;

/// <summary>
/// Emits and draws particles in the world. Playing and stopping it also reach the effects on the objects below it, so one
/// effect can be made of several. Deactivation clears it.
/// </summary>
public sealed class ParticleEffect : Renderer
{
    /// <summary>A move longer than this in one frame is a teleport, and leaves no trail.</summary>
    private const float LongestStride = 5;

    private static readonly RunningSet<ParticleEffect> s_running = new(effect => effect.Advance());

    private readonly ParticleSwarm m_swarm = new();
    private float m_loopTime;
    private float m_particlesOwed;
    private Vector3? m_lastPosition;
    private bool m_isBurstDue;

    public ParticleEffect() => CastsShadows = false;

    /// <summary>Raised each time it starts to emit from the beginning.</summary>
    public event Action? Started;

    /// <summary>Without a style the effect only groups those below it.</summary>
    public ParticleStyle? Style { get; set; }

    /// <summary>The colour that new particles are born with.</summary>
    public Color StartColor { get; set; } = Color.White;

    public bool PlaysOnEnable { get; set; }

    public bool IsEmitting { get; private set; }

    public int ParticleCount => m_swarm.Particles.Length;

    /// <summary>True while it emits or any of its own particles lives.</summary>
    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    public override Bounds Bounds => ParticleCount == 0 ? default : m_swarm.Measure().Transformed(ToWorld);

    private Matrix4x4 ToWorld => Style is { FollowsEmitter: true } ? transform.ToWorld : Matrix4x4.Identity;

    /// <summary>Starts emitting from the beginning; live particles stay. A loop that is running goes on undisturbed.</summary>
    public void Play() => VisitBranch(transform, static effect => effect.Begin());

    /// <summary>Stops emitting, and lets the live particles die out.</summary>
    public void Stop() => VisitBranch(transform, static effect => effect.IsEmitting = false);

    internal static void AdvanceAll() => s_running.Step();

    protected internal override void Draw(DrawList list)
    {
        if (Style is null || ParticleCount == 0)
            return;

        var painter = new ParticlePainter(list, Style, ToWorld);
        foreach (ref readonly Particle particle in m_swarm.Particles)
            painter.Paint(particle);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        s_running.Add(this);
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        s_running.Remove(this);
        Reset();
    }

    private static void VisitBranch(Transform node, Action<ParticleEffect> visit)
    {
        if (node.Get<ParticleEffect>() is { } effect)
            visit(effect);
        foreach (Transform child in node.Children)
            VisitBranch(child, visit);
    }

    private void Begin()
    {
        if (Style is null || !Owner.IsActiveInHierarchy || (IsEmitting && Style.Loops))
            return;

        (IsEmitting, m_isBurstDue) = (true, true);
        (m_loopTime, m_particlesOwed, m_lastPosition) = (0, 0, null);
        Callbacks.Raise(Started, this);
    }

    private void Reset()
    {
        IsEmitting = false;
        m_swarm.Clear();
    }

    // Particles are born here and not in Play, so that they have the place and colour that the emitter ends the frame with.
    private void Advance()
    {
        if (Style is not { } style || !IsPlaying)
            return;

        float seconds = style.UsesRealTime ? Time.RealDelta : Time.Delta;
        m_swarm.Advance(style, seconds);
        if (IsEmitting)
            Emit(style, seconds);
    }

    private void Emit(ParticleStyle style, float seconds)
    {
        Vector3 position = transform.Position;
        Vector3 from = m_lastPosition is { } last && Vector3.Distance(last, position) < LongestStride ? last : position;
        m_lastPosition = position;

        for (int i = 0; m_isBurstDue && i < style.Burst; i++)
            EmitAt(style, position);

        m_particlesOwed += style.PerSecond * seconds + style.PerUnit * Vector3.Distance(from, position);
        int due = (int)m_particlesOwed;
        m_particlesOwed -= due;
        for (int i = 1; i <= due; i++)
            EmitAt(style, Vector3.Lerp(from, position, (float)i / due));

        m_loopTime += seconds;
        bool loopEnded = m_loopTime >= style.Duration;
        if (loopEnded)
            m_loopTime = 0;
        m_isBurstDue = loopEnded;
        IsEmitting = style.Loops || !loopEnded;
    }

    private void EmitAt(ParticleStyle style, Vector3 position)
    {
        if (style.FollowsEmitter)
            m_swarm.Emit(style, StartColor, Vector3.Zero, Quaternion.Identity, scale: 1);
        else
            m_swarm.Emit(style, StartColor, position, transform.Rotation, MathF.Abs(transform.WorldScale.X));
    }
}
