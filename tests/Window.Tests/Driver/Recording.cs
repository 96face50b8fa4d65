using System.Runtime.InteropServices;

namespace Orvalis.Tests;

/// <summary>The left channel of what the disk audio driver has written so far.</summary>
public sealed class Recording
{
    private const int Rate = SoundClip.SampleRate;

    private readonly float[] m_samples;

    public Recording(string path)
    {
        float[] stereo = File.Exists(path) ? MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(path)).ToArray() : [];
        m_samples = [.. stereo.Where((_, index) => index % VoiceMixer.Channels == 0)];
    }

    public float Seconds => (float)m_samples.Length / Rate;

    public float Peak => m_samples.Select(MathF.Abs).DefaultIfEmpty().Max();

    /// <summary>The highest amplitude that a frequency reaches over any twentieth of a second after a time.</summary>
    public float Loudest(float hertz, float after = 0)
    {
        const int Window = Rate / 20;
        float loudest = 0;
        for (int start = (int)(after * Rate); start + Window <= m_samples.Length; start += Window / 4)
        {
            Vector2 sum = default;
            for (int i = 0; i < Window; i++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * hertz * i / Rate);
                sum += new Vector2(cos, sin) * m_samples[start + i];
            }

            loudest = MathF.Max(loudest, 2 * sum.Length() / Window);
        }

        return loudest;
    }
}
