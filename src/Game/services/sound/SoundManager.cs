/*
 * Turns a request to play a sound into a configured source, and keeps a registry of what each
 * source last played so that later calls can act by track, ID or persistence. The PlaySound
 * overloads narrow down to one virtual method, which takes a source, sets it up, starts it and
 * registers it. Track levels are passed on to settingsInfo, which holds the mixer. OnCreate hooks
 * Load to the loading element, and Load fills the pool and looks up the named sounds, so loading
 * comes before normal play. OnFrame drives the queues that space out bursts of effects.
 */
namespace Korvex;

/// <summary>Plays every sound of the game, from a pool of sources and through four mixer tracks.</summary>
public class SoundManager : SingletonPersistant<SoundManager>
{
    /// <summary>The sources that authoring tools preview sounds on.</summary>
    public static readonly HashSet<SoundSource> allPreviewSource = [];

    [Authored] internal bool m_logWarnings;

    public SoundLibrairyInfo soundLibrary = null!;
    public SoundManagerSettingsInfo? settingsInfo;
    public int AudioSourcePoolSize = 10;
    public bool PoolCanExpand = true;

    private readonly AudioPool m_pool = new();
    /// <summary>
    /// Holds at most one entry per source, since PlaySound drops the older ones before it adds its
    /// own. An entry outlives the end of its sound, and goes when its source is played again, is
    /// found destroyed, or everything is freed.
    /// </summary>
    private readonly HashSet<Sound> sounds = [];
    private readonly Dictionary<int, SoundQueue> sfxQueueDictionary = [];
    private readonly Dictionary<SoundSource, Routine?> m_pendingReleases = [];
    private SceneObject? m_tempAudioSourceObject;
    private Sound m_sound;
    private LoadingElement m_loadingElement = null!;

    /// <summary>The mixer's tracks.</summary>
    public enum SoundManagerTracks
    {
        Sfx,
        Master,
        Music,
        UI,
    }

    /// <summary>What <see cref="ControlTrack"/> does to a track.</summary>
    public enum ControlTrackModes
    {
        Mute,
        Unmute,
        SetVolume,
    }

    /// <summary>What happens to a source that has faded out.</summary>
    public enum SoundControlMode
    {
        Stop,
        Free,
        Pause,
        None,
    }

    /// <summary>The colour in which authoring tools show a track.</summary>
    public static Color GetTrackColor(SoundManagerTracks track) => Color.Hex(track switch
    {
        SoundManagerTracks.Sfx => 0xF2994A,
        SoundManagerTracks.Music => 0x56CCF2,
        SoundManagerTracks.UI => 0x6FCF97,
        _ => 0xE0E0E0,
    });

    public SoundSource? PlaySound(SoundInfo? soundInfo, float volumeMultiplier = 1, float pitchMultiplier = 1) =>
        PlaySound(soundInfo, PlaySoundOptions.Default, volumeMultiplier, pitchMultiplier);

    public SoundSource? PlaySound(
        SoundInfo? soundInfo, SoundSource? specificAudioSourceToKeep, float volumeMultiplier = 1, float pitchMultiplier = 1) =>
        PlaySound(soundInfo, new PlaySoundOptions { RecycleAudioSource = specificAudioSourceToKeep }, volumeMultiplier, pitchMultiplier);

    /// <summary>
    /// The sound's own track, loop, volume and pitch replace those in the options, and the other
    /// options pass through. The multipliers scale the drawn values: a volume of 0.8 with a
    /// multiplier of 0.5 plays at 0.4. Null comes back for a null sound or one without a clip.
    /// </summary>
    public SoundSource? PlaySound(SoundInfo? soundInfo, PlaySoundOptions options, float volumeMultiplier = 1, float pitchMultiplier = 1)
    {
        if (soundInfo is null)
        {
            Log.Warning("Trying to play null SoundInfo.");
            return null;
        }

        (SoundClip? clip, float volume, float pitch, bool loop) = soundInfo.ReadSoundInfo();
        if (clip is null && m_logWarnings)
            Log.Warning(soundInfo.Name + " sound has no audio clip. Consider adding one.");
        return PlaySound(clip, options with
        {
            SoundManagerTrack = soundInfo.track,
            Loop = loop,
            Volume = volume * volumeMultiplier,
            Pitch = pitch * pitchMultiplier,
        });
    }

    /// <summary>
    /// The arguments are passed by position, and neighbours often share a type, so a swapped pair
    /// such as BypassEffects and BypassListenerEffects would still compile. A new option has to be
    /// added here, to the parameters below and to the record rebuilt from them, or it is lost on
    /// the way.
    /// </summary>
    public SoundSource? PlaySound(SoundClip? audioClip, PlaySoundOptions options) => PlaySound(
        audioClip, options.SoundManagerTrack, options.Location, options.Loop, options.Volume, options.ID, options.Fade,
        options.FadeInitialVolume, options.FadeDuration, options.FadeEase, options.Persistent, options.ForceKeepSource,
        options.RecycleAudioSource, options.AudioGroup, options.Pitch, options.PanStereo, options.SpatialBlend, options.SoloAllTracks,
        options.AutoUnSoloOnEnd, options.BypassEffects, options.BypassListenerEffects, options.BypassReverbZones, options.Priority,
        options.ReverbZoneMix, options.DopplerLevel, options.Spread, options.RolloffMode, options.MinDistance, options.MaxDistance,
        options.Delay);

    /// <summary>Plays a clip with each option spelled out; see <see cref="PlaySoundOptions"/>. Every play ends up here.</summary>
    public virtual SoundSource? PlaySound(
        SoundClip? audioClip, SoundManagerTracks soundManagerTrack, Vector3 location, bool loop = false, float volume = 1, int ID = 0,
        bool fade = false, float fadeInitialVolume = 0, float fadeDuration = 1, Ease fadeEase = Ease.InOutSine, bool persistent = false,
        bool forceKeepSource = false, SoundSource? recycleAudioSource = null, MixerGroup? audioGroup = null, float pitch = 1,
        float panStereo = 0, float spatialBlend = 0, bool soloAllTracks = false, bool autoUnSoloOnEnd = false, bool bypassEffects = false,
        bool bypassListenerEffects = false, bool bypassReverbZones = false, int priority = 128, float reverbZoneMix = 1,
        float dopplerLevel = 1, int spread = 0, Rolloff rolloffMode = Rolloff.Logarithmic, float minDistance = 1, float maxDistance = 500,
        float delay = 0)
    {
        if (audioClip is null)
            return null;

        var options = new PlaySoundOptions
        {
            SoundManagerTrack = soundManagerTrack, Location = location, Loop = loop, Volume = volume, ID = ID,
            Fade = fade, FadeInitialVolume = fadeInitialVolume, FadeDuration = fadeDuration, FadeEase = fadeEase, Persistent = persistent,
            ForceKeepSource = forceKeepSource, RecycleAudioSource = recycleAudioSource, AudioGroup = audioGroup, Pitch = pitch,
            PanStereo = panStereo, SpatialBlend = spatialBlend, SoloAllTracks = soloAllTracks, AutoUnSoloOnEnd = autoUnSoloOnEnd,
            BypassEffects = bypassEffects, BypassListenerEffects = bypassListenerEffects, BypassReverbZones = bypassReverbZones,
            Priority = priority, ReverbZoneMix = reverbZoneMix, DopplerLevel = dopplerLevel, Spread = spread, RolloffMode = rolloffMode,
            MinDistance = minDistance, MaxDistance = maxDistance, Delay = delay,
        };
        SoundSource source = TakeSource(audioClip, options);
        source.Stop();
        source.Clip = audioClip;
        // An explicit group wins, then the group of the track. Without either, the source keeps
        // the group it has.
        source.Group = options.AudioGroup ?? settingsInfo?.GroupOf(options.SoundManagerTrack) ?? source.Group;
        options.ApplyTo(source);
        source.Play(options.Delay);

        if (options.Fade)
            FadeAudioSource(source, options.FadeDuration, options.FadeInitialVolume, options.Volume, options.FadeEase);
        if (options.SoloAllTracks)
            Solo(source, options.AutoUnSoloOnEnd ? audioClip.Length : null);

        m_sound = new Sound(options.ID, options.SoundManagerTrack, source, options.Persistent);
        // Must run before the add. If a source moved from Music to Sfx and kept its old entry,
        // StopTrack for Music would cut off the new effect.
        ForgetSoundsOf(source);
        sounds.Add(m_sound);
        return source;
    }

    public void PlaySfxQueue(SoundInfo? sound, int index, float minInterval, float maxInterval) =>
        PlaySfxQueue(sound, index, PlaySoundOptions.Default, minInterval, maxInterval);

    /// <summary>
    /// Plays at once on an idle channel, and otherwise queues behind the sounds on it. A channel lives for
    /// <paramref name="maxInterval"/> seconds of game time; what is still queued then is dropped.
    /// </summary>
    public void PlaySfxQueue(SoundInfo? sound, int index, PlaySoundOptions soundOptions, float minInterval, float maxInterval)
    {
        // An open channel keeps the intervals it was opened with, so minInterval and maxInterval
        // are ignored here.
        if (sfxQueueDictionary.TryGetValue(index, out SoundQueue? channel))
        {
            channel.sfxQueue.Enqueue((sound, soundOptions));
            return;
        }

        sfxQueueDictionary[index] = new SoundQueue { key = index, minDuration = minInterval, maxDuration = maxInterval };
        PlaySound(sound, soundOptions);
    }

    /// <summary>Plays a sound, and drops every further request on its channel for a while.</summary>
    public void PlayIsolatedSfx(SoundInfo? sound, int index, float minimumTimeBeforeNextSfx) =>
        PlaySfxQueue(sound, index, float.MaxValue, minimumTimeBeforeNextSfx);

    public virtual void PauseSound(SoundSource source) => source.Pause();

    public virtual void ResumeSound(SoundSource source) => source.Play();

    public virtual void StopSound(SoundSource source) => source.Stop();

    /// <summary>Only stops the source; <see cref="FreeTrack"/> is what gives sources back to the pool.</summary>
    public virtual void FreeSound(SoundSource source) => source.Stop();

    public virtual void MuteTrack(SoundManagerTracks track) => ControlTrack(track, ControlTrackModes.Mute);

    public virtual void UnmuteTrack(SoundManagerTracks track) => ControlTrack(track, ControlTrackModes.Unmute);

    /// <summary>The volume is normalised, 0 to 1.</summary>
    public virtual void SetVolumeTrack(SoundManagerTracks track, float volume) => ControlTrack(track, ControlTrackModes.SetVolume, volume);

    public virtual void PauseTrack(SoundManagerTracks track) => SourcesOn(track).ForEach(source => source.Pause());

    public virtual void PlayTrack(SoundManagerTracks track) => SourcesOn(track).ForEach(source => source.Play());

    public virtual void StopTrack(SoundManagerTracks track) => SourcesOn(track).ForEach(source => source.Stop());

    /// <summary>Deactivates the track's sources, which stops them and gives pooled ones back.</summary>
    public virtual void FreeTrack(SoundManagerTracks track) => SourcesOn(track).ForEach(source => source.Owner.Active = false);

    public virtual void ControlTrack(SoundManagerTracks track, ControlTrackModes trackMode, float volume = 0)
    {
        if (settingsInfo is null)
            return;

        switch (trackMode)
        {
            case ControlTrackModes.Mute: settingsInfo.MuteTrack(track); break;
            case ControlTrackModes.Unmute: settingsInfo.UnmuteTrack(track); break;
            case ControlTrackModes.SetVolume: settingsInfo.SetTrackVolume(track, volume); break;
        }

        // SetTrackVolume has already recorded the requested level; this replaces it, and those of
        // the other tracks, with what the mixer reports. It comes before the save so that the file
        // gets the same levels.
        settingsInfo.GetTrackVolumes();
        settingsInfo.SaveIfAutomatic();
    }

    /// <summary>
    /// Each step goes through SetTrackVolume, so the record follows the fade, and under AutoSave
    /// the file does too. Without settingsInfo the tween runs to no effect.
    /// </summary>
    public virtual void FadeTrack(SoundManagerTracks track, float duration, float initialVolume, float finalVolume, Ease ease) =>
        Tween.Value(initialVolume, finalVolume, duration, volume => settingsInfo?.SetTrackVolume(track, volume)).Eased(ease);

    public virtual void FadeAudioSource(
        SoundSource source, float duration, float initialVolume, float finalVolume, Ease ease, Action? onFadeComplete = null)
    {
        // Ends earlier fades bound to this source, which would otherwise go on writing its volume
        // against the new one.
        Tween.KillAll(source);
        source.Volume = initialVolume;
        Tween.Value(initialVolume, finalVolume, duration, volume => source.Volume = volume)
            .Eased(ease)
            .BoundTo(source)
            .OnComplete(onFadeComplete);
    }

    public virtual void FadeOutAudioSource(SoundSource source, float duration, SoundControlMode mode, Ease ease) =>
        FadeAudioSource(source, duration, source.Volume, 0, ease, mode switch
        {
            SoundControlMode.Stop => () => StopSound(source),
            SoundControlMode.Free => () => FreeSound(source),
            SoundControlMode.Pause => () => PauseSound(source),
            _ => null,
        });

    public virtual void MuteAllSounds(bool mute = true) => StartRoutine(MuteAllSoundsRoutine(0, mute));

    /// <summary>The delay is in real seconds.</summary>
    public virtual IEnumerator<Wait> MuteAllSoundsRoutine(float delay, bool mute = true)
    {
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        // The sources are gathered after the wait, so sounds started during the delay are covered
        // as well.
        Sources(_ => true).ForEach(source => source.IsMuted = mute);
    }

    public virtual void PauseAllSounds() => RunningSources().ForEach(source => source.Pause());

    public virtual void PlayAllSounds() => RunningSources().ForEach(source => source.Play());

    public virtual void StopAllSounds() => RunningSources().ForEach(source => source.Stop());

    public virtual void FreeAllSounds()
    {
        Sources(_ => true).ForEach(FreeSound);
        // The sources are only stopped; those waiting for release still go back through their
        // pending routines. With the registry empty, calls by track or ID do not reach them until
        // they play again.
        sounds.Clear();
    }

    public virtual void FreeAllSoundsButPersistent() => Sources(entry => !entry.Persistent).ForEach(FreeSound);

    /// <summary>
    /// Null if no entry matches. If several sounds share an ID, which one comes back is not
    /// defined, since a hash set has no order.
    /// </summary>
    public virtual SoundSource? FindByID(int ID) => Sources(entry => entry.ID == ID).FirstOrDefault();

    public SoundInfo? FindKey(string name)
    {
        SoundInfo? sound = soundLibrary.allSounds.Find(candidate => candidate.Name == name);
        if (sound is null)
            Log.Warning($"Key {name} has not been found in selected sound library");
        return sound;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += Load;
    }

    protected override void OnStart()
    {
        if (settingsInfo is { Settings.AutoLoad: true })
            settingsInfo.LoadSoundSettings();
    }

    protected override void OnFrame()
    {
        foreach (SoundQueue channel in sfxQueueDictionary.Values)
        {
            // Dictionary allows Remove during enumeration, but an added key would make the next
            // step throw, so nothing that Tick plays may open a channel.
            if (channel.Tick(this))
                sfxQueueDictionary.Remove(channel.key);
        }
    }

    protected virtual void Load()
    {
        m_pool.FillAudioSourcePool(AudioSourcePoolSize, transform);
        SoundKeys.Sfx.LookUp(this);
        Scenes.Loaded += OnSceneLoaded;
        // Comes last, so that loading is not declared over until the pool is filled and the named
        // sounds are looked up.
        m_loadingElement.EndLoading(true, "");
    }

    protected virtual void OnSceneLoaded(SceneDefinition scene) => FreeAllSoundsButPersistent();

    /// <summary>Finds the source for a play and arranges its release. A release still pending from an earlier play is called off.</summary>
    private SoundSource TakeSource(SoundClip clip, in PlaySoundOptions options)
    {
        SoundSource? recycled = options.RecycleAudioSource.Exists() ? options.RecycleAudioSource : null;
        SoundSource? pooled = recycled is null ? m_pool.GetAvailableAudioSource(PoolCanExpand, transform) : null;
        SoundSource source = recycled ?? pooled ?? CreateTemporarySource(clip);
        // Without this, the routine of the earlier play would disable or destroy the source in the
        // middle of the new sound.
        if (m_pendingReleases.Remove(source, out Routine? pending))
            StopRoutine(pending);

        // A looping sound has no end to wait for, and a recycled source belongs to the caller, so
        // neither is released automatically.
        if (options.Loop || recycled is not null)
            return source;

        // Here a null from the pool means that the source is temporary. It is destroyed when its
        // clip ends, whereas a pooled one is disabled for reuse, unless ForceKeepSource leaves
        // that to the caller.
        if (pooled is null)
            m_pendingReleases[source] = StartRoutine(DestroyTemporarySource(options.SecondsUntilEnd(clip), source));
        else if (!options.ForceKeepSource)
            m_pendingReleases[source] = StartRoutine(m_pool.AutoDisableAudioSource(options.SecondsUntilEnd(clip), source.Owner));
        return source;
    }

    private SoundSource CreateTemporarySource(SoundClip clip)
    {
        m_tempAudioSourceObject = SceneObject.Create("Audio_" + clip.Name);
        Log.Error("An additional Audio Source has been created in run time, you may want to avoid that by playing less clip "
            + "at the same time or increasing the audio pool size");
        return m_tempAudioSourceObject.Add<SoundSource>();
    }

    private IEnumerator<Wait> DestroyTemporarySource(float duration, SoundSource source)
    {
        yield return Wait.RealSeconds(duration);
        // Removed before the object is destroyed, so the dictionary does not keep a dead source as
        // a key.
        m_pendingReleases.Remove(source);
        source.Owner.Destroy();
    }

    private void Solo(SoundSource source, float? seconds)
    {
        // A reused source may still be registered from its earlier play and be muted with the
        // rest, so its own unmute has to come second. After the given seconds every registered
        // sound is unmuted; with null they stay muted.
        MuteAllSounds(true);
        source.IsMuted = false;
        if (seconds is { } delay)
            StartRoutine(MuteAllSoundsRoutine(delay, false));
    }

    /// <summary>Also drops the entries of destroyed sources.</summary>
    private void ForgetSoundsOf(SoundSource source)
    {
        foreach (Sound entry in sounds)
        {
            if (entry.Source == source || !entry.Source.Exists())
                sounds.Remove(entry);
        }
    }

    private List<SoundSource> SourcesOn(SoundManagerTracks track) => Sources(entry => entry.Track == track);

    private List<SoundSource> RunningSources() => Sources(entry => entry.Source.IsRunning);

    private List<SoundSource> Sources(Func<Sound, bool> matches)
    {
        // Destroyed sources are dropped first, because the filters and the callers touch the
        // source itself. The result is a list of its own, so a caller may change the registry
        // while walking it.
        sounds.RemoveWhere(entry => !entry.Source.Exists());
        return [.. sounds.Where(matches).Select(entry => entry.Source)];
    }

    /// <summary>A channel that spaces out a burst of sounds. Its times are game seconds.</summary>
    public class SoundQueue
    {
        public readonly Queue<(SoundInfo? Sound, PlaySoundOptions Options)> sfxQueue = new();
        public int key;

        /// <summary>The least time between two sounds.</summary>
        public float minDuration;

        /// <summary>The channel's lifetime.</summary>
        public float maxDuration;

        public float currentDuration;
        public float totalDuration;

        /// <returns>Whether the channel has ended.</returns>
        public bool Tick(SoundManager player)
        {
            // With a minimum of 0.5, a lifetime of 2 and frames of 0.25 seconds, beats fall at
            // 0.5, 1, 1.5 and 2, so up to four queued sounds follow the one played on opening.
            currentDuration += Time.Delta;
            totalDuration += Time.Delta;
            // PlayIsolatedSfx sets the minimum to float.MaxValue, so this does not come true
            // within the channel's life and its queue is dropped unplayed.
            if (currentDuration >= minDuration)
            {
                // Set to zero instead of reduced by the minimum, so the overshoot of a long frame
                // does not shorten the next gap. A beat with an empty queue resets it too, and a
                // later request waits for the next beat.
                currentDuration = 0;
                if (sfxQueue.TryDequeue(out (SoundInfo? Sound, PlaySoundOptions Options) next))
                    player.PlaySound(next.Sound, next.Options);
            }

            // Tested after the dequeue, so a beat on the last frame still plays.
            return totalDuration >= maxDuration;
        }
    }
}
