using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;

namespace Tessivan.Game.Run.MapMaker.Contours;

/// <summary>The colour of the ground up to a height.</summary>
public readonly record struct Terrain(float height, Color color);

/// <summary>Paints height maps.</summary>
public static class TextureGenerator
{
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

        var shades = new byte[width * height];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                shades[x + (y * width)] = (byte)Shade(heightMap[x, y], terrainHeights, lines);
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
