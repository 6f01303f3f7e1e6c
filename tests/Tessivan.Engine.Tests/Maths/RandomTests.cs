/*
 * Pins the random generator to known output and checks the bounds of its ranges and the smoothness
 * of the noise.
 */
using Tessivan.Engine.Maths;

namespace Tessivan.Engine.Tests.Maths;

public sealed class RandomTests
{
    [Fact]
    public void ASeedGivesThePublishedSequenceOfTheAlgorithm()
    {
        var random = new RandomGenerator(0);
        Assert.Equal([0xE220A8397B1DCDAF, 0x6E789E6AA1B965F4], new[] { random.NextBits(), random.NextBits() });
    }

    [Fact]
    public void AnIntegerRangeCoversItsMinimumButNotItsMaximum()
    {
        var random = new RandomGenerator(1);
        // With a fixed seed the 200 draws are repeatable, and they reach all four values.
        Assert.Equal([-2, -1, 0, 1], Enumerable.Range(0, 200).Select(_ => random.Range(-2, 2)).Distinct().Order());
    }

    [Fact]
    public void NoiseIsSmoothAcrossCellsAndUsesMostOfItsRange()
    {
        float[] line = [.. Enumerable.Range(-3000, 6000).Select(i => PerlinNoise.Sample(i * 0.01f, i * 0.0037f))];
        // Neighbouring samples lie 0.01 apart, so a jump at a cell border would show.
        Assert.True(line.Zip(line.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.02f);
        Assert.True(line.Min() < 0.25f && line.Max() > 0.75f);
    }
}
