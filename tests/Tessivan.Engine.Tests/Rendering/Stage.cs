/*
 * Gives the rendering tests a headless game with a camera, short ways to build boxes and sprites,
 * and checks on the pixels of a screen snapshot. A derived test adds its scene to Game and then
 * calls the checks, which take a new snapshot each time and so see the latest changes.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Platform;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Tests.Rendering;

/// <summary>A game on a black screen of 200 by 100 pixels, ten to a world unit.</summary>
public abstract class Stage : IDisposable
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Green = new(0, 1, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Field initialisers of a derived class run before this constructor and before Game is
    /// created, so they can build objects but must not use Game.
    /// </summary>
    protected Stage() => Game.Add(new SceneObject("Camera").With(Camera));

    protected HeadlessGame Game { get; } = new(options => options with { Display = new HeadlessDisplay(200, 100) });

    protected Camera Camera { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Box(float x, float y, float width, float height, params Component[] components)
    {
        var box = new SceneObject("Box").With(components).Positioned(x, y);
        box.Rect.Size = new Vector2(width, height);
        return box;
    }

    protected static Sprite Svg(string content) => Sprite.FromSvg(
        "Test", () => $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 432 432'>{content}</svg>");

    /// <summary>Checks pixels of the screen, counted from its centre.</summary>
    protected static void AssertScreen(params (int X, int Y, Color Color)[] expected)
    {
        var screen = Snapshot.OfScreen();
        // Adding half the screen's size turns centred coordinates into pixels; y grows upwards.
        Assert.All(expected, each => AssertClose(each.Color, screen.GetPixel(100 + each.X, 50 + each.Y)));
    }

    protected static void AssertClose(Color expected, Color actual)
    {
        var (r, g, b, a) = expected - actual;
        // The limit applies to the four channels together, so small errors in several of them add
        // up.
        Assert.True(new Vector4(r, g, b, a).Length() < 0.03f, $"Expected {expected} but found {actual}.");
    }

    protected static List<Vector2> LitPixels()
    {
        var screen = Snapshot.OfScreen();
        // The order, by x and then by y, is part of the result, since callers compare whole lists.
        return
        [
            .. from x in Enumerable.Range(0, screen.Width)
               from y in Enumerable.Range(0, screen.Height)
               where screen.GetPixel(x, y) != Color.Black
               select new Vector2(x - 100, y - 50),
        ];
    }
}
