namespace Engine;

/// <summary>
/// Throws copies of a sprite over a canvas, on real time, and can draw them to an attractor. A particle arrives when its life ends;
/// after the last arrival comes one "last" event.
/// </summary>
public sealed class ImageEmitter : Graphic
{
    private readonly List<ImageParticle> m_particles = [];
    private float m_time;
    private float m_owedParticles;
    private int m_nextBurst;
    private Vector2 m_origin;
    private Vector2? m_goal;

    public ImageEmitter() => BlocksPointer = false;

    public event Action? onStarted;

    public event Action? onParticleArrived;

    public event Action? onLastParticleArrived;

    public Sprite? Sprite { get; set; }

    public ImageFlight Flight { get; set; } = new();

    /// <summary>In the order of their times.</summary>
    public List<ImageBurst> Bursts { get; set; } = [];

    /// <summary>Particles a second, besides the bursts. An emitter with a rate goes on until it is stopped.</summary>
    public float Rate { get; set; }

    /// <summary>Deactivates the object after the last particle, which is how a pool knows that it is free.</summary>
    public bool DeactivatesWhenDone { get; set; }

    /// <summary>Where particles start, on a canvas or in the scene; without one, at the emitter. Its last place outlives it.</summary>
    public Transform? Origin { get; set; }

    /// <summary>Where particles end, on a canvas or in the scene; without one they fly freely. Its last place outlives it.</summary>
    public Transform? Attractor { get; set; }

    /// <summary>A note for the emitter's pool: whether the flight settings are those of a model and not of the template.</summary>
    public bool HasBorrowedFlight { get; set; }

    public bool IsPlaying { get; private set; }

    public int ParticleCount => m_particles.Count;

    /// <summary>Replaces a burst, or adds one when the index is past the last.</summary>
    public void SetBurst(int index, float time, int count)
    {
        if (index < Bursts.Count)
            Bursts[index] = new ImageBurst(time, count);
        else
            Bursts.Add(new ImageBurst(time, count));
    }

    public void CopyFlightFrom(ImageEmitter model) => Flight = model.Flight with { };

    public void ClearListeners() => (onParticleArrived, onLastParticleArrived) = (null, null);

    /// <summary>Activates the object and starts from the beginning, unless it is playing already.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;

        (IsPlaying, m_time, m_owedParticles, m_nextBurst, m_origin, m_goal) = (true, 0, 0, 0, Vector2.Zero, null);
        Owner.Active = true;
        Track();
        Callbacks.Raise(onStarted, this);
    }

    /// <summary>Ends at once: the particles vanish, and no event is raised for them.</summary>
    public void Stop()
    {
        IsPlaying = false;
        m_particles.Clear();
    }

    public void Restart()
    {
        Stop();
        Play();
    }

    internal override void Paint(CanvasPainter painter)
    {
        foreach (ImageParticle particle in m_particles)
        {
            float progress = particle.Progress;
            Vector2 position = particle.FreePosition(Flight);
            if (m_goal is { } goal)
                position = Vector2.Lerp(position, goal, Flight.Attraction.Evaluate(progress));

            float size = particle.Size * (Flight.SizeOverLife?.Evaluate(progress) ?? 1);
            Vector2 right = ImageParticle.Towards(particle.Angle + particle.Spin * particle.Age) * size / 2;
            Vector2 up = new Vector2(-right.Y, right.X) * (Sprite is null ? 1 : Sprite.Region.Height / Sprite.Region.Width);
            painter.UsePicture(Sprite?.Texture, Color * particle.Tint * (Flight.ColorOverLife?.Evaluate(progress) ?? Color.White));
            ReadOnlySpan<Vector2> corners = [position - right - up, position - right + up, position + right + up, position + right - up];
            painter.Quad(corners, Sprite?.Uv ?? Rect.Unit);
        }
    }

    /// <summary>Listeners hand out rewards as particles arrive, so a flight that is cut short lands at once.</summary>
    protected override void OnDisable()
    {
        if (!IsPlaying)
            return;

        EmitBursts(float.MaxValue);
        int inFlight = m_particles.Count;
        Stop();
        Announce(inFlight, isLast: true);
    }

    protected override void OnAfterFrame()
    {
        if (!IsPlaying)
            return;

        Track();
        int arrivals = Age(Time.RealDelta);
        m_time += Time.RealDelta;
        EmitBursts(m_time);
        for (m_owedParticles += Rate * Time.RealDelta; m_owedParticles >= 1; m_owedParticles--)
            m_particles.Add(ImageParticle.Launch(Flight, m_origin));

        bool isDone = Rate <= 0 && m_nextBurst >= Bursts.Count && m_particles.Count == 0;
        IsPlaying = !isDone;
        Announce(arrivals, isDone);
        if (isDone && DeactivatesWhenDone && !IsPlaying)
            Owner.Active = false;
    }

    private void Track()
    {
        m_origin = PlaceOf(Origin) ?? m_origin;
        m_goal = PlaceOf(Attractor) ?? m_goal;
    }

    private Vector2? PlaceOf(Transform? other) =>
        other.Exists() && transform.TryScreenToLocal((other as UiRect)?.ScreenRect.Center ?? other.ScreenPosition, out Vector2 point)
            ? point
            : null;

    private void EmitBursts(float until)
    {
        for (; m_nextBurst < Bursts.Count && Bursts[m_nextBurst].Time <= until; m_nextBurst++)
        {
            for (int i = 0; i < Bursts[m_nextBurst].Count; i++)
                m_particles.Add(ImageParticle.Launch(Flight, m_origin));
        }
    }

    /// <summary>Ages the particles, removes those that arrive and returns their number.</summary>
    private int Age(float seconds)
    {
        for (int i = 0; i < m_particles.Count; i++)
            m_particles[i] = m_particles[i] with { Age = m_particles[i].Age + seconds };
        return m_particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Announce(int arrivals, bool isLast)
    {
        // A listener may take the emitter for another flight, with other listeners.
        (Action? arrived, Action? lastArrived) = (onParticleArrived, onLastParticleArrived);
        for (int i = 0; i < arrivals; i++)
            Callbacks.Raise(arrived, this);
        if (isLast)
            Callbacks.Raise(lastArrived, this);
    }
}
