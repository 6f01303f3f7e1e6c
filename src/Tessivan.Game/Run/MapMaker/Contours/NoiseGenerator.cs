using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;

namespace Tessivan.Game.Run.MapMaker.Contours;

/// <summary>Makes landscapes out of layered noise.</summary>
public static class NoiseGenerator
{
    private const int SeedRange = 100000;

    // Further from the origin a float cannot tell neighbouring pixels apart, and slopes turn into stairs.
    private const int FurthestOffset = 512;

    /// <summary>Heights from 0 to 1, indexed [x, y]. A seed of 0 stands for a random one.</summary>
    public static float[,] GenerateNoiseMap(
        int mapWidth, int mapHeight, int seed, float scale, int octaves, float persistance, float lacunarity,
        Vector2 offset)
    {
        var random = new RandomGenerator(seed == 0 ? Host.Random.Range(0, SeedRange) : seed);
        float NextOffset() => random.Range(-SeedRange, SeedRange) % FurthestOffset;

        var heights = new float[mapWidth, mapHeight];
        var (amplitude, step) = (1f, 1 / (scale > 0 ? scale : 0.0001f));
        for (var octave = 0; octave < octaves; octave++)
        {
            AddOctave(heights, new Vector2(NextOffset(), NextOffset()) + offset, step, amplitude);
            amplitude *= persistance;
            step *= lacunarity;
        }

        Normalise(heights);
        return heights;
    }

    private static void AddOctave(float[,] heights, Vector2 centre, float step, float amplitude)
    {
        var (width, height) = (heights.GetLength(0), heights.GetLength(1));
        for (var x = 0; x < width; x++)
        {
            var sampleX = ((x - (width / 2f)) * step) + centre.X;
            for (var y = 0; y < height; y++)
            {
                var sampleY = ((y - (height / 2f)) * step) + centre.Y;
                heights[x, y] += ((PerlinNoise.Sample(sampleX, sampleY) * 2) - 1) * amplitude;
            }
        }
    }

    private static void Normalise(float[,] heights)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var value in heights)
        {
            min = value < min ? value : min;
            max = value > max ? value : max;
        }

        TextureGenerator.LoopGrid(
            (x, y) => heights[x, y] = min == max ? 0 : (heights[x, y] - min) / (max - min),
            heights.GetLength(0),
            heights.GetLength(1));
    }
}
