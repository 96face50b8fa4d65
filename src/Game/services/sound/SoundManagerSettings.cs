using static Korvex.SoundManager;

namespace Korvex;

/// <summary>
/// The levels of the four tracks. The fields' names, types and order are the format of the sound settings file.
/// Volumes are normalised; muted volumes are the decibels that a track had when it was muted.
/// </summary>
public class SoundManagerSettings
{
    public const float _minimalVolume = 0.0001f;
    public const float _maxVolume = 10;
    public const float _defaultVolume = 1;

    /// <summary>Whether the stored levels are loaded and applied at all.</summary>
    public bool OverrideMixerSettings = true;

    public string? MasterVolumeParameter = "MasterVolume";
    public string? MusicVolumeParameter = "MusicVolume";
    public string? SfxVolumeParameter = "SfxVolume";
    public string? UIVolumeParameter = "UIVolume";
    public float MasterVolume = _defaultVolume;
    public bool MasterOn = true;
    public float MutedMasterVolume;
    public float MusicVolume = _defaultVolume;
    public bool MusicOn = true;
    public float MutedMusicVolume;
    public float SfxVolume = _defaultVolume;
    public bool SfxOn = true;
    public float MutedSfxVolume;
    public float UIVolume = _defaultVolume;
    public bool UIOn = true;
    public float MutedUIVolume;

    /// <summary>The sound manager loads the file at its first frame.</summary>
    public bool AutoLoad = true;

    /// <summary>Every change of a level writes the file.</summary>
    public bool AutoSave;

    internal TrackFields FieldsOf(SoundManagerTracks track) => track switch
    {
        SoundManagerTracks.Master => new(MasterVolumeParameter, ref MasterVolume, ref MasterOn, ref MutedMasterVolume),
        SoundManagerTracks.Music => new(MusicVolumeParameter, ref MusicVolume, ref MusicOn, ref MutedMusicVolume),
        SoundManagerTracks.Sfx => new(SfxVolumeParameter, ref SfxVolume, ref SfxOn, ref MutedSfxVolume),
        SoundManagerTracks.UI => new(UIVolumeParameter, ref UIVolume, ref UIOn, ref MutedUIVolume),
        _ => throw new ArgumentOutOfRangeException(nameof(track)),
    };

    /// <summary>The four fields of one track.</summary>
    internal readonly ref struct TrackFields(string? parameter, ref float volume, ref bool isOn, ref float mutedDecibels)
    {
        public readonly string? Parameter = parameter;
        public readonly ref float Volume = ref volume;
        public readonly ref bool IsOn = ref isOn;
        public readonly ref float MutedDecibels = ref mutedDecibels;
    }
}
