using System.Threading;

namespace Engine;

/// <summary>A mono sound of a known length, whose samples are produced only when something really plays them.</summary>
public sealed class SoundClip : DataAsset
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> m_samples;

    /// <param name="name">The clip's name.</param>
    /// <param name="seconds">Its length.</param>
    /// <param name="produce">Fills a silent buffer with samples from -1 to 1. It may run on any thread.</param>
    public SoundClip(string name, float seconds, Action<float[]> produce)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Length) = (name, seconds);
        m_samples = new Lazy<float[]>(() =>
        {
            var samples = new float[Math.Max(1, Maths.Round(seconds * SampleRate))];
            produce(samples);
            return samples;
        });
    }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    public bool IsProduced => m_samples.IsValueCreated;

    public ReadOnlySpan<float> Samples => m_samples.Value;

    /// <summary>Gets the samples ready without holding up the frame.</summary>
    internal void ProduceInBackground()
    {
        if (!IsProduced)
            ThreadPool.QueueUserWorkItem(samples => _ = samples.Value, m_samples, preferLocal: false);
    }
}
