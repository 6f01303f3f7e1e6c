using System.Numerics;
using Tessivan.Engine.Maths;
using Tessivan.Game.Run.MapMaker.Contours;

namespace Tessivan.Game.Tests.Map;

public sealed class ContourTests
{
    [Fact]
    public void ASeedGivesOneSmoothLandscapeThatSpansAllHeights()
    {
        static float[] Heights(int seed) =>
            [.. NoiseGenerator.GenerateNoiseMap(1, 400, seed, 400, 3, 0.4f, 2, Vector2.Zero).Cast<float>()];

        var heights = Heights(7);

        Assert.Equal(heights, Heights(7));
        Assert.NotEqual(heights, Heights(8));
        Assert.Equal((0, 1), (heights.Min(), heights.Max()));
        Assert.InRange(heights.Zip(heights[1..]).Count(pair => pair.First == pair.Second), 0, 4);
    }

    [Fact]
    public void TerrainsGoBeforeContourLinesAndLinesBeforePaper()
    {
        Color paper = Color.White, line = Color.Black, shore = new(0, 1, 0), water = new(0, 0, 1);
        float[,] heights = { { 0.02f, 0.1f, 0.12f, 0.15f, 0.3f, 0.305f } };

        var picture = TextureGenerator.DrawMapFromHeights(
            heights, paper, line, [new(0.1f, shore), new(0.05f, water)], 0.001f, 3, 11, 10);

        Assert.Equal(
            [water, shore, line, paper, line, paper], Enumerable.Range(0, 6).Select(y => picture.GetPixel(0, y)));
    }
}
