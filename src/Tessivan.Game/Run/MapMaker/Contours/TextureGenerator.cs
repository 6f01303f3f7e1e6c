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

        return Paint(heightMap, height =>
        {
            for (var i = terrains.Length - 1; i >= 0; i--)
            {
                if (terrains[i].height >= height)
                {
                    return terrains[i].color;
                }
            }

            foreach (var (low, high) in lines)
            {
                if (height < high && height > low)
                {
                    return contourColor;
                }
            }

            return bgColor;
        });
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

    private static Texture Paint(float[,] heightMap, Func<float, Color> colorAt) =>
        new(heightMap.GetLength(0), heightMap.GetLength(1), (x, y) => colorAt(heightMap[x, y]));
}
