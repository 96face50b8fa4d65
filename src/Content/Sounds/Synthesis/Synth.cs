namespace Orvalis.Content;

/// <summary>
/// Adds tones and noises to a clip. Each swells from nothing and dies away to nothing, so none can click, and the finished clip is
/// brought to a safe peak. Times are seconds.
/// </summary>
internal sealed class Synth
{
    private const int Rate = SoundClip.SampleRate;
    private const float Peak = 0.8f;
    private const float QuickAttack = 0.003f;
    private const float Release = 0.02f;

    /// <summary>A sound falls to e to the minus this over its length.</summary>
    private const float Decay = 5;

    private readonly float[] m_samples;
    private readonly bool m_loops;

    // Its own source: a clip is the same in every run, and is made off the main thread.
    private readonly Random m_noise = new(1);

    private Synth(float[] samples, bool loops) => (m_samples, m_loops) = (samples, loops);

    public static SoundClip Effect(string name, float seconds, Action<Synth> compose) => Clip(name, seconds, loops: false, compose);

    /// <summary>What rings past the end of a loop sounds on at its start, so there is no seam.</summary>
    public static SoundClip Loop(string name, float seconds, Action<Synth> compose) => Clip(name, seconds, loops: true, compose);

    public Synth Tone(Timbre timbre, Glide pitch, float seconds, float level = 1, float at = 0, float attack = QuickAttack)
    {
        int count = SamplesIn(seconds);
        double slide = pitch.StepOver(count);
        foreach ((float ratio, float share, float decay) in timbre.Partials)
        {
            (double phase, double step, double amplitude) = (0, Math.Tau * pitch.From * ratio / Rate, level * share);
            double fading = Math.Exp(-Decay * decay / count);
            for (int i = 0, start = SamplesIn(at); i < count && step < Math.PI; i++)
            {
                Add(start + i, (float)(Math.Sin(phase) * amplitude) * Swell(i, count, attack));
                (phase, step, amplitude) = (phase + step, step * slide, amplitude * fading);
            }
        }

        return this;
    }

    /// <summary>Notes one after another, a step apart. A "." is a rest.</summary>
    public Synth Notes(Timbre timbre, string notes, float step, float seconds, float level = 1, float at = 0)
    {
        foreach ((int index, string note) in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            if (note != ".")
                Tone(timbre, note, seconds, level, at + index * step);
        }

        return this;
    }

    /// <summary>A band of noise around a frequency: low for a rumble, high for a hiss.</summary>
    public Synth Noise(Glide band, float seconds, float level = 1, float at = 0, float attack = QuickAttack)
    {
        int count = SamplesIn(seconds);
        (double hertz, double slide) = (band.From, band.StepOver(count));
        (float passed, float below, float smoothed) = (0, 0, 0);
        for (int i = 0, start = SamplesIn(at); i < count; i++, hertz *= slide)
        {
            // A state-variable band pass, smoothed once more to take the harshness off. A narrow band is lifted to be as loud as a wide one.
            float openness = 2 * MathF.Sin(MathF.PI * (float)hertz / Rate);
            below += openness * passed;
            passed += openness * (m_noise.NextSingle() * 2 - 1 - below - passed);
            smoothed += openness * (passed - smoothed);
            Add(start + i, smoothed / MathF.Sqrt(openness) * level * MathF.Exp(-Decay * i / count) * Swell(i, count, attack));
        }

        return this;
    }

    /// <summary>Repeats everything so far a few times, ever softer: the sense of a room.</summary>
    public Synth Echo(float delay, float level)
    {
        const int Repeats = 3;
        float[] dry = [.. m_samples];
        for (int repeat = 1; repeat <= Repeats; repeat++)
        {
            (int offset, float gain) = (SamplesIn(delay * repeat), MathF.Pow(level, repeat));
            for (int i = 0; i < dry.Length; i++)
                Add(offset + i, dry[i] * gain);
        }

        return this;
    }

    private static SoundClip Clip(string name, float seconds, bool loops, Action<Synth> compose) => new(name, seconds, samples =>
    {
        var synth = new Synth(samples, loops);
        compose(synth);
        synth.Finish();
    });

    private static int SamplesIn(float seconds) => (int)(seconds * Rate);

    /// <summary>Rises over the attack and falls to nothing at the end; a slow attack has as slow a release.</summary>
    private static float Swell(int sample, int count, float attack)
    {
        float rise = sample / (attack * Rate);
        float fall = (count - 1 - sample) / (MathF.Max(attack, Release) * Rate);
        return MathF.Min(rise, fall) is < 1 and var ramp ? ramp * ramp * (3 - 2 * ramp) : 1;
    }

    private void Add(int index, float value)
    {
        if (m_loops || index < m_samples.Length)
            m_samples[index % m_samples.Length] += value;
    }

    private void Finish()
    {
        float gain = Peak / m_samples.Max(MathF.Abs);
        for (int i = 0; i < m_samples.Length; i++)
            m_samples[i] *= m_loops ? gain : gain * Maths.Clamp01((m_samples.Length - 1 - i) / (Release * Rate));
    }
}
