/*
 * Draws the named pictures one by one into a 32 by 32 frame and requires at least one pixel that
 * is not fully transparent.
 */
using Tessivan.Content.Art;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Game.Tests.Art;

public sealed class PicturesTests
{
    private const int Side = 32;

    [Fact]
    public void EveryPictureDrawsSomething()
    {
        using var game = new HeadlessGame();
        var image = new Image();
        var frame = game.Add(new SceneObject("Frame").With(image));
        frame.Rect.Size = new(Side);

        // Assert.All passes on an empty collection, so a picture known by name is asked for first.
        Assert.Contains("Icons/Heart", Pictures.Names);
        Assert.All(Pictures.Names, name =>
        {
            image.Sprite = Pictures.Get(name);
            var picture = Snapshot.Of(frame);
            Assert.Contains(Enumerable.Range(0, Side * Side), i => picture.GetPixel(i % Side, i / Side).A > 0);
        });
    }
}
