namespace Engine;

/// <summary>Plays one clip at a time, on real time. Disabling or deactivating it stops the sound.</summary>
public sealed class SoundSource : Component
{
    private const int NoVoice = 0;

    private static readonly RunningSet<SoundSource> s_running = new(source => source.Advance());
    private static int s_lastVoice;

    private SoundClip? m_playingClip;
    private float m_delayLeft;
    private int m_voice;
    private long m_startFrame;
    private VoiceSettings m_sentSettings;

    public SoundClip? Clip { get; set; }

    public MixerGroup? Group { get; set; }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>The playing speed; its sign is ignored.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }

    public bool Loops { get; set; }

    public bool IsMuted { get; set; }

    /// <summary>At 0 the sound is the same everywhere; at 1 it comes from the source's place in the world.</summary>
    public float SpatialBlend { get; set; }

    public Rolloff Rolloff { get; set; }

    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    /// <summary>The degrees over which a sound in the world is smeared; at 180 it has no direction.</summary>
    public float Spread { get; set; }

    /// <summary>Kept for outputs with effects, reverberation or too few voices. The desktop's has none of these.</summary>
    public SoundHints Hints { get; set; } = SoundHints.Default;

    /// <summary>Seconds into the clip. Setting it chooses where the next play begins.</summary>
    [Transient]
    public float Position { get; set; }

    /// <summary>True from the call to play, through any delay, until the end, a pause or a stop.</summary>
    public bool IsPlaying => m_playingClip is not null && !IsPaused;

    public bool IsPaused { get; private set; }

    private static IAudioOutput? Output => Device.Current.FindService<IAudioOutput>();

    private float Speed => float.IsFinite(Pitch) ? MathF.Abs(Pitch) : 1;

    /// <summary>Goes on after a pause, and starts over when it is playing already.</summary>
    public void Play(float delay = 0)
    {
        if (IsPlaying)
            Stop();
        if (!IsRunning || Clip is null)
            return;

        (m_playingClip, m_startFrame) = (Clip, Time.FrameCount);
        m_delayLeft = IsPaused ? MathF.Max(m_delayLeft, delay) : delay;
        IsPaused = false;
    }

    public void Pause()
    {
        IsPaused = m_playingClip is not null;
        CutVoice();
    }

    public void Stop()
    {
        CutVoice();
        (m_playingClip, IsPaused, Position) = (null, false, 0);
    }

    internal static void AdvanceAll() => s_running.Step();

    protected override void OnEnable() => s_running.Add(this);

    protected override void OnDisable()
    {
        s_running.Remove(this);
        Stop();
    }

    private void CutVoice()
    {
        if (m_voice != NoVoice)
            Output?.Stop(m_voice);
        m_voice = NoVoice;
    }

    // A voice begins here and not in Play, so that it has every setting made later in the same frame.
    private void Advance()
    {
        if (m_playingClip is not { } clip || IsPaused)
            return;

        if (m_voice != NoVoice)
        {
            Continue(clip);
            return;
        }

        if (m_startFrame != Time.FrameCount)
            m_delayLeft -= Time.RealDelta;
        if (m_delayLeft > 0)
            return;

        (m_voice, m_sentSettings) = (++s_lastVoice, CurrentSettings());
        Output?.Start(m_voice, clip, Position, m_sentSettings);
    }

    private void Continue(SoundClip clip)
    {
        Position += Time.RealDelta * Speed;
        if (Position >= clip.Length && !Loops)
        {
            // The output's clock runs a little behind ours, so the voice is left to ring out.
            m_voice = NoVoice;
            Stop();
            return;
        }

        Position %= clip.Length;
        VoiceSettings settings = CurrentSettings();
        if (settings != m_sentSettings)
            Output?.Adjust(m_voice, settings);
        m_sentSettings = settings;
    }

    private VoiceSettings CurrentSettings()
    {
        float gain = IsMuted ? 0 : Volume * (Group?.Gain ?? 1);
        float pan = Pan;
        if (SpatialBlend > 0 && Camera.Main is { } listener)
        {
            Vector3 offset = listener.transform.DirectionToLocal(transform.Position - listener.transform.Position);
            gain *= Maths.Blend(1, GainAt(offset.Length()), SpatialBlend);
            pan = Maths.Blend(pan, offset.Normalized.X * (1 - Spread / 180), SpatialBlend);
        }

        return new VoiceSettings(gain, Speed, Math.Clamp(pan, -1, 1), Loops);
    }

    private float GainAt(float distance)
    {
        if (distance <= MinDistance)
            return 1;

        float nearness = 1 - Maths.Ratio(MinDistance, MaxDistance, distance);
        return Rolloff switch
        {
            Rolloff.Linear => nearness,
            Rolloff.Custom => nearness * nearness * (3 - 2 * nearness),
            _ => MinDistance / MathF.Min(distance, MathF.Max(MinDistance, MaxDistance)),
        };
    }
}
