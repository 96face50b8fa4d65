/*
 * Checks how sound sources are handed out, shared and released, and how tracks, channels, fades
 * and solos act on them. Tests get a running sound service from Start, play a one-second clip
 * through Play, advance the host's clock and then look at the source or at the host's list of
 * played sounds. SoundManager.Instance and the mixer settings are shared static state, so each
 * test runs isolated and calls Start before it touches Manager.
 */
using static Korvex.SoundManager.SoundManagerTracks;

namespace Orvalis.Tests;

public class SoundManagerTests
{
    private static SoundClip Second { get; } = new("Second", 1, _ => { });

    private static SoundManager Manager => SoundManager.Instance;

    /// <summary>
    /// The source is held for the delay plus the clip's one second divided by the pitch's size,
    /// where a pitch above 1 or of 0 counts as 1. So pitch -0.5 with delay 1 gives 1 + 1 / 0.5 = 3
    /// seconds, while pitch 2 still holds for a full second.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 1)]
    [InlineData(0.5f, 0, 2)]
    [InlineData(-0.5f, 1, 3)]
    [InlineData(0, 0, 1)]
    public void ASourceIsReleasedOnlyWhenItsSoundIsOverEvenInFrozenTime(float pitch, float delay, float seconds)
    {
        using ServiceHost host = Start(poolSize: 1, canExpand: false);
        host.ExpectError("An additional Audio Source has been created in run time");
        Time.Scale = 0;
        SoundSource pooled = Play(new() { Pitch = pitch, Delay = delay });
        // The pool's one source is taken and may not grow, so this play gets a source of its own,
        // which is destroyed at the end instead of deactivated.
        SoundSource temporary = Play(new() { Pitch = pitch, Delay = delay });
        Assert.Equal("Audio_Second", temporary.Name);

        host.Run(seconds - 0.05f);
        Assert.True(pooled.Owner.Active && temporary.Exists());
        host.Run(0.1f);
        Assert.False(pooled.Owner.Active || temporary.Exists());

        Manager.PlayTrack(Sfx);
        // A finished source keeps its ID, 0 by default, until it is freed or handed out again.
        Assert.Same(pooled, Manager.FindByID(0));
        Manager.FreeAllSounds();
        Assert.Null(Manager.FindByID(0));
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEarlierPlayDoesNotReleaseASourceThatWasHandedOutAgain(bool recycled)
    {
        using ServiceHost host = Start();
        SoundSource source = Play(new());
        host.Run(0.5f);
        if (!recycled)
            Manager.FreeTrack(Sfx);

        // The first play would end at 1 s, inside the run below. Its pending release must not hit
        // the source's second play, whether that came by recycling or through the pool.
        Assert.Same(source, Play(new() { Loop = true, RecycleAudioSource = recycled ? source : null }));
        host.Run(2);
        Assert.True(source.IsPlaying);
    }

    [IsolatedFact]
    public void AReusedSourceAnswersOnlyToWhatItPlaysNow()
    {
        using ServiceHost host = Start();
        SoundSource first = Play(new() { ID = 7 });
        host.Run(1.1f);
        SoundSource music = Play(new() { SoundManagerTrack = SoundManager.SoundManagerTracks.Music, Loop = true, Persistent = true });
        SoundSource hum = Play(new() { SoundManagerTrack = UI, Loop = true });
        Assert.Same(first, music);
        Assert.Null(Manager.FindByID(7));

        // The reused source played on Sfx before and is on Music now, so stopping Sfx must pass it
        // by. The scene load then ends the hum, which is not persistent.
        Manager.StopTrack(Sfx);
        Scenes.Load(0);
        host.Step();
        Assert.Equal((true, false), (music.IsPlaying, hum.IsPlaying));
    }

    [IsolatedFact]
    public void AFullPoolGrowsAndAKeptSourceStaysTaken()
    {
        using ServiceHost host = Start();
        // The kept sound takes one of ten sources, so the last of the ten plays after it needs an
        // eleventh, numbered 10 because names count from 0.
        SoundSource[] sources = [Play(PlaySoundOptions.Keep), .. Enumerable.Range(0, 10).Select(_ => Play(new()))];
        host.Run(1.1f);

        Assert.Equal("AudioSourcePool_10", sources[^1].Name);
        Assert.Same(sources[0], Assert.Single(sources, source => source.Owner.Active));
    }

    [IsolatedFact]
    public void AChannelSpacesOutABurstAndDropsWhatOutlastsIt()
    {
        using ServiceHost host = Start();
        for (int gain = 0; gain < 20; gain++)
        {
            Feedbacks.MoneyGained.PlayQueue(0);
            Manager.PlayIsolatedSfx(Sounds.Alert, 3, 1);
        }

        host.Run(2);
        float[] coins = [.. host.Audio.Played.Where(played => played.Clip == Sounds.Money.clip).Select(played => played.StartedAt)];
        // Starts lie about 0.05 s apart within a window of about half a second, which leaves room
        // for some ten of the twenty requests. The rest are dropped, not played late.
        Assert.InRange(coins.Length, 8, 11);
        Assert.InRange(coins[^1] - coins[0], 0.4f, 0.51f);
        Assert.All(coins[1..].Zip(coins[2..]), pair => Assert.True(pair.Second - pair.First > 0.049f));

        Manager.PlayIsolatedSfx(Sounds.Alert, 3, 1);
        host.Step();
        // One from the burst of twenty and one from the call after it.
        Assert.Equal(2, host.Audio.Played.Count(played => played.Clip == Sounds.Alert.clip));
    }

    [IsolatedFact]
    public void AnAssetDrawsItsOwnClipAndPitchWhateverTheOptionsSay()
    {
        using ServiceHost host = Start();
        var rare = new SoundClip("Rare", 1, _ => { });
        var sound = new SoundInfo
        {
            soundType = SoundInfo.SoundType.RandomClip | SoundInfo.SoundType.RandomPitch,
            randomClips = [new() { clip = rare }, new() { clip = Second, weight = 3 }],
            pitch = new Vector2(0.5f, 2),
            track = UI,
        };
        var options = new PlaySoundOptions { Loop = true, Volume = 0 };
        SoundSource[] plays = [.. Enumerable.Range(0, 400).Select(_ => Manager.PlaySound(sound, options, 0.5f)!)];

        // Weight 3 against the default weight gives the rare clip a quarter of the draws, about
        // 100 of 400.
        Assert.InRange(plays.Count(play => play.Clip == rare), 70, 130);
        // Half the pitches fall below 1 because the draw is even in ratio: 0.5 to 1 is as wide as
        // 1 to 2. A draw even in value would put only a third there, about 133.
        Assert.InRange(plays.Count(play => play.Pitch < 1), 170, 230);
        Assert.All(plays, play => Assert.True(play is { Pitch: >= 0.5f and <= 2, Volume: 0.4f, Loops: false, Group.Name: "UI" }));
        Assert.Null(Manager.PlaySound((SoundInfo?)null));
        Assert.Null(Manager.PlaySound(new SoundInfo()));
    }

    [IsolatedFact]
    public void ASoloMutesTheOthersForItsLengthAndAFadeOutEndsAsAsked()
    {
        using ServiceHost host = Start();
        SoundSource hum = Play(new() { Loop = true, Fade = true, Volume = 0.6f });
        SoundSource solo = Play(new() { SoloAllTracks = true, AutoUnSoloOnEnd = true });
        host.Run(0.5f);
        Assert.Equal((true, false), (hum.IsMuted, solo.IsMuted));
        // Half a second into the fade-in the volume is half of 0.6. Muting leaves the volume
        // itself alone, so the fade goes on unheard.
        Assert.Equal(0.3f, hum.Volume, 0.02f);

        Manager.FadeOutAudioSource(hum, 1, SoundManager.SoundControlMode.Pause, Ease.Linear);
        // The solo's clip ends at 1 s and the fade-out at 1.5 s, so both are over at 1.6 s.
        host.Run(1.1f);
        Assert.Equal((false, true, 0), (hum.IsMuted, hum.IsPaused, hum.Volume));
    }

    [IsolatedFact]
    public void MutingTwiceStillUnmutesToTheLevelBefore()
    {
        using ServiceHost host = Start();
        Manager.SetVolumeTrack(Sfx, 0.4f);
        Manager.MuteTrack(Sfx);
        // A second mute must not store the muted level 0 as the one to return to.
        Manager.MuteTrack(Sfx);
        Assert.Equal(0, SoundDesk.Settings.SfxAudioMixerGroup.Gain);

        Manager.UnmuteTrack(Sfx);
        Assert.Equal(0.4f, SoundDesk.Settings.SfxAudioMixerGroup.Gain, 1e-4f);
    }

    [IsolatedFact]
    public void EffectsThatPlayTogetherAreHeardOnceAlsoInFrozenTime()
    {
        using ServiceHost host = Start();
        ParticleEffect sparks = ServiceHost.Template(new ParticleEffect { Style = new ParticleStyle(), PlaysOnEnable = true }).Sounding(Sounds.Hit);
        Time.Scale = 0;
        sparks.Instantiate();
        ParticleEffect second = sparks.Instantiate();
        host.Run(0.2f);
        Assert.Single(host.Audio.Played);

        // Only effects that start together share one sound; a later play is heard again.
        second.Play();
        host.Step();
        Assert.Equal(2, host.Audio.Played.Count);
    }

    private static SoundSource Play(PlaySoundOptions options) => Manager.PlaySound(Second, options)!;

    private static ServiceHost Start(int poolSize = 10, bool canExpand = true)
    {
        var host = new ServiceHost();
        host.Load(new SoundManager
        {
            soundLibrary = Sounds.Library, settingsInfo = SoundDesk.Settings, AudioSourcePoolSize = poolSize, PoolCanExpand = canExpand,
        });
        return host;
    }
}
