/*
 * Pins the numeric results of eases, punches, curves and gradients by calling them directly, with
 * no host or clock. Named eases are checked at one inner point, and a sweep over the whole enum
 * covers both ends. Punches are sampled along their length, while curves and gradients are read
 * inside and outside their keys.
 */
namespace Orvalis.Tests;

public class EasingTests
{
    /// <summary>
    /// Unset gives what a quadratic ease-out would: 1 - 0.5² = 0.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.Unset, 0.5f, 0.75f)]
    [InlineData(Ease.InSine, 0.5f, 0.2929f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.9688f)]
    [InlineData(Ease.InExpo, 0.5f, 0.0313f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.866f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    public void NamedEasesHaveTheirStandardValues(Ease ease, float progress, float expected) =>
        Assert.Equal(expected, ease.Evaluate(progress), 0.001f);

    [Fact]
    public void EveryEaseLeavesZeroAndReachesOneWithoutAJump()
    {
        Assert.All(Enum.GetValues<Ease>(), ease =>
        {
            Assert.Equal((0, 1), (ease.Evaluate(0), ease.Evaluate(1)));
            // An ease that merely special-cases 0 and 1 would pass the exact check above but jump
            // here.
            Assert.Equal(0, ease.Evaluate(1e-5f), 0.01f);
            Assert.Equal(1, ease.Evaluate(1 - 1e-5f), 0.01f);
        });
        Assert.Equal(1.0156f, Ease.OutElastic.Evaluate(0.5f, strength: 1), 0.001f);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(5, 0, 0)]
    [InlineData(5, 0.5f, -0.4f)]
    public void APunchReachesFullStrengthSwingsBackByItsElasticityAndEndsAtRest(int swings, float elasticity, float lowest)
    {
        // Dividing by 300f makes the last progress exactly 1, which the check for rest at the end
        // needs.
        float[] values = [.. Enumerable.Range(0, 301).Select(step => Easing.Punch(step / 300f, swings, elasticity))];

        Assert.Equal(1, values.Max(), 0.001f);
        Assert.Equal(lowest, values.Min(), 0.001f);
        Assert.Equal((0, 0), (values[0], values[^1]));
    }

    [Fact]
    public void CurvesInterpolateStepAndWrap()
    {
        Curve prices = Curve.Linear((0, 10), (7, 80), (10, 50));
        Curve smooth = Curve.Smooth((0, 0), (1, 1));

        Assert.Equal([10, 10, 20, 30, 40, 50, 60, 70, 80, 70, 60, 50, 50],
            Enumerable.Range(-1, 13).Select(level => (int)prices.Evaluate(level)));
        Assert.Equal(0.15625f, smooth.Evaluate(0.25f));
        // -0.75 loops round to 0.25, and 1.75 mirrors back to it, so both match 3 · 0.25² - 2 ·
        // 0.25³ = 0.15625.
        Assert.Equal(0.15625f, smooth.Wrapped(CurveWrap.Loop).Evaluate(-0.75f));
        Assert.Equal(0.15625f, smooth.Wrapped(CurveWrap.PingPong).Evaluate(1.75f));
        // An infinite slope out of a key holds its value up to the next key, with no blend towards
        // 9.
        Assert.Equal(3, new Curve(new CurveKey(0, 3, OutSlope: float.PositiveInfinity), new CurveKey(1, 9)).Evaluate(0.99f));
    }

    [Fact]
    public void AGradientBlendsBetweenItsKeysAndHoldsItsEnds()
    {
        // The keys fall at 0, 0.5 and 1, so 0.25 and 0.75 lie halfway between neighbours.
        Gradient gradient = Gradient.Of(Color.Black, Color.White, Color.Clear);

        Assert.Equal(
            [Color.Black, new Color(0.5f, 0.5f, 0.5f), new Color(0.5f, 0.5f, 0.5f, 0.5f), Color.Clear],
            new[] { -1, 0.25f, 0.75f, 2 }.Select(gradient.Evaluate));
    }
}
