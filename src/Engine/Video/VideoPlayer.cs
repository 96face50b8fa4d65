namespace Engine;

/// <summary>Plays a clip into a texture, on real time. Disabling or deactivating it stops the clip.</summary>
public sealed class VideoPlayer : Component
{
    private const int NoPicture = -1;

    private static readonly RunningSet<VideoPlayer> s_running = new(player => player.Advance());

    private int m_picture = NoPicture;
    private Action<uint[]>? m_paint;

    /// <summary>Raised in the frame in which a play's first picture is ready.</summary>
    public event Action<VideoPlayer>? Prepared;

    /// <summary>Raised once when the clip has played through. Its last picture stays.</summary>
    public event Action<VideoPlayer>? Ended;

    public VideoClip? Clip { get; set; }

    /// <summary>Where the pictures go: the texture that a raw image shows.</summary>
    public Texture? Target { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>Starts from the beginning, unless the clip is playing already.</summary>
    public void Play()
    {
        if (!IsPlaying && IsRunning)
            (IsPlaying, Position, m_picture) = (true, 0, NoPicture);
    }

    public void Stop() => IsPlaying = false;

    internal static void AdvanceAll() => s_running.Step();

    protected override void OnEnable() => s_running.Add(this);

    protected override void OnDisable()
    {
        s_running.Remove(this);
        Stop();
    }

    private void Advance()
    {
        if (!IsPlaying || Clip is not { } clip)
            return;

        if (m_picture == NoPicture)
        {
            Show(0);
            Callbacks.Raise(Prepared, this, this);
            return;
        }

        Position = MathF.Min(Position + Time.RealDelta, clip.Length);
        Show((int)(Position * clip.PicturesPerSecond));
        if (Position < clip.Length)
            return;

        IsPlaying = false;
        Callbacks.Raise(Ended, this, this);
    }

    private void Show(int picture)
    {
        if (picture == m_picture)
            return;

        m_picture = picture;
        Target?.Repaint(m_paint ??= Paint);
    }

    private void Paint(uint[] pixels)
    {
        if (Clip is { } clip && Target is { } target)
            clip.Paint(pixels, target.Width, target.Height, (float)Math.Max(0, m_picture) / clip.PicturesPerSecond);
    }
}
