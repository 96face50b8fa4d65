namespace Korvex;

/// <summary>A sound of the game: its clip or clips, its track, and how each play varies. Its asset name is its key.</summary>
public class SoundInfo : DataAsset
{
    /// <summary>The name to display.</summary>
    [Authored] internal string m_name = "";

    public SoundType soundType;
    public SoundClip? clip;

    /// <summary>With <see cref="SoundType.RandomClip"/>, every slot must be filled.</summary>
    public RandomClip[] randomClips = new RandomClip[1];

    public SoundManager.SoundManagerTracks track;
    public float volume = 0.8f;
    public Vector2 volumeRange = new(0.8f);

    /// <summary>The range of <see cref="SoundType.RandomPitch"/>; both ends are above 0.</summary>
    public Vector2 pitch = Vector2.One;

    public event Action<SoundInfo>? onRemove;

    /// <summary>Which values are drawn at random, and whether the sound loops.</summary>
    [Flags]
    public enum SoundType
    {
        Default = 0,
        RandomVolume = 1,
        RandomPitch = 2,
        RandomClip = 4,
        Loop = 8,
    }

    /// <summary>Draws the values of one play.</summary>
    public (SoundClip? Clip, float Volume, float Pitch, bool Loop) ReadSoundInfo() => (
        soundType.HasFlag(SoundType.RandomClip) ? DrawClip() : clip,
        soundType.HasFlag(SoundType.RandomVolume) ? Rng.InclusiveRange(volumeRange.X, volumeRange.Y) : volume,
        soundType.HasFlag(SoundType.RandomPitch) ? MathHelper.Eerp(pitch.X, pitch.Y, Rng.InclusiveValue) : 1,
        soundType.HasFlag(SoundType.Loop));

    public void AddRandomClip() => randomClips = [.. randomClips ?? [], new RandomClip()];

    public void RemoveRandomClip() => randomClips = [.. randomClips.SkipLast(1)];

    public void Remove() => onRemove?.Invoke(this);

    private SoundClip? DrawClip()
    {
        if (randomClips.Length == 0)
            return clip;

        float drawn = Rng.InclusiveRange(0, randomClips.Sum(entry => entry.weight));
        float passed = 0;
        foreach (RandomClip entry in randomClips)
        {
            passed += entry.weight;
            if (passed > drawn)
                return entry.clip;
        }

        return randomClips[^1].clip;
    }

    /// <summary>One of several clips, with its weight in the draw.</summary>
    public class RandomClip
    {
        public SoundClip? clip;
        public float weight = 1;
    }
}
