/*
 * Converts between normalised volumes and the decibels of the mixer, and keeps the mixer, the
 * settings record and the settings file in step. SetTrackVolume writes a level to the mixer and to
 * the record, and muting and unmuting go through it. LoadSoundSettings goes the other way, from
 * file to record to mixer. With AutoSave on, a change of level also writes the file. SoundManager
 * calls in here for its track commands and for the group of a track.
 */
using static Korvex.SoundManager;

namespace Korvex;

/// <summary>The mixer with its four tracks, and the record of their levels, which is kept in a file of its own.</summary>
public class SoundManagerSettingsInfo : DataAsset
{
    private const string m_saveFileName = "sound.settings";
    private const float DecibelsPerDecade = 20;
    private const float DecibelsOfUnknownTrack = 1;

    private static readonly SoundManagerTracks[] s_tracks =
        [SoundManagerTracks.Master, SoundManagerTracks.Music, SoundManagerTracks.Sfx, SoundManagerTracks.UI];

    public Mixer TargetAudioMixer = null!;
    public MixerGroup MasterAudioMixerGroup = null!;
    public MixerGroup MusicAudioMixerGroup = null!;
    public MixerGroup SfxAudioMixerGroup = null!;
    public MixerGroup UIAudioMixerGroup = null!;
    public SoundManagerSettings Settings = new();

    public virtual void SaveSoundSettings() => SaveLoadAudioSettings.Save(Settings, m_saveFileName);

    /// <summary>Without a readable file, the record and the mixer stay as they are.</summary>
    public virtual void LoadSoundSettings()
    {
        // The flag of the current record is tested first, so the file is not opened when it is
        // off. ApplyTrackVolumes then tests the flag of the loaded record.
        if (!Settings.OverrideMixerSettings || SaveLoadAudioSettings.Load(typeof(SoundManagerSettings), m_saveFileName) is not { } stored)
            return;

        Settings = stored;
        ApplyTrackVolumes();
    }

    /// <summary>Deletes the file, and changes nothing in this run.</summary>
    public virtual void ResetSoundSettings() => SaveLoadAudioSettings.DeleteSave(m_saveFileName);

    public virtual void SetTrackVolume(SoundManagerTracks track, float volume)
    {
        // The logarithm of 0 is minus infinity, so silence is taken as 0.0001, which is -80
        // decibels.
        if (volume <= 0)
            volume = SoundManagerSettings._minimalVolume;

        if (Enum.IsDefined(track))
        {
            TargetAudioMixer.SetDecibels(Settings.FieldsOf(track).Parameter, NormalizedToMixerVolume(volume));
            Settings.FieldsOf(track).Volume = volume;
        }

        SaveIfAutomatic();
    }

    /// <summary>The normalised level that the mixer has.</summary>
    public virtual float GetTrackVolume(SoundManagerTracks track) => MixerVolumeToNormalized(DecibelsOf(track));

    /// <summary>Reads the mixer's levels back into the record.</summary>
    public virtual void GetTrackVolumes()
    {
        foreach (SoundManagerTracks track in s_tracks)
            Settings.FieldsOf(track).Volume = GetTrackVolume(track);
    }

    public virtual void ApplyTrackVolumes()
    {
        if (!Settings.OverrideMixerSettings)
            return;

        foreach (SoundManagerTracks track in s_tracks)
        {
            SoundManagerSettings.TrackFields fields = Settings.FieldsOf(track);
            // A muted track is silenced in the mixer only; its recorded volume stays.
            TargetAudioMixer.SetDecibels(fields.Parameter, fields.IsOn ? NormalizedToMixerVolume(fields.Volume) : Mixer.SilentDecibels);
        }

        SaveIfAutomatic();
    }

    /// <summary>
    /// A tenfold change of level is 20 decibels: 1 gives 0, and 0.1 gives -20.
    /// </summary>
    public virtual float NormalizedToMixerVolume(float normalizedVolume) => DecibelsPerDecade * MathF.Log10(normalizedVolume);

    public virtual float MixerVolumeToNormalized(float mixerVolume) => (float)Math.Pow(10, (double)mixerVolume / DecibelsPerDecade);

    internal MixerGroup GroupOf(SoundManagerTracks track) => track switch
    {
        SoundManagerTracks.Sfx => SfxAudioMixerGroup,
        SoundManagerTracks.Music => MusicAudioMixerGroup,
        SoundManagerTracks.UI => UIAudioMixerGroup,
        _ => MasterAudioMixerGroup,
    };

    /// <summary>
    /// The level is read before SetTrackVolume overwrites it. A track at 0.5 stores about -6.02
    /// decibels, and UnmuteTrack turns that back into 0.5.
    /// </summary>
    internal void MuteTrack(SoundManagerTracks track)
    {
        // A track that is muted already has no level worth coming back to.
        SoundManagerSettings.TrackFields fields = Settings.FieldsOf(track);
        if (fields.IsOn)
            fields.MutedDecibels = DecibelsOf(track);
        // TrackFields holds references into the record, so this writes to Settings itself.
        fields.IsOn = false;
        SetTrackVolume(track, 0);
    }

    internal void UnmuteTrack(SoundManagerTracks track)
    {
        SoundManagerSettings.TrackFields fields = Settings.FieldsOf(track);
        fields.IsOn = true;
        SetTrackVolume(track, MixerVolumeToNormalized(fields.MutedDecibels));
    }

    internal void SaveIfAutomatic()
    {
        if (Settings.AutoSave)
            SaveSoundSettings();
    }

    /// <summary>
    /// An undefined track, or a parameter for which the mixer gives no level, counts as 1 decibel,
    /// about 1.12 normalised.
    /// </summary>
    private float DecibelsOf(SoundManagerTracks track) =>
        (Enum.IsDefined(track) ? TargetAudioMixer.GetDecibels(Settings.FieldsOf(track).Parameter) : null) ?? DecibelsOfUnknownTrack;
}
