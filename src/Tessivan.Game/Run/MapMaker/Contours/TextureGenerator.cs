using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;

namespace Tessivan.Game.Run.MapMaker.Contours;

/// <summary>The colour of the ground up to a height.</summary>
public readonly record struct Terrain(float height, Color color);

/// <summary>Paints height maps.</summary>
public static class TextureGenerator
{
    private const int Buckets = 4096;
    private const byte Unknown = byte.MaxValue;

    /// <summary>Paper with contour lines, except where a terrain claims the height; later terrains go first.</summary>
    public static Texture DrawMapFromHeights(
        float[,] heightMap, Color bgColor, Color contourColor, Terrain[] terrains, float thickness,
        int thicknessNumber, float thicknessIncrease, int contourInterval)
    {
        var lines = new (float Low, float High)[contourInterval];
        for (var level = 0; level < contourInterval; level++)
        {
            var rank = thicknessNumber == 0 ? level : level % thicknessNumber;
            var halfWidth = rank == 0 ? thickness : thickness * thicknessIncrease * (rank + 1);
            var middle = (float)level / contourInterval;
            lines[level] = (middle - halfWidth, middle + halfWidth);
        }

        // The palette holds the paper, the lines and then each terrain; a pixel holds the index of its colour.
        var terrainHeights = Array.ConvertAll(terrains, terrain => terrain.height);
        Color[] palette = [bgColor, contourColor, .. terrains.Select(terrain => terrain.color)];
        var (width, height) = (heightMap.GetLength(0), heightMap.GetLength(1));
        if (palette.Length > byte.MaxValue + 1)
        {
            return Paint(heightMap, level => palette[Shade(level, terrainHeights, lines)]);
        }

        var known = KnownShades(terrainHeights, lines);
        var shades = new byte[width * height];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                var level = heightMap[x, y];
                var bucket = level is >= 0 and <= 1 ? known[(int)(level * Buckets)] : Unknown;
                shades[x + (y * width)] = bucket != Unknown ? bucket : (byte)Shade(level, terrainHeights, lines);
            }
        }

        return new Texture(width, height, shades, palette);
    }

    public static Texture VisualizeNoise(float[,] heightMap) =>
        Paint(heightMap, height => Color.Lerp(Color.Black, Color.White, Math.Clamp(height, 0, 1)));

    public static Texture TextureFromColorMap(Color[] colorMap, int width, int height) => new(width, height, colorMap);

    public static void LoopGrid(Action<int, int> action, int width, int height)
    {
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                action(x, y);
            }
        }
    }

    // The shade of each small band of heights that no edge of a line or a terrain crosses, and Unknown where one
    // does. Scaling by a power of two is exact, so a height always falls in the band that was checked.
    private static byte[] KnownShades(float[] terrainHeights, (float Low, float High)[] lines)
    {
        var known = new byte[Buckets + 1];
        float[] edges = [.. terrainHeights, .. lines.Select(line => line.Low), .. lines.Select(line => line.High)];
        for (var bucket = 0; bucket <= Buckets; bucket++)
        {
            var (from, to) = ((float)bucket / Buckets, (float)(bucket + 1) / Buckets);
            known[bucket] = Array.Exists(edges, edge => edge >= from && edge <= to)
                ? Unknown
                : (byte)Shade(from, terrainHeights, lines);
        }

        return known;
    }

    // Later terrains go first, then the lines, then the paper.
    private static int Shade(float height, float[] terrainHeights, (float Low, float High)[] lines)
    {
        for (var i = terrainHeights.Length - 1; i >= 0; i--)
        {
            if (terrainHeights[i] >= height)
            {
                return 2 + i;
            }
        }

        foreach (var (low, high) in lines)
        {
            if (height < high && height > low)
            {
                return 1;
            }
        }

        return 0;
    }

    private static Texture Paint(float[,] heightMap, Func<float, Color> colorAt) =>
        new(heightMap.GetLength(0), heightMap.GetLength(1), (x, y) => colorAt(heightMap[x, y]));
}
