/*
 * Tests sound from end to end by running a game under WindowDriver and examining what comes out of
 * it: the recorded sound file in one test, the error lines and exit code in the other. Both play
 * the definition that TwoTones builds. A Recording is made anew for each look, because the file
 * grows while the game plays.
 */
using static SDL.SDL3;

namespace Orvalis.Tests;

public sealed class AudioTests
{
    [Fact]
    public void ARecordingShowsASoundsPitchAndItsGroupsVolume()
    {
        using var driver = WindowDriver.Host(static arguments => Environment.ExitCode = Program.Run(arguments, TwoTones), recordsSound: true);
        driver.Game.WaitUntil(() => new Recording(driver.SoundFile).Loudest(1500) > 0.04f, "the higher tone");

        // The tones may have only just begun, and be too short to measure.
        float heardAt = new Recording(driver.SoundFile).Seconds;
        driver.Game.WaitUntil(() => new Recording(driver.SoundFile).Seconds > heardAt + 0.5f, "half a second of both tones");

        var heard = new Recording(driver.SoundFile);
        // The clip peaks at 0.5 and the plain source leaves it so. The other source plays at pitch
        // 1.5, which moves 1000 Hz to 1500, and -20 dB is a factor of 10^(-20/20) = 0.1, giving
        // 0.05. Neither source plays at 2000 Hz, so next to nothing may be heard there.
        Assert.Equal(0.5f, heard.Loudest(1000), 0.03f);
        Assert.Equal(0.05f, heard.Loudest(1500), 0.02f);
        Assert.InRange(heard.Loudest(2000), 0, 0.02f);
    }

    [Fact]
    public void WithoutAnAudioDeviceTheGameSaysSoOnceAndRunsSilent()
    {
        using var driver = WindowDriver.Host(static arguments =>
        {
            // Set before the host is made, and with override priority, so that an environment
            // variable for the driver cannot win.
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "none that exists", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
            using var host = new DesktopHost(CommandLine.Parse(arguments)!);
            host.Start(TwoTones());
            for (int frame = 0; frame < 10; frame++)
                host.RunFrame(0.1f);
        });

        Assert.Equal(0, driver.Game.WaitForExit());
        Assert.Contains("No audio device", Assert.Single(driver.Game.Errors));
    }

    /// <summary>Two sources loop one tone of 1000 Hz: plainly, and half as high again through a group turned down by 20 dB.</summary>
    private static GameDefinition TwoTones()
    {
        var tone = new SoundClip("Tone", 1, samples =>
        {
            for (int i = 0; i < samples.Length; i++)
                samples[i] = 0.5f * (float)Math.Sin(Math.Tau * 1000 * i / SoundClip.SampleRate);
        });
        var mixer = new Mixer();
        MixerGroup quiet = mixer.AddGroup("Quiet", "QuietVolume");
        mixer.SetDecibels("QuietVolume", -20);
        return new GameDefinition([new SceneDefinition("Empty", () => [])], () =>
        {
            var speaker = SceneObject.Create("Speaker");
            speaker.KeepAcrossScenes();
            speaker.Add(new SoundSource { Clip = tone, Loops = true }).Play();
            speaker.Add(new SoundSource { Clip = tone, Loops = true, Pitch = 1.5f, Group = quiet }).Play();
        });
    }
}
