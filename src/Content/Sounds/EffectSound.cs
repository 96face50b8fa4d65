namespace Orvalis.Content;

/// <summary>The sound of the particle effect or image emitter on the same object, heard each time that it plays.</summary>
public sealed class EffectSound : Component
{
    /// <summary>In real seconds. The pellets of one shot all hit at once, and are to be heard as one hit.</summary>
    private const float ShortestGap = 0.06f;

    private static readonly Dictionary<SoundInfo, float> s_lastHeard = [];

    public SoundInfo Sound { get; set; } = null!;

    protected override void OnCreate()
    {
        Get<ParticleEffect>()?.Started += Play;
        Get<ImageEmitter>()?.onStarted += Play;
        if (Get<ParticleEffect>() is { IsEmitting: true })
            Play();
    }

    private void Play()
    {
        if (!SoundManager.Instance.Exists() || (s_lastHeard.TryGetValue(Sound, out float last) && Time.RealNow - last < ShortestGap))
            return;

        s_lastHeard[Sound] = Time.RealNow;
        SoundManager.Instance.PlaySound(Sound);
    }
}
