using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;

namespace Tessivan.Game.Run.MapMaker.Contours;

/// <summary>Makes landscapes out of layered noise.</summary>
public static class NoiseGenerator
{
    private const int SeedRange = 100000;

    // Further from the origin a float cannot tell neighbouring pixels apart, and slopes turn into stairs.
    private const int FurthestOffset = 512;

    // Gentle noise is sampled every few pixels and blended in between, which looks the same at a fraction of the cost.
    private const int SamplesPerWave = 20;
    private const int WidestStride = 8;

    /// <summary>Heights from 0 to 1, indexed [x, y]. A seed of 0 stands for a random one.</summary>
    public static float[,] GenerateNoiseMap(
        int mapWidth, int mapHeight, int seed, float scale, int octaves, float persistance, float lacunarity,
        Vector2 offset)
    {
        var random = new RandomGenerator(seed == 0 ? Host.Random.Range(0, SeedRange) : seed);
        float NextOffset() => random.Range(-SeedRange, SeedRange) % FurthestOffset;

        var step = 1 / (scale > 0 ? scale : 0.0001f);
        var finestStep = step * MathF.Pow(Math.Max(lacunarity, 1), octaves - 1);
        var stride = (int)Math.Clamp(1 / (finestStep * SamplesPerWave), 1, WidestStride);
        var samples = new float[(mapWidth / stride) + 2, (mapHeight / stride) + 2];
        var amplitude = 1f;
        for (var octave = 0; octave < octaves; octave++)
        {
            var centre = new Vector2(NextOffset(), NextOffset()) + offset;
            AddOctave(samples, centre - (new Vector2(mapWidth, mapHeight) * step / 2), step * stride, amplitude);
            amplitude *= persistance;
            step *= lacunarity;
        }

        var heights = Enlarge(samples, stride, mapWidth, mapHeight);
        Normalise(heights);
        return heights;
    }

    private static void AddOctave(float[,] samples, Vector2 corner, float step, float amplitude)
    {
        for (var x = 0; x < samples.GetLength(0); x++)
        {
            for (var y = 0; y < samples.GetLength(1); y++)
            {
                samples[x, y] += ((PerlinNoise.Sample(corner.X + (x * step), corner.Y + (y * step)) * 2) - 1) * amplitude;
            }
        }
    }

    private static float[,] Enlarge(float[,] samples, int stride, int width, int height)
    {
        var heights = new float[width, height];
        for (var x = 0; x < width; x++)
        {
            var (column, across) = (x / stride, (float)(x % stride) / stride);
            for (int row = 0, y = 0; y < height; row++)
            {
                var low = float.Lerp(samples[column, row], samples[column + 1, row], across);
                var rise = (float.Lerp(samples[column, row + 1], samples[column + 1, row + 1], across) - low) / stride;
                for (var up = 0; up < stride && y < height; up++, y++)
                {
                    heights[x, y] = low + (rise * up);
                }
            }
        }

        return heights;
    }

    private static void Normalise(float[,] heights)
    {
        // Every height is treated alike, so the grid is walked as one run of memory.
        var all = MemoryMarshal.CreateSpan(
            ref Unsafe.As<byte, float>(ref MemoryMarshal.GetArrayDataReference(heights)), heights.Length);
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var value in all)
        {
            min = value < min ? value : min;
            max = value > max ? value : max;
        }

        var range = max - min;
        for (var i = 0; i < all.Length; i++)
        {
            all[i] = min == max ? 0 : (all[i] - min) / range;
        }
    }
}
