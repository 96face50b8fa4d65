namespace Engine;

/// <summary>A bus of a <see cref="Mixer"/> that sources play through.</summary>
public sealed class MixerGroup : DataAsset
{
    private const float LoudestDecibels = 20;

    private readonly MixerGroup? m_parent;

    internal MixerGroup(MixerGroup? parent) => m_parent = parent;

    public float Decibels { get; internal set; }

    /// <summary>The factor on a sample that passes this group and all above it.</summary>
    public float Gain => Decibels > Mixer.SilentDecibels
        ? MathF.Pow(10, MathF.Min(Decibels, LoudestDecibels) / 20) * (m_parent?.Gain ?? 1)
        : 0;
}
