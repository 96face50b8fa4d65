/*
 * Runs a SoundSource inside a headless host and checks what reaches its audio output, where each
 * start is recorded as a PlayedSound with its start, its cut and its settings. Source builds a
 * source with a one-second clip, the test changes it and plays it, and the host is stepped before
 * the record is read. Gain and pan are read from the settings after a step, since that is when a
 * change gets through.
 */
namespace Orvalis.Tests;

public class SoundSourceTests
{
    [IsolatedFact]
    public void ADelayedLowSoundRunsOnRealTimeAndIsNeverProducedWithoutALoudspeaker()
    {
        using var host = new HeadlessHost();
        SoundSource source = Source();
        source.Pitch = 0.5f;
        Time.Scale = 0;
        source.Play(delay: 0.5f);

        // A one-second clip at half pitch lasts 2 s, so with the 0.5 s delay it ends at 2.5 s of
        // real time, though Time.Scale is 0.
        host.RunUntil(() => !source.IsPlaying);
        PlayedSound played = Assert.Single(host.Audio.Played);
        Assert.Equal(0.5f, played.StartedAt, 0.04f);
        Assert.Equal(2.5f, Time.RealNow, 0.06f);
        Assert.Null(played.CutAt);
        Assert.False(played.Clip.IsProduced);
    }

    [IsolatedFact]
    public void APauseKeepsThePlaceALoopGoesOnAndDeactivationStopsIt()
    {
        using var host = new HeadlessHost();
        SoundSource source = Source();
        source.Loops = true;
        source.Play();
        // After 2.4 s the one-second loop is 0.4 s into its third pass, and the second start must
        // resume from there.
        host.Run(2.4f);
        source.Pause();
        host.Run(1);
        source.Play();
        host.Step();
        source.Owner.Active = false;
        // Play on an inactive owner must start nothing, so the count of starts stays at two.
        source.Play();

        Assert.False(source.IsPlaying);
        Assert.Equal(2, host.Audio.Played.Count);
        Assert.Equal(0.4f, host.Audio.Played[1].FromSeconds, 0.03f);
        Assert.All(host.Audio.Played, played => Assert.NotNull(played.CutAt));
    }

    [IsolatedFact]
    public void TheGainFollowsTheVolumeEveryGroupAboveAndTheMute()
    {
        using var host = new HeadlessHost();
        var mixer = new Mixer();
        SoundSource source = Source();
        (source.Group, source.Volume) = (mixer.AddGroup("Sfx", "SfxVolume", mixer.AddGroup("Master", "MasterVolume")), 0.5f);
        source.Play();

        // Minus 20 decibels is a factor of 0.1: 0.5 × 0.1 = 0.05, and the same again on the parent
        // group gives 0.005.
        Assert.Equal(0.05f, GainAfter(() => mixer.SetDecibels("SfxVolume", -20)), 1e-5f);
        Assert.Equal(0.005f, GainAfter(() => mixer.SetDecibels("MasterVolume", -20)), 1e-5f);
        Assert.Equal(0, GainAfter(() => source.IsMuted = true));
        Assert.Equal(0.005f, GainAfter(() => source.IsMuted = false), 1e-5f);
        Assert.Equal(0, GainAfter(() => mixer.SetDecibels("MasterVolume", Mixer.SilentDecibels)));
        Assert.Null(mixer.GetDecibels("Unknown"));

        float GainAfter(Action change)
        {
            change();
            host.Step();
            return host.Audio.Played[0].Settings.Gain;
        }
    }

    /// <summary>
    /// With MaxDistance 5, the linear 0.25 at 4 fits a straight fall from full at 1 to nothing at
    /// 5. A blend of 0.5 goes halfway from the flat gain 1 to the faded 0.5, hence 0.75, and halves
    /// the pan too.
    /// </summary>
    [IsolatedTheory]
    [InlineData(Rolloff.Linear, 1, 4, 0.25f, 1)]
    [InlineData(Rolloff.Linear, 1, -9, 0, -1)]
    [InlineData(Rolloff.Logarithmic, 1, 2, 0.5f, 1)]
    [InlineData(Rolloff.Logarithmic, 0.5f, 2, 0.75f, 0.5f)]
    [InlineData(Rolloff.Logarithmic, 1, 0, 1, 0)]
    public void ASoundInTheWorldFadesWithDistanceAndComesFromItsSide(Rolloff rolloff, float blend, float x, float gain, float pan)
    {
        using var host = new HeadlessHost();
        SceneObject.Create("Camera").Add(new Camera { IsMain = true });
        SoundSource source = Source();
        (source.Rolloff, source.SpatialBlend, source.MaxDistance, source.transform.Position) = (rolloff, blend, 5, new Vector3(x, 0, 0));
        source.Play();
        host.Step();

        Assert.Equal(new VoiceSettings(gain, 1, pan, false), host.Audio.Played[0].Settings);
    }

    private static SoundSource Source() => SceneObject.Create("Source").Add(new SoundSource { Clip = new SoundClip("Second", 1, _ => { }) });
}
