/*
 * Checks that the frame renderer, which keeps its state from frame to frame, still shows the
 * current scene and allocates nothing once settled. The constructor builds one scene for the
 * tests: a mask holding a rotated sheet with an emblem and a title, all under a canvas group.
 * Tests draw into a bitmap with a renderer that lives through many frames, change something and
 * draw again. The reference is either a fresh snapshot of the screen or colours worked out by
 * hand.
 */
using System.Numerics;
using SkiaSharp;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Engine.Tests.Rendering;

public sealed class FrameRendererTests : Stage
{
    /// <summary>
    /// Draws made before the scene counts as resting. With too few, a change would meet a renderer
    /// that is still settling, and the allocation test would count its warming up.
    /// </summary>
    private const int FramesToComeToRest = 15;

    private static readonly SKImageInfo Screen = new(200, 100);

    private readonly Shape _sheet = new() { CornerRadius = 8, BorderWidth = 2, Shadow = new Shadow(Blue, 5) };
    private readonly Image _emblem = new() { Sprite = Svg("<g><circle cx='216' cy='216' r='216' fill='red'/></g>") };
    private readonly Label _title = new() { Text = "A<b>x", FontSize = 16, Color = Green, OutlineWidth = 1 };
    private readonly CanvasGroup _group = new();
    private readonly SceneObject _mask = Box(0, 0, 150, 90, new RectMask());

    /// <summary>
    /// The nesting matters: a change to the group or the mask has to reach the sheet, and a change
    /// to the sheet's place has to carry the emblem and the title along.
    /// </summary>
    public FrameRendererTests() => Game.Add(new SceneObject("Canvas").With(new Canvas(), _group).WithChildren(
        _mask.WithChildren(Box(0, 0, 40, 50, _sheet).Rotated(5).WithChildren(
            Box(0, 10, 20, 20, _emblem),
            Box(0, -12, 30, 20, _title)))));

    [Fact]
    public void WhateverChangesOnARestingScreenShowsInTheNextFrame()
    {
        using var renderer = new FrameRenderer(waitsForPictures: true);
        using var bitmap = new SKBitmap(Screen);
        using var canvas = new SKCanvas(bitmap);
        // The changes add up, because they run in this order on one scene and none is undone. The
        // emblem is therefore hidden last, after the steps that alter its picture and fill.
        Action[] changes =
        [
            () => _title.Text = "B<b>x",
            () => _title.Color = Red,
            () => _title.SetCharacterOffset(0, new Vector2(-25, 0)),
            () => _emblem.Sprite = Svg("<rect width='432' height='432' fill='blue'/>"),
            () => (_emblem.Fill, _emblem.FillAmount) = (FillMode.Radial, 0.6f),
            () => _sheet.Tint = Green,
            () => _sheet.CornerRadius = 16,
            () => _sheet.Shadow = new Shadow(Red, 6, new Vector2(5, 0)),
            () => _sheet.Rect.LocalPosition = new Vector2(10, 0),
            () => _group.Alpha = 0.5f,
            () => _mask.Rect.Width = 30,
            () => _emblem.Enabled = false,
        ];

        Assert.All(changes, change =>
        {
            DrawFrames(renderer, canvas, FramesToComeToRest);
            AssertShowsScreen(bitmap);
            change();
            // A single draw must be enough; pixels kept from the resting frames would give an
            // outdated picture here.
            renderer.Draw(canvas);
            AssertShowsScreen(bitmap);
        });
    }

    [Fact]
    public void DrawingAnUnchangedSceneAllocatesNothingWhetherItMovesOrRests()
    {
        using var renderer = new FrameRenderer(waitsForPictures: true);
        using var surface = SKSurface.Create(Screen);
        var canvas = surface.Canvas;
        Game.Add(new SceneObject("Creature").With(new SpriteRenderer { Sprite = _emblem.Sprite, Color = Green }));
        Game.Add(new SceneObject("Motes").With(new ParticleEffect(), new LineRenderer { Points = [default, new(1)] }));
        Game.RunFor(1);
        DrawFrames(renderer, canvas, FramesToComeToRest);

        // Pictures rasterised by tests on other threads make the renderer bake anew, so the calmest frame counts.
        Assert.Equal(0, Enumerable.Range(0, 20).Min(_ => BytesOfFrame(turn: 0)));
        Assert.Equal(0, Enumerable.Range(0, 20).Min(_ => BytesOfFrame(turn: 1)));

        // The count starts before the rotation is set, so it covers the cost of the change as well
        // as of the drawing. A turn of 0 leaves the scene at rest, and 1 rotates the sheet a
        // little further in each frame.
        long BytesOfFrame(float turn)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _sheet.Rect.LocalRotation += turn;
            renderer.Draw(canvas);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void A_rigid_group_on_the_move_stays_in_its_clip_and_shows_every_change()
    {
        using var renderer = new FrameRenderer(waitsForPictures: true);
        using var bitmap = new SKBitmap(Screen);
        using var canvas = new SKCanvas(bitmap);
        var patch = new Image { Color = Red };
        var group = Box(0, 0, 40, 20, new Image { Color = Blue }, new RigidGroup())
            .WithChildren(Box(0, 0, 8, 8, patch));
        _mask.WithChildren(group);
        renderer.Draw(canvas);

        // The mask ends at 75 from the centre and the group now spans 50 to 90, so 80 is black
        // although the group reaches over it.
        MoveTo(70);
        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.Black], [At(55), At(70), At(80)]);
        MoveTo(-50);
        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.Blue], [At(-65), At(-50), At(-35)]);
        // The colour changes together with a move of one pixel, so merely shifting pixels drawn
        // earlier would show the old red.
        patch.Color = Green;
        MoveTo(-51);
        // Lime is the SkiaSharp name for full green, which the Green of the base class stands for.
        Assert.Equal(SKColors.Lime, At(-51));
        patch.Rect.LocalPosition = new Vector2(-12, 0);
        MoveTo(-50);
        // The patch now sits 12 left of the group's middle, at -62, and uncovers blue where it
        // was.
        Assert.Equal([SKColors.Lime, SKColors.Blue], [At(-62), At(-50)]);

        SKColor At(int x) => bitmap.GetPixel(100 + x, 50);

        void MoveTo(float x)
        {
            group.Rect.LocalPosition = new Vector2(x, 0);
            renderer.Draw(canvas);
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void What_lies_under_a_large_sheet_shows_around_it_and_through_it(float alpha)
    {
        var sheet = new Shape { Color = Blue.WithAlpha(alpha), CornerRadius = 30 };
        Game.Add(new SceneObject("Menu").With(new Canvas { SortingOrder = 1 })
            .WithChildren(Box(0, 0, 200, 100, new Image { Color = Red }), Box(0, 0, 160, 80, sheet)));

        var middle = new Color(1 - alpha, 0, alpha);
        // The sheet reaches 80 by 40 from the centre. The point (74, 34) is inside that rectangle
        // but about 34 from the corner's centre at (50, 10), beyond the radius of 30, so the red
        // beneath must show.
        AssertScreen((0, 45, Red), (0, -45, Red), (-90, 0, Red), (90, 0, Red), (74, 34, Red), (0, 0, middle));
    }

    private static void DrawFrames(FrameRenderer renderer, SKCanvas canvas, int count)
    {
        for (var i = 0; i < count; i++)
        {
            renderer.Draw(canvas);
        }
    }

    // Smoothed edges may round differently on a picture of their own, but only here and there.
    private static void AssertShowsScreen(SKBitmap bitmap)
    {
        // Decoding into the same image info gives both byte arrays one layout, so they can be
        // compared channel by channel.
        using var expected = SKBitmap.Decode(Snapshot.OfScreen().EncodePng(), Screen);
        var differences = expected.Bytes.Zip(bitmap.Bytes, (a, b) => Math.Abs(a - b));
        Assert.InRange(differences.Count(difference => difference > 24), 0, 6);
    }
}
