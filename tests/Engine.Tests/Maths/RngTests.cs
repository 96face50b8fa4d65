namespace Orvalis.Tests;

public sealed class RngTests
{
    // Seeds whose first draw is the top and the bottom of the inclusive range.
    private const int TopSeed = 572974883;
    private const int BottomSeed = 1718602667;

    [IsolatedTheory]
    [InlineData(TopSeed, 1, 0.6f)]
    [InlineData(BottomSeed, 0, 0.2f)]
    public void AnInclusiveDrawReachesEachEndExactly(int seed, float value, float inRange)
    {
        Rng.Seed(seed);
        Assert.Equal(value, Rng.InclusiveValue);
        Rng.Seed(seed);
        Assert.Equal(inRange, Rng.InclusiveRange(0.2f, 0.6f));
    }
}
