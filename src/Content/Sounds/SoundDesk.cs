namespace Orvalis.Content;

/// <summary>The mixer and its settings.</summary>
internal static class SoundDesk
{
    public static SoundManagerSettingsInfo Settings => field ??= Wire();

    private static SoundManagerSettingsInfo Wire()
    {
        // Saved at every change, or a game that was muted would start loud again.
        var levels = new SoundManagerSettings { AutoSave = true };
        var mixer = new Mixer { Name = "Mixer" };
        MixerGroup master = mixer.AddGroup("Master", levels.MasterVolumeParameter!);
        return new SoundManagerSettingsInfo
        {
            Name = "Sound settings",
            TargetAudioMixer = mixer,
            MasterAudioMixerGroup = master,
            MusicAudioMixerGroup = mixer.AddGroup("Music", levels.MusicVolumeParameter!, master),
            SfxAudioMixerGroup = mixer.AddGroup("Sfx", levels.SfxVolumeParameter!, master),
            UIAudioMixerGroup = mixer.AddGroup("UI", levels.UIVolumeParameter!, master),
            Settings = levels,
        };
    }
}
