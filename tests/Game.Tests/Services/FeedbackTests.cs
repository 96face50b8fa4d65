/*
 * Checks the effects a player feels, hears and sees: haptics, feedback bundles and the screen
 * flash, and also a rotating benchmark object. Each test moves a headless host through time and
 * then reads the fake haptics, the audio record or the scene.
 */
namespace Orvalis.Tests;

public class FeedbackTests
{
    [IsolatedTheory]
    [InlineData(HapticPreset.LightImpact, 0.1f, HapticPreset.LightImpact, false)]
    [InlineData(HapticPreset.LightImpact, 0.1f, HapticPreset.Success, true)]
    [InlineData(HapticPreset.Success, 0.1f, HapticPreset.LightImpact, false)]
    [InlineData(HapticPreset.Success, 0.25f, HapticPreset.LightImpact, true)]
    [InlineData(HapticPreset.LightImpact, 0.1f, (HapticPreset)99, false)]
    public void AHapticThatFollowsCloselyPlaysOnlyIfItIsTheStronger(HapticPreset first, float gap, HapticPreset second, bool plays)
    {
        using var host = new ServiceHost();
        VibrationManager.Haptic(first);
        host.Run(gap);
        VibrationManager.Haptic(second);

        // After 0.1 seconds an equal or weaker preset is dropped and a stronger one plays; after
        // 0.25 even a weaker one plays. The undefined preset 99 is dropped as well.
        Assert.Equal(plays ? [first, second] : [first], host.Services.Haptics.Felt);
    }

    [Fact]
    public void TheSavedHapticSwitchHoldsFromStartUp()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        // The first run plays one haptic and then saves the switch as off, so the second run on
        // the same folder plays none.
        Assert.Equal([1, 0], [Isolation.Run(FeltInARun), Isolation.Run(FeltInARun)]);

        int FeltInARun()
        {
            using var host = new ServiceHost(new HeadlessDevice { DataFolder = path });
            VibrationManager.Haptic(HapticPreset.Success);
            ServiceHost.Datas.app.hapticEnabled = false;
            host.Quit();
            return host.Services.Haptics.Felt.Count;
        }
    }

    [IsolatedTheory]
    [InlineData(FeedbackFlags.None, 0, 0, false)]
    [InlineData(FeedbackFlags.Haptic | FeedbackFlags.Flash, 1, 0, true)]
    [InlineData(FeedbackFlags.Sound, 0, 1, false)]
    [InlineData(FeedbackFlags.Everything, 1, 1, true)]
    public void ABundlePlaysThePartsThatAreAskedFor(FeedbackFlags flags, int haptics, int sounds, bool flashes)
    {
        using var host = new ServiceHost();
        // Played before the sound manager and the flash exist, which must do no harm. The haptic
        // flag is taken out because its service is already there and would add to the count below.
        Feedbacks.Launcher.Play(flags & ~FeedbackFlags.Haptic);
        host.Load(new SoundManager { soundLibrary = Sounds.Library });
        UiImage flash = Scenes.Add(ScreenFlash.Create()).Require<FXManager>().m_flashImg;

        // A feedback with nothing set must not add to the counts either.
        new Feedback().Play();
        Feedbacks.Launcher.Play(flags);
        host.Step();
        Assert.Equal((haptics, sounds, flashes), (host.Services.Haptics.Felt.Count, host.Audio.Played.Count, flash.Alpha > 0));
        Assert.False(flash.BlocksPointer);
    }

    [IsolatedFact]
    public void ANewFlashStartsFromItsFullColourAndRunsItsOwnTime()
    {
        using var host = new HeadlessHost();
        FXManager effects = Scenes.Add(ScreenFlash.Create()).Require<FXManager>();
        effects.Flash(Color.White, 5);
        host.Run(0.5f);
        effects.Flash(Color.Hex(0xFF0000, 0.8f), 1);
        host.Run(0.5f);
        // Half of the second flash's one second has passed, so 0.8 has fallen to 0.4. Had it kept
        // the five seconds of the first, the alpha would still be about 0.72.
        Assert.Equal(0.4f, effects.m_flashImg.Alpha, 0.02f);

        host.Run(0.6f);
        // Only the alpha runs out; the red stays.
        Assert.Equal(Color.Hex(0xFF0000, 0), effects.m_flashImg.Color);
    }

    [IsolatedFact]
    public void ATiltedBenchmarkObjectTurnsAboutItsOwnAxisWithoutAWobble()
    {
        using var host = new HeadlessHost();
        Transform top = SceneObject.Create("Top").transform;
        top.LocalEuler = new Vector3(30, 0, 0);
        (Vector3 axis, Vector3 start) = (top.Up, top.Forward);
        top.Owner.Add(new RotateBenchmark { m_rotateTFM = top, m_rotationTime = 1, m_yAxis = true });

        float farthest = 0;
        for (int frame = 0; frame < 150; frame++)
        {
            host.Step();
            Assert.Equal(0, top.Up.AngleTo(axis), 0.1f);
            farthest = MathF.Max(farthest, top.Forward.AngleTo(start));
        }

        // Proves that the object did turn, nearly half way round at its farthest; an object
        // standing still would pass the axis check.
        Assert.True(farthest > 170);
    }
}
