using SkiaSharp;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Rendering.Artwork;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Menus;

public sealed class LaunchTests
{
    private const int Width = 640;
    private const int Height = 400;

    [Fact]
    public void TheMenusBackdropIsPaintedWhileTheLoadingScreenIsUp()
    {
        using var game = new GameDriver(Width, Height, options => options with { PreparesPictures = true });
        game.Start();
        WaitForPictures();
        game.ArriveIn(SceneNames.MainMenu);

        // A frame as the window draws it, which leaves out every picture that is not ready.
        using var renderer = new FrameRenderer(waitsForPictures: false);
        using var frame = new SKBitmap(new SKImageInfo(Width, Height));
        using (var canvas = new SKCanvas(frame))
        {
            renderer.Draw(canvas);
        }

        // Right of the middle there is nothing but the backdrop.
        var whole = Snapshot.OfScreen();
        var (x, y) = (Width * 3 / 4, Height / 2);
        var expected = whole.GetPixel(x, Height - 1 - y);
        var actual = frame.GetPixel(x, y);
        Assert.Equal(
            (Byte(expected.R), Byte(expected.G), Byte(expected.B)),
            (actual.Red, actual.Green, actual.Blue));
    }

    // The game belongs to this thread, so the test blocks instead of awaiting on another. As the window does, it
    // leaves any failure of a picture to the frame that draws it.
    private static void WaitForPictures() => Task.WaitAny([RasterCache.Shared.Backlog]);

    private static byte Byte(float channel) => (byte)MathF.Round(channel * 255);
}
