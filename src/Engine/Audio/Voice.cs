namespace Engine;

/// <summary>One clip on its way through the <see cref="VoiceMixer"/>.</summary>
internal sealed class Voice(int number, SoundClip clip, float fromSeconds, VoiceSettings settings)
{
    /// <summary>The share of a change in gain that each sample makes up: about 5 ms for most of it.</summary>
    private const float Glide = 0.01f;

    private const float Inaudible = 1e-4f;

    private double m_position = (double)fromSeconds * SoundClip.SampleRate;

    // A clip begins softly by itself; a voice that resumes in mid-wave has to be faded in.
    private Vector2 m_gains = fromSeconds > 0 ? Vector2.Zero : GainsOf(settings);

    public int Number => number;

    public VoiceSettings Settings { get; set; } = settings;

    public bool IsStopping { get; set; }

    /// <summary>Adds its next samples, once its clip has been produced. False when it has ended.</summary>
    public bool AddTo(Span<float> stereo)
    {
        if (!clip.IsProduced)
            return !IsStopping;

        ReadOnlySpan<float> samples = clip.Samples;
        Vector2 goal = IsStopping ? Vector2.Zero : GainsOf(Settings);
        for (int i = 0; i + 1 < stereo.Length; i += VoiceMixer.Channels)
        {
            if (m_position >= samples.Length && !Settings.Loops)
                return false;

            m_position %= samples.Length;
            m_gains = Vector2.Distance(m_gains, goal) < Inaudible ? goal : Vector2.Lerp(m_gains, goal, Glide);
            float sample = Read(samples);
            stereo[i] += sample * m_gains.X;
            stereo[i + 1] += sample * m_gains.Y;
            m_position += Settings.Pitch;
        }

        return !IsStopping || m_gains != Vector2.Zero;
    }

    private static Vector2 GainsOf(VoiceSettings settings) =>
        Vector2.Min(Vector2.One, new Vector2(1 - settings.Pan, 1 + settings.Pan)) * settings.Gain;

    private float Read(ReadOnlySpan<float> samples)
    {
        int index = (int)m_position;
        float next = index + 1 < samples.Length ? samples[index + 1] : Settings.Loops ? samples[0] : 0;
        return float.Lerp(samples[index], next, (float)(m_position - index));
    }
}
