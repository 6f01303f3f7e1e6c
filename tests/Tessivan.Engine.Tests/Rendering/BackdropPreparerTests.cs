/*
 * Checks that a backdrop prepared ahead is there in the first frame that draws it, and that
 * nothing is prepared when the game's option is off. The preparer runs for one step, the cache's
 * backlog finishes, and only then does the image that uses the picture join the scene.
 */
using System.Numerics;
using SkiaSharp;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Platform;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Rendering.Artwork;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Engine.Tests.Rendering;

public sealed class BackdropPreparerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAGameThatShowsItsFramesHasTheBackdropReadyForItsFirstFrame(bool preparesPictures)
    {
        using var game = new HeadlessGame(options =>
            options with { Display = new HeadlessDisplay(200, 100), PreparesPictures = preparesPictures });
        var picture = Sprite.FromSvg(
            "Backdrop",
            () => "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 432 432'><rect width='432' height='432' fill='red'/></svg>");

        game.Add(new SceneObject("Preparer").With(new BackdropPreparer { Picture = picture, Coverage = 1.5f }));
        game.Step();
        WaitForPictures();
        var backdrop = new SceneObject("Backdrop").With(new Image { Sprite = picture });
        // The size of 300 equals the coverage of 1.5 times the display's width of 200.
        backdrop.Rect.Size = new Vector2(300);
        game.Add(new SceneObject("Canvas").With(new Canvas()).WithChildren(backdrop));
        game.Step();
        // This renderer draws only the pixels at hand, so a picture that was not prepared leaves
        // the screen black.
        using var renderer = new FrameRenderer(waitsForPictures: false);
        using var bitmap = new SKBitmap(new SKImageInfo(200, 100));
        using (var canvas = new SKCanvas(bitmap))
        {
            renderer.Draw(canvas);
        }

        Assert.Equal(preparesPictures ? SKColors.Red : SKColors.Black, bitmap.GetPixel(100, 50));
    }

    // The game belongs to this thread, so the test blocks instead of awaiting on another. As the window does, it
    // leaves any failure of a picture to the frame that draws it.
    private static void WaitForPictures() => Task.WaitAny([RasterCache.Shared.Backlog]);
}
