using Tessivan.Engine.Maths;

namespace Tessivan.Engine.Tests.Maths;

public sealed class RandomTests
{
    [Fact]
    public void A_seed_gives_the_published_sequence_of_the_algorithm()
    {
        var random = new RandomGenerator(0);
        Assert.Equal([0xE220A8397B1DCDAF, 0x6E789E6AA1B965F4], new[] { random.NextBits(), random.NextBits() });
    }

    [Fact]
    public void An_integer_range_covers_its_minimum_but_not_its_maximum()
    {
        var random = new RandomGenerator(1);
        Assert.Equal([-2, -1, 0, 1], Enumerable.Range(0, 200).Select(_ => random.Range(-2, 2)).Distinct().Order());
    }

    [Fact]
    public void Noise_is_smooth_across_cells_and_uses_most_of_its_range()
    {
        float[] line = [.. Enumerable.Range(-3000, 6000).Select(i => PerlinNoise.Sample(i * 0.01f, i * 0.0037f))];
        Assert.True(line.Zip(line.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.02f);
        Assert.True(line.Min() < 0.25f && line.Max() > 0.75f);
    }
}
