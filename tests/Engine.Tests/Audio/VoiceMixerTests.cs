/*
 * Renders voices straight through a VoiceMixer, with no host, and checks the samples that come
 * out. Level makes a clip of one constant value, so any departure from the expected product of
 * level and gain shows up as a gap, a jump or an overflow. Render asks for a stretch of
 * interleaved stereo and splits it by channel; successive calls continue the same voices.
 */
namespace Orvalis.Tests;

public class VoiceMixerTests
{
    private static readonly VoiceSettings s_plain = new(Gain: 1, Pitch: 1, Pan: 0, Loops: false);

    [Fact]
    public void PitchShortensAVoiceAndPanMovesItToOneSide()
    {
        var mixer = new VoiceMixer();
        mixer.Start(1, Level(0.5f, seconds: 0.1f), 0, s_plain with { Gain = 0.5f, Pitch = 2, Pan = 1 });
        (float[] left, float[] right) = Render(mixer, 0.2f);

        Assert.All(left, sample => Assert.Equal(0, sample));
        // Pitch 2 plays 0.1 s in 0.05 s, a twentieth of a second of samples, each 0.5 × 0.5 =
        // 0.25.
        Assert.Equal(SoundClip.SampleRate / 20, right.Count(sample => sample == 0.25f));
        Assert.Equal(0, right[^1]);
    }

    [Fact]
    public void ALoopHasNoGapAndNeitherAStopNorAChangeOfGainJumps()
    {
        var mixer = new VoiceMixer();
        mixer.Start(1, Level(0.5f, seconds: 0.01f), 0, s_plain with { Loops = true });
        // The 0.01 s clip passes five times in this stretch, so a gap at the seam would break the
        // constant 0.5.
        float[] looping = Render(mixer, 0.05f).Left;
        mixer.Adjust(1, s_plain with { Gain = 0.5f, Loops = true });
        float[] softer = Render(mixer, 0.05f).Left;
        mixer.Stop(1);
        float[] heard = [.. looping, .. softer, .. Render(mixer, 0.05f).Left];

        Assert.All(looping, sample => Assert.Equal(0.5f, sample));
        Assert.Equal((0.25f, 0), (softer[^1], heard[^1]));
        // Joining the three stretches also tests the steps at their borders; a change by 0.25 must
        // therefore spread over at least 50 samples.
        Assert.InRange(heard.Zip(heard[1..], (a, b) => MathF.Abs(a - b)).Max(), 0, 0.005f);
    }

    [Fact]
    public void APileOfLoudVoicesStaysWithinRange()
    {
        var mixer = new VoiceMixer();
        for (int voice = 1; voice <= 30; voice++)
            mixer.Start(voice, Level(-0.9f, seconds: 0.1f), 0, s_plain);

        // Thirty voices at -0.9 add up to -27, which must be held at -1 or above without becoming
        // quieter than one voice.
        Assert.All(Render(mixer, 0.05f).Left, sample => Assert.InRange(sample, -1, -0.9f));
    }

    private static SoundClip Level(float level, float seconds)
    {
        var clip = new SoundClip("Level", seconds, samples => Array.Fill(samples, level));
        // Reading the samples generates them before the mixer is given the clip.
        _ = clip.Samples;
        return clip;
    }

    private static (float[] Left, float[] Right) Render(VoiceMixer mixer, float seconds)
    {
        var stereo = new float[(int)(seconds * SoundClip.SampleRate) * VoiceMixer.Channels];
        mixer.Render(stereo);
        return ([.. stereo.Where((_, i) => i % 2 == 0)], [.. stereo.Where((_, i) => i % 2 == 1)]);
    }
}
