/*
 * Checks the file that keeps volumes and mute flags between starts: its exact record layout, its
 * effect on the next start, and the refusal of a damaged one. The restart test runs several
 * isolated starts that share nothing but a folder, and measures how loud the music gets in each.
 * The damage test writes its file before the sound service loads, since the file is read during
 * that load.
 */
using System.Formats.Nrbf;
using System.Text;
using static Korvex.SoundManager;

namespace Orvalis.Tests;

public class SoundSettingsTests
{
    private const string SettingsFile = "/SavedData/SoundManager/sound.settings";

    [Fact]
    public void TheFileIsOneClassRecordWithTheNineteenMembersInOrder()
    {
        byte[] bytes = SoundSettingsFormat.Write(new SoundManagerSettings { MusicVolume = 0.25f, SfxOn = false, UIVolumeParameter = null });
        ClassRecord record = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));

        Assert.Equal([0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0, 12], bytes[..18]);
        Assert.Equal("Korvex.SoundManagerSettings", record.TypeName.FullName);
        // Joining the names checks their number and order as well as their spelling.
        Assert.Equal(
            "OverrideMixerSettings MasterVolumeParameter MusicVolumeParameter SfxVolumeParameter UIVolumeParameter MasterVolume MasterOn "
            + "MutedMasterVolume MusicVolume MusicOn MutedMusicVolume SfxVolume SfxOn MutedSfxVolume UIVolume UIOn MutedUIVolume AutoLoad AutoSave",
            string.Join(' ', record.MemberNames));
        Assert.Equal((0.25f, false, null), (record.GetSingle("MusicVolume"), record.GetBoolean("SfxOn"), record.GetString("UIVolumeParameter")));
    }

    [Fact]
    public void AMutedGameRestartsMutedUntilItsSettingsAreReset()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        // Each run measures first and acts afterwards, so an assertion judges what the run before
        // it left behind: nothing, music at 0, settings reset, then master muted.
        Assert.True(Isolation.Run(() => LoudestOfARun(path, () => SoundManager.Instance.SetVolumeTrack(SoundManagerTracks.Music, 0))) > 0);
        Assert.Equal(0, Isolation.Run(() => LoudestOfARun(path, SoundDesk.Settings.ResetSoundSettings)));
        Assert.True(Isolation.Run(() => LoudestOfARun(path, () => SoundManager.Instance.MuteTrack(SoundManagerTracks.Master))) > 0);
        Assert.Equal(0, Isolation.Run(() => LoudestOfARun(path, SaveLoadAudioSettings.DeleteSaveFolder)));
        Assert.False(Directory.Exists(Path.GetDirectoryName(path + SettingsFile)));
    }

    [IsolatedTheory]
    [InlineData("empty")]
    [InlineData("garbage")]
    [InlineData("cut short")]
    [InlineData("another class")]
    [InlineData("another member")]
    [InlineData("not a number")]
    public void AFileThatIsNotTheSettingsRecordIsIgnored(string damage)
    {
        // The record says that music is off. A music gain of 1 at the end therefore proves that
        // nothing was taken from it, even when the sole fault is a NaN in another member.
        byte[] muted = SoundSettingsFormat.Write(new SoundManagerSettings { MusicOn = false, SfxVolume = damage == "not a number" ? float.NaN : 1 });
        using var host = new ServiceHost();
        Directory.CreateDirectory(SaveLoadAudioSettings.DetermineSavePath());
        File.WriteAllBytes(host.Device.DataFolder + SettingsFile, damage switch
        {
            "empty" => [],
            "garbage" => "This is no sound settings file at all."u8.ToArray(),
            "cut short" => muted[..^9],
            "another class" => Replace(muted, "Korvex.SoundManagerSettings", "System.Diagnostics.Process_"),
            "another member" => Replace(muted, "AutoLoad", "FileName"),
            _ => muted,
        });

        Assert.Equal(LoadingState.Loaded, host.Load(ServiceTemplates.Sound).loadingState);
        Assert.True(host.HasLogged(LogLevel.Warning, "cannot be read"));
        Assert.Equal(1, SoundDesk.Settings.MusicAudioMixerGroup.Gain);
    }

    /// <summary>
    /// Latin-1 maps each byte to one character and back, so the other bytes survive. Both texts
    /// must have the same length, 27 or 8 characters here, because the length stored before a name
    /// is not adjusted.
    /// </summary>
    private static byte[] Replace(byte[] bytes, string text, string other) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace(text, other));

    /// <summary>The music's highest gain over a start, after which the player does something.</summary>
    private static float LoudestOfARun(string folder, Action afterwards)
    {
        using var host = new ServiceHost(new HeadlessDevice { DataFolder = folder });
        host.Load(ServiceTemplates.Sound);
        float loudest = 0;
        // Takes the highest of thirty frames, so that music which starts at 0 and fades in still
        // counts as heard.
        for (int frame = 0; frame < 30; frame++, host.Step())
            loudest = MathF.Max(loudest, Assert.Single(host.Audio.Played).Settings.Gain);
        // Comes after the measuring, so it can affect the next run's result but not this one's.
        afterwards();
        return loudest;
    }
}
