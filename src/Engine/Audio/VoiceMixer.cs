using System.Threading;

namespace Engine;

/// <summary>
/// Sums voices into stereo samples for a host's device, which may ask for them on its own thread. Gains glide and loud
/// passages are rounded off, so that neither a stop nor a pile of sounds is heard as a click.
/// </summary>
public sealed class VoiceMixer : IAudioOutput
{
    public const int Channels = 2;

    /// <summary>The level above which the sum is bent to stay below 1.</summary>
    private const float Knee = 0.7f;

    private readonly Lock m_lock = new();
    private readonly List<Voice> m_voices = [];

    public void Start(int voice, SoundClip clip, float fromSeconds, VoiceSettings settings)
    {
        clip.ProduceInBackground();
        lock (m_lock)
            m_voices.Add(new Voice(voice, clip, fromSeconds, settings));
    }

    public void Adjust(int voice, VoiceSettings settings)
    {
        lock (m_lock)
            Find(voice)?.Settings = settings;
    }

    public void Stop(int voice)
    {
        lock (m_lock)
            Find(voice)?.IsStopping = true;
    }

    /// <summary>Fills a buffer with the next samples, left and right in turn, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Render(Span<float> samples)
    {
        samples.Clear();
        lock (m_lock)
        {
            for (int i = m_voices.Count - 1; i >= 0; i--)
            {
                if (!m_voices[i].AddTo(samples))
                    m_voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in samples)
            sample = Limited(sample);
    }

    private static float Limited(float sample) => MathF.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);

    private Voice? Find(int number)
    {
        foreach (Voice voice in m_voices)
        {
            if (voice.Number == number)
                return voice;
        }

        return null;
    }
}
