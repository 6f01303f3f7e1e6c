/*
 * Checks canvases from layout to pixels: scaling, nesting, draw order, masks, fills, shapes,
 * shadows, snapshots and blur. The tests build on the black screen of the base class, usually by
 * passing boxes to Show, which hangs them under the shared canvas field. They then compare pixels
 * of a snapshot with expected colours, or ask the raycaster which graphic lies under a point.
 * Several tests change a setting after the first check and look again, so that results kept from
 * before would be caught.
 */
using System.Numerics;
using SkiaSharp;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Engine.Tests.Rendering;

public sealed class CanvasTests : Stage
{
    /// <summary>
    /// The raycaster takes screen coordinates, so this is the middle of the 200 by 100 screen;
    /// AssertScreen counts from that middle instead.
    /// </summary>
    private static readonly Vector2 Centre = new(100, 50);

    private readonly Canvas _canvas = new();

    /// <summary>
    /// The screen is 0.5 of the reference width and 0.125 of its height. A match of 0 or 1 takes
    /// one of these as the scale, and 0.5 takes their geometric mean, 0.25, which makes the canvas
    /// 200 / 0.25 = 800 wide. A plain average would give 640.
    /// </summary>
    [Theory]
    [InlineData(0, 400, 200)]
    [InlineData(0.5f, 800, 400)]
    [InlineData(1, 1600, 800)]
    public void TheScalerBlendsWidthAndHeight(float match, float width, float height)
    {
        Game.Add(new SceneObject("Canvas")
            .With(_canvas, new CanvasScaler { ReferenceResolution = new Vector2(400, 800), Match = match }));

        Assert.Equal(width, _canvas.Rect.Width, 0.01f);
        Assert.Equal(height, _canvas.Rect.Height, 0.01f);
    }

    [Fact]
    public void ACanvasFollowsTheCanvasesAboveItAsTheyChange()
    {
        var inner = new Canvas();
        var innerObject = Game.Add(new SceneObject("Inner").With(inner));
        Game.Add(new SceneObject("Outer").With(_canvas));
        Assert.Same(inner, inner.Root);

        innerObject.SetParent(_canvas.SceneObject);
        // The scaler arrives after the inner canvas has its new parent, so the scale of 200 / 100
        // = 2 has to travel down to it.
        _canvas.SceneObject.With(new CanvasScaler { ReferenceResolution = new Vector2(100, 50) });
        Assert.Same(_canvas, inner.Root);
        Assert.Equal(2, inner.ScaleFactor, 0.01f);

        innerObject.SetParent(null);
        Assert.Same(inner, inner.Root);
        Assert.Equal(1, inner.ScaleFactor);
    }

    [Fact]
    public void ACanvasKeepsItsPlaceOnTheScreenWhenTheCameraOrTheWindowChanges()
    {
        var box = Box(50, 20, 10, 10, new Image { Color = Red });
        Show(box);

        Camera.OrthographicSize = 20;
        // The box sits (50, 20) from the middle, which is (100, 50), so it stays at (150, 70)
        // however far the camera zooms.
        Assert.Equal(new Vector2(150, 70), Camera.WorldToScreen(box.Rect.Position));

        Camera.Rect.Position = new Vector2(7, 7);
        AssertScreen((50, 20, Red));
        // Two pixels to a unit turn the same place, (150, 70), into (300, 140).
        AssertClose(Red, Snapshot.OfScreen(pixelDensity: 2).GetPixel(300, 140));

        Host.Screen.SetWindowSize(300, 400);
        Game.Step();
        Assert.Equal(new Vector2(300, 400), _canvas.Rect.Size);
    }

    [Fact]
    public void DrawingAndThePointerAgreeOnOrderGroupsAndMasks()
    {
        Image back = new() { Color = Red }, front = new() { Color = Blue };
        var (inner, group) = (new Canvas { SortingOrder = -1 }, new CanvasGroup());
        var mask = Box(0, 0, 20, 20, new RectMask(), group).WithChildren(Box(0, 0, 60, 60, inner, front));
        Show(Box(0, 0, 80, 80, back), mask);
        // The mask reaches 10 from the centre, so at 20 the larger blue image is cut off. The
        // inner canvas's order of -1 has no effect yet, because it does not override sorting.
        AssertScreen((0, 0, Blue), (20, 0, Red));
        Assert.Same(front, GraphicRaycaster.Raycast(Centre));
        Assert.Same(back, GraphicRaycaster.Raycast(Centre + new Vector2(20, 0)));

        (group.Alpha, group.BlocksRaycasts) = (0.5f, false);
        // Half of blue over red gives equal parts of both. The group no longer blocks raycasts, so
        // the pointer falls through to the red image although blue is still visible.
        AssertScreen((0, 0, new Color(0.5f, 0, 0.5f)));
        Assert.Same(back, GraphicRaycaster.Raycast(Centre));

        (group.BlocksRaycasts, inner.OverrideSorting) = (true, true);
        // Overriding makes the order of -1 count, which puts blue behind red. The list of hits
        // runs from the front to the back.
        List<Graphic> hits = [];
        GraphicRaycaster.RaycastAll(Centre, hits);
        AssertScreen((0, 0, Red));
        Assert.Equal([back, front], hits);
    }

    [Fact]
    public void ThePointerFollowsSettingsThatChangeWithoutTheSceneChanging()
    {
        Image back = new() { Color = Red }, front = new() { Color = Blue };
        var inner = Box(0, 0, 60, 60, new RectMask()).WithChildren(Box(0, 0, 60, 60, front));
        var inFront = new Canvas { OverrideSorting = true };
        Show(Box(0, 0, 80, 80, back), Box(0, 0, 80, 80, inFront).WithChildren(Box(0, 0, 20, 20, new RectMask()).WithChildren(inner)));
        // This point is inside the inner mask, which reaches 30 from the centre, but outside the
        // outer one, which reaches 10.
        var aside = Centre + new Vector2(20, 0);
        Assert.Same(front, GraphicRaycaster.Raycast(Centre));
        Assert.Same(back, GraphicRaycaster.Raycast(aside));

        // A picture of the inner mask alone must not free it from the outer one.
        Snapshot.Of(inner);
        Assert.Same(back, GraphicRaycaster.Raycast(aside));

        // From here only properties change and no object is added or moved, so the raycaster has
        // to notice the settings themselves. At -1 the nested canvas goes behind the red image.
        inFront.SortingOrder = -1;
        Assert.Same(back, GraphicRaycaster.Raycast(Centre));

        (inFront.SortingOrder, back.RaycastTarget) = (0, false);
        Assert.Same(front, GraphicRaycaster.Raycast(Centre));
        Assert.Null(GraphicRaycaster.Raycast(aside));
    }

    /// <summary>
    /// A quarter of the 80 wide box is 20, so a horizontal fill covers -40 to -20: -30 is lit and
    /// -10 is not. Reversing starts from the opposite side. As y grows upwards, the radial fill
    /// goes clockwise from the top, and reversed it goes the other way.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Horizontal, false, -30, 0, -10, 0)]
    [InlineData(FillMode.Horizontal, true, 30, 0, 10, 0)]
    [InlineData(FillMode.Vertical, false, 0, -30, 0, -10)]
    [InlineData(FillMode.Vertical, true, 0, 30, 0, 10)]
    [InlineData(FillMode.Radial, false, 37, 37, -20, 20)]
    [InlineData(FillMode.Radial, true, -37, 37, 20, 20)]
    public void AFillUncoversItsShare(FillMode mode, bool reversed, int x, int y, int hiddenX, int hiddenY)
    {
        Show(Box(0, 0, 80, 80, new Image { Color = Red, Fill = mode, FillReversed = reversed, FillAmount = 0.25f }));

        AssertScreen((x, y, Red), (hiddenX, hiddenY, Color.Black));
    }

    [Fact]
    public void AShapeHasRoundCornersABorderAndAGlow()
    {
        var shape = new Shape { Color = Red, CornerRadius = 20, BorderWidth = 4, BorderColor = Green };
        Show(Box(0, 0, 100, 60, shape));
        // The border covers 46 to 50 from the centre, so 47 is green. The corner's circle has its
        // centre at (30, 10) and a radius of 20; (48, 28) is about 25 away from it and stays
        // black.
        AssertScreen((0, 0, Red), (47, 0, Green), (48, 28, Color.Black));

        shape.Shadow = new Shadow(Blue, Blur: 12);
        var screen = Snapshot.OfScreen();
        // The shape ends at pixel 150. Two pixels further the glow is partly there, and at 14 it
        // is past its blur of 12.
        Assert.InRange(screen.GetPixel(152, 50).B, 0.15f, 0.5f);
        AssertClose(Color.Black, screen.GetPixel(164, 50));
    }

    [Theory]
    [InlineData(10, 12, 0, 0)]
    [InlineData(4, 20, 6, -8)]
    public void AShadowLooksTheSameUnderAnOpaqueShapeAsUnderOneThatShowsIt(float radius, float blur, float x, float y)
    {
        // The part that an opaque shape hides is left out, which must not show at the edges.
        var shape = new Shape { Color = Red, CornerRadius = radius, Shadow = new Shadow(Blue, blur, new(x, y)) };
        Show(Box(0, 0, 120, 50, shape));
        var hollow = Snapshot.OfScreen();
        // An alpha just under one makes the shape count as see-through, so the shadow is drawn
        // whole, while the colour stays within the tolerance of AssertClose.
        shape.Color = Red with { A = 0.999f };
        var whole = Snapshot.OfScreen();

        Assert.All(
            from px in Enumerable.Range(0, whole.Width) from py in Enumerable.Range(0, whole.Height) select (px, py),
            at => AssertClose(whole.GetPixel(at.px, at.py), hollow.GetPixel(at.px, at.py)));
    }

    [Fact]
    public void ASnapshotFramesOneObjectUprightAndAlone()
    {
        var card = Box(30, 0, 20, 40).Rotated(40).WithChildren(Box(0, 10, 20, 20, new Image { Color = Red }));
        card.Rect.Pivot = Vector2.Zero;
        Show(Box(0, 0, 200, 100, new Image()), card);

        var picture = Snapshot.Of(card, scale: 2);

        // The size is that of the card, 20 by 40, times the scale, in spite of its rotation and
        // its pivot in the corner. The child fills the upper half, and the clear pixel below shows
        // that the image behind the card is left out.
        Assert.Equal((40, 80), (picture.Width, picture.Height));
        AssertClose(Red, picture.GetPixel(1, 78));
        AssertClose(Color.Clear, picture.GetPixel(20, 38));
    }

    [Fact]
    public void ACanvasOnABlurCameraShowsOnlyThroughTheBlurImage()
    {
        using var target = new RenderTexture(100, 50);
        var image = new BlurImage { Material = new() { Texture = target, Blur = 0.01f }, Color = new(0, 0, 0, 0.5f) };
        Show(Box(-50, 0, 100, 100, new Image { Color = Red }));
        var camera = new Camera { IsMain = false, Target = target };
        Game.Add(new SceneObject("Blur").With(camera));
        _canvas.Camera = camera;
        // The canvas now draws into the camera's target, so its red box is gone from the screen
        // until a blur image shows that target.
        AssertScreen((-50, 0, Color.Black));

        Game.Add(new SceneObject("Menu").With(new Canvas(), image));

        // The black tint at half alpha halves what is behind it. The red box ends at 0, where the
        // blur mixes it about evenly with black, so roughly a quarter of red is left.
        AssertScreen((-50, 0, new Color(0.5f, 0, 0)), (0, 0, new Color(0.24f, 0, 0)), (50, 0, Color.Black));
    }

    [Fact]
    public void ALiveBlurFollowsWhatIsBehindItAFrameOrTwoLate()
    {
        using var target = new RenderTexture(100, 50);
        var behind = new Image { Color = Red };
        Show(Box(0, 0, 200, 100, behind));
        var camera = new Camera { IsMain = false, Target = target };
        Game.Add(new SceneObject("Blur").With(camera));
        _canvas.Camera = camera;
        Game.Add(new SceneObject("Menu").With(new Canvas(), new BlurImage { Material = new() { Texture = target } }));
        using var renderer = new FrameRenderer();
        using var bitmap = new SKBitmap(200, 100);
        using var canvas = new SKCanvas(bitmap);
        List<SKColor> seen = [];
        for (var frame = 0; frame < 8; frame++)
        {
            behind.Color = frame < 4 ? Red : Blue;
            renderer.Draw(canvas);
            seen.Add(bitmap.GetPixel(100, 50));
        }

        // The picture is redrawn every third frame, and its blur is made in the frame after.
        Assert.Equal([SKColors.Red, SKColors.Blue], seen.Distinct());
        // Blue is set from frame 4 on, and because the blur is made a frame after the picture,
        // frame 5 is the earliest that can show it.
        Assert.InRange(seen.IndexOf(SKColors.Blue), 5, 7);
    }

    private void Show(params SceneObject[] children) =>
        Game.Add(new SceneObject("Canvas").With(_canvas).WithChildren(children));
}
