/*
 * Tests the two steps that make the picture of the map: NoiseGenerator turns a seed into a grid of
 * heights, and TextureGenerator paints those heights as terrains, contour lines and paper. One
 * test looks at the heights alone, one at hand-picked heights, and one at the pixels of a whole
 * sheet.
 */
using System.Numerics;
using System.Security.Cryptography;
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
        // Of 399 neighbouring pairs at most 4 may be equal, which rules out a landscape of steps
        // or flat stretches.
        Assert.InRange(heights.Zip(heights[1..]).Count(pair => pair.First == pair.Second), 0, 4);
    }

    [Fact]
    public void TerrainsGoBeforeContourLinesAndLinesBeforePaper()
    {
        Color paper = Color.White, line = Color.Black, shore = new(0, 1, 0), water = new(0, 0, 1);
        float[,] heights = { { 0.02f, 0.1f, 0.12f, 0.15f, 0.3f, 0.305f } };

        // 0.02 lies under both terrain limits and takes water, the lower one, although shore is
        // listed first; 0.1 lies exactly on the limit of shore and still counts as shore.
        var picture = TextureGenerator.DrawMapFromHeights(
            heights, paper, line, [new(0.1f, shore), new(0.05f, water)], 0.001f, 3, 11, 10);

        Assert.Equal(
            [water, shore, line, paper, line, paper], Enumerable.Range(0, 6).Select(y => picture.GetPixel(0, y)));
    }

    [Fact]
    public void ASeedAlwaysPaintsTheSameSheet()
    {
        // A small sheet with the map's own settings, and a width and height that its sampling grid does not divide.
        var heights = NoiseGenerator.GenerateNoiseMap(61, 47, 3, 420, 3, 0.38f, 2, Vector2.Zero);
        Color paper = Color.FromRgb(0xF1E8DC), line = Color.FromRgb(0xBDB6AD), water = Color.FromRgb(0x7FB8B0);
        var picture = TextureGenerator.DrawMapFromHeights(
            heights, paper, line, [new(0.19f, Color.Lerp(paper, water, 0.42f)), new(0.11f, water)], 0.0036f, 2, 0.27f, 16);

        // Channels go in as R, G, B, row by row; another order would change the hash.
        var pixels = new List<byte>();
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var color = picture.GetPixel(x, y);
                pixels.AddRange([(byte)MathF.Round(color.R * 255), (byte)MathF.Round(color.G * 255), (byte)MathF.Round(color.B * 255)]);
            }
        }

        // Paper, line and two terrains make four colours, so edges must not be blended.
        Assert.Equal(4, CountColours(pixels));
        // The first 32 hex digits cover 16 bytes of the hash, so a change to a single pixel in
        // either step shows up here.
        Assert.Equal("1501253F51B0EE3CD7DEECAB0FDDF3F5", Convert.ToHexString(SHA256.HashData([.. pixels]))[..32]);
    }

    private static int CountColours(List<byte> pixels) =>
        pixels.Chunk(3).Select(rgb => (rgb[0], rgb[1], rgb[2])).Distinct().Count();
}
