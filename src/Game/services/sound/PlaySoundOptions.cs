namespace Korvex;

/// <summary>How to play one sound. A <see cref="SoundInfo"/> brings its own track, loop, volume and pitch.</summary>
public record struct PlaySoundOptions()
{
    public SoundManager.SoundManagerTracks SoundManagerTrack;
    public Vector3 Location;
    public bool Loop;
    public float Volume = 1;

    /// <summary>The caller's own number, for <see cref="SoundManager.FindByID"/>.</summary>
    public int ID;

    public bool Fade;
    public float FadeInitialVolume;
    public float FadeDuration = 1;
    public Ease FadeEase = Ease.InOutSine;

    /// <summary>Scene loads do not stop it.</summary>
    public bool Persistent;

    /// <summary>The pooled source is not given back when the clip ends.</summary>
    public bool ForceKeepSource;

    /// <summary>The source to play on, in place of a pooled one.</summary>
    public SoundSource? RecycleAudioSource;

    /// <summary>The group to play through, in place of the track's.</summary>
    public MixerGroup? AudioGroup;

    public float Pitch = 1;
    public float PanStereo;
    public float SpatialBlend;

    /// <summary>Mutes every other registered sound.</summary>
    public bool SoloAllTracks;

    public bool AutoUnSoloOnEnd;
    public bool BypassEffects;
    public bool BypassListenerEffects;
    public bool BypassReverbZones;
    public int Priority = 128;
    public float ReverbZoneMix = 1;
    public float DopplerLevel = 1;
    public int Spread;
    public Rolloff RolloffMode;
    public float MinDistance = 1;
    public float MaxDistance = 500;
    public float Delay;

    public static PlaySoundOptions Default => new();

    public static PlaySoundOptions FadeIn => new() { Fade = true };

    public static PlaySoundOptions Keep => new() { ForceKeepSource = true };

    public static PlaySoundOptions ThreeDimensional => new() { SpatialBlend = 1, RolloffMode = Rolloff.Linear, MaxDistance = 5 };

    /// <summary>The real seconds after which a clip played with these options has surely ended.</summary>
    internal readonly float SecondsUntilEnd(SoundClip clip) =>
        MathF.Max(0, Delay) + clip.Length / (Pitch == 0 ? 1 : MathF.Min(1, MathF.Abs(Pitch)));

    /// <summary>Gives a stopped source everything but its clip and its group.</summary>
    internal readonly void ApplyTo(SoundSource source)
    {
        source.transform.Position = Location;
        source.Volume = Volume;
        source.Pitch = Pitch;
        source.SpatialBlend = SpatialBlend;
        source.Pan = PanStereo;
        source.Loops = Loop;
        source.Hints = new SoundHints(BypassEffects, BypassListenerEffects, BypassReverbZones, Priority, ReverbZoneMix, DopplerLevel);
        source.Spread = Spread;
        source.Rolloff = RolloffMode;
        source.MinDistance = MinDistance;
        source.MaxDistance = MaxDistance;
    }
}
