/*
 * Compares the sounds authored as static properties with the library's list, then checks the
 * samples of each library sound for level, offset and clean edges.
 */
namespace Orvalis.Tests;

public class SoundTests
{
    [IsolatedFact]
    public void EverySoundIsInTheLibraryAndNoneClipsOrClicks()
    {
        // OfType drops properties that hold something other than a SoundInfo, such as the library
        // itself.
        IEnumerable<SoundInfo> authored = typeof(Sounds).GetProperties().Select(property => property.GetValue(null)).OfType<SoundInfo>();
        // Sorted lists keep duplicates, so a name listed twice on one side only fails too.
        Assert.Equal(authored.Select(sound => sound.Name).Order(), Sounds.Library.allSounds.Select(sound => sound.Name).Order());
        // The superset comes first: these four names must be among the authored ones.
        Assert.Subset(authored.Select(sound => sound.Name).ToHashSet(), new HashSet<string> { "BasicBtn", "ClaimBtn", "UpgradeBtn", "Money" });

        Assert.All(Sounds.Library.allSounds, sound =>
        {
            float[] samples = sound.clip!.Samples.ToArray();
            // Loudness as played: a peak of 0.8 at volume 0.5 gives 0.4 and passes.
            Assert.InRange(samples.Max(MathF.Abs) * sound.volume, 0.05f, 0.5f);
            Assert.InRange(samples.Average(), -0.005f, 0.005f);
            Assert.True(sound.pitch.X > 0);

            // A loop's end has to meet its start, and an effect has to come out of silence and go back to it.
            if (sound.soundType.HasFlag(SoundInfo.SoundType.Loop))
                Assert.Equal(samples[^1], samples[0], 0.02f);
            else
                Assert.All(samples[..3].Concat(samples[^20..]), sample => Assert.InRange(sample, -0.005f, 0.005f));
        });
    }
}
